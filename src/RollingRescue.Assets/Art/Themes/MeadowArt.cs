/*
 * Paints the meadow world's tiles, background layers and falling boulder, each layer from back to
 * front so that nearer shapes cover the feet of farther ones. Mountain and hill outlines are
 * functions of x that repeat across the layer's width, and snow caps and trees are placed from
 * those same functions. Grass blades and trees use constant seeds and look the same on each run if
 * the draws keep their order. Tree is the only private painter; clouds, sun and boulder come from
 * shared helpers.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The meadow: dirt under bright grass, blue sky with a sun, snow-capped mountains far off,
/// rolling hills with round trees near by.</summary>
sealed class MeadowArt : WorldArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H;
    static readonly Col TreeInk = Col.Hex("#2f5a3a");

    public override string Name => "meadow";

    static float Wave(float x, int k, float phase) => TileBrush.Wave(x, k, phase);

    public override void PaintFill(Pixmap pm)
    {
        pm.PaintAll(TileBrush.Mottled(Col.Hex("#9a5f33"), Col.Hex("#7a4526"), 4, 1));
        TileBrush.Specks(pm, 2, 18, Col.Hex("#5e3320").WithA(0.6f), 1.3f);
        TileBrush.Stones(pm, 3, 5, 3.5f, 6.5f, Col.Hex("#c89a6c"), Col.Hex("#5a331d"));
    }

    /// <summary>
    /// The absolute value folds the wave into rounded humps meeting in sharp notches, like tufts,
    /// and the slower second wave keeps them from looking even.
    /// </summary>
    public override float TopBump(float x) => -1.2f * MathF.Abs(Wave(x, 8, 0)) + 0.6f * Wave(x, 3, 1);

    public override void PaintTop(Pixmap pm, TileTop t)
    {
        Func<float, float> bot = x => 17 + 3 * Wave(x, 4, 0.7f) + 2.2f * MathF.Abs(Wave(x, 9, 0.2f));
        // The dark green reaches 3 lower than the grass painted over it, leaving a shadow along
        // the ragged edge.
        pm.Fill(t.Band(x => bot(x) + 3), Col.Hex("#2f7a2a"));
        pm.Fill(t.Band(bot), Gradients.Vertical(t.s, 20, Col.Hex("#a5ec62"), Col.Hex("#5cc43f"), Col.Hex("#43a835")));
        pm.Fill(t.Band(x => t.top(x) + 3.5f), Col.Hex("#d2ff8f").WithA(0.8f));
        var rnd = new Random(30);
        for (int i = 0; i < 8; i++)
        {
            // Each blade has its own 8 pixel slot with up to 3 of jitter. The last can start at
            // almost 62 and leans 1.5 to the right, so its stroke may cross the edge and has to be
            // tiled.
            float x = i * 8 + 3 + (float)rnd.NextDouble() * 3, y = 9 + (float)rnd.NextDouble() * 5;
            pm.FillTiled(S.Line(x, y, x + 1.5f, y - 4, 1.6f), Col.Hex("#3f9a31").WithA(0.8f));
        }
    }

    public override void PaintSky(Pixmap pm)
    {
        pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#4fb4ff"), Col.Hex("#8fd8ff"), Col.Hex("#dff6ff")));
        SceneryBrush.Sun(pm, 500, 80, 44, Col.Hex("#fff3a0"), Col.Hex("#ffd84a"));
    }

    public override void PaintFar(Pixmap pm)
    {
        Func<float, float> top = x => 200 - 70 * SceneryBrush.Peaks(x, W, 5, 0.4f) - 30 * SceneryBrush.Peaks(x, W, 9, 1.3f) + SceneryBrush.Waves(x, W, (3, 10, 0), (13, 4, 1));
        SceneryBrush.Silhouette(pm, x => top(x) + 40, Col.Hex("#a8d8e8"), Col.Hex("#c8e8f0"), Col.Hex("#d8f0f8"));
        SceneryBrush.Silhouette(pm, top, Col.Hex("#7fb8d8"), Col.Hex("#a8d0e0"), Col.Hex("#c8e8ff"));
        // Taking away everything below a wavy line near y 150 leaves snow only on rock that rises
        // above it. A peak at y 100 gets about 50 pixels of white, and a slope at 170 gets none.
        var caps = S.Below(top, 0, W, H).Minus(S.Below(x => 150 + SceneryBrush.Waves(x, W, (17, 5, 0), (7, 6, 2)), 0, W, H));
        pm.Fill(caps, Col.Hex("#f4fbff"));
    }

    public override void PaintNear(Pixmap pm)
    {
        var rnd = new Random(211);
        Func<float, float> hill = x => 260 + SceneryBrush.Waves(x, W, (2, 22, 0), (3, 14, 1.5f), (7, 6, 0.3f));
        // The back hills reuse the front curve, shifted by 200 and raised by 30. The waves make
        // whole cycles over W, so the shifted curve still joins at the edges.
        SceneryBrush.Silhouette(pm, x => hill(x + 200) - 30, Col.Hex("#8fd47a"), Col.Hex("#a8e090"), Col.Hex("#c0f0a0"));
        for (int i = 0; i < 9; i++)
        {
            float x = i * W / 9f + (float)rnd.NextDouble() * 50;
            // Trees stand 6 below the hill line and the front hill is filled afterwards, hiding
            // the ends of the trunks.
            Tree(pm, x, hill(x) + 6, 0.8f + (float)rnd.NextDouble() * 0.5f);
        }
        SceneryBrush.Silhouette(pm, hill, Col.Hex("#5cc44a"), Col.Hex("#3fa040"), Col.Hex("#9be86a"), 4);
    }

    static void Tree(Pixmap pm, float x, float ground, float s)
    {
        // The trunk runs up to 50 * s, inside the crown, which is painted later and covers its
        // top.
        var trunk = S.Rect(x - 5 * s, ground - 50 * s, 10 * s, 52 * s, 3);
        pm.FillWrapped(trunk.Grow(2), TreeInk);
        pm.FillWrapped(trunk, Col.Hex("#9a6238"));
        var crown = S.Circle(x, ground - 70 * s, 26 * s) | S.Circle(x - 20 * s, ground - 52 * s, 18 * s) | S.Circle(x + 20 * s, ground - 54 * s, 19 * s);
        pm.FillWrapped(crown.Grow(2.5f), TreeInk);
        // The gradient spans the crown exactly: the top circle ends at 70 + 26 = 96 times s above
        // the ground and the lowest one at 52 - 18 = 34.
        pm.FillWrapped(crown, Gradients.Vertical(ground - 96 * s, ground - 34 * s, Col.Hex("#9be86a"), Col.Hex("#4fb044")));
        pm.FillWrapped(S.Circle(x - 8 * s, ground - 80 * s, 9 * s), Col.White.WithA(0.25f));
    }

    public override void PaintClouds(Pixmap pm) => SceneryBrush.Puffs(pm, Col.White, Col.Hex("#cfe6fa"));

    public override void PaintFalling(Pixmap pm) => HangingArt.Boulder(pm, Col.Hex("#9aa3ad"), Col.Hex("#5fcf4a"));
}
