namespace RollingRescue.Assets.Art;

/// <summary>What the worlds' tiles are painted with; every stroke wraps so the tiles repeat.</summary>
static class TileBrush
{
    public const int N = 64;

    /// <summary>A sine with k periods across a tile.</summary>
    public static float Wave(float x, int k, float phase) => MathF.Sin(x / N * MathX.Tau * k + phase);

    public static Paint Mottled(Col a, Col b, int cells, int seed)
        => Paint.Of((x, y) => Col.Lerp(a, b, Noise.Tiled(x, y, N, N, cells, 3, seed)));

    public static void Stones(Pixmap pm, int seed, int count, float rMin, float rMax, Col fill, Col edge)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            float rx = rMin + (float)rnd.NextDouble() * (rMax - rMin), ry = rx * (0.6f + (float)rnd.NextDouble() * 0.3f);
            var e = S.Ellipse(x, y, rx, ry).Rotate((float)rnd.NextDouble() * 3, x, y);
            pm.FillTiled(e.Grow(1.2f), edge);
            pm.FillTiled(e, Gradients.Vertical(y - ry, y + ry, fill.Lighten(0.25f), fill));
            pm.FillTiled(S.Ellipse(x - rx * 0.3f, y - ry * 0.35f, rx * 0.35f, ry * 0.25f), Col.White.WithA(0.35f));
        }
    }

    public static void Specks(Pixmap pm, int seed, int count, Col c, float r)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
            pm.FillTiled(S.Circle((float)rnd.NextDouble() * N, (float)rnd.NextDouble() * N, r * (0.6f + (float)rnd.NextDouble() * 0.6f)), c);
    }
}

/// <summary>The walking line of a tile: at s plus the world's bump, and the bands hung under it.</summary>
sealed class TileTop
{
    const int N = TileBrush.N;
    public readonly float s;
    public readonly Func<float, float> top;

    public TileTop(WorldArt world)
    {
        float surface = world.SurfaceY;
        s = surface;
        top = x => surface + world.TopBump(x);
    }

    /// <summary>The strip between the walking line and a lower edge.</summary>
    public Shape Band(Func<float, float> bottom) => S.Below(top, -N, 2 * N, N).Minus(S.Below(bottom, -N, 2 * N, 2 * N));
}
