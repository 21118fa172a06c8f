namespace RollingRescue.Assets.Art;

/// <summary>Ground tops, fills and floating platforms for the five worlds; all tile side by side.</summary>
static class TileArt
{
    public static readonly string[] Themes = { "meadow", "desert", "snow", "cave", "castle" };
    const int N = 64;

    public static void Register(Action<string, Func<Pixmap>> add)
    {
        foreach (var t in Themes)
        {
            add($"ground_{t}", () => Ground(t));
            add($"fill_{t}", () => Fill(t));
            add($"platform_{t}", () => Platform(t));
        }
    }

    static float Wave(float x, int k, float phase) => MathF.Sin(x / N * MathX.Tau * k + phase);

    static Pixmap Fill(string t)
    {
        var pm = new Pixmap(N, N);
        TileTextures.Paint(pm, t);
        return pm;
    }

    static Pixmap Ground(string t)
    {
        var pm = Fill(t);
        pm.Erase(S.Rect(-10, -10, N + 20, 10 + SurfaceY(t)).And(Above(t)));
        Top(pm, t);
        return pm;
    }

    /// <summary>The height of the walking surface, where transparency above ends.</summary>
    static float SurfaceY(string t) => t == "castle" ? 2 : 3;

    static Shape Above(string t) =>
        S.Rect(-N, -N, 3 * N, 3 * N).Minus(S.Below(x => SurfaceY(t) + TopBump(t, x), -N, 2 * N, 3 * N));

    static float TopBump(string t, float x) => t switch
    {
        "meadow" => -1.2f * MathF.Abs(Wave(x, 8, 0)) + 0.6f * Wave(x, 3, 1),
        "desert" => 0.8f * Wave(x, 2, 0.5f),
        "snow" => -1.0f * MathF.Abs(Wave(x, 3, 0.3f)),
        "cave" => 0.9f * Wave(x, 4, 1) + 0.5f * Wave(x, 7, 2),
        _ => 0,
    };

    /// <summary>Paints the surface band (grass, sand, snow, moss or capstones) at the top of a tile.</summary>
    static void Top(Pixmap pm, string t)
    {
        float s = SurfaceY(t);
        Func<float, float> top = x => s + TopBump(t, x);
        Shape band(float depth, Func<float, float> bottom) =>
            S.Below(top, -N, 2 * N, N).Minus(S.Below(bottom, -N, 2 * N, 2 * N));
        switch (t)
        {
            case "meadow":
            {
                Func<float, float> bot = x => 17 + 3 * Wave(x, 4, 0.7f) + 2.2f * MathF.Abs(Wave(x, 9, 0.2f));
                pm.Fill(band(0, x => bot(x) + 3), Col.Hex("#2f7a2a"));
                pm.Fill(band(0, bot), Gradients.Vertical(s, 20, Col.Hex("#a5ec62"), Col.Hex("#5cc43f"), Col.Hex("#43a835")));
                pm.Fill(band(0, x => top(x) + 3.5f), Col.Hex("#d2ff8f").WithA(0.8f));
                var rnd = new Random(30);
                for (int i = 0; i < 8; i++)
                {
                    float x = i * 8 + 3 + (float)rnd.NextDouble() * 3, y = 9 + (float)rnd.NextDouble() * 5;
                    pm.FillTiled(S.Line(x, y, x + 1.5f, y - 4, 1.6f), Col.Hex("#3f9a31").WithA(0.8f));
                }
                break;
            }
            case "desert":
            {
                Func<float, float> bot = x => 13 + 2 * Wave(x, 3, 0.2f) + 1.2f * Wave(x, 7, 1);
                pm.Fill(band(0, x => bot(x) + 2), Col.Hex("#b8742f"));
                pm.Fill(band(0, bot), Gradients.Vertical(s, 15, Col.Hex("#fff0b3"), Col.Hex("#f6d17c")));
                for (int i = 0; i < 4; i++)
                    pm.FillTiled(S.Arc(i * 16 + 8, 13, 6, -2.4f, -0.8f, 1.3f), Col.Hex("#d9a552").WithA(0.8f));
                pm.Fill(band(0, x => top(x) + 2.5f), Col.White.WithA(0.5f));
                break;
            }
            case "snow":
            {
                Func<float, float> bot = x => 16 + 4 * MathF.Abs(Wave(x, 3, 0.3f)) + 1.5f * Wave(x, 5, 0.9f);
                pm.Fill(band(0, x => bot(x) + 3), Col.Hex("#6ea8d8").WithA(0.8f));
                pm.Fill(band(0, bot), Gradients.Vertical(s, 22, Col.White, Col.Hex("#eaf5ff"), Col.Hex("#c9e3f7")));
                pm.Fill(band(0, x => top(x) + 3), Col.White);
                var rnd = new Random(31);
                for (int i = 0; i < 5; i++)
                    pm.FillTiled(S.Star(6 + i * 13 + (float)rnd.NextDouble() * 4, 8 + (float)rnd.NextDouble() * 5, 4, 2.2f, 0.6f), Col.Hex("#9fd4ff"));
                break;
            }
            case "cave":
            {
                Func<float, float> bot = x => 10 + 3 * MathF.Max(0, Wave(x, 5, 0.4f)) * 2 + 1.2f * Wave(x, 11, 2);
                pm.Fill(band(0, x => bot(x) + 2), Col.Hex("#1d3b33"));
                pm.Fill(band(0, bot), Gradients.Vertical(s, 14, Col.Hex("#8ff0b5"), Col.Hex("#3fae7a")));
                pm.Fill(band(0, x => top(x) + 2), Col.Hex("#c9ffdc").WithA(0.7f));
                var rnd = new Random(32);
                for (int i = 0; i < 3; i++)
                {
                    float x = 10 + i * 21 + (float)rnd.NextDouble() * 4;
                    pm.FillSoft(S.Circle(x, 9, 2.2f), Col.Hex("#eaffb0").WithA(0.9f), 1.2f);
                }
                break;
            }
            default:
            {
                pm.Fill(S.Rect(-2, s, N + 4, 16), Col.Hex("#2a2b3e"));
                for (int b = 0; b < 2; b++)
                {
                    var cap = S.Rect(b * 32 + 1, s + 1, 30, 12, 2.5f);
                    pm.Fill(cap, Gradients.Vertical(s, s + 13, Col.Hex("#c7cbe0"), Col.Hex("#9aa0bb")));
                    pm.Fill(cap.Minus(cap.Move(0, 2)), Col.White.WithA(0.45f));
                    pm.Fill(cap.Minus(cap.Move(0, -2)), Col.Hex("#5d6180"));
                }
                pm.Fill(S.Rect(-2, s + 14, N + 4, 4), Col.Black.WithA(0.3f));
                break;
            }
        }
        // crisp dark edge on the walking surface
        pm.Fill(S.Below(top, -N, 2 * N, N).Minus(S.Below(x => top(x) + 1.6f, -N, 2 * N, N)), Toon.Ink.WithA(0.85f));
    }

    static Pixmap Platform(string t)
    {
        var pm = Fill(t);
        Func<float, float> bottom = x => 50 + 3 * Wave(x, 2, 0.5f) + 1.5f * Wave(x, 5, 1.3f);
        if (t == "castle") bottom = x => 44;
        var outside = S.Rect(-N, -N, 3 * N, 3 * N).Minus(S.Below(x => SurfaceY(t) + TopBump(t, x), -N, 2 * N, 3 * N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, 3 * N)));
        pm.Erase(outside);
        pm.Fill(S.Below(x => bottom(x) - 8, -N, 2 * N, N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, N)), Col.Black.WithA(0.25f));
        pm.Fill(S.Below(x => bottom(x) - 2, -N, 2 * N, N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, N)), Toon.Ink.WithA(0.9f));
        if (t == "castle")
            pm.Fill(S.Rect(-2, 38, N + 4, 6), Gradients.Vertical(38, 44, Col.Hex("#9aa0bb"), Col.Hex("#6d7290")));
        Top(pm, t);
        return pm;
    }
}
