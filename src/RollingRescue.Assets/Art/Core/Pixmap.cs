namespace RollingRescue.Assets.Art;

/// <summary>An RGBA image (non-premultiplied, row 0 at the top) that shapes are painted into.</summary>
public sealed partial class Pixmap
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public Pixmap(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width; Height = height; Rgba = new byte[width * height * 4];
    }

    public Col Get(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Col.Rgb(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    public void Set(int x, int y, Col c)
    {
        int i = (y * Width + x) * 4;
        Rgba[i] = B8(c.R); Rgba[i + 1] = B8(c.G); Rgba[i + 2] = B8(c.B); Rgba[i + 3] = B8(c.A);
    }

    static byte B8(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);

    /// <summary>Source-over blend of colour c with the given coverage into pixel (x,y).</summary>
    public void Blend(int x, int y, Col c, float coverage)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        float sa = c.A * MathX.Clamp01(coverage);
        if (sa <= 0) return;
        int i = (y * Width + x) * 4;
        float da = Rgba[i + 3] / 255f;
        float oa = sa + da * (1 - sa);
        float kd = da * (1 - sa) / oa, ks = sa / oa;
        Rgba[i] = B8(c.R * ks + Rgba[i] / 255f * kd);
        Rgba[i + 1] = B8(c.G * ks + Rgba[i + 1] / 255f * kd);
        Rgba[i + 2] = B8(c.B * ks + Rgba[i + 2] / 255f * kd);
        Rgba[i + 3] = B8(oa);
    }

    /// <summary>Multiplies existing alpha by a mask coverage (for cutting holes).</summary>
    public void Erase(Shape s)
    {
        ForEach(s.Bounds.Grow(1), (x, y, px, py) =>
        {
            float cov = MathX.Clamp01(0.5f - s.Dist(px, py));
            int i = (y * Width + x) * 4 + 3;
            Rgba[i] = B8(Rgba[i] / 255f * (1 - cov));
        });
    }

    /// <summary>Runs f for every pixel whose centre is inside the box (clipped to the image).</summary>
    public void ForEach(RectF b, Action<int, int, float, float> f)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(b.X0)), y0 = Math.Max(0, (int)MathF.Floor(b.Y0));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(b.X1)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(b.Y1));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                f(x, y, x + 0.5f, y + 0.5f);
    }

    /// <summary>True when some pixel has non-zero alpha.</summary>
    public bool AnyVisible()
    {
        for (int i = 3; i < Rgba.Length; i += 4) if (Rgba[i] != 0) return true;
        return false;
    }
}
