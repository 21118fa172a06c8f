/*
 * Paints the collectable, ammunition, hazard and water sprites and registers them by name as
 * delegates. Animated painters work the whole picture out from a frame index and keep nothing
 * between frames: the coin turns 30 degrees a frame, the water moves a quarter cycle, and the
 * fireball has two variants. StarShape serves both the coin and the star, Orb fills the ammunition
 * crate, and a shared pair of colours ties the water surface tile to the fill tile.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Coins, the star, ammunition, the fireball, spikes and water.</summary>
static class PickupArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        // The for loop has one i shared by its lambdas, so each needs its own copy k; otherwise a
        // delegate run after the loop would paint frame 6.
        for (int i = 0; i < 6; i++) { int k = i; add($"coin_{i}", () => Coin(k)); }
        add("star", Star);
        add("ammo", Ammo);
        add("fireball_0", () => Fireball(0));
        add("fireball_1", () => Fireball(1));
        add("spikes", Spikes);
        for (int i = 0; i < 4; i++) { int k = i; add($"water_{i}", () => Water(k)); }
        add("water_fill", WaterFill);
    }

    static Shape StarShape(float cx, float cy, float r0, float r1, float sx)
    {
        var p = new (float, float)[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting at the top, alternate between r0 and r1. sx
            // scales x alone, which narrows the star along with the turning coin.
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? r0 : r1;
            p[i] = (cx + MathF.Cos(a) * r * sx, cy + MathF.Sin(a) * r);
        }
        return S.Poly(p);
    }

    static Pixmap Coin(int frame)
    {
        var pm = new Pixmap(64, 64);
        float ang = frame * MathF.PI / 6, sx = MathF.Cos(ang);
        // Half a turn is enough, as 180 degrees would look like frame 0. The width follows |cos|,
        // held at 0.14 so that the edge-on frame 3 is still about 7 px wide instead of vanishing.
        float w = MathF.Max(0.14f, MathF.Abs(sx));
        float cx = 32, cy = 32, r = 26;
        // Face and rim are moved apart by edge, the visible thickness: 0 in frame 0, 2.5 in frame
        // 1, about 4.3 in frame 2. The sign flips once cos goes negative, so the rim shows on the
        // other side in frames 4 and 5.
        float edge = 5 * MathF.Sin(ang) * (sx >= 0 ? 1 : -1);
        var face = S.Ellipse(cx - edge / 2, cy, r * w, r);
        var rim = S.Ellipse(cx + edge / 2, cy, r * w, r) | S.Rect(cx - MathF.Abs(edge) / 2, cy - r, MathF.Abs(edge), 2 * r);
        pm.Fill((face | rim).Grow(2.5f), Col.Hex("#8a4a06"));
        pm.Fill(rim, Gradients.Vertical(cy - r, cy + r, Col.Hex("#f0a020"), Col.Hex("#b86a08")));
        pm.Fill(face, Gradients.Linear(cx - r, cy - r, cx + r, cy + r, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        var inner = S.Ellipse(cx - edge / 2, cy, r * w * 0.72f, r * 0.72f);
        pm.Fill(inner.Ring(2.2f), Col.Hex("#d98a10"));
        // Leaves the star off frame 3, where w is 0.14; frames 2 and 4, at 0.5, keep it.
        if (w > 0.3f)
        {
            var st = StarShape(cx - edge / 2, cy + 1, 12, 5.2f, w);
            pm.Fill(st.Move(0.8f, 1.2f), Col.Hex("#c87808"));
            pm.Fill(st, Col.Hex("#fff0a0"));
        }
        var shine = S.Rect(cx - 30 + frame * 9, -10, 8, 90).Rotate(0.45f, cx, cy);
        pm.Fill(shine.And(face), Col.White.WithA(0.55f));
        pm.FillSoft(S.Ellipse(cx - edge / 2 - r * w * 0.45f, cy - r * 0.5f, MathF.Max(1.5f, 4 * w), 4), Col.White.WithA(0.85f), 1f);
        return pm;
    }

    static Pixmap Star()
    {
        var pm = new Pixmap(64, 64);
        var st = StarShape(32, 34, 25, 11, 1).Grow(2.5f);
        pm.FillSoft(st.Grow(2), Pal.GoldLight.WithA(0.5f), 3);
        pm.Fill(st.Grow(2.5f), Col.Hex("#9a5206"));
        pm.Fill(st, Gradients.Vertical(6, 60, Col.Hex("#fff3a0"), Pal.Gold, Col.Hex("#f29a16")));
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * MathX.Tau / 5;
            // A facet goes from the centre to a tip and on to the next notch, 0.63 being close to
            // PI / 5, so it shades one half of the point. And(st) keeps the shade inside the star.
            var facet = S.Poly((32, 34), (32 + MathF.Cos(a) * 27, 34 + MathF.Sin(a) * 27), (32 + MathF.Cos(a + 0.63f) * 12, 34 + MathF.Sin(a + 0.63f) * 12));
            pm.Fill(facet.And(st), Col.Hex("#e88a10").WithA(0.35f));
        }
        Toon.Gloss(pm, 24, 24, 7, 4, 0.8f, -0.6f);
        pm.Fill(S.Ellipse(27, 35, 2.4f, 3.6f), Pal.Ink);
        pm.Fill(S.Ellipse(37, 35, 2.4f, 3.6f), Pal.Ink);
        pm.Fill(S.Circle(26.3f, 33.8f, 0.9f) | S.Circle(36.3f, 33.8f, 0.9f), Col.White);
        pm.Fill(S.Arc(32, 38, 4, 0.5f, 2.64f, 1.6f), Pal.Ink);
        return pm;
    }

    /// <summary>A glowing fire orb.</summary>
    public static void Orb(Pixmap pm, float x, float y, float r)
    {
        // Halo, body and highlight scale with r, while the dark outline stays 1.5 px. The glow
        // spreads past r, so callers need room around the orb.
        pm.FillSoft(S.Circle(x, y, r * 1.2f), Pal.Fire.WithA(0.45f), r * 0.6f);
        pm.Fill(S.Circle(x, y, r).Grow(1.5f), Col.Hex("#8a2a00"));
        pm.Fill(S.Circle(x, y, r), Gradients.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.4f, Col.Hex("#fff6c0"), Pal.FireHot, Pal.Fire, Col.Hex("#d9420f")));
        pm.FillSoft(S.Ellipse(x - r * 0.35f, y - r * 0.45f, r * 0.35f, r * 0.22f), Col.White.WithA(0.8f), 1);
    }

    static Pixmap Ammo()
    {
        var pm = new Pixmap(64, 64);
        pm.Shadow(S.Ellipse(32, 58, 24, 4), 0, 0, 2.5f, 0.3f);
        var crate = S.Rect(10, 34, 44, 24, 3);
        pm.Outlined(crate, Gradients.Vertical(34, 58, Col.Hex("#d99a55"), Pal.Wood, Col.Hex("#a86430")), Pal.Ink, 2.5f);
        pm.Fill(S.Rect(10, 44.5f, 44, 3), Pal.WoodDark);
        pm.Fill(S.Rect(13, 36.5f, 38, 2), Col.White.WithA(0.3f));
        foreach (var x in new[] { 14f, 47f }) pm.Fill(S.Rect(x, 36, 3, 20, 1), Pal.WoodDark.WithA(0.8f));
        foreach (var (x, y) in new[] { (15.5f, 38.5f), (48.5f, 38.5f), (15.5f, 53.5f), (48.5f, 53.5f) }) pm.Fill(S.Circle(x, y, 1.3f), Col.Hex("#ffe3b0"));
        Orb(pm, 21, 30, 8);
        Orb(pm, 43, 30, 8);
        Orb(pm, 32, 22, 11);
        return pm;
    }

    static Pixmap Fireball(int f)
    {
        var pm = new Pixmap(48, 48);
        float cx = 30, cy = 24;
        Shape flame = S.Circle(cx, cy, 12);
        var rnd = new Random(40 + f);
        for (int i = 0; i < 3; i++)
        {
            float off = (i - 1) * 7 + (f == 0 ? 0 : (i == 1 ? 2 : -1.5f));
            float len = 22 + (float)rnd.NextDouble() * 8 - i * 2 + (f == 1 && i == 1 ? 4 : 0);
            // Tongues point left from the head, so the ball faces right. The seed depends on f
            // alone, which gives a frame the same tongue lengths on repeated painting.
            flame |= S.Poly((cx, cy - 11 + i * 4), (cx - len, cy + off * 0.9f), (cx, cy + 1 + i * 4 - 4 + 8));
        }
        pm.FillSoft(flame.Grow(2), Pal.Fire.WithA(0.5f), 3);
        pm.Fill(flame.Grow(1.5f), Col.Hex("#b8300a"));
        pm.Fill(flame, Gradients.Linear(cx + 12, cy, cx - 26, cy, Pal.FireHot, Pal.Fire, Col.Hex("#e8401a")));
        pm.Fill(S.Circle(cx + 1, cy, 8.5f) | S.Poly((cx, cy - 6), (cx - 16 - f * 3, cy), (cx, cy + 6)), Col.Hex("#ffe36a"));
        pm.Fill(S.Circle(cx + 2, cy - 1, 5), Col.Hex("#fffbe0"));
        return pm;
    }

    static Pixmap Spikes()
    {
        var pm = new Pixmap(64, 64);
        pm.Outlined(S.Rect(0, 50, 64, 14), Gradients.Vertical(50, 64, Pal.Steel, Pal.SteelDark), Pal.Ink, 2);
        pm.Fill(S.Rect(0, 52, 64, 2), Col.White.WithA(0.4f));
        for (int i = 0; i < 4; i++)
        {
            // Centres at 8, 24, 40 and 56 keep the 16 px spacing across neighbouring tiles. The 15
            // px bases start at y = 51, 1 px inside the plate.
            float x = i * 16 + 8;
            var sp = S.Poly((x - 7.5f, 51), (x, 12), (x + 7.5f, 51));
            pm.Fill(sp.Grow(1.8f), Pal.Ink);
            pm.Fill(sp, Gradients.Linear(x - 7, 0, x + 7, 0, Col.Hex("#eef3f8"), Pal.Steel, Pal.SteelDark));
            pm.Fill(S.Poly((x - 2.5f, 47), (x, 18), (x - 0.5f, 47)), Col.White.WithA(0.7f));
        }
        foreach (var x in new[] { 8f, 24f, 40f, 56f }) pm.Fill(S.Circle(x, 57, 1.8f), Pal.StoneDark);
        return pm;
    }

    static readonly Col WaterTop = Col.Hex("#5cc8ff").WithA(0.72f), WaterDeep = Col.Hex("#1f6fd1").WithA(0.8f);

    static Pixmap Water(int f)
    {
        var pm = new Pixmap(64, 64);
        float ph = f * MathX.Tau / 4;
        // Both sines make whole cycles over 64 px, so top(0) equals top(64) and tiles join. A
        // fifth frame would have ph = Tau and match frame 0, so four frames loop. The height stays
        // within 4.3 of 9; f = 0 with x = 16 gives 9 + 3 + 0 = 12.
        Func<float, float> top = x => 9 + 3 * MathF.Sin(x / 64 * MathX.Tau + ph) + 1.3f * MathF.Sin(x / 64 * MathX.Tau * 2 - ph * 2);
        pm.Fill(S.Below(top, -64, 128, 64), Gradients.Vertical(4, 64, WaterTop, WaterDeep));
        // Subtracting the same curve lowered by 3.5 px leaves a foam band of that height.
        pm.Fill(S.Below(top, -64, 128, 64).Minus(S.Below(x => top(x) + 3.5f, -64, 128, 64)), Col.Hex("#e8fbff").WithA(0.95f));
        pm.Fill(S.Below(x => top(x) + 3.5f, -64, 128, 64).Minus(S.Below(x => top(x) + 6, -64, 128, 64)), Col.Hex("#a8e6ff").WithA(0.5f));
        for (int i = 0; i < 3; i++)
        {
            float x = (i * 22 + f * 4) % 64, y = 26 + i * 12;
            pm.FillWrapped(S.Line(x, y, x + 10, y, 2), Col.White.WithA(0.35f));
        }
        return pm;
    }

    static Pixmap WaterFill()
    {
        var pm = new Pixmap(64, 64);
        pm.PaintAll(Paint.Of((x, y) =>
        {
            // The noise is tiled at 64 px so that copies join, and the blend starts from the same
            // WaterDeep that ends the surface tile's gradient.
            float n = Noise.Tiled(x, y, 64, 64, 4, 2, 50);
            return Col.Lerp(WaterDeep, WaterDeep.Lighten(0.1f), n);
        }));
        return pm;
    }
}
