/*
 * Register hands out three delegates, and each call of one paints a fresh pixmap. Ball and
 * EntryRing stack shapes from back to front, so the order of the calls decides what covers what.
 * Glow instead computes every pixel from its distance to the centre.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The player's ball character, its glow and its arrival ring.</summary>
static class BallArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("ball", Ball);
        add("ball_glow", Glow);
        add("entry_ring", EntryRing);
    }

    static readonly Col BallCol = Col.Hex("#ff5e4d");

    static Pixmap Ball()
    {
        var pm = new Pixmap(128, 128);
        // The outline grows the body by 4, so it reaches 62 from the centre and stays 2 pixels
        // inside the 128 canvas.
        float c = 64, r = 58;
        var body = S.Circle(c, c, r);
        pm.Fill(body.Grow(4), Pal.Ink);
        pm.Fill(body, Gradients.Radial(c - 18, c - 20, r * 1.6f, BallCol.Lighten(0.35f), BallCol, BallCol.Darken(0.35f)));
        // rim light and bottom shade keep the sphere round
        pm.Fill(body.Minus(S.Circle(c - 6, c - 7, r)), BallCol.Darken(0.3f).WithA(0.6f));
        pm.FillSoft(S.Circle(c, c, r - 3).Ring(3).And(S.Circle(c + 20, c + 24, r - 8)), Col.Hex("#ffb199").WithA(0.55f), 1.5f);
        // face, centred so it reads at any rotation
        foreach (var sx in new[] { -1f, 1f })
            pm.FillSoft(S.Ellipse(c + sx * 30, c + 14, 10, 6), Col.Hex("#ff9db3").WithA(0.8f), 2.5f);
        Toon.Eye(pm, c - 16, c - 8, 12, 16, 0.25f, 0.15f, 3f);
        Toon.Eye(pm, c + 16, c - 8, 12, 16, 0.25f, 0.15f, 3f);
        // The half-plane cuts the circle flat at y = c + 12, giving an open grin. Tongue and teeth
        // are intersected with this shape, so they can't spill over the lip.
        var mouth = S.Circle(c, c + 10, 18).And(S.HalfPlane(0, -1, -(c + 12))).And(S.Ellipse(c, c + 14, 19, 16));
        pm.Fill(mouth.Grow(3), Pal.Ink);
        pm.Fill(mouth, Col.Hex("#7a1f2b"));
        pm.Fill(S.Ellipse(c, c + 29, 10, 6).And(mouth), Col.Hex("#ff7b93"));
        pm.Fill(S.Rect(c - 9, c + 11, 18, 5, 2).And(mouth), Col.White);
        // brows
        pm.Fill(S.Arc(c - 16, c - 14, 18, -2.3f, -1.2f, 3.5f), Pal.Ink);
        // The right brow mirrors the left: an angle a becomes -pi - a, so -2.3..-1.2 turns into
        // about -1.95..-0.85. Change both together.
        pm.Fill(S.Arc(c + 16, c - 14, 18, -1.95f, -0.85f, 3.5f), Pal.Ink);
        Toon.Gloss(pm, c - 26, c - 32, 16, 9, 0.75f, -0.7f);
        pm.FillSoft(S.Circle(c - 38, c - 14, 3.5f), Col.White.WithA(0.8f), 1f);
        return pm;
    }

    static Pixmap Glow()
    {
        var pm = new Pixmap(256, 256);
        pm.PaintAll(Paint.Of((x, y) =>
        {
            // Dividing by 126 rather than 128 brings alpha to zero just inside the canvas, so no
            // square edge shows. Halfway out, t = 0.5 gives 0.22 * 0.9, an alpha of about 0.2.
            float t = MathX.Clamp01(MathX.Len(x - 128, y - 128) / 126f);
            float a = MathF.Pow(1 - t, 2.2f);
            return Col.Lerp(Col.Hex("#ffd873"), Col.White, MathF.Pow(1 - t, 3)).WithA(a * 0.9f);
        }));
        return pm;
    }

    static Pixmap EntryRing()
    {
        var pm = new Pixmap(256, 256);
        float c = 128;
        pm.FillSoft(S.Circle(c, c, 98).Ring(6), Col.Hex("#ffd35a").WithA(0.55f), 10f);
        pm.Fill(S.Circle(c, c, 98).Ring(7), Gradients.Linear(40, 40, 216, 216, Pal.GoldLight, Pal.Gold, Col.Hex("#ff9f2e")));
        pm.Fill(S.Circle(c, c, 98).Ring(2.5f).Move(-1, -1), Col.White.WithA(0.7f));
        // The fixed seed makes every call paint the same ring. Both loops draw from this one
        // sequence, so an extra NextDouble moves everything after it.
        var rnd = new Random(7);
        for (int i = 0; i < 12; i++)
        {
            // Sparkles sit a twelfth of a turn apart, about 0.52 radians; the jitter stays below
            // 0.2, so neighbours can't swap places.
            float a = i * MathX.Tau / 12 + (float)rnd.NextDouble() * 0.2f;
            float rr = 98 + (float)(rnd.NextDouble() * 16 - 8);
            float x = c + MathF.Cos(a) * rr, y = c + MathF.Sin(a) * rr, s = i % 2 == 0 ? 15 : 9;
            EffectArt.Sparkle(pm, x, y, s, Col.White, Pal.Gold);
        }
        for (int i = 0; i < 24; i++)
        {
            float a = (float)rnd.NextDouble() * MathX.Tau, rr = 80 + (float)rnd.NextDouble() * 40;
            pm.FillSoft(S.Circle(c + MathF.Cos(a) * rr, c + MathF.Sin(a) * rr, 1.5f + (float)rnd.NextDouble() * 2), Col.Hex("#fff6c8").WithA(0.9f), 1.2f);
        }
        return pm;
    }
}
