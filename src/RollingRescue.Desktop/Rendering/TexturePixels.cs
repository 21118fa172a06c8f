using RollingRescue.Assets.Art;

namespace RollingRescue.Desktop.Rendering;

/// A painted image made ready for upload off the main thread: premultiplied RGBA bytes followed by
/// each halving down to 1x1, laid out as the graphics library reads a mipmapped image. Making the
/// halvings here spares the main thread the driver's mipmap pass, the slowest part of an upload.
public sealed class TexturePixels
{
    public readonly int width, height, levels;
    public readonly byte[] data;

    public TexturePixels(int width, int height, int levels, byte[] data)
    {
        this.width = width; this.height = height; this.levels = levels; this.data = data;
    }

    public static TexturePixels From(Pixmap pixmap)
    {
        int w = pixmap.Width, h = pixmap.Height, levels = 1, total = w * h * 4;
        for (int lw = w, lh = h; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2); lh = Math.Max(1, lh / 2);
            total += lw * lh * 4;
        }
        var data = new byte[total];
        pixmap.Rgba.CopyTo(data, 0);
        Premultiplied.Apply(data.AsSpan(0, w * h * 4));
        int from = 0, to = w * h * 4;
        for (int level = 1; level < levels; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            Halve(data, from, w, h, to, nw, nh);
            from = to; to += nw * nh * 4; w = nw; h = nh;
        }
        return new TexturePixels(pixmap.Width, pixmap.Height, levels, data);
    }

    /// A box filter over each 2x2 block (edge texels repeat where a side is odd or already 1).
    static void Halve(byte[] d, int src, int w, int h, int dst, int nw, int nh)
    {
        for (int y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int a = src + (y0 * w + x0) * 4, b = src + (y0 * w + x1) * 4, c = src + (y1 * w + x0) * 4, e = src + (y1 * w + x1) * 4;
                int o = dst + (y * nw + x) * 4;
                for (int k = 0; k < 4; k++) d[o + k] = (byte)((d[a + k] + d[b + k] + d[c + k] + d[e + k] + 2) >> 2);
            }
        }
    }
}
