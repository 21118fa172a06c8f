/*
 * Draws a translucent red bar across the top of the screen with a problem text inside it. Draw
 * puts a fixed sentence before the text, has Wrap cut it into lines that fit, sizes the bar from
 * the line count and prints the lines over it.
 */
using Raylib_cs;

namespace RollingRescue.Desktop.App;

/// A level file's error across the top of the screen while the last good version keeps playing.
static class ErrorBanner
{
    const int FontSize = 20, Padding = 12, Width = 1280;

    public static void Draw(string problem)
    {
        var lines = Wrap("The level file has a mistake; still playing the last version that loaded.\n" + problem);
        // Each line takes 24 pixels, so two lines need 24 + 48 = 72.
        int height = Padding * 2 + lines.Count * (FontSize + 4);
        Raylib.DrawRectangle(0, 0, Width, height, new Raylib_cs.Color(150, 20, 30, 235));
        for (int i = 0; i < lines.Count; i++)
            Raylib.DrawText(lines[i], Padding, Padding + i * (FontSize + 4), FontSize, Raylib_cs.Color.White);
    }

    static List<string> Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                // A word wider than the 1256 usable pixels keeps a line to itself; without the
                // length test an empty line would come first.
                if (line.Length > 0 && Raylib.MeasureText(longer, FontSize) > Width - 2 * Padding) { lines.Add(line); line = word; }
                else line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }
}
