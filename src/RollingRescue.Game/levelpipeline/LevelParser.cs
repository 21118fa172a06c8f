/*
 * Turns the text of a level file into LevelData in one pass over its lines, stopping at the first
 * mistake with a LevelFormatException. While a grid is open, lines are stored raw as rows; outside
 * it they are split by LineTokens and handled by their first word. The grid's characters are
 * checked only after the last line, since a 'char' line may follow the grid. Whether a kind has a
 * builder is not checked here but in LevelLoader. Calls share no changing state.
 */
using System.Globalization;
using System.Numerics;

namespace RollingRescue.Game.LevelPipeline;

/// Reads a level file into LevelData. Every mistake stops with file, line, column and what was expected.
public static class LevelParser
{
    /// <summary>
    /// ReadHeader needs a case for each of these words: one added only here would be accepted and
    /// then ignored.
    /// </summary>
    static readonly string[] HeaderWords = { "name", "theme", "music", "background", "camera" };

    public static LevelData ParseFile(string path)
    {
        var text = Play.UserFile.ReadAllText(path, why => new LevelFormatException(path, 0, 0, "could not read the level file: " + why));
        return Parse(text, path);
    }

    public static LevelData Parse(string text, string file)
    {
        // Starts from the default characters, so a file needs 'char' lines only for new or changed
        // ones.
        var data = new LevelData { file = file, legend = DefaultLegend.Create() };
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var seenHeaders = new HashSet<string>();
        // Kept apart from the legend, which already holds the defaults; otherwise redefining a
        // default character would look like a repeat.
        var definedChars = new HashSet<char>();
        var ids = new HashSet<string>();
        int gridStart = 0;
        bool inGrid = false, hadGrid = false;

        for (int index = 0; index < lines.Length; index++)
        {
            int n = index + 1;
            var line = lines[index].TrimEnd('\r');
            if (inGrid)
            {
                // Tested before anything else, so a row that reads just "end" cannot be part of a
                // grid. In here '#' is a cell and does not start a comment.
                if (line.Trim() == "end") { inGrid = false; continue; }
                int tab = line.IndexOf('\t');
                // A tab is one character but looks like several, so it would shift the cells after
                // it. The index counts from 0 and the column from 1.
                if (tab >= 0) throw Error(file, n, tab + 1, "expected grid characters; a tab is not a cell (use '.' for empty cells)");
                // Only the end is trimmed, because leading spaces hold the cells in their columns.
                // A blank line still counts as a row.
                data.gridLines.Add(line.TrimEnd());
                continue;
            }
            var tokens = LineTokens.Split(line, file, n);
            // Testing the first word lets a comment be indented, but a '#' later in the line
            // starts none.
            if (tokens.Count == 0 || tokens[0].text.StartsWith('#')) continue;
            var word = tokens[0];
            switch (word.text)
            {
                case "grid":
                    // hadGrid stays true after 'end', so a second grid is refused even when the
                    // first is closed.
                    if (hadGrid) throw Error(file, n, word.column, "expected one grid per level; this is a second 'grid' line");
                    if (tokens.Count > 1) throw Error(file, n, tokens[1].column, "expected nothing after 'grid'");
                    inGrid = hadGrid = true;
                    gridStart = n;
                    // Rows begin on the line after 'grid'; this is the base for turning a row back
                    // into a line number in errors.
                    data.gridFirstLine = n + 1;
                    break;
                case "end":
                    throw Error(file, n, word.column, "expected 'end' only to close a grid");
                case "char":
                    ReadChar(data, tokens, file, n, definedChars);
                    break;
                case "obj":
                    data.objects.Add(ReadObject(tokens, file, n, ids));
                    break;
                default:
                    if (!HeaderWords.Contains(word.text))
                        throw Error(file, n, word.column, $"expected a header line ({string.Join(", ", HeaderWords)}), 'char', 'obj' or 'grid'; got \"{word.text}\"");
                    if (!seenHeaders.Add(word.text)) throw Error(file, n, word.column, $"expected '{word.text}' once; it was given already");
                    ReadHeader(data, word.text, line, tokens, file, n);
                    break;
            }
        }
        // Points to the 'grid' line, since the end of the file would not show which block was left
        // open.
        if (inGrid) throw Error(file, gridStart, 1, "expected a line 'end' to close the grid started here");
        if (!hadGrid) throw Error(file, 1, 1, "expected a 'grid' ... 'end' block; the file has none");
        // Must wait until all lines are read, or a character defined below the grid would count as
        // unknown.
        CheckGrid(data);
        // Also set after the loop, because the theme line may come after the music would be
        // needed. Theme "meadow" gives "music_meadow".
        data.music ??= "music_" + data.theme;
        return data;
    }

    static void ReadHeader(LevelData data, string word, string line, List<Token> tokens, string file, int n)
    {
        // Points just past the word, where the value belongs: 'name' at column 1 reports column 5.
        if (tokens.Count < 2) throw Error(file, n, tokens[0].column + word.Length, $"expected a value after '{word}'");
        var value = tokens[1];
        // A name may hold several words and a camera line several settings; the other headers take
        // exactly one value.
        if (word != "name" && word != "camera" && tokens.Count > 2)
            throw Error(file, n, tokens[2].column, $"expected one value after '{word}'");
        switch (word)
        {
            case "name":
                // Cut from the raw line rather than joined from tokens, so inner spaces and quotes
                // stay as written. The column counts from 1, hence the minus one.
                data.name = line[(value.column - 1)..].Trim();
                break;
            case "theme":
                if (!WorldTheme.Names.Contains(value.text))
                    throw Error(file, n, value.column, $"expected a theme ({string.Join(", ", WorldTheme.Names)}), got \"{value.text}\"");
                data.theme = value.text;
                break;
            case "music":
                data.music = value.text;
                break;
            case "background":
                if (value.text != "sky" && !SettingValues.IsHexColor(value.text))
                    throw Error(file, n, value.column, $"expected 'sky' or a colour #rrggbb, got \"{value.text}\"");
                data.background = value.text;
                break;
            case "camera":
                // Only collected here; LevelLoader.ApplyCameraSettings applies them later to the
                // camera object.
                foreach (var t in tokens.Skip(1)) data.cameraSettings.Add(LineTokens.Setting(t, file, n));
                break;
        }
    }

    static void ReadChar(LevelData data, List<Token> tokens, string file, int n, HashSet<char> defined)
    {
        if (tokens.Count < 3) throw Error(file, n, tokens[0].column, "expected 'char <character> <Kind> [settings]'");
        var symbolToken = tokens[1];
        if (symbolToken.text.Length != 1) throw Error(file, n, symbolToken.column, $"expected one character to define, got \"{symbolToken.text}\"");
        char symbol = symbolToken.text[0];
        if (DefaultLegend.IsEmpty(symbol)) throw Error(file, n, symbolToken.column, "expected a character other than '.', which is an empty cell");
        if (symbol == DefaultLegend.BallStart) throw Error(file, n, symbolToken.column, "expected a character other than 'B', which marks the ball's start");
        // Covers only this file's own 'char' lines, so a default character may be redefined, but
        // just once.
        if (!defined.Add(symbol)) throw Error(file, n, symbolToken.column, $"expected '{symbol}' to be defined once; it was defined already");
        var def = new CharDefinition { symbol = symbol, kind = KindName(tokens[2], file, n), line = n, column = symbolToken.column };
        foreach (var t in tokens.Skip(3))
        {
            var s = LineTokens.Setting(t, file, n);
            // Merge tells the loader how cells join and is no field of the object, so it is kept
            // out of the settings.
            if (s.key == "merge") def.merge = Merge(s, file);
            else def.settings.Add(s);
        }
        // Replaces a default definition as a whole; none of its settings or its merge carry over.
        data.legend[symbol] = def;
    }

    static ObjectLine ReadObject(List<Token> tokens, string file, int n, HashSet<string> ids)
    {
        // The four needed words are 'obj' itself, the kind, x and y.
        if (tokens.Count < 4) throw Error(file, n, tokens[0].column, "expected 'obj <Kind> <x> <y> [id=NAME] [w=W h=H] [active=false] [settings]'");
        var obj = new ObjectLine { kind = KindName(tokens[1], file, n), line = n, kindColumn = tokens[1].column };
        // This is the lower left corner, not the centre; LevelLoader adds half the size when it
        // places the object.
        obj.corner = new Vector2(Number(tokens[2], "x", file, n), Number(tokens[3], "y", file, n));
        foreach (var t in tokens.Skip(4))
        {
            var s = LineTokens.Setting(t, file, n);
            switch (s.key)
            {
                case "id":
                    // The length is tested too, because All is true for an empty string.
                    if (s.value.Length == 0 || !s.value.All(ch => char.IsLetterOrDigit(ch) || ch == '_'))
                        throw Error(file, n, s.valueColumn, $"expected an id of letters, digits or '_', got \"{s.value}\"");
                    if (!ids.Add(s.value)) throw Error(file, n, s.valueColumn, $"expected a unique id; \"{s.value}\" is used already");
                    obj.id = s.value;
                    break;
                // w and h go into the object's size and not into its settings, and either may be
                // given alone.
                case "w": obj.size.X = Size(s, file); break;
                case "h": obj.size.Y = Size(s, file); break;
                // Only a bare 'active' switches the whole object. With a component in front it
                // falls to the default case and stays an ordinary setting.
                case "active" when s.component == null: obj.active = Active(s, file); break;
                default: obj.settings.Add(s); break;
            }
        }
        return obj;
    }

    /// Every cell must be known, and exactly one B marks the ball's start.
    static void CheckGrid(LevelData data)
    {
        bool found = false;
        // Goes from the top row down, so of two ball starts the lower one, or the one further
        // right in the same row, is reported.
        for (int y = data.height - 1; y >= 0; y--)
            for (int x = 0; x < data.width; x++)
            {
                char c = data.Cell(x, y);
                if (DefaultLegend.IsEmpty(c)) continue;
                if (c == DefaultLegend.BallStart)
                {
                    if (found) throw Error(data.file, data.LineOf(y), LevelData.ColumnOf(x), "expected one ball start 'B'; this is a second one");
                    found = true;
                    // The cell's y counts up from the bottom row, the opposite of the order of
                    // lines in the file.
                    data.ballCell = new Vector2Int(x, y);
                }
                else if (!data.legend.ContainsKey(c))
                    throw Error(data.file, data.LineOf(y), LevelData.ColumnOf(x), $"expected a known grid character; define '{c}' with a line 'char {c} <Kind>'");
            }
        // One line above the first row is the 'grid' line itself. A grid without rows ends here
        // too.
        if (!found) throw Error(data.file, data.gridFirstLine - 1, 1, "expected a ball start 'B' in the grid");
    }

    static string KindName(Token t, string file, int n)
    {
        // Digits and '_' are allowed after the first character: "Coin2" passes, "2Coin" does not.
        if (!t.text.All(ch => char.IsLetterOrDigit(ch) || ch == '_') || !char.IsLetter(t.text[0]))
            throw Error(file, n, t.column, $"expected a kind name such as Coin, got \"{t.text}\"");
        return t.text;
    }

    static float Number(Token t, string what, string file, int n)
    {
        // The invariant culture makes "1.5" read the same on every machine. TryParse accepts NaN
        // and infinity, so IsFinite has to refuse them.
        if (!float.TryParse(t.text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw Error(file, n, t.column, $"expected a number for {what}, got \"{t.text}\"");
        // The limits themselves are allowed: 100000 passes and 100001 does not.
        if (Math.Abs(v) > SettingRanges.MaxCoordinate)
            throw Error(file, n, t.column, $"expected {SettingRanges.Describe(-SettingRanges.MaxCoordinate, SettingRanges.MaxCoordinate)} for {what}, got \"{t.text}\"");
        return v;
    }

    static float Size(LevelSetting s, string file)
    {
        // Zero, negative and unreadable values stop here; a positive value outside the limits,
        // such as 0.02, gets the message below that names the range.
        if (!float.TryParse(s.value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || v <= 0)
            throw Error(file, s.line, s.valueColumn, $"expected a positive number of tiles for {s.field}, got \"{s.value}\"");
        if (v < SettingRanges.MinSize || v > SettingRanges.MaxCoordinate)
            throw Error(file, s.line, s.valueColumn, $"expected a positive number of tiles for {s.field}, {SettingRanges.Describe(SettingRanges.MinSize, SettingRanges.MaxCoordinate)}, got \"{s.value}\"");
        return v;
    }

    /// <summary>
    /// The match is exact, so "True" or "1" is an error.
    /// </summary>
    static bool Active(LevelSetting s, string file) => s.value switch
    {
        "true" => true,
        "false" => false,
        _ => throw Error(file, s.line, s.valueColumn, $"expected active=true or active=false, got \"{s.value}\""),
    };

    /// <summary>
    /// Turns the word into the value that takes precedence over the builder's own in
    /// BuildGridObjects.
    /// </summary>
    static TileMerge Merge(LevelSetting s, string file) => s.value switch
    {
        "single" => TileMerge.Single,
        "row" => TileMerge.Row,
        "rect" => TileMerge.Rect,
        _ => throw Error(file, s.line, s.valueColumn, $"expected merge=single, row or rect, got \"{s.value}\""),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write 'throw' and also use it
    /// inside switch expressions.
    /// </summary>
    static LevelFormatException Error(string file, int line, int column, string problem) => new(file, line, column, problem);
}
