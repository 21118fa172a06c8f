/*
 * Holds an RGBA colour as a value and makes new ones from hex text, by blending or with another
 * alpha.
 */
namespace RollingRescue.Engine;

/// A colour with channels 0..1.
public record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);

    public static Color FromHex(string hex)
    {
        hex = hex.TrimStart('#');
        float C(int i) => Convert.ToInt32(hex.Substring(i, 2), 16) / 255f;
        // Eight digits carry alpha last: FF000080 gives 128/255, about 0.5. Six digits leave it at
        // 1.
        return hex.Length >= 8 ? new Color(C(0), C(2), C(4), C(6)) : new Color(C(0), C(2), C(4));
    }

    /// <summary>
    /// Not clamped: t outside 0..1 runs past the two colours.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    public Color WithAlpha(float alpha) => this with { a = alpha };
}
