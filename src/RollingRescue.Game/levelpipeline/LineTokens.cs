/*
 * Cuts a level-file line into words and reads a word as a setting. LevelParser calls Split on each
 * line outside the grid, then Setting on the words that should be field=value. Both keep columns
 * counted from 1, so later errors can point into the line.
 */
using System.Text;

namespace RollingRescue.Game.LevelPipeline;

/// A word of a level-file line and the column (from 1) where it starts.
public readonly record struct Token(string text, int column);

/// Splits a line into words at spaces; a double-quoted part may hold spaces (<c>text="Jump here"</c>).
public static class LineTokens
{
    public static List<Token> Split(string line, string file, int lineNumber)
    {
        var tokens = new List<Token>();
        int i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            int start = i;
            var sb = new StringBuilder();
            // A quote does not end the word, so text="Jump here" becomes the single token
            // text=Jump here, without the quotes.
            while (i < line.Length && !char.IsWhiteSpace(line[i]))
            {
                if (line[i] == '"')
                {
                    // The next quote always closes the part; there is no escape for a quote inside
                    // it.
                    int close = line.IndexOf('"', i + 1);
                    if (close < 0) throw new LevelFormatException(file, lineNumber, i + 1, "expected a closing \" for this quoted value");
                    sb.Append(line, i + 1, close - i - 1);
                    i = close + 1;
                }
                else sb.Append(line[i++]);
            }
            // Added even when empty: a lone "" gives a token with no text.
            tokens.Add(new Token(sb.ToString(), start + 1));
        }
        return tokens;
    }

    /// Reads <c>field=value</c> or <c>Component.field=value</c>.
    public static LevelSetting Setting(Token token, string file, int lineNumber)
    {
        int eq = token.text.IndexOf('=');
        // Refuses both a missing '=' and one at the start. The first '=' splits, so a value may be
        // empty or contain more of them.
        if (eq <= 0) throw new LevelFormatException(file, lineNumber, token.column, $"expected a setting field=value, got \"{token.text}\"");
        var key = token.text[..eq];
        var value = token.text[(eq + 1)..];
        int dot = key.IndexOf('.');
        string component = null, field = key;
        if (dot >= 0)
        {
            component = key[..dot];
            field = key[(dot + 1)..];
            if (component.Length == 0 || field.Length == 0 || field.Contains('.'))
                throw new LevelFormatException(file, lineNumber, token.column, $"expected field or Component.field before '=', got \"{key}\"");
        }
        // The last argument is the value's column: w=3 at column 5 has its value at 7.
        return new LevelSetting(component, field, value, lineNumber, token.column, token.column + eq + 1);
    }
}
