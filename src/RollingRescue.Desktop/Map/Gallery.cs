/*
 * Lays out named catalogue images as a grid on one canvas and returns its pixels as a
 * LevelMap.Picture. Paint sizes the sheet from the number of names, then for each cell draws the
 * checkerboard first, the image over it and the label below. That order matters because each step
 * blends onto what is already on the canvas.
 */
using RollingRescue.Assets.Art;

namespace RollingRescue.Desktop.Map;

/// Every image of the catalogue on one sheet, each fitted into a labelled cell over a checkerboard
/// that shows its transparent parts, so an artist can see a change without playing a level.
public static class Gallery
{
    public const int Columns = 8, Cell = 160, Picture = 128, LabelScale = 2;
    const int LabelHeight = TinyFont.Height * LabelScale + 8;

    public static LevelMap.Picture Paint(IReadOnlyList<string> names, Action<string> log)
    {
        // Rounds up so a part-filled last row gets its space: 17 names give (17 + 7) / 8 = 3 rows.
        // An empty list still yields a sheet one row high.
        int rows = (names.Count + Columns - 1) / Columns;
        int width = Columns * Cell, height = Math.Max(1, rows) * (Cell + LabelHeight);
        var canvas = new MapCanvas(width, height, new Engine.Color(0.16f, 0.17f, 0.22f));
        for (int i = 0; i < names.Count; i++)
        {
            int x0 = i % Columns * Cell, y0 = i / Columns * (Cell + LabelHeight);
            Checkerboard(canvas, x0 + (Cell - Picture) / 2, y0 + 8, Picture, Picture);
            // A failing image is logged and leaves its bare checkerboard and label, and the loop
            // carries on with the next name.
            try { Fit(canvas, new MipImage(ArtCatalog.Make(names[i])), x0 + (Cell - Picture) / 2, y0 + 8); }
            catch (Exception e) { log($"Image \"{names[i]}\" cannot be drawn: {e.Message}"); }
            Label(canvas, names[i], x0 + 4, y0 + Picture + 16, Cell - 8);
        }
        return new LevelMap.Picture(width, height, canvas.Rgb());
    }

    static void Checkerboard(MapCanvas canvas, int x0, int y0, int w, int h)
    {
        Span<float> c = stackalloc float[4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float v = ((x / 8 + y / 8) % 2 == 0) ? 0.42f : 0.32f;
                c[0] = c[1] = c[2] = v; c[3] = 1;
                canvas.Blend(x0 + x, y0 + y, c);
            }
    }

    /// The whole image inside the square, keeping its shape, centred.
    static void Fit(MapCanvas canvas, MipImage image, int x0, int y0)
    {
        // The tighter side sets the scale, and small images are enlarged. A 256x64 image gets
        // min(0.5, 2) = 0.5, so it is drawn 128x32 with 48 pixels free above and below.
        float scale = Math.Min((float)Picture / image.Width, (float)Picture / image.Height);
        int w = Math.Max(1, (int)(image.Width * scale)), h = Math.Max(1, (int)(image.Height * scale));
        int left = x0 + (Picture - w) / 2, top = y0 + (Picture - h) / 2;
        // 1 / scale is how many source pixels one drawn pixel spans, 2 in that example.
        int level = image.LevelFor(1 / scale);
        Span<float> c = stackalloc float[4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                image.Sample(level, (x + 0.5f) / w, (y + 0.5f) / h, c);
                if (c[3] > 0) canvas.Blend(left + x, top + y, c);
            }
    }

    /// The name in the tiny font, cut to the cell's width.
    static void Label(MapCanvas canvas, string text, int x0, int y0, int width)
    {
        Span<float> white = stackalloc float[] { 0.92f, 0.93f, 0.97f, 1 };
        // One blank font column separates letters, and the integer division drops a letter that
        // would fit only in part.
        int advance = (TinyFont.Width + 1) * LabelScale, fits = width / advance;
        for (int i = 0; i < Math.Min(text.Length, fits); i++)
            for (int gy = 0; gy < TinyFont.Height; gy++)
                for (int gx = 0; gx < TinyFont.Width; gx++)
                {
                    if (!TinyFont.Lit(text[i], gx, gy)) continue;
                    for (int sy = 0; sy < LabelScale; sy++)
                        for (int sx = 0; sx < LabelScale; sx++)
                            canvas.Blend(x0 + i * advance + gx * LabelScale + sx, y0 + gy * LabelScale + sy, white);
                }
    }
}
