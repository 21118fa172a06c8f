namespace RollingRescue.Desktop.Map;

/// A picture being painted, premultiplied RGBA floats, row 0 at the top.
sealed class MapCanvas
{
    public readonly int width, height;
    readonly float[] px;

    public MapCanvas(int width, int height, Engine.Color background)
    {
        this.width = width; this.height = height;
        px = new float[width * height * 4];
        for (int i = 0; i < px.Length; i += 4) { px[i] = background.r; px[i + 1] = background.g; px[i + 2] = background.b; px[i + 3] = 1; }
    }

    /// Source-over of a premultiplied colour.
    public void Blend(int x, int y, ReadOnlySpan<float> c)
    {
        int i = (y * width + x) * 4;
        float keep = 1 - c[3];
        px[i] = c[0] + px[i] * keep; px[i + 1] = c[1] + px[i + 1] * keep; px[i + 2] = c[2] + px[i + 2] * keep; px[i + 3] = c[3] + px[i + 3] * keep;
    }

    /// Opaque RGB bytes, rows top to bottom.
    public byte[] Rgb()
    {
        var rgb = new byte[width * height * 3];
        for (int p = 0, i = 0; p < rgb.Length; p += 3, i += 4)
        {
            rgb[p] = Byte(px[i]); rgb[p + 1] = Byte(px[i + 1]); rgb[p + 2] = Byte(px[i + 2]);
        }
        return rgb;
    }

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
