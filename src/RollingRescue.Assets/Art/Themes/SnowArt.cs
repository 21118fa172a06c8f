/*
 * Paints the snow world's tiles, background layers and falling boulder by stacking shapes from
 * back to front. The mountain and hill curves are local functions reused for the snow caps and for
 * planting the pines, so scenery follows any change to them. Cracks, sparkles, flakes and pines
 * come from constant seeds, and changing the number or order of draws rearranges whatever follows
 * in that method. Pine builds one tree out of overlapping tiers and is called before the near
 * slope is filled.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The snow world: packed snow with cracks and ice, a pale sky with falling flakes, sharp
/// white peaks far off, pines on the near slopes.</summary>
sealed class SnowArt : WorldArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H, N = TileBrush.N;

    public override string Name => "snow";

    static float Wave(float x, int k, float phase) => TileBrush.Wave(x, k, phase);

    public override void PaintFill(Pixmap pm)
    {
        pm.PaintAll(TileBrush.Mottled(Col.Hex("#d7eefb"), Col.Hex("#a9d2ef"), 3, 9));
        var rnd = new Random(10);
        for (int i = 0; i < 5; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N, a = (float)rnd.NextDouble() * 3;
            float l = 6 + (float)rnd.NextDouble() * 6;
            // The crack runs 6 to 12 pixels in a random direction, and a second stroke always
            // bends off its end by 4 right and 3 down. Either may leave the tile, hence the tiled
            // fill.
            float x1 = x + MathF.Cos(a) * l, y1 = y + MathF.Sin(a) * l;
            pm.FillTiled(S.Line(x, y, x1, y1, 1.4f) | S.Line(x1, y1, x1 + 4, y1 + 3, 1.2f), Col.Hex("#7fb6e0").WithA(0.7f));
        }
        // The sparkles go on drawing from the cracks' generator, so altering the loop above moves
        // them as well.
        for (int i = 0; i < 7; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            pm.FillTiled(S.Star(x, y, 4, 2.8f, 0.8f), Col.White.WithA(0.9f));
        }
        TileBrush.Stones(pm, 12, 3, 3, 5, Col.Hex("#bfe4ff"), Col.Hex("#6fa6d6"));
    }

    public override float TopBump(float x) => -1.0f * MathF.Abs(Wave(x, 3, 0.3f));

    public override void PaintTop(Pixmap pm, TileTop t)
    {
        // This uses the same folded wave as TopBump (3, 0.3), so the snow hangs lowest at the x
        // where the surface bump is strongest. Keep the two arguments in step.
        Func<float, float> bot = x => 16 + 4 * MathF.Abs(Wave(x, 3, 0.3f)) + 1.5f * Wave(x, 5, 0.9f);
        pm.Fill(t.Band(x => bot(x) + 3), Col.Hex("#6ea8d8").WithA(0.8f));
        pm.Fill(t.Band(bot), Gradients.Vertical(t.s, 22, Col.White, Col.Hex("#eaf5ff"), Col.Hex("#c9e3f7")));
        pm.Fill(t.Band(x => t.top(x) + 3), Col.White);
        var rnd = new Random(31);
        for (int i = 0; i < 5; i++)
            pm.FillTiled(S.Star(6 + i * 13 + (float)rnd.NextDouble() * 4, 8 + (float)rnd.NextDouble() * 5, 4, 2.2f, 0.6f), Col.Hex("#9fd4ff"));
    }

    public override void PaintSky(Pixmap pm)
    {
        pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#8fb8e8"), Col.Hex("#c3dcf5"), Col.Hex("#f0f7ff")));
        SceneryBrush.Sun(pm, 470, 90, 36, Col.White, Col.Hex("#fff2c8"));
        var rnd = new Random(91);
        // Three draws make a flake: x, y and radius. They are painted after the sun, so some may
        // pass in front of it.
        for (int i = 0; i < 90; i++)
            pm.FillSoft(S.Circle((float)rnd.NextDouble() * pm.Width, (float)rnd.NextDouble() * pm.Height, 1 + (float)rnd.NextDouble() * 1.5f), Col.White.WithA(0.7f), 1);
    }

    public override void PaintFar(Pixmap pm)
    {
        Func<float, float> top = x => 210 - 110 * SceneryBrush.Peaks(x, W, 4, 0.2f) - 40 * SceneryBrush.Peaks(x, W, 11, 0.9f) + SceneryBrush.Waves(x, W, (6, 8, 1));
        // The back range is the same outline shifted by 60 and lowered by 50, so it shows only
        // where a shifted peak still rises above the front range filled next.
        SceneryBrush.Silhouette(pm, x => top(x + 60) + 50, Col.Hex("#b8cff0"), Col.Hex("#d0e0f8"), Col.Hex("#e8f0ff"));
        SceneryBrush.Silhouette(pm, top, Col.Hex("#8aa8d8"), Col.Hex("#b0c8f0"), Col.White);
        // Snow stays on rock above a ragged line at 170, give or take 15; peaks can reach y 52, so
        // the tallest carry deep caps.
        var caps = S.Below(top, 0, W, H).Minus(S.Below(x => 170 + SceneryBrush.Waves(x, W, (19, 7, 0), (8, 8, 2)), 0, W, H));
        pm.Fill(caps, Gradients.Vertical(80, 180, Col.White, Col.Hex("#e0ecff")));
    }

    public override void PaintNear(Pixmap pm)
    {
        var rnd = new Random(183);
        Func<float, float> hill = x => 265 + SceneryBrush.Waves(x, W, (2, 20, 1), (5, 10, 0.2f), (8, 4, 2));
        for (int i = 0; i < 12; i++)
        {
            float x = i * W / 12f + (float)rnd.NextDouble() * 40;
            // The foot is 8 under the slope's edge, which is filled last and covers it.
            Pine(pm, x, hill(x) + 8, 0.7f + (float)rnd.NextDouble() * 0.6f);
        }
        SceneryBrush.Silhouette(pm, hill, Col.Hex("#f4faff"), Col.Hex("#c8def5"), Col.White, 3);
    }

    /// <summary>A pine of three tiers, each with snow lying on it.</summary>
    static void Pine(Pixmap pm, float x, float ground, float s)
    {
        Col ink = Col.Hex("#1f4a4a"), c = Col.Hex("#3f9a7a");
        pm.FillWrapped(S.Rect(x - 5 * s, ground - 20 * s, 10 * s, 22 * s).Grow(1.5f), ink);
        pm.FillWrapped(S.Rect(x - 5 * s, ground - 20 * s, 10 * s, 22 * s), Col.Hex("#8a5a3a"));
        for (int k = 0; k < 3; k++)
        {
            // Tiers rise by 26 * s and narrow by 8 * s on each side. With s 1 their bases are 16,
            // 42 and 68 above the ground; each is 40 tall, so it overlaps the one below by 14, and
            // painting upwards puts the higher tier in front.
            float by = ground - 16 * s - k * 26 * s, hw = (34 - k * 8) * s;
            var tier = S.Poly((x - hw, by), (x, by - 40 * s), (x + hw, by)).Grow(2);
            pm.FillWrapped(tier.Grow(2), ink);
            pm.FillWrapped(tier, Gradients.Linear(x - hw, 0, x + hw, 0, c.Lighten(0.15f), c.Darken(0.2f)));
            // A wavy edge 24 * s above the tier's base marks where the snow ends. Dividing by s
            // keeps the number of ripples the same on small and large trees.
            var below = S.Below(xx => by - 40 * s + 16 * s + 3 * MathF.Sin((xx - x) * 0.4f / s), x - hw, x + hw, by + 10).Rotate(0, x, by);
            // Removing the area under that edge from a box around the tier, then clipping to the
            // tier, leaves white on its tip.
            pm.FillWrapped(tier.And(S.Rect(x - hw - 4, by - 44 * s, hw * 2 + 8, 60 * s).Minus(below)), Col.White);
        }
    }

    /// <summary>
    /// Puffs uses the first colour for two of its three gradient stops, so the blue shade stays on
    /// the clouds' undersides.
    /// </summary>
    public override void PaintClouds(Pixmap pm) => SceneryBrush.Puffs(pm, Col.White, Col.Hex("#c0d4ec"));

    public override void PaintFalling(Pixmap pm) => HangingArt.Boulder(pm, Col.Hex("#a9d6f5"), Col.White);
}
