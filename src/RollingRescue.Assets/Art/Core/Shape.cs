namespace RollingRescue.Assets.Art;

/// <summary>A region given by a signed distance in pixels (negative inside), so edges can be painted with exact coverage.</summary>
public abstract class Shape
{
    public abstract float Dist(float x, float y);
    public abstract RectF Bounds { get; }

    public Shape Grow(float r) => new Grown(this, r);
    public Shape Ring(float width) => new Ringed(this, width);
    public Shape Move(float dx, float dy) => new Moved(this, dx, dy);
    public Shape Rotate(float radians, float cx, float cy) => new Rotated(this, radians, cx, cy);
    public Shape Scale(float s, float cx, float cy) => new Scaled(this, s, cx, cy);
    public Shape FlipX(float cx) => new Mirrored(this, cx);
    public Shape Or(Shape o) => new Union(this, o);
    public Shape And(Shape o) => new Intersection(this, o);
    public Shape Minus(Shape o) => new Difference(this, o);

    public static Shape operator |(Shape a, Shape b) => a.Or(b);
    public static Shape operator -(Shape a, Shape b) => a.Minus(b);
}
