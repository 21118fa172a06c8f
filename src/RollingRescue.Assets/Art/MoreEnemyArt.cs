/*
 * Paints sprites for a flying enemy, a separate body and helmeted head, a cannon with its ball,
 * and a saw blade. Register hands the caller a name and a delegate per sprite, so the painting
 * happens when a delegate is invoked. A painter makes a new Pixmap, fills shapes from back to
 * front and returns it, which makes statement order the layer order: ink silhouettes go down
 * before the colours that cover them. Y grows downwards, and the painters share no state.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The flying enemy, the two-part helmet enemy, the cannon and its ball, and the saw.</summary>
static class MoreEnemyArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("flying_enemy_0", () => Flyer(0));
        add("flying_enemy_1", () => Flyer(1));
        add("flying_enemy_dead", () => Flyer(2));
        add("head_enemy_body", HeadBody);
        add("head_enemy_head", HeadHelmet);
        add("cannon", Cannon);
        add("cannon_ball", CannonBall);
        add("saw", Saw);
    }

    /// <summary>
    /// side is -1 or 1 and mirrors the wing about its root; up is added to y, so a negative value
    /// lifts the tip. For the right wing of frame 0 the root is (60, 46) and up is -24, which puts
    /// the tip at (94, 22).
    /// </summary>
    static Shape Wing(float rootX, float rootY, float side, float up)
    {
        float tipX = rootX + side * 34, tipY = rootY + up;
        return S.Poly((rootX, rootY - 6), (tipX, tipY - 8), (tipX - side * 2, tipY + 6), (rootX + side * 24, tipY + 10 - up * 0.2f),
            (rootX + side * 16, rootY + 12 + up * 0.1f), (rootX, rootY + 8));
    }

    static Pixmap Flyer(int f)
    {
        var pm = new Pixmap(96, 96);
        Col body = Col.Hex("#b15ce0"), wing = Col.Hex("#f4b3ff");
        bool dead = f == 2;
        float cx = 48, cy = dead ? 54 : 50;
        // Frames 0 and 1 swing the tips between 24 px above and 14 px below the root to make the
        // flap; the dead frame lets them hang at 18.
        float up = f == 0 ? -24 : f == 1 ? 14 : 18;
        // Wings are drawn before the body so that its circle hides their roots.
        foreach (var s in new[] { -1f, 1f })
        {
            var w = Wing(cx + s * 12, cy - 4, s, up);
            pm.Fill(w.Grow(2.5f), Toon.Ink);
            pm.Fill(w, Gradients.Vertical(cy - 30, cy + 30, Col.White, wing));
            pm.Fill(S.Line(cx + s * 14, cy - 2, cx + s * 38, cy + up * 0.8f, 1.5f).And(w), wing.Darken(0.3f));
        }
        var b = S.Circle(cx, cy, 24);
        Toon.Body(pm, b, body, 3);
        pm.Fill(S.Poly((cx - 14, cy - 18), (cx - 6, cy - 34), (cx - 2, cy - 20)).Grow(1), Toon.Ink);
        pm.Fill(S.Poly((cx + 14, cy - 18), (cx + 6, cy - 34), (cx + 2, cy - 20)).Grow(1), Toon.Ink);
        pm.Fill(S.Poly((cx - 12, cy - 19), (cx - 6.5f, cy - 30), (cx - 4, cy - 20)) | S.Poly((cx + 12, cy - 19), (cx + 6.5f, cy - 30), (cx + 4, cy - 20)), body.Darken(0.15f));
        // The dead face replaces the open eyes, brows and mouth, hence the early return. Its mouth
        // arc runs through the upper half of the circle, which gives a frown.
        if (dead)
        {
            EnemyArt.XEye(pm, cx - 8, cy - 3, 4); EnemyArt.XEye(pm, cx + 10, cy - 3, 4);
            pm.Fill(S.Arc(cx + 1, cy + 14, 6, MathF.PI + 0.4f, MathX.Tau - 0.4f, 2.5f), Toon.Ink);
            for (int i = 0; i < 3; i++) EffectArt.Sparkle(pm, 28 + i * 20, 18 - (i % 2) * 6, 5, Col.White, Pal.Gold);
            return pm;
        }
        Toon.Eye(pm, cx - 6, cy - 4, 7, 8, 0.6f, 0.2f, 2.2f);
        Toon.Eye(pm, cx + 11, cy - 4, 6, 7.5f, 0.6f, 0.2f, 2.2f);
        pm.Fill(S.Line(cx - 13, cy - 15, cx - 1, cy - 11, 2.8f) | S.Line(cx + 5, cy - 11, cx + 16, cy - 15, 2.8f), Toon.Ink);
        var mouth = S.Ellipse(cx + 3, cy + 11, 7, 3.5f);
        pm.Fill(mouth.Grow(1), Toon.Ink);
        pm.Fill(S.Poly((cx - 1, cy + 9), (cx + 2, cy + 9), (cx + 0.5f, cy + 14)) | S.Poly((cx + 5, cy + 9), (cx + 8, cy + 9), (cx + 6.5f, cy + 14)), Col.White);
        return pm;
    }

    static Pixmap HeadBody()
    {
        var pm = new Pixmap(96, 64);
        Col skin = Col.Hex("#ff8a3d");
        pm.Fill(S.Ellipse(48, 60, 32, 3.5f), Col.Black.WithA(0.22f));
        foreach (var s in new[] { -1f, 1f })
        {
            pm.Outlined(S.Line(48 + s * 14, 40, 48 + s * 18, 52, 9), skin.Darken(0.2f), Toon.Ink, 2.5f);
            // Adding 4 to both shoe centres, which puts them at x = 34 and 70, points the feet to
            // the right instead of mirroring them.
            pm.Outlined(S.Ellipse(48 + s * 18 + 4, 55, 12, 6), Col.Hex("#6b3a1f"), Toon.Ink, 2.5f);
        }
        var body = S.Rect(18, 8, 60, 40, 18);
        Toon.Body(pm, body, skin, 3);
        pm.Fill(S.Ellipse(54, 32, 16, 11), Col.Hex("#ffd3a8"));
        // The belt is as wide as the body, but at this height the body's 18 px corners already
        // curve inwards, so And(body) trims the ends.
        pm.Fill(S.Rect(18, 38, 60, 5).And(body), Col.Hex("#6b3a1f"));
        pm.Outlined(S.Rect(44, 37, 10, 7, 2), Pal.Gold, Toon.Ink, 1.5f);
        return pm;
    }

    static Pixmap HeadHelmet()
    {
        var pm = new Pixmap(80, 64);
        Col skin = Col.Hex("#ffb37a");
        var face = S.Ellipse(40, 42, 26, 18);
        pm.Outlined(face, skin, Toon.Ink, 3);
        Toon.Eye(pm, 46, 42, 6, 7, 0.7f, 0.1f, 2);
        Toon.Eye(pm, 59, 42, 5, 6.5f, 0.7f, 0.1f, 2);
        pm.Fill(S.Line(36, 55, 50, 53, 2.5f), Toon.Ink);
        // And binds to the ellipse before | adds the brim, so the half-plane cuts the dome at y =
        // 36 and leaves the brim whole. The brim spans y = 30 to 38 and hides that cut.
        var helmet = S.Ellipse(40, 30, 34, 24).And(S.HalfPlane(0, 1, 36)) | S.Rect(4, 30, 72, 8, 4);
        Toon.Body(pm, helmet, Pal.Steel, 3, 0.3f, 0.12f);
        pm.Fill(S.Rect(36, 6, 8, 28, 3), Col.Hex("#e8434f"));
        pm.Fill(S.Rect(37, 7, 3, 25, 1.5f), Col.White.WithA(0.4f));
        foreach (var x in new[] { 12f, 26f, 54f, 68f }) pm.Fill(S.Circle(x, 34, 2), Pal.SteelDark);
        Toon.Gloss(pm, 22, 18, 7, 4, 0.7f, -0.6f);
        return pm;
    }

    static Pixmap Cannon()
    {
        var pm = new Pixmap(96, 96);
        Col metal = Col.Hex("#4b5068");
        var barrel = S.Poly((36, 34), (84, 37), (84, 59), (36, 62));
        pm.Fill(barrel.Grow(3), Toon.Ink);
        pm.Fill(barrel, Gradients.Vertical(34, 62, metal.Lighten(0.45f), metal, metal.Darken(0.35f)));
        pm.Fill(S.Rect(46, 38, 30, 4, 2), Col.White.WithA(0.35f));
        var muzzle = S.Rect(80, 31, 12, 34, 4);
        pm.Outlined(muzzle, Gradients.Vertical(31, 65, metal.Lighten(0.4f), metal.Darken(0.3f)), Toon.Ink, 3);
        pm.Fill(S.Rect(52, 35, 6, 26, 2), Pal.Gold.Darken(0.1f));
        // Painted after the barrel so that the round housing covers its square rear end at x = 36.
        var bodyS = S.Circle(38, 48, 26);
        Toon.Body(pm, bodyS, metal, 3, 0.3f);
        pm.Fill(S.Circle(38, 48, 15).Ring(3), Pal.Gold);
        foreach (var a in new[] { 0.8f, 2.4f, 3.9f, 5.5f }) pm.Fill(S.Circle(38 + MathF.Cos(a) * 21, 48 + MathF.Sin(a) * 21, 2.2f), Pal.GoldLight);
        EffectArt.Sparkle(pm, 38, 48, 8, Col.Hex("#ffe9a0"), Pal.Fire);
        Toon.Gloss(pm, 28, 34, 8, 4, 0.5f, -0.6f);
        return pm;
    }

    static Pixmap CannonBall()
    {
        var pm = new Pixmap(48, 48);
        var b = S.Circle(24, 24, 19);
        pm.Fill(b.Grow(2.5f), Toon.Ink);
        pm.Fill(b, Gradients.Radial(17, 16, 30, Col.Hex("#8a90a8"), Col.Hex("#3b3f52"), Col.Hex("#1c1e2a")));
        Toon.Gloss(pm, 17, 15, 6, 3.5f, 0.75f, -0.6f);
        pm.Fill(S.Arc(24, 24, 15, 0.3f, 1.4f, 2), Col.White.WithA(0.25f));
        return pm;
    }

    static Pixmap Saw()
    {
        var pm = new Pixmap(128, 128);
        float c = 64;
        int n = 16;
        var pts = new (float, float)[n * 2];
        for (int i = 0; i < n; i++)
        {
            // Valley points lie on radius 46 and tips on 61. A tooth takes Tau / 16, about 0.39
            // rad, and its tip comes 0.28 rad in, past the middle, so the teeth lean one way. The
            // offset must stay below Tau / n or the outline folds back on itself, as it would with
            // n = 23. With the 2.5 px ink the tips reach 63.5, just inside the 64 px half width.
            float a = i * MathX.Tau / n;
            pts[i * 2] = (c + MathF.Cos(a) * 46, c + MathF.Sin(a) * 46);
            pts[i * 2 + 1] = (c + MathF.Cos(a + 0.28f) * 61, c + MathF.Sin(a + 0.28f) * 61);
        }
        var blade = S.Poly(pts);
        pm.Fill(blade.Grow(2.5f), Toon.Ink);
        pm.Fill(blade, Gradients.Linear(10, 10, 118, 118, Col.White, Pal.Steel, Pal.SteelDark));
        pm.Fill(S.Circle(c, c, 44).Ring(3), Col.Hex("#7f8aa0"));
        pm.Fill(S.Circle(c, c, 38), Gradients.Linear(30, 30, 98, 98, Col.Hex("#e8edf5"), Pal.Steel));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathX.Tau / 6;
            pm.Fill(S.Arc(c, c, 28, a, a + 0.6f, 3), Col.White.WithA(0.6f));
        }
        var hub = S.Circle(c, c, 14);
        pm.Outlined(hub, Gradients.Radial(c - 4, c - 4, 18, Col.Hex("#ff8a7a"), Pal.Red, Col.Hex("#9a1f2a")), Toon.Ink, 2.5f);
        pm.Outlined(S.Circle(c, c, 5), Pal.Steel, Toon.Ink, 2);
        foreach (var a in new[] { 0.3f, 2.4f, 4.5f }) pm.Fill(S.Circle(c + MathF.Cos(a) * 9.5f, c + MathF.Sin(a) * 9.5f, 1.8f), Col.Hex("#ffd0c8"));
        return pm;
    }
}
