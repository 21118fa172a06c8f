namespace RollingRescue.Assets.Art;

/// <summary>Skies and far silhouettes of the five worlds; the layers tile horizontally.</summary>
static class BackgroundArt
{
    public const int W = 1024, H = 360;

    public static void Register(Action<string, Func<Pixmap>> add)
    {
        foreach (var t in TileArt.Themes)
        {
            add($"bg_{t}_sky", () => Sky(t));
            add($"bg_{t}_far", () => Far(t));
            add($"bg_{t}_near", () => NearArt.Near(t));
            add($"bg_{t}_cloud", () => NearArt.Clouds(t));
        }
    }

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

    static Pixmap Sky(string t)
    {
        var pm = new Pixmap(640, 360);
        switch (t)
        {
            case "meadow":
                pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#4fb4ff"), Col.Hex("#8fd8ff"), Col.Hex("#dff6ff")));
                Sun(pm, 500, 80, 44, Col.Hex("#fff3a0"), Col.Hex("#ffd84a"));
                break;
            case "desert":
                pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#ff9d5c"), Col.Hex("#ffc98a"), Col.Hex("#fff0c8")));
                Sun(pm, 160, 110, 56, Col.Hex("#fffbe0"), Col.Hex("#ffb84a"));
                break;
            case "snow":
                pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#8fb8e8"), Col.Hex("#c3dcf5"), Col.Hex("#f0f7ff")));
                Sun(pm, 470, 90, 36, Col.White, Col.Hex("#fff2c8"));
                Snowflakes(pm, 90);
                break;
            case "cave":
                pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#120e24"), Col.Hex("#231a3f"), Col.Hex("#2e2350")));
                Crystals(pm);
                break;
            default:
                pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#0b1030"), Col.Hex("#1c2358"), Col.Hex("#3b3a7a")));
                Stars(pm);
                Moon(pm, 500, 80, 34);
                break;
        }
        return pm;
    }

    static void Sun(Pixmap pm, float x, float y, float r, Col core, Col rim)
    {
        pm.FillSoft(S.Circle(x, y, r * 1.6f), rim.WithA(0.25f), r * 1.2f);
        pm.FillSoft(S.Circle(x, y, r * 1.15f), rim.WithA(0.4f), r * 0.3f);
        pm.Fill(S.Circle(x, y, r), Gradients.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.5f, core, rim));
    }

    static void Moon(Pixmap pm, float x, float y, float r)
    {
        pm.FillSoft(S.Circle(x, y, r * 1.5f), Col.Hex("#c8d8ff").WithA(0.25f), r);
        pm.Fill(S.Circle(x, y, r), Gradients.Radial(x - 10, y - 10, r * 1.6f, Col.Hex("#fffbe8"), Col.Hex("#e8e2c0")));
        foreach (var (dx, dy, cr) in new[] { (-10f, 6f, 7f), (9f, -8f, 5f), (12f, 12f, 4f) })
            pm.Fill(S.Circle(x + dx, y + dy, cr), Col.Hex("#d4cda8").WithA(0.8f));
    }

    static void Stars(Pixmap pm)
    {
        var rnd = new Random(90);
        for (int i = 0; i < 140; i++)
        {
            float x = (float)rnd.NextDouble() * pm.Width, y = (float)rnd.NextDouble() * 260, r = 0.6f + (float)rnd.NextDouble() * 1.2f;
            pm.FillSoft(S.Circle(x, y, r), Col.White.WithA(0.5f + (float)rnd.NextDouble() * 0.5f), 0.8f);
        }
        for (int i = 0; i < 8; i++)
            EffectArt.Sparkle(pm, (float)rnd.NextDouble() * pm.Width, (float)rnd.NextDouble() * 220, 5, Col.White, Col.Hex("#9fb8ff"));
    }

    static void Snowflakes(Pixmap pm, int n)
    {
        var rnd = new Random(91);
        for (int i = 0; i < n; i++)
            pm.FillSoft(S.Circle((float)rnd.NextDouble() * pm.Width, (float)rnd.NextDouble() * pm.Height, 1 + (float)rnd.NextDouble() * 1.5f), Col.White.WithA(0.7f), 1);
    }

    static void Crystals(Pixmap pm)
    {
        var rnd = new Random(92);
        for (int i = 0; i < 16; i++)
        {
            float x = (float)rnd.NextDouble() * pm.Width, y = 40 + (float)rnd.NextDouble() * 280, s = 5 + (float)rnd.NextDouble() * 9;
            var c = i % 3 == 0 ? Col.Hex("#ff7ae0") : Col.Hex("#5ff0d8");
            pm.FillSoft(S.Circle(x, y, s * 1.5f), c.WithA(0.25f), s * 1.5f);
            var gem = S.Poly((x, y - s * 1.6f), (x + s * 0.6f, y), (x, y + s * 0.8f), (x - s * 0.6f, y));
            pm.Fill(gem, c.WithA(0.9f));
            pm.Fill(S.Poly((x, y - s * 1.6f), (x + s * 0.6f, y), (x, y)), Col.White.WithA(0.4f));
        }
    }

    /// <summary>Fills the area under a repeating curve with a vertical gradient and a lit rim.</summary>
    public static void Silhouette(Pixmap pm, Func<float, float> top, Col upper, Col lower, Col rim, float rimWidth = 3)
    {
        var s = S.Below(top, 0, pm.Width, pm.Height);
        pm.Fill(s, Gradients.Vertical(120, pm.Height, upper, lower));
        pm.Fill(s.Minus(S.Below(x => top(x) + rimWidth, 0, pm.Width, pm.Height)), rim);
    }

    static Pixmap Far(string t)
    {
        var pm = new Pixmap(W, H);
        switch (t)
        {
            case "meadow":
            {
                Func<float, float> top = x => 200 - 70 * Peaks(x, W, 5, 0.4f) - 30 * Peaks(x, W, 9, 1.3f) + Waves(x, W, (3, 10, 0), (13, 4, 1));
                Silhouette(pm, x => top(x) + 40, Col.Hex("#a8d8e8"), Col.Hex("#c8e8f0"), Col.Hex("#d8f0f8"));
                Silhouette(pm, top, Col.Hex("#7fb8d8"), Col.Hex("#a8d0e0"), Col.Hex("#c8e8ff"));
                var caps = S.Below(top, 0, W, H).Minus(S.Below(x => 150 + Waves(x, W, (17, 5, 0), (7, 6, 2)), 0, W, H));
                pm.Fill(caps, Col.Hex("#f4fbff"));
                break;
            }
            case "desert":
            {
                Func<float, float> dunes = x => 230 + Waves(x, W, (2, 25, 0), (5, 14, 1), (9, 5, 2));
                Silhouette(pm, x => dunes(x) - 40 + Waves(x, W, (3, 20, 2)), Col.Hex("#f0b884"), Col.Hex("#f6cfa0"), Col.Hex("#ffe0b8"));
                // mesas
                foreach (var (cx, w, h) in new[] { (180f, 140f, 120f), (620f, 200f, 95f), (900f, 90f, 130f) })
                {
                    var mesa = S.Poly((cx - w / 2 - 30, H), (cx - w / 2, 260 - h), (cx + w / 2, 260 - h), (cx + w / 2 + 30, H));
                    pm.FillWrapped(mesa, Gradients.Vertical(150, H, Col.Hex("#d98a5a"), Col.Hex("#e8a878")));
                    pm.FillWrapped(S.Rect(cx - w / 2, 260 - h, w, 8), Col.Hex("#f0b890"));
                }
                Silhouette(pm, dunes, Col.Hex("#e8a060"), Col.Hex("#f0b878"), Col.Hex("#ffd8a0"));
                break;
            }
            case "snow":
            {
                Func<float, float> top = x => 210 - 110 * Peaks(x, W, 4, 0.2f) - 40 * Peaks(x, W, 11, 0.9f) + Waves(x, W, (6, 8, 1));
                Silhouette(pm, x => top(x + 60) + 50, Col.Hex("#b8cff0"), Col.Hex("#d0e0f8"), Col.Hex("#e8f0ff"));
                Silhouette(pm, top, Col.Hex("#8aa8d8"), Col.Hex("#b0c8f0"), Col.White);
                var caps = S.Below(top, 0, W, H).Minus(S.Below(x => 170 + Waves(x, W, (19, 7, 0), (8, 8, 2)), 0, W, H));
                pm.Fill(caps, Gradients.Vertical(80, 180, Col.White, Col.Hex("#e0ecff")));
                break;
            }
            case "cave":
            {
                // stalactites from the ceiling and a rocky floor far away
                Func<float, float> ceil = x => 40 + 70 * MathF.Pow(Peaks(x, W, 14, 0.3f), 3) + 40 * MathF.Pow(Peaks(x, W, 9, 1.1f), 4) + Waves(x, W, (5, 8, 0));
                var hang = S.Rect(-2, -2, W + 4, H).Minus(S.Below(ceil, 0, W, H));
                pm.Fill(hang, Gradients.Vertical(0, 160, Col.Hex("#1a1430"), Col.Hex("#3a2d5c")));
                Silhouette(pm, x => 250 - 60 * MathF.Pow(Peaks(x, W, 7, 0.8f), 3) - 20 * Peaks(x, W, 16, 0.2f), Col.Hex("#3a2d5c"), Col.Hex("#2a2045"), Col.Hex("#6a58a0"));
                break;
            }
            default:
            {
                Silhouette(pm, x => 250 + Waves(x, W, (2, 20, 0), (5, 10, 1)), Col.Hex("#2a2f66"), Col.Hex("#1f2350"), Col.Hex("#3c4488"));
                var rnd = new Random(93);
                for (int i = 0; i < 5; i++)
                {
                    float cx = i * (W / 5f) + 60 + (float)rnd.NextDouble() * 60, w = 40 + (float)rnd.NextDouble() * 30, h = 120 + (float)rnd.NextDouble() * 90;
                    Tower(pm, cx, w, 270 - h, Col.Hex("#30366e"), Col.Hex("#ffd36a"));
                }
                break;
            }
        }
        return pm;
    }

    /// <summary>A castle tower silhouette with a pointed roof and lit windows, drawn wrapped.</summary>
    public static void Tower(Pixmap pm, float cx, float w, float top, Col body, Col window)
    {
        var t = S.Rect(cx - w / 2, top, w, pm.Height - top + 4) | S.Poly((cx - w / 2 - 8, top + 2), (cx, top - w * 1.2f), (cx + w / 2 + 8, top + 2));
        pm.FillWrapped(t, Gradients.Vertical(top - w, pm.Height, body.Lighten(0.1f), body.Darken(0.1f)));
        pm.FillWrapped(S.Line(cx, top - w * 1.2f, cx, top - w * 1.2f - 14, 2), body);
        pm.FillWrapped(S.Poly((cx, top - w * 1.2f - 14), (cx + 14, top - w * 1.2f - 10), (cx, top - w * 1.2f - 6)), Col.Hex("#e8434f"));
        for (int k = 0; k < 2; k++)
        {
            var win = S.Rect(cx - 4, top + 24 + k * 40, 8, 14, 4);
            pm.FillWrapped(win.Grow(4), window.WithA(0.25f), 4);
            pm.FillWrapped(win, window);
        }
    }
}
