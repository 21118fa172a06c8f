/*
 * Box arithmetic with which shapes report their reach and Pixmap picks the pixels to test.
 */
namespace RollingRescue.Assets.Art;

/// <summary>An axis-aligned box, used as the area a shape can touch.</summary>
public readonly struct RectF
{
    public readonly float X0, Y0, X1, Y1;
    public RectF(float x0, float y0, float x1, float y1) { X0 = x0; Y0 = y0; X1 = x1; Y1 = y1; }

    /// <summary>
    /// Finite, so growing it and casting it to int in ForEach still works.
    /// </summary>
    public static readonly RectF Infinite = new(-1e6f, -1e6f, 1e6f, 1e6f);

    public RectF Grow(float r) => new(X0 - r, Y0 - r, X1 + r, Y1 + r);
    public RectF Shift(float dx, float dy) => new(X0 + dx, Y0 + dy, X1 + dx, Y1 + dy);
    public RectF Union(RectF o) => new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));
    /// <summary>
    /// Boxes that don't overlap give a start beyond the end, which is left as it is.
    /// </summary>
    public RectF Intersect(RectF o) => new(MathF.Max(X0, o.X0), MathF.Max(Y0, o.Y0), MathF.Min(X1, o.X1), MathF.Min(Y1, o.Y1));
}
