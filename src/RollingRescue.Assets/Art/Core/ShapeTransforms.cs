/*
 * Transforms a shape without touching it: Dist carries the query point back into the inner shape's
 * space, while Bounds carries the box forward. The two directions must stay inverse to each other,
 * or the painted area and the shape drift apart.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Rigid moves, rotation, uniform scale and mirroring of shapes.</summary>
sealed class Moved(Shape s, float dx, float dy) : Shape
{
    public override float Dist(float x, float y) => s.Dist(x - dx, y - dy);
    public override RectF Bounds => s.Bounds.Shift(dx, dy);
}

sealed class Rotated(Shape s, float a, float cx, float cy) : Shape
{
    readonly float c = MathF.Cos(a), sn = MathF.Sin(a);

    public override float Dist(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        // Turns the point by the opposite angle. After a quarter turn, a point just below the
        // centre reads the one to its right, so positive angles turn clockwise on screen.
        return s.Dist(cx + dx * c + dy * sn, cy - dx * sn + dy * c);
    }

    public override RectF Bounds
    {
        get
        {
            var b = s.Bounds;
            // A box this wide, such as a half-plane's, is returned unturned.
            if (b.X1 - b.X0 > 1e5f) return b;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var (px, py) in new[] { (b.X0, b.Y0), (b.X1, b.Y0), (b.X0, b.Y1), (b.X1, b.Y1) })
            {
                float dx = px - cx, dy = py - cy;
                float rx = cx + dx * c - dy * sn, ry = cy + dx * sn + dy * c;
                x0 = MathF.Min(x0, rx); y0 = MathF.Min(y0, ry); x1 = MathF.Max(x1, rx); y1 = MathF.Max(y1, ry);
            }
            return new RectF(x0, y0, x1, y1);
        }
    }
}

sealed class Scaled(Shape s, float k, float cx, float cy) : Shape
{
    /// <summary>
    /// Multiplying by k brings the distance back to outer pixels, keeping edges one pixel wide; k
    /// must be positive.
    /// </summary>
    public override float Dist(float x, float y) => s.Dist(cx + (x - cx) / k, cy + (y - cy) / k) * k;
    public override RectF Bounds
    {
        get { var b = s.Bounds; return new RectF(cx + (b.X0 - cx) * k, cy + (b.Y0 - cy) * k, cx + (b.X1 - cx) * k, cy + (b.Y1 - cy) * k); }
    }
}

sealed class Mirrored(Shape s, float cx) : Shape
{
    public override float Dist(float x, float y) => s.Dist(2 * cx - x, y);
    /// <summary>
    /// Mirroring swaps left and right, so X1 gives the new X0: 2..5 about 10 becomes 15..18.
    /// </summary>
    public override RectF Bounds { get { var b = s.Bounds; return new RectF(2 * cx - b.X1, b.Y0, 2 * cx - b.X0, b.Y1); } }
}
