/*
 * Scalar helpers that the colour ramps, noise, shape distances and pixel blending build on.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Small scalar helpers used by the painters.</summary>
public static class MathX
{
    public const float Tau = MathF.PI * 2f;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static float SmoothStep(float e0, float e1, float x)
    {
        // The two edges must differ, as their gap is the divisor; halfway between them gives 0.5.
        float t = Clamp01((x - e0) / (e1 - e0));
        return t * t * (3 - 2 * t);
    }

    public static float Len(float x, float y) => MathF.Sqrt(x * x + y * y);
}
