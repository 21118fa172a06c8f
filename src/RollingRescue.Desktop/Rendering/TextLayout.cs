using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Rich text broken into lines that fit a width. Words wrap at spaces; a word wider than the line stays whole.
public static class TextLayout
{
    public readonly record struct Piece(string text, bool bold, Color? color, float x, float width);
    public sealed record Line(List<Piece> pieces, float width);

    /// measure gives the width of a string at the layout's font size.
    public static List<Line> Build(List<TextRun> runs, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<Line>();
        var pieces = new List<Piece>();
        float x = 0;
        void EndLine()
        {
            // Trailing spaces do not count toward alignment.
            float width = 0;
            if (pieces.Count > 0) { var last = pieces[^1]; width = last.x + measure(last.text.TrimEnd()); }
            lines.Add(new Line(pieces, width));
            pieces = new List<Piece>();
            x = 0;
        }
        foreach (var run in runs)
        {
            var paragraphs = run.text.Replace("\r\n", "\n").Split('\n');
            for (int p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0) EndLine();
                foreach (var word in Words(paragraphs[p]))
                {
                    float w = measure(word);
                    float visible = measure(word.TrimEnd());
                    if (x > 0 && maxWidth > 0 && x + visible > maxWidth && word.Trim().Length > 0)
                    {
                        EndLine();
                        if (word.Trim().Length == 0) continue;
                    }
                    string shown = x == 0 ? word.TrimStart() : word;
                    if (shown.Length == 0) continue;
                    if (shown != word) w = measure(shown);
                    pieces.Add(new Piece(shown, run.bold, run.color, x, w));
                    x += w;
                }
            }
        }
        EndLine();
        return lines;
    }

    /// Words with their following spaces: "a b  c" gives "a ", "b  ", "c".
    static IEnumerable<string> Words(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != ' ') continue;
            while (i + 1 < text.Length && text[i + 1] == ' ') i++;
            yield return text.Substring(start, i + 1 - start);
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }
}
