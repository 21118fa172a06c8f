namespace RollingRescue.Assets.Art;

/// <summary>Filling shapes with anti-aliased (analytic coverage) edges.</summary>
public sealed partial class Pixmap
{
    /// <summary>Fills a shape; the edge gets exact one-pixel coverage.</summary>
    public Pixmap Fill(Shape s, Paint p)
    {
        ForEach(s.Bounds.Grow(1), (x, y, px, py) =>
        {
            float cov = 0.5f - s.Dist(px, py);
            if (cov > 0) Blend(x, y, p.At(px, py), cov);
        });
        return this;
    }

    /// <summary>Fills a shape whose edge fades out over 'soft' pixels each side (shadows, glows).</summary>
    public Pixmap FillSoft(Shape s, Paint p, float soft)
    {
        ForEach(s.Bounds.Grow(soft + 1), (x, y, px, py) =>
        {
            float cov = 1 - MathX.SmoothStep(-soft, soft, s.Dist(px, py));
            if (cov > 0) Blend(x, y, p.At(px, py), cov);
        });
        return this;
    }

    /// <summary>Draws the shape's edge as a line of the given width.</summary>
    public Pixmap Stroke(Shape s, float width, Paint p) => Fill(s.Ring(width), p);

    /// <summary>The cartoon look: a dark outline of the given width around the shape, then the fill.</summary>
    public Pixmap Outlined(Shape s, Paint fill, Col outline, float width)
    {
        Fill(s.Grow(width), outline);
        return Fill(s, fill);
    }

    /// <summary>Fills a shape and its copies one image width left and right, so the image tiles horizontally.</summary>
    public Pixmap FillWrapped(Shape s, Paint p, float soft = 0)
    {
        foreach (var dx in new[] { -Width, 0, Width })
        {
            var m = dx == 0 ? s : s.Move(dx, 0);
            var b = m.Bounds;
            if (b.X1 < -soft - 2 || b.X0 > Width + soft + 2) continue;
            var sp = dx == 0 ? p : Art.Paint.Of((x, y) => p.At(x - dx, y));
            if (soft > 0) FillSoft(m, sp, soft); else Fill(m, sp);
        }
        return this;
    }

    /// <summary>Paints every pixel with a function of its centre (for sky gradients and textures).</summary>
    public Pixmap PaintAll(Paint p)
    {
        ForEach(new RectF(0, 0, Width, Height), (x, y, px, py) => Blend(x, y, p.At(px, py), 1));
        return this;
    }

    /// <summary>A soft drop shadow of the shape, offset by (dx,dy).</summary>
    public Pixmap Shadow(Shape s, float dx, float dy, float blur, float alpha = 0.35f)
        => FillSoft(s.Move(dx, dy), Col.Black.WithA(alpha), blur);

    /// <summary>Draws another pixmap at (x,y) with alpha blending.</summary>
    public Pixmap Draw(Pixmap src, int x, int y, float alpha = 1)
    {
        for (int sy = 0; sy < src.Height; sy++)
            for (int sx = 0; sx < src.Width; sx++)
            {
                var c = src.Get(sx, sy);
                if (c.A > 0) Blend(x + sx, y + sy, c, alpha);
            }
        return this;
    }
}
