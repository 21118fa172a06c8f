/*
 * An immutable value type, so each operation returns a new colour. Lighten and Darken go through
 * Lerp, which blends all four channels. Neither the constructor nor Rgb clamps its input, so
 * callers must keep to the range, and a default value is fully transparent.
 */
namespace RollingRescue.Assets.Art;

/// <summary>A non-premultiplied colour with float channels in 0..1.</summary>
public readonly struct Col
{
    public readonly float R, G, B, A;

    public Col(float r, float g, float b, float a = 1f) { R = r; G = g; B = b; A = a; }

    public static Col Rgb(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Col Hex(string hex)
    {
        // Two digits make a channel, so "#ff5e4d" gives 255, 94 and 77 with alpha 255. Short forms
        // such as "#abc" throw in Substring.
        var s = hex.TrimStart('#');
        int v(int i) => Convert.ToInt32(s.Substring(i, 2), 16);
        return Rgb(v(0), v(2), v(4), s.Length >= 8 ? v(6) : 255);
    }

    public static readonly Col White = new(1, 1, 1);
    public static readonly Col Black = new(0, 0, 0);

    public Col WithA(float a) => new(R, G, B, a);
    /// <summary>
    /// White takes this colour's alpha first, so the blend changes the tone and leaves the
    /// transparency alone.
    /// </summary>
    public Col Lighten(float t) => Lerp(this, White.WithA(A), t);
    public Col Darken(float t) => Lerp(this, Black.WithA(A), t);

    public static Col Lerp(Col a, Col b, float t)
    {
        t = MathF.Max(0, MathF.Min(1, t));
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }
}
