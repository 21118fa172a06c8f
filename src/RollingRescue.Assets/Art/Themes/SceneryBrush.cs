namespace RollingRescue.Assets.Art;

/// <summary>What the worlds' background layers are painted with: curves that repeat across a layer,
/// hills under them, suns, bats and the two kinds of drifting strip.</summary>
static class SceneryBrush
{
    /// <summary>A sum of sines whose periods divide the width w, so the curve repeats exactly.</summary>
    public static float Waves(float x, float w, params (int k, float amp, float phase)[] parts)
    {
        float y = 0;
        foreach (var (k, a, p) in parts) y += a * MathF.Sin(x / w * MathX.Tau * k + p);
        return y;
    }

    /// <summary>Sharp mountain peaks: k peaks across the width w.</summary>
    public static float Peaks(float x, float w, int k, float phase)
    {
        float u = x / w * k + phase / MathF.PI;
        u -= MathF.Floor(u);
        return 1 - MathF.Abs(2 * u - 1);
    }

    /// <summary>Fills the area under a repeating curve with a vertical gradient and a lit rim.</summary>
    public static void Silhouette(Pixmap pm, Func<float, float> top, Col upper, Col lower, Col rim, float rimWidth = 3)
    {
        var s = S.Below(top, 0, pm.Width, pm.Height);
        pm.Fill(s, Gradients.Vertical(120, pm.Height, upper, lower));
        pm.Fill(s.Minus(S.Below(x => top(x) + rimWidth, 0, pm.Width, pm.Height)), rim);
    }

    public static void Sun(Pixmap pm, float x, float y, float r, Col core, Col rim)
    {
        pm.FillSoft(S.Circle(x, y, r * 1.6f), rim.WithA(0.25f), r * 1.2f);
        pm.FillSoft(S.Circle(x, y, r * 1.15f), rim.WithA(0.4f), r * 0.3f);
        pm.Fill(S.Circle(x, y, r), Gradients.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.5f, core, rim));
    }

    /// <summary>Three fluffy clouds, lit on top and shaded underneath.</summary>
    public static void Puffs(Pixmap pm, Col lit, Col shade)
    {
        foreach (var (x, y, s) in new[] { (70f, 70f, 1f), (250f, 50f, 0.7f), (400f, 90f, 1.15f) })
        {
            var cloud = S.Circle(x, y, 26 * s) | S.Circle(x - 30 * s, y + 10 * s, 18 * s) | S.Circle(x + 32 * s, y + 8 * s, 20 * s) | S.Rect(x - 48 * s, y + 6 * s, 100 * s, 24 * s, 12 * s);
            pm.FillWrapped(cloud, Gradients.Vertical(y - 26 * s, y + 30 * s, lit, lit, shade), 1.2f);
            pm.FillWrapped(S.Circle(x - 6 * s, y - 8 * s, 12 * s), Col.White.WithA(0.5f), 6 * s);
        }
    }

    /// <summary>Low bands of mist with bats flitting above them, for the worlds under a roof or at night.</summary>
    public static void Mist(Pixmap pm, Random rnd, Col mist, Col bat)
    {
        for (int i = 0; i < 6; i++)
        {
            float x = i * 512 / 6f + (float)rnd.NextDouble() * 40, y = 100 + (float)rnd.NextDouble() * 40;
            pm.FillWrapped(S.Ellipse(x, y, 90, 16), mist.WithA(0.18f), 14);
        }
        for (int i = 0; i < 5; i++) Bat(pm, 40 + i * 100 + (float)rnd.NextDouble() * 40, 30 + (float)rnd.NextDouble() * 50, 0.8f + (float)rnd.NextDouble() * 0.5f, bat);
    }

    static void Bat(Pixmap pm, float x, float y, float s, Col c)
    {
        var body = S.Ellipse(x, y, 6 * s, 7 * s)
            | S.Poly((x, y - 2 * s), (x - 22 * s, y - 8 * s), (x - 17 * s, y + 2 * s), (x - 11 * s, y - 1 * s), (x - 6 * s, y + 5 * s))
            | S.Poly((x, y - 2 * s), (x + 22 * s, y - 8 * s), (x + 17 * s, y + 2 * s), (x + 11 * s, y - 1 * s), (x + 6 * s, y + 5 * s))
            | S.Poly((x - 5 * s, y - 4 * s), (x - 4 * s, y - 11 * s), (x - 1 * s, y - 6 * s)) | S.Poly((x + 5 * s, y - 4 * s), (x + 4 * s, y - 11 * s), (x + 1 * s, y - 6 * s));
        pm.FillWrapped(body, c);
        pm.FillWrapped(S.Circle(x - 2 * s, y - 2 * s, 1.2f * s) | S.Circle(x + 2 * s, y - 2 * s, 1.2f * s), Col.Hex("#ffd84a"));
    }
}
