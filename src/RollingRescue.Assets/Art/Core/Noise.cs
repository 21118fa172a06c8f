namespace RollingRescue.Assets.Art;

/// <summary>Deterministic value noise that repeats with a given period, so textures tile.</summary>
public static class Noise
{
    static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xffffff) / (float)0xffffff;
        }
    }

    static int Wrap(int v, int p) => p <= 0 ? v : ((v % p) + p) % p;

    /// <summary>Smooth value noise in 0..1 at (x,y) in lattice units, repeating every px by py cells (0 = no repeat).</summary>
    public static float Value(float x, float y, int px, int py, int seed)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx); fy = fy * fy * (3 - 2 * fy);
        int x0 = Wrap(xi, px), x1 = Wrap(xi + 1, px), y0 = Wrap(yi, py), y1 = Wrap(yi + 1, py);
        float a = Hash(x0, y0, seed), b = Hash(x1, y0, seed), c = Hash(x0, y1, seed), d = Hash(x1, y1, seed);
        return MathX.Lerp(MathX.Lerp(a, b, fx), MathX.Lerp(c, d, fx), fy);
    }

    /// <summary>Fractal noise over a tile of w by h pixels that repeats seamlessly; cells = lattice cells across the tile at the first octave.</summary>
    public static float Tiled(float x, float y, float w, float h, int cells, int octaves, int seed)
    {
        float sum = 0, amp = 1, norm = 0;
        int c = cells;
        for (int o = 0; o < octaves; o++)
        {
            int cy = Math.Max(1, (int)MathF.Round(c * h / w));
            sum += amp * Value(x / w * c, y / h * cy, c, cy, seed + o * 31);
            norm += amp; amp *= 0.5f; c *= 2;
        }
        return sum / norm;
    }
}
