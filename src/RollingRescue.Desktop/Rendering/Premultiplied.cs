using RollingRescue.Engine;
using RaylibColor = Raylib_cs.Color;

namespace RollingRescue.Desktop.Rendering;

/// Every texture holds premultiplied colour and everything is drawn with the premultiplied blend,
/// so scaled and mipmapped edges fade out instead of gaining dark fringes.
static class Premultiplied
{
    public static RaylibColor Of(Color c)
    {
        float a = Math.Clamp(c.a, 0, 1);
        return new RaylibColor(B(c.r * a), B(c.g * a), B(c.b * a), B(a));
    }

    static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255f);

    /// Multiplies colour channels by alpha in place (RGBA bytes).
    public static void Apply(Span<byte> rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }
}
