/*
 * Builds the basic shapes as signed distances, which Pixmap turns into painted pixels. S is the
 * factory, so callers hold a plain Shape and combine it through Shape's operators without knowing
 * the concrete class. Each class answers two questions: Dist gives the distance to the edge in
 * pixels, negative inside, and Bounds gives the box whose pixels get tested. Fill takes 0.5 minus
 * the distance as coverage, so a Dist that isn't in pixel units makes edges blurred or jagged, and
 * a box that is too small cuts the shape off.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Basic shapes with exact (or close) signed distances.</summary>
public static class S
{
    public static Shape Circle(float cx, float cy, float r) => new CircleShape(cx, cy, r);
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);
    public static Shape Rect(float x, float y, float w, float h, float radius = 0) => new RoundRectShape(x, y, w, h, radius);
    public static Shape Line(float x0, float y0, float x1, float y1, float thickness) => new CapsuleShape(x0, y0, x1, y1, thickness / 2);
    public static Shape Poly(params (float x, float y)[] pts) => new PolygonShape(pts);
    public static Shape Arc(float cx, float cy, float r, float a0, float a1, float thickness) => new ArcShape(cx, cy, r, a0, a1, thickness / 2);
    public static Shape Below(Func<float, float> top, float x0, float x1, float bottom) => new BelowCurve(top, x0, x1, bottom);
    public static Shape HalfPlane(float nx, float ny, float c) => new HalfPlaneShape(nx, ny, c);

    /// <summary>A star polygon with n points between radii r0 (outer) and r1 (inner).</summary>
    public static Shape Star(float cx, float cy, int n, float r0, float r1, float rot = -MathF.PI / 2)
    {
        // Even entries lie on r0 and odd ones on r1, half a point's angle apart: n = 4 gives 8
        // corners at 45 degree steps. Since y grows downwards, the default rotation puts the first
        // tip at the top.
        var p = new (float, float)[n * 2];
        for (int i = 0; i < n * 2; i++)
        {
            float a = rot + i * MathF.PI / n, r = i % 2 == 0 ? r0 : r1;
            p[i] = (cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return Poly(p);
    }
}

sealed class CircleShape(float cx, float cy, float r) : Shape
{
    public override float Dist(float x, float y) => MathX.Len(x - cx, y - cy) - r;
    public override RectF Bounds => new(cx - r, cy - r, cx + r, cy + r);
}

sealed class EllipseShape(float cx, float cy, float rx, float ry) : Shape
{
    public override float Dist(float x, float y)
    {
        float px = (x - cx), py = (y - cy);
        float k0 = MathX.Len(px / rx, py / ry);
        float k1 = MathX.Len(px / (rx * rx), py / (ry * ry));
        // At the centre k1 reaches zero and the division below would fail, so the shorter radius
        // stands in as the depth.
        if (k1 < 1e-6f) return -MathF.Min(rx, ry);
        // An estimate, since an ellipse has no simple exact distance; k0 is 1 on the edge, so the
        // result is zero there. With radii 10 and 5, the point (12, 0) has k0 = 1.2 and k1 = 0.12,
        // giving 2.
        return k0 * (k0 - 1) / k1;
    }
    public override RectF Bounds => new(cx - rx, cy - ry, cx + rx, cy + ry);
}

sealed class RoundRectShape(float x, float y, float w, float h, float r) : Shape
{
    public override float Dist(float px, float py)
    {
        // A radius above half the shorter side is cut to that half, so the rectangle becomes a
        // pill instead of folding over itself.
        float rr = MathF.Min(r, MathF.Min(w, h) / 2);
        float qx = MathF.Abs(px - (x + w / 2)) - (w / 2 - rr), qy = MathF.Abs(py - (y + h / 2)) - (h / 2 - rr);
        // The first term measures outside the inner box, rounding the corners; the second is
        // non-zero only inside it, where it gives the negative depth.
        return MathX.Len(MathF.Max(qx, 0), MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - rr;
    }
    public override RectF Bounds => new(x, y, x + w, y + h);
}

sealed class CapsuleShape(float x0, float y0, float x1, float y1, float r) : Shape
{
    public override float Dist(float x, float y)
    {
        float pax = x - x0, pay = y - y0, bax = x1 - x0, bay = y1 - y0;
        float l2 = bax * bax + bay * bay;
        // Clamping h to the segment makes the ends round; a segment of no length uses h = 0 and
        // becomes a circle.
        float h = l2 < 1e-9f ? 0 : MathX.Clamp01((pax * bax + pay * bay) / l2);
        return MathX.Len(pax - bax * h, pay - bay * h) - r;
    }
    public override RectF Bounds => new(MathF.Min(x0, x1) - r, MathF.Min(y0, y1) - r, MathF.Max(x0, x1) + r, MathF.Max(y0, y1) + r);
}

sealed class ArcShape(float cx, float cy, float r, float a0, float a1, float hw) : Shape
{
    public override float Dist(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        float a = MathF.Atan2(dy, dx);
        float span = a1 - a0, rel = a - a0;
        // Wraps the angle into one positive turn from a0, so a1 must not be below a0. For an arc
        // from 0.6 to 2.2, the angle -3 becomes 2.68, beyond the span of 1.6, and the nearer round
        // end decides.
        rel -= MathF.Floor(rel / MathX.Tau) * MathX.Tau;
        if (rel <= span) return MathF.Abs(MathX.Len(dx, dy) - r) - hw;
        float e0 = MathX.Len(x - (cx + MathF.Cos(a0) * r), y - (cy + MathF.Sin(a0) * r));
        float e1 = MathX.Len(x - (cx + MathF.Cos(a1) * r), y - (cy + MathF.Sin(a1) * r));
        return MathF.Min(e0, e1) - hw;
    }
    public override RectF Bounds => new(cx - r - hw, cy - r - hw, cx + r + hw, cy + r + hw);
}

sealed class PolygonShape : Shape
{
    readonly (float x, float y)[] p;
    readonly RectF bounds;

    public PolygonShape((float x, float y)[] pts)
    {
        p = pts;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var (x, y) in pts) { x0 = MathF.Min(x0, x); y0 = MathF.Min(y0, y); x1 = MathF.Max(x1, x); y1 = MathF.Max(y1, y); }
        bounds = new RectF(x0, y0, x1, y1);
    }

    public override float Dist(float x, float y)
    {
        float d = float.MaxValue; bool inside = false;
        // Starting j at the last point includes the closing edge. Neighbouring points must differ,
        // because the squared edge length is a divisor.
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i, i++)
        {
            float ex = p[j].x - p[i].x, ey = p[j].y - p[i].y, wx = x - p[i].x, wy = y - p[i].y;
            float h = MathX.Clamp01((wx * ex + wy * ey) / (ex * ex + ey * ey));
            float bx = wx - ex * h, by = wy - ey * h;
            d = MathF.Min(d, bx * bx + by * by);
            // Even-odd test: each edge crossed to the right of the point flips the flag. The
            // height comparison comes first and rejects level edges, which would divide by zero.
            if ((p[i].y > y) != (p[j].y > y) && x < (p[j].x - p[i].x) * (y - p[i].y) / (p[j].y - p[i].y) + p[i].x) inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    public override RectF Bounds => bounds;
}

sealed class BelowCurve(Func<float, float> top, float x0, float x1, float bottom) : Shape
{
    public override float Dist(float x, float y)
    {
        // Dividing the vertical gap by the slope's length approximates the perpendicular distance:
        // at slope 1, a gap of 10 becomes about 7.1.
        float t = top(x), slope = (top(x + 0.5f) - top(x - 0.5f));
        return (t - y) / MathF.Sqrt(1 + slope * slope);
    }
    public override RectF Bounds => new(x0, -1e5f, x1, bottom);
}

sealed class HalfPlaneShape(float nx, float ny, float c) : Shape
{
    /// <summary>
    /// The normal must have unit length for this to be in pixels; (0, 1, 86) keeps what lies above
    /// y = 86 on screen.
    /// </summary>
    public override float Dist(float x, float y) => x * nx + y * ny - c;
    public override RectF Bounds => RectF.Infinite;
}
