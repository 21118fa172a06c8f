/*
 * Combines shapes through their signed distances: the minimum joins, the maximum overlaps, and a
 * negated distance swaps inside and outside. Operands are kept and asked again on every call, so
 * nested operations cost more per pixel.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Set operations on shapes (union, intersection, difference).</summary>
sealed class Union(Shape a, Shape b) : Shape
{
    public override float Dist(float x, float y) => MathF.Min(a.Dist(x, y), b.Dist(x, y));
    public override RectF Bounds => a.Bounds.Union(b.Bounds);
}

sealed class Intersection(Shape a, Shape b) : Shape
{
    public override float Dist(float x, float y) => MathF.Max(a.Dist(x, y), b.Dist(x, y));
    public override RectF Bounds => a.Bounds.Intersect(b.Bounds);
}

sealed class Difference(Shape a, Shape b) : Shape
{
    public override float Dist(float x, float y) => MathF.Max(a.Dist(x, y), -b.Dist(x, y));
    public override RectF Bounds => a.Bounds;
}

sealed class Grown(Shape s, float r) : Shape
{
    public override float Dist(float x, float y) => s.Dist(x, y) - r;
    /// <summary>
    /// A negative r shrinks the shape but keeps the old box, which still encloses it.
    /// </summary>
    public override RectF Bounds => s.Bounds.Grow(MathF.Max(0, r));
}

sealed class Ringed(Shape s, float w) : Shape
{
    /// <summary>
    /// The line straddles the edge: width 4 covers 2 pixels on either side.
    /// </summary>
    public override float Dist(float x, float y) => MathF.Abs(s.Dist(x, y)) - w / 2;
    public override RectF Bounds => s.Bounds.Grow(w / 2);
}
