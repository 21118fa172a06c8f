/*
 * Paints the cave world's tiles, background layers and falling rock, each method working from back
 * to front on the Pixmap it is given. The outlines of moss, ceiling and floor are functions of x
 * built from repeating waves and peaks, and the same function is reused wherever something must
 * follow that edge. Gems, crystals, pillars and shards are scattered by Random objects with
 * constant seeds, so the picture is the same on each run as long as the order of draws is kept.
 * Pillar is the one private painter, called from PaintNear before the floor is laid over its feet.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The cave: dark rock with glowing gems under moss, a black roof studded with crystals,
/// stalactites far off, rock pillars and glowing shards near by, mist and bats drifting.</summary>
sealed class CaveArt : WorldArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H, N = TileBrush.N;

    public override string Name => "cave";

    static float Wave(float x, int k, float phase) => TileBrush.Wave(x, k, phase);

    public override void PaintFill(Pixmap pm)
    {
        pm.PaintAll(TileBrush.Mottled(Col.Hex("#4b4463"), Col.Hex("#2f2a42"), 4, 14));
        TileBrush.Stones(pm, 15, 5, 4, 7, Col.Hex("#5d5578"), Col.Hex("#1f1a2e"));
        var rnd = new Random(16);
        for (int i = 0; i < 3; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            var gem = S.Poly((x, y - 4), (x + 2.5f, y), (x, y + 3), (x - 2.5f, y));
            // The faint halo goes under the gem. Centres may lie anywhere in the tile, so both
            // fills are tiled to carry a gem cut by one edge over to the opposite one.
            pm.FillTiled(gem.Grow(3), Col.Hex("#5ff0d8").WithA(0.15f));
            pm.FillTiled(gem, Col.Hex("#7ff7e4"));
        }
    }

    public override float TopBump(float x) => 0.9f * Wave(x, 4, 1) + 0.5f * Wave(x, 7, 2);

    public override void PaintTop(Pixmap pm, TileTop t)
    {
        // Max drops the negative half of the wave, so the moss hangs in separate lobes with
        // flatter stretches between. Where the first wave is 0.5 and the second 0, the edge is at
        // 10 + 3 * 0.5 * 2 = 13.
        Func<float, float> bot = x => 10 + 3 * MathF.Max(0, Wave(x, 5, 0.4f)) * 2 + 1.2f * Wave(x, 11, 2);
        // The dark band reaches 2 deeper and is painted first, so only a thin shadow under the
        // moss stays visible.
        pm.Fill(t.Band(x => bot(x) + 2), Col.Hex("#1d3b33"));
        pm.Fill(t.Band(bot), Gradients.Vertical(t.s, 14, Col.Hex("#8ff0b5"), Col.Hex("#3fae7a")));
        pm.Fill(t.Band(x => t.top(x) + 2), Col.Hex("#c9ffdc").WithA(0.7f));
        var rnd = new Random(32);
        for (int i = 0; i < 3; i++)
        {
            float x = 10 + i * 21 + (float)rnd.NextDouble() * 4;
            pm.FillSoft(S.Circle(x, 9, 2.2f), Col.Hex("#eaffb0").WithA(0.9f), 1.2f);
        }
    }

    public override void PaintSky(Pixmap pm)
    {
        pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#120e24"), Col.Hex("#231a3f"), Col.Hex("#2e2350")));
        var rnd = new Random(92);
        for (int i = 0; i < 16; i++)
        {
            float x = (float)rnd.NextDouble() * pm.Width, y = 40 + (float)rnd.NextDouble() * 280, s = 5 + (float)rnd.NextDouble() * 9;
            // Indices 0, 3, 6, 9, 12 and 15 are pink and the other ten teal.
            var c = i % 3 == 0 ? Col.Hex("#ff7ae0") : Col.Hex("#5ff0d8");
            pm.FillSoft(S.Circle(x, y, s * 1.5f), c.WithA(0.25f), s * 1.5f);
            // The crystal is longer above its centre than below: with s 10 it reaches 16 up, 8
            // down and 6 to each side. The white polygon after it covers just the upper right
            // facet.
            var gem = S.Poly((x, y - s * 1.6f), (x + s * 0.6f, y), (x, y + s * 0.8f), (x - s * 0.6f, y));
            pm.Fill(gem, c.WithA(0.9f));
            pm.Fill(S.Poly((x, y - s * 1.6f), (x + s * 0.6f, y), (x, y)), Col.White.WithA(0.4f));
        }
    }

    public override void PaintFar(Pixmap pm)
    {
        // stalactites from the ceiling and a rocky floor far away
        Func<float, float> ceil = x => 40 + 70 * MathF.Pow(SceneryBrush.Peaks(x, W, 14, 0.3f), 3) + 40 * MathF.Pow(SceneryBrush.Peaks(x, W, 9, 1.1f), 4) + SceneryBrush.Waves(x, W, (5, 8, 0));
        // S.Below gives the area under the curve, so removing it from the full rectangle leaves
        // the rock above.
        var hang = S.Rect(-2, -2, W + 4, H).Minus(S.Below(ceil, 0, W, H));
        pm.Fill(hang, Gradients.Vertical(0, 160, Col.Hex("#1a1430"), Col.Hex("#3a2d5c")));
        // Here y grows downwards, so subtracting the peaks raises the rocks from 250 to as high as
        // 170.
        SceneryBrush.Silhouette(pm, x => 250 - 60 * MathF.Pow(SceneryBrush.Peaks(x, W, 7, 0.8f), 3) - 20 * SceneryBrush.Peaks(x, W, 16, 0.2f), Col.Hex("#3a2d5c"), Col.Hex("#2a2045"), Col.Hex("#6a58a0"));
    }

    public override void PaintNear(Pixmap pm)
    {
        var rnd = new Random(167);
        Func<float, float> floor = x => 285 + SceneryBrush.Waves(x, W, (3, 14, 0), (7, 6, 1));
        for (int i = 0; i < 5; i++)
        {
            float x = i * W / 5f + (float)rnd.NextDouble() * 90, w = 50 + (float)rnd.NextDouble() * 40;
            Pillar(pm, x, w);
        }
        // The floor must follow the pillars, since it hides their feet, and precede the shards,
        // which stand on it.
        SceneryBrush.Silhouette(pm, floor, Col.Hex("#3d3360"), Col.Hex("#2a2244"), Col.Hex("#6f5fb0"), 3);
        for (int i = 0; i < 10; i++)
        {
            float x = (float)rnd.NextDouble() * W;
            var c = i % 2 == 0 ? Col.Hex("#5ff0d8") : Col.Hex("#ff7ae0");
            pm.FillWrapped(S.Circle(x, floor(x) + 2, 12), c.WithA(0.2f), 8);
            // The base sits 6 below the floor line and the tip 14 above it, so the shard looks
            // rooted even where the floor slopes.
            pm.FillWrapped(S.Poly((x - 5, floor(x) + 6), (x, floor(x) - 14), (x + 5, floor(x) + 6)), c);
        }
    }

    /// <summary>A rock pillar from floor to roof, its cracks shaded.</summary>
    static void Pillar(Pixmap pm, float x, float w)
    {
        Col c = Col.Hex("#4a3d78");
        // The outline runs past the top and bottom of the layer, so the pillar never shows an end.
        // The tip is 16 wide whatever w is, and only the lower points widen with it.
        var p = S.Poly((x - w / 2 - 12, H + 2), (x - w / 2, 200), (x - w / 3, 80), (x - 6, -4), (x + 10, -4), (x + w / 3, 90), (x + w / 2, 210), (x + w / 2 + 14, H + 2));
        pm.FillWrapped(p.Grow(2.5f), Col.Hex("#1a1430"));
        pm.FillWrapped(p, Gradients.Linear(x - w / 2, 0, x + w / 2, 0, c.Lighten(0.2f), c, c.Darken(0.3f)));
        for (int k = 0; k < 4; k++)
            pm.FillWrapped(S.Line(x - w / 3 + k * 6, 60 + k * 60, x - w / 6 + k * 6, 100 + k * 60, 2.5f), c.Darken(0.35f));
    }

    public override void PaintClouds(Pixmap pm) => SceneryBrush.Mist(pm, new Random(204), Col.Hex("#9a8ad8"), Col.Hex("#1a1430"));

    /// <summary>A pointed rock, its rim lit so it stands out against the dark of the cave, bound in a chain.</summary>
    public override void PaintFalling(Pixmap pm)
    {
        var rock = S.Poly((8, 12), (56, 12), (50, 30), (40, 44), (32, 62), (24, 44), (14, 30)).Grow(1.5f);
        // The yellow copy lies under the rock, so just the part sticking out around it is seen as
        // the lit rim. The chain goes on last, over the rock.
        pm.Fill(rock.Grow(3.5f), Col.Hex("#ffd36a").WithA(0.9f));
        Toon.Body(pm, rock, Col.Hex("#8a7fa6"), outline: 2.5f);
        pm.Fill(S.Line(22, 20, 30, 48, 2), Col.White.WithA(0.4f));
        HangingArt.Binding(pm, HangingArt.ChainCol);
    }
}
