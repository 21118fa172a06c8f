namespace RollingRescue.Assets.Art;

/// <summary>Colour ramps along a line or around a centre, with any number of stops.</summary>
public static class Gradients
{
    /// <summary>Evaluates a ramp of evenly spaced colour stops at t (0..1).</summary>
    public static Col Ramp(float t, params Col[] stops)
    {
        t = MathX.Clamp01(t) * (stops.Length - 1);
        int i = Math.Min((int)t, stops.Length - 2);
        return Col.Lerp(stops[i], stops[i + 1], t - i);
    }

    /// <summary>A gradient from (x0,y0) to (x1,y1).</summary>
    public static Paint Linear(float x0, float y0, float x1, float y1, params Col[] stops)
    {
        float dx = x1 - x0, dy = y1 - y0, l2 = dx * dx + dy * dy;
        return Paint.Of((x, y) => Ramp(((x - x0) * dx + (y - y0) * dy) / l2, stops));
    }

    /// <summary>Top-to-bottom gradient between two heights.</summary>
    public static Paint Vertical(float y0, float y1, params Col[] stops) => Linear(0, y0, 0, y1, stops);

    /// <summary>A radial gradient around (cx,cy) reaching the last stop at radius r.</summary>
    public static Paint Radial(float cx, float cy, float r, params Col[] stops)
        => Paint.Of((x, y) => Ramp(MathX.Len(x - cx, y - cy) / r, stops));
}
