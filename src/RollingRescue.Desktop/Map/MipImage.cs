/*
 * Holds one picture as a stack of float levels, the first at full size and the later ones each
 * halved down to 1x1. The constructor converts the bytes to premultiplied floats and builds the
 * whole stack at once, so later calls only read it. A caller picks a level with LevelFor from how
 * much the picture shrinks, then passes that level to Sample for each drawn pixel.
 */
using RollingRescue.Assets.Art;

namespace RollingRescue.Desktop.Map;

/// An image as premultiplied floats with its halvings, so that a big picture drawn small stays smooth.
sealed class MipImage
{
    readonly List<(int w, int h, float[] px)> levels = new();

    public MipImage(Pixmap pixmap)
    {
        var px = new float[pixmap.Width * pixmap.Height * 4];
        var src = pixmap.Rgba;
        for (int i = 0; i < px.Length; i += 4)
        {
            // Colour is multiplied by alpha before any averaging, so that clear texels add no
            // colour of their own to the halvings.
            float a = src[i + 3] / 255f;
            px[i] = src[i] / 255f * a; px[i + 1] = src[i + 1] / 255f * a; px[i + 2] = src[i + 2] / 255f * a; px[i + 3] = a;
        }
        levels.Add((pixmap.Width, pixmap.Height, px));
        while (levels[^1].w > 1 || levels[^1].h > 1) levels.Add(Half(levels[^1]));
    }

    public int Width => levels[0].w;
    public int Height => levels[0].h;

    static (int, int, float[]) Half((int w, int h, float[] px) l)
    {
        // An axis that has reached 1 stays there while the other goes on halving: 4x1 gives 2x1,
        // then 1x1.
        int w = Math.Max(1, l.w / 2), h = Math.Max(1, l.h / 2);
        var px = new float[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                for (int c = 0; c < 4; c++)
                {
                    // On an axis of size 1 both indices clamp to 0, so the one texel counts twice
                    // and dividing by 4 stays right.
                    int x0 = Math.Min(2 * x, l.w - 1), x1 = Math.Min(2 * x + 1, l.w - 1);
                    int y0 = Math.Min(2 * y, l.h - 1), y1 = Math.Min(2 * y + 1, l.h - 1);
                    px[(y * w + x) * 4 + c] = (l.px[(y0 * l.w + x0) * 4 + c] + l.px[(y0 * l.w + x1) * 4 + c]
                        + l.px[(y1 * l.w + x0) * 4 + c] + l.px[(y1 * l.w + x1) * 4 + c]) / 4f;
                }
        return (w, h, px);
    }

    /// The level whose texels are about one drawn pixel for a picture shrunk by this factor.
    public int LevelFor(float shrink) => Math.Clamp((int)MathF.Floor(MathF.Log2(Math.Max(1f, shrink))), 0, levels.Count - 1);

    /// Bilinear sample at (u, v) in 0..1 of the given level, premultiplied RGBA.
    public void Sample(int level, float u, float v, Span<float> rgba)
    {
        var (w, h, px) = levels[level];
        // Texel centres lie at half steps: with w = 4, u = 0.5 gives x = 1.5, an even mix of
        // texels 1 and 2. Clamping repeats the edge texels.
        float x = Math.Clamp(u * w - 0.5f, 0, w - 1), y = Math.Clamp(v * h - 0.5f, 0, h - 1);
        int x0 = (int)x, y0 = (int)y, x1 = Math.Min(x0 + 1, w - 1), y1 = Math.Min(y0 + 1, h - 1);
        float fx = x - x0, fy = y - y0;
        for (int c = 0; c < 4; c++)
        {
            float top = px[(y0 * w + x0) * 4 + c] * (1 - fx) + px[(y0 * w + x1) * 4 + c] * fx;
            float bottom = px[(y1 * w + x0) * 4 + c] * (1 - fx) + px[(y1 * w + x1) * 4 + c] * fx;
            rgba[c] = top * (1 - fy) + bottom * fy;
        }
    }
}
