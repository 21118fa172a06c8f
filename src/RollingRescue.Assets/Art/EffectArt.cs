/*
 * Draws the particle, burst and splat sprites, each on its own transparent Pixmap. Register only
 * hands over names with delegates, so a sprite is painted when its delegate is called. Painters
 * work from back to front, with outline or glow first and highlights last, because later fills
 * blend over earlier ones. Burst and Splat use fixed random seeds, so adding or reordering a
 * NextDouble call changes the picture.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Particles, the comic burst and the goo splats.</summary>
static class EffectArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("particle_spark", Spark);
        add("particle_star", StarParticle);
        add("particle_smoke", Smoke);
        add("particle_circle", Dot);
        add("burst", Burst);
        // The copy k gives each delegate its own frame; capturing i would leave them sharing its
        // final value, 3.
        for (int i = 0; i < 3; i++) { int k = i; add($"blood_{i}", () => Splat(k)); }
    }

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Sparkle(Pixmap pm, float x, float y, float size, Col core, Col glow)
    {
        pm.FillSoft(S.Circle(x, y, size * 0.55f), glow.WithA(0.45f), size * 0.4f);
        pm.Fill(S.Star(x, y, 4, size, size * 0.2f), core);
        // Starting at -45 degrees instead of -90 sets the small points between the large ones.
        pm.Fill(S.Star(x, y, 4, size * 0.5f, size * 0.14f, -MathF.PI / 4), core.WithA(0.85f));
    }

    static Pixmap Spark()
    {
        var pm = new Pixmap(16, 16);
        // Radius 4 plus a fade of 3.5 reaches 7.5, just inside the 8 pixels to the border.
        pm.FillSoft(S.Circle(8, 8, 4), Pal.FireHot.WithA(0.6f), 3.5f);
        pm.Fill(S.Star(8, 8, 4, 7.5f, 1.6f), Col.Hex("#fff8d0"));
        pm.FillSoft(S.Circle(8, 8, 1.8f), Col.White, 0.8f);
        return pm;
    }

    static Pixmap StarParticle()
    {
        var pm = new Pixmap(24, 24);
        // The centre sits below 12 because a five-pointed star reaches 10 up but only about 8.1
        // down.
        var st = S.Star(12, 12.8f, 5, 10, 4.4f);
        pm.Fill(st.Grow(1.3f), Pal.GoldDark);
        pm.Fill(st, Gradients.Vertical(3, 22, Pal.GoldLight, Pal.Gold));
        pm.FillSoft(S.Circle(10, 9, 2), Col.White.WithA(0.8f), 1);
        return pm;
    }

    static Pixmap Smoke()
    {
        var pm = new Pixmap(32, 32);
        // Joined before painting, so the translucent colour is blended once; separate circles
        // would show denser overlaps.
        var puff = S.Circle(16, 18, 9) | S.Circle(10, 15, 6.5f) | S.Circle(22, 14, 7) | S.Circle(16, 10, 6.5f);
        pm.FillSoft(puff, Gradients.Vertical(4, 28, Col.White.WithA(0.95f), Col.Hex("#c9ccd6").WithA(0.85f)), 2.5f);
        pm.FillSoft(S.Circle(12, 11, 3.5f), Col.White.WithA(0.6f), 2);
        return pm;
    }

    static Pixmap Dot()
    {
        var pm = new Pixmap(16, 16);
        // Alpha falls from 1 at the centre to 0 at 7.8 pixels; halfway it is about 0.35.
        pm.PaintAll(Paint.Of((x, y) => Col.White.WithA(MathF.Pow(1 - MathX.Clamp01(MathX.Len(x - 8, y - 8) / 7.8f), 1.5f))));
        return pm;
    }

    static Pixmap Burst()
    {
        var pm = new Pixmap(128, 128);
        var rnd = new Random(11);
        int n = 14;
        var pts = new (float, float)[n * 2];
        for (int i = 0; i < n * 2; i++)
        {
            // Tips fall at 56 to 62 pixels and notches at 30 to 36, with one random draw per
            // corner.
            float a = i * MathF.PI / n - MathF.PI / 2, r = i % 2 == 0 ? 56 + (float)rnd.NextDouble() * 6 : 30 + (float)rnd.NextDouble() * 6;
            pts[i] = (64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r);
        }
        var outer = S.Poly(pts);
        pm.Fill(outer.Grow(3), Pal.Ink);
        pm.Fill(outer, Col.Hex("#ff8a2a"));
        // Scaling about the image centre keeps the spikes lined up with the outer layer.
        var inner = outer.Scale(0.72f, 64, 64);
        pm.Fill(inner, Col.Hex("#ffd23f"));
        pm.Fill(outer.Scale(0.42f, 64, 64), Col.Hex("#fff6c2"));
        pm.FillSoft(S.Circle(64, 64, 10), Col.White, 5);
        return pm;
    }

    static Pixmap Splat(int frame)
    {
        var pm = new Pixmap(64, 64);
        var rnd = new Random(100 + frame);
        // Later frames throw the drops wider while the middle shrinks: frame 0 has 12 and 14,
        // frame 2 has 26 and 9.
        float spread = 12 + frame * 7, core = 14 - frame * 2.5f;
        Col goo = Col.Hex("#9b4fd6"), gooLight = Col.Hex("#cf8bff");
        Shape blob = S.Circle(32, 34, core);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathX.Tau / 7 + (float)rnd.NextDouble() * 0.6f;
            float d = spread * (0.7f + (float)rnd.NextDouble() * 0.5f), r = 3.5f + (float)rnd.NextDouble() * 3.5f - frame * 0.6f;
            float x = 32 + MathF.Cos(a) * d, y = 34 + MathF.Sin(a) * d * 0.85f;
            blob |= S.Circle(x, y, r);
            // Strands tie the drops to the middle in the first two frames; in the last they are
            // left out.
            if (frame < 2) blob |= S.Line(32, 34, x, y, r * 0.9f);
        }
        // Growing the finished union draws one outline around the whole splat, with no lines where
        // drops meet.
        pm.Fill(blob.Grow(2.2f), Col.Hex("#4a1f6e"));
        pm.Fill(blob, Gradients.Vertical(10, 58, gooLight, goo));
        pm.FillSoft(S.Ellipse(28, 29, core * 0.45f, core * 0.3f).Rotate(-0.5f, 28, 29), Col.White.WithA(0.6f), 1.2f);
        if (frame == 2)
            foreach (var (x, y) in new[] { (14f, 20f), (50f, 16f), (48f, 50f) })
                pm.FillSoft(S.Circle(x, y, 2.5f), Col.White.WithA(0.8f), 1f);
        return pm;
    }
}
