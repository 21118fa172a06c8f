/*
 * Holds a label's settings and turns its marked-up string into runs of uniform look. Parse scans
 * once, collecting characters until a recognised tag changes the bold depth or the colour stack;
 * Plain joins the same runs to get the text without its tags.
 */
namespace RollingRescue.Engine;

public enum TextAlign { Left, Center, Right }

/// A UI label. With richText, <b>..</b> and <color=#rrggbb>..</color> change the look of runs of text.
public sealed class Text : Component
{
    public string text = "";
    public float fontSize = 32;
    public Color color = Color.white;
    public TextAlign align = TextAlign.Center;
    public bool richText;
    public bool outline = true;
    public Color outlineColor = new(0.1f, 0.1f, 0.2f, 0.85f);
}

/// A run of text with one look.
public readonly record struct TextRun(string text, bool bold, Color? color);

/// Splits rich text into runs; unknown or broken tags are shown as plain text.
public static class RichText
{
    public static List<TextRun> Parse(string source, bool rich)
    {
        var runs = new List<TextRun>();
        if (!rich) { runs.Add(new TextRun(source ?? "", false, null)); return runs; }
        int bold = 0;
        var colors = new Stack<Color>();
        var sb = new System.Text.StringBuilder();
        // Must run before a tag changes bold or colors, so the text collected so far keeps its old
        // look: "a<b>c" gives a plain "a", then a bold "c".
        void Flush() { if (sb.Length > 0) { runs.Add(new TextRun(sb.ToString(), bold > 0, colors.Count > 0 ? colors.Peek() : null)); sb.Clear(); } }
        int i = 0;
        source ??= "";
        while (i < source.Length)
        {
            if (source[i] == '<')
            {
                int end = source.IndexOf('>', i);
                if (end > i)
                {
                    var tag = source.Substring(i + 1, end - i - 1);
                    if (tag == "b") { Flush(); bold++; i = end + 1; continue; }
                    if (tag == "/b" && bold > 0) { Flush(); bold--; i = end + 1; continue; }
                    // Index 6 is the "#" itself, which TryColor trims. Pushing lets "/color"
                    // restore the enclosing colour.
                    if (tag.StartsWith("color=#") && TryColor(tag[6..], out var c)) { Flush(); colors.Push(c); i = end + 1; continue; }
                    if (tag == "/color" && colors.Count > 0) { Flush(); colors.Pop(); i = end + 1; continue; }
                }
            }
            // An unrecognised tag loses nothing: only its "<" is added here, and scanning resumes
            // at the next character, so a valid tag further on still counts.
            sb.Append(source[i]);
            i++;
        }
        Flush();
        return runs;
    }

    static bool TryColor(string hex, out Color c)
    {
        c = Color.white;
        var h = hex.TrimStart('#');
        if ((h.Length != 6 && h.Length != 8) || !h.All(Uri.IsHexDigit)) return false;
        c = Color.FromHex(h);
        return true;
    }

    public static string Plain(string source, bool rich) => string.Concat(Parse(source, rich).Select(r => r.text));
}
