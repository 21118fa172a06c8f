/*
 * Lays out and draws text in a rectangle, line by line. Draw gets wrapped lines from Layout, which
 * builds them with TextLayout and uses Measure for widths, then places each line by alignment and
 * draws outline before letters. Layouts and widths are cached in dictionaries that are emptied
 * whole when they grow too large. Measure and DrawText must use the same font and spacing, or
 * wrapping and alignment would not match what is drawn.
 */
using System.Numerics;
using Raylib_cs;
using RollingRescue.Engine;
using Color = RollingRescue.Engine.Color;

namespace RollingRescue.Desktop.Rendering;

/// Draws labels: rich-text runs, word wrap inside the rectangle, alignment, an outline; bold runs are
/// thickened by a second pass and a heavier outline. Layouts are cached, as HUD texts rarely change.
sealed class TextDrawer
{
    const float LineSpacing = 1.12f;
    /// <summary>
    /// Eight unit steps, 45 degrees apart; the outline is the text drawn once along each.
    /// </summary>
    static readonly Vector2[] outlineDirections =
        Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4))).ToArray();

    readonly FontSet fonts;
    readonly Dictionary<(string, float), float> widths = new();
    /// <summary>
    /// Keyed by source, rich flag, font size and width, the inputs of a layout. Style colours and
    /// alignment are applied while drawing, so changing them needs no new entry.
    /// </summary>
    readonly Dictionary<(string, bool, float, float), List<TextLayout.Line>> layouts = new();

    public TextDrawer(FontSet fonts) { this.fonts = fonts; }

    public record struct Style(float fontSize, Color color, TextAlign align, bool outline, Color outlineColor);

    public void Draw(string source, bool rich, Vector2 topLeft, Vector2 size, Style style)
    {
        if (string.IsNullOrEmpty(source) || style.color.a <= 0 || style.fontSize <= 0) return;
        var lines = Layout(source, rich, style.fontSize, size.X);
        float lineHeight = style.fontSize * LineSpacing;
        // Centres the block of lines, then each line's text in its height. One line at size 50 in
        // a box 100 high: line height 56, so 22 + 3 puts y at 25. Text too tall for the box spills
        // equally above and below.
        float y = topLeft.Y + (size.Y - lineHeight * lines.Count) / 2f + (lineHeight - style.fontSize) / 2f;
        float thickness = Math.Max(1.5f, style.fontSize / 14f);
        var font = fonts.font;
        float spacing = fonts.Spacing(style.fontSize);
        foreach (var line in lines)
        {
            float x = style.align switch
            {
                TextAlign.Left => topLeft.X,
                TextAlign.Right => topLeft.X + size.X - line.width,
                _ => topLeft.X + (size.X - line.width) / 2f,
            };
            // Only the drawn position is rounded to whole pixels; y keeps its fraction, so
            // rounding errors don't add up over the lines.
            x = MathF.Round(x); float yy = MathF.Round(y);
            if (style.outline && style.outlineColor.a > 0)
            {
                var oc = Premultiplied.Of(style.outlineColor.WithAlpha(style.outlineColor.a * style.color.a));
                // The whole line's outline comes first, so one piece's outline can't cover the
                // letters of its neighbour.
                foreach (var piece in line.pieces)
                {
                    // At font size 28 the outline is 2 wide, or 3 for bold.
                    float t = piece.bold ? thickness * 1.5f : thickness;
                    foreach (var d in outlineDirections)
                        DrawText(font, piece.text, new Vector2(x + piece.x, yy) + d * t, style.fontSize, spacing, oc);
                }
            }
            foreach (var piece in line.pieces)
            {
                // A run's own colour replaces the style's, but its alpha is still scaled by the
                // style's, so fading a label fades its coloured runs too.
                var c = piece.color is { } rc ? rc.WithAlpha(rc.a * style.color.a) : style.color;
                var tint = Premultiplied.Of(c);
                var at = new Vector2(x + piece.x, yy);
                DrawText(font, piece.text, at, style.fontSize, spacing, tint);
                // The second pass shifts right by at least 1 pixel, or 2 at size 56.
                if (piece.bold) DrawText(font, piece.text, at + new Vector2(Math.Max(1, style.fontSize / 28f), 0), style.fontSize, spacing, tint);
            }
            y += lineHeight;
        }
    }

    static void DrawText(Font font, string text, Vector2 at, float size, float spacing, Raylib_cs.Color tint)
    {
        DrawTap.texts?.Add(new DrawTap.TapText(font, text, at, size, spacing, tint));
        Raylib.DrawTextEx(font, text, at, size, spacing, tint);
    }

    List<TextLayout.Line> Layout(string source, bool rich, float fontSize, float width)
    {
        var key = (source, rich, fontSize, width);
        if (layouts.TryGetValue(key, out var cached)) return cached;
        // Texts that keep changing, such as counters, add an entry per value; clearing bounds the
        // memory and costs only a rebuild.
        if (layouts.Count > 4000) layouts.Clear();
        var lines = TextLayout.Build(RichText.Parse(source, rich), width, s => Measure(s, fontSize));
        layouts[key] = lines;
        return lines;
    }

    /// <summary>
    /// Width of a single-line string in layout pixels. Empty text is 0 and skips the cache.
    /// </summary>
    public float Measure(string s, float fontSize)
    {
        if (s.Length == 0) return 0;
        var key = (s, fontSize);
        if (widths.TryGetValue(key, out var w)) return w;
        if (widths.Count > 20000) widths.Clear();
        w = Raylib.MeasureTextEx(fonts.font, s, fontSize, fonts.Spacing(fontSize)).X;
        widths[key] = w;
        return w;
    }
}
