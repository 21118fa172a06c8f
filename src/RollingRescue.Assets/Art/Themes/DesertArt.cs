/*
 * Paints the desert world's tiles, background layers and falling boulder. The sandstone is
 * computed for each pixel from sines and tiled noise, while the rest is built from shapes laid
 * back to front. Dune curves are local functions of x shared by the silhouettes and by whatever
 * stands on the sand, so moving a dune moves its cacti too. Cacti and sand patches take their
 * places from one constant seed, so the order of draws matters. Clouds and the boulder are left to
 * shared helpers, given this world's colours.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The desert: banded sandstone under soft sand, an orange sky with a low sun, mesas and
/// dunes far off, cacti on the near dunes.</summary>
sealed class DesertArt : WorldArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H, N = TileBrush.N;

    public override string Name => "desert";

    static float Wave(float x, int k, float phase) => TileBrush.Wave(x, k, phase);

    public override void PaintFill(Pixmap pm)
    {
        pm.PaintAll(Paint.Of((x, y) =>
        {
            // The height is bent by one full sine across N and by tiled noise, so the strata
            // undulate yet match at the left and right edges.
            float band = y + 2.5f * MathF.Sin(x / N * MathX.Tau) + 3 * Noise.Tiled(x, y, N, N, 4, 2, 5);
            // Four light and dark cycles fit into N, with t kept between 0 and 1. Without the
            // bending, t is 1 at y = N / 16 and 0 at 3N / 16.
            float t = 0.5f + 0.5f * MathF.Sin(band / N * MathX.Tau * 4);
            return Col.Lerp(Col.Hex("#e9b466"), Col.Hex("#d08f46"), t * 0.8f + 0.2f * Noise.Tiled(x, y, N, N, 8, 2, 6));
        }));
        for (int k = 0; k < 4; k++)
        {
            float y0 = k * 16 + 12;
            // A crack is the gap between two equal curves set 1.6 apart, got by subtracting one
            // area from the other. Using k as the phase keeps the four lines from running
            // parallel.
            var line = S.Below(x => y0 + 2.5f * MathF.Sin(x / N * MathX.Tau + k), -N, 2 * N, N * 2)
                .Minus(S.Below(x => y0 + 1.6f + 2.5f * MathF.Sin(x / N * MathX.Tau + k), -N, 2 * N, N * 2));
            // The curves were built three tiles wide, and the rectangle cuts them to about one.
            // Its height, y0 - 5 to y0 + 5, holds the whole line, which lies between y0 - 2.5 and
            // y0 + 4.1.
            pm.FillTiled(line.And(S.Rect(-2, y0 - 5, N + 4, 10)), Col.Hex("#a8652c").WithA(0.55f));
        }
        TileBrush.Specks(pm, 7, 14, Col.Hex("#fff0c4").WithA(0.7f), 1.1f);
        TileBrush.Specks(pm, 8, 10, Col.Hex("#9a5a26").WithA(0.6f), 1.1f);
    }

    public override float TopBump(float x) => 0.8f * Wave(x, 2, 0.5f);

    public override void PaintTop(Pixmap pm, TileTop t)
    {
        Func<float, float> bot = x => 13 + 2 * Wave(x, 3, 0.2f) + 1.2f * Wave(x, 7, 1);
        pm.Fill(t.Band(x => bot(x) + 2), Col.Hex("#b8742f"));
        pm.Fill(t.Band(bot), Gradients.Vertical(t.s, 15, Col.Hex("#fff0b3"), Col.Hex("#f6d17c")));
        // Ripples sit 16 apart at x 8, 24, 40 and 56, giving an even rhythm when tiles stand side
        // by side.
        for (int i = 0; i < 4; i++)
            pm.FillTiled(S.Arc(i * 16 + 8, 13, 6, -2.4f, -0.8f, 1.3f), Col.Hex("#d9a552").WithA(0.8f));
        pm.Fill(t.Band(x => t.top(x) + 2.5f), Col.White.WithA(0.5f));
    }

    public override void PaintSky(Pixmap pm)
    {
        pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#ff9d5c"), Col.Hex("#ffc98a"), Col.Hex("#fff0c8")));
        SceneryBrush.Sun(pm, 160, 110, 56, Col.Hex("#fffbe0"), Col.Hex("#ffb84a"));
    }

    public override void PaintFar(Pixmap pm)
    {
        Func<float, float> dunes = x => 230 + SceneryBrush.Waves(x, W, (2, 25, 0), (5, 14, 1), (9, 5, 2));
        // The back range rides on the same dunes curve, lifted by 40 and varied by up to 20, so it
        // always shows 20 to 60 pixels above the front one.
        SceneryBrush.Silhouette(pm, x => dunes(x) - 40 + SceneryBrush.Waves(x, W, (3, 20, 2)), Col.Hex("#f0b884"), Col.Hex("#f6cfa0"), Col.Hex("#ffe0b8"));
        // Mesa tops lie at 260 - h, that is 140, 165 and 130, all above the dunes' highest
        // possible 186. They are filled before the front dunes, which bury their feet.
        foreach (var (cx, w, h) in new[] { (180f, 140f, 120f), (620f, 200f, 95f), (900f, 90f, 130f) })
        {
            var mesa = S.Poly((cx - w / 2 - 30, H), (cx - w / 2, 260 - h), (cx + w / 2, 260 - h), (cx + w / 2 + 30, H));
            pm.FillWrapped(mesa, Gradients.Vertical(150, H, Col.Hex("#d98a5a"), Col.Hex("#e8a878")));
            pm.FillWrapped(S.Rect(cx - w / 2, 260 - h, w, 8), Col.Hex("#f0b890"));
        }
        SceneryBrush.Silhouette(pm, dunes, Col.Hex("#e8a060"), Col.Hex("#f0b878"), Col.Hex("#ffd8a0"));
    }

    public override void PaintNear(Pixmap pm)
    {
        var rnd = new Random(202);
        Func<float, float> dune = x => 270 + SceneryBrush.Waves(x, W, (2, 18, 0.5f), (4, 10, 2), (9, 4, 1));
        for (int i = 0; i < 6; i++)
        {
            float x = i * W / 6f + (float)rnd.NextDouble() * 80;
            // The cactus is rooted 8 below the crest and painted before the dune, which then
            // covers its base.
            Cactus(pm, x, dune(x) + 8, 0.9f + (float)rnd.NextDouble() * 0.5f);
        }
        SceneryBrush.Silhouette(pm, dune, Col.Hex("#f2b86a"), Col.Hex("#e09a4a"), Col.Hex("#ffe0a0"), 4);
        for (int i = 0; i < 5; i++)
        {
            float x = (float)rnd.NextDouble() * W;
            pm.FillWrapped(S.Ellipse(x, dune(x) + 30, 14, 6), Col.Hex("#c98a4a"));
        }
    }

    static void Cactus(Pixmap pm, float x, float ground, float s)
    {
        Col ink = Col.Hex("#2f5a3a"), c = Col.Hex("#5fb85a");
        // Each arm is two strokes sharing an elbow, one out from the trunk and one upwards.
        // Joining all five strokes before growing them gives one outline with no ink across the
        // joints. Positions and thicknesses scale with s, but the outline stays 2.5.
        var body = S.Line(x, ground, x, ground - 70 * s, 16 * s)
            | S.Line(x - 6 * s, ground - 30 * s, x - 22 * s, ground - 34 * s, 10 * s) | S.Line(x - 22 * s, ground - 34 * s, x - 22 * s, ground - 52 * s, 10 * s)
            | S.Line(x + 6 * s, ground - 40 * s, x + 20 * s, ground - 42 * s, 10 * s) | S.Line(x + 20 * s, ground - 42 * s, x + 20 * s, ground - 60 * s, 10 * s);
        pm.FillWrapped(body.Grow(2.5f), ink);
        pm.FillWrapped(body, Gradients.Linear(x - 20 * s, 0, x + 20 * s, 0, c.Lighten(0.3f), c, c.Darken(0.2f)));
        pm.FillWrapped(S.Line(x - 2 * s, ground - 4, x - 2 * s, ground - 66 * s, 2), Col.White.WithA(0.35f));
        pm.FillWrapped(S.Circle(x, ground - 76 * s, 5 * s), Col.Hex("#ff7eb6"));
    }

    public override void PaintClouds(Pixmap pm) => SceneryBrush.Puffs(pm, Col.Hex("#fff6e8"), Col.Hex("#f5c8a0"));

    public override void PaintFalling(Pixmap pm) => HangingArt.Boulder(pm, Col.Hex("#e0a45a"), Col.Hex("#f6d28c"));
}
