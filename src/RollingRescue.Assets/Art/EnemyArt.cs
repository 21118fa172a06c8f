/*
 * Paints the walking enemies on 96 by 96 canvases, with one painter per creature that takes a
 * frame or state number. Register ties sprite names to delegates that call these painters, then
 * lets MoreEnemyArt add its own. Within a painter the order of fills is the depth order: ground
 * shadow, feet or legs, body, then face, so moving a call changes what hides what. Most of the
 * look comes from Toon, while XEye and the ground shadow are shared here.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The walking enemies: the zombie blob, the spiky walker and the hopping frog. All face right.</summary>
static class EnemyArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        // Each delegate needs its own k, since the loop variable is shared and would read 4 by the
        // time they run.
        for (int i = 0; i < 4; i++) { int k = i; add($"zombi_{i}", () => Zombi(k, false)); }
        // The dead pose returns before the frame number is used, so the 0 has no effect.
        add("zombi_dead", () => Zombi(0, true));
        add("spike_enemy_0", () => Spiky(0));
        add("spike_enemy_1", () => Spiky(1));
        add("jump_enemy_idle", () => Frog(0));
        add("jump_enemy_jump", () => Frog(1));
        add("jump_enemy_dead", () => Frog(2));
        MoreEnemyArt.Register(add);
    }

    /// <summary>Two crossed strokes for a knocked-out eye.</summary>
    public static void XEye(Pixmap pm, float x, float y, float r, float w = 3)
    {
        pm.Fill(S.Line(x - r, y - r, x + r, y + r, w) | S.Line(x - r, y + r, x + r, y - r, w), Toon.Ink);
    }

    static void Ground(Pixmap pm, float cx, float rx) => pm.Fill(S.Ellipse(cx, 91, rx, 4), Col.Black.WithA(0.22f));

    static Pixmap Zombi(int f, bool dead)
    {
        var pm = new Pixmap(96, 96);
        Col skin = Col.Hex("#8fd152"), dark = Col.Hex("#4f8a2a");
        Ground(pm, 48, dead ? 36 : 28);
        if (dead)
        {
            // The body becomes a flat ellipse spanning y 64 to 92, low enough to rest on the
            // ground shadow.
            var flat = S.Ellipse(48, 78, 38, 14);
            Toon.Body(pm, flat, skin, 3, 0.25f, 0.15f);
            XEye(pm, 36, 76, 4.5f); XEye(pm, 58, 76, 4.5f);
            pm.Fill(S.Line(40, 85, 56, 85, 2.5f), Toon.Ink);
            // The sparkles sit at x 24, 48 and 72, with the middle one 8 pixels higher.
            for (int i = 0; i < 3; i++) EffectArt.Sparkle(pm, 24 + i * 24, 52 - (i % 2) * 8, 5, Col.White, Pal.Gold);
            return pm;
        }
        // Four frames make one full cycle in quarter turns. The bob is 0, -3, 0, -3, and negative
        // is up, so the body rises in the frames where the feet pass.
        float ph = f * MathF.PI / 2, bob = MathF.Abs(MathF.Sin(ph)) * -3;
        foreach (var s in new[] { -1f, 1f })
        {
            // The sign s puts the feet in opposite phase. Frame 0 has them at 36 and 60 on the
            // ground, frame 1 brings both to 48 with one lifted by 5, frame 2 swaps them, and
            // frame 3 lifts the other.
            float fx = 48 + s * 12 * MathF.Cos(ph), lift = MathF.Max(0, s * MathF.Sin(ph)) * 5;
            var foot = S.Ellipse(fx + 4, 86 - lift, 11, 6);
            pm.Outlined(foot, Gradients.Vertical(80, 92, dark.Lighten(0.2f), dark), Toon.Ink, 2.5f);
        }
        // The wide lower ellipse gives a heavy base. Toon.Body measures the union's box, 64 by 60,
        // so the shade is offset by 12 percent of 60, or 7.2 pixels. Parts fixed to the body must
        // add bob too, or they slide over it.
        var body = S.Ellipse(46, 50 + bob, 30, 30) | S.Ellipse(46, 64 + bob, 32, 16);
        Toon.Body(pm, body, skin, 3);
        // patches and stitches
        pm.Fill(S.Ellipse(30, 64 + bob, 6, 4).Rotate(0.4f, 30, 64), dark.WithA(0.6f));
        pm.Fill(S.Line(22, 46 + bob, 30, 40 + bob, 2), Toon.Ink.WithA(0.7f));
        for (int i = 0; i < 3; i++) pm.Fill(S.Line(23 + i * 3, 41 + bob + i * 0, 27 + i * 3, 46 + bob, 1.6f), Toon.Ink.WithA(0.7f));
        // arms reaching forward
        float sw = MathF.Sin(ph) * 3;
        // The swing adds to the bob at the hand end only, so the hand is at y 56 in the first
        // three frames and 50 in the last, while the shoulder just follows the body.
        var arm = S.Line(56, 60 + bob, 80, 56 + bob + sw, 8);
        pm.Outlined(arm, skin.Darken(0.08f), Toon.Ink, 2.5f);
        // Painted after the arm to cover its round end.
        pm.Outlined(S.Circle(81, 56 + bob + sw, 5.5f), skin, Toon.Ink, 2.5f);
        Toon.Eye(pm, 50, 42 + bob, 9, 10, 0.6f, 0.1f, 2.5f);
        Toon.Eye(pm, 68, 44 + bob, 6.5f, 7.5f, 0.6f, 0.2f, 2.5f);
        pm.Fill(S.Line(42, 30 + bob, 56, 33 + bob, 3), Toon.Ink);
        var mouth = S.Ellipse(62, 60 + bob, 9, 4.5f);
        pm.Outlined(mouth, Col.Hex("#3b1f2a"), Toon.Ink, 1.8f);
        // Clipping the teeth to the mouth keeps their corners from spilling over its curved lip.
        pm.Fill(S.Rect(57, 56 + bob, 4, 4, 1).And(mouth) | S.Rect(64, 56 + bob, 4, 4, 1).And(mouth), Col.White);
        return pm;
    }

    static Pixmap Spiky(int f)
    {
        var pm = new Pixmap(96, 96);
        Col skin = Col.Hex("#8a6cf0"), spike = Col.Hex("#dfe6f2");
        Ground(pm, 48, 32);
        float step = f == 0 ? 7 : -7;
        foreach (var s in new[] { -1f, 1f })
            pm.Outlined(S.Ellipse(48 + s * step + 2, 85, 10, 6), Col.Hex("#4a3596"), Toon.Ink, 2.5f);
        float cx = 46, cy = 64;
        // spikes on the back
        for (int i = 0; i < 7; i++)
        {
            // Angles between pi and two pi lie above the centre, as y grows downwards. Seven
            // spikes run from about 189 to 329 degrees, left over the top to the right; odd ones
            // are 4 pixels shorter, and frame 1 lengthens them all by 1.
            float a = MathF.PI * (1.05f + i * 0.13f), r0 = 30, r1 = 48 - (i % 2) * 4 + (f == 1 ? 1 : 0);
            float bx = cx + MathF.Cos(a) * r0, by = cy + MathF.Sin(a) * r0;
            float px = cx + MathF.Cos(a) * r1, py = cy + MathF.Sin(a) * r1;
            // The spike's direction turned by 90 degrees and scaled to 8, which makes the base 16
            // pixels wide.
            float nx = -MathF.Sin(a) * 8, ny = MathF.Cos(a) * 8;
            var sp = S.Poly((bx + nx, by + ny), (px, py), (bx - nx, by - ny));
            pm.Fill(sp.Grow(2.2f), Toon.Ink);
            // The ramp follows the spike's own axis, dark at the base and white at the tip,
            // whichever way it points.
            pm.Fill(sp, Gradients.Linear(bx, by, px, py, spike.Darken(0.3f), spike, Col.White));
        }
        // The ellipse would reach y 90, so the half-plane cuts it at 86, level with the bottom of
        // the pill joined to it.
        var body = S.Ellipse(cx, cy, 34, 26).And(S.HalfPlane(0, 1, 86)) | S.Rect(12, 64, 68, 22, 11);
        Toon.Body(pm, body, skin, 3);
        pm.Fill(S.Ellipse(cx + 14, 74, 16, 11), Col.Hex("#d6c8ff"));
        Toon.Eye(pm, 62, 56, 7, 9, 0.7f, 0.1f, 2.5f);
        Toon.Eye(pm, 75, 57, 5, 7.5f, 0.7f, 0.1f, 2.2f);
        pm.Fill(S.Line(55, 45, 66, 49, 3) | S.Line(71, 50, 79, 48, 3), Toon.Ink);
        pm.Fill(S.Circle(82, 67, 3.5f), Col.Hex("#3a2266"));
        // Angles 0.6 to 2.2 lie below the centre, so the arc curves as a smile.
        pm.Fill(S.Arc(70, 66, 7, 0.6f, 2.2f, 2.4f), Toon.Ink);
        return pm;
    }

    static Pixmap Frog(int state)
    {
        var pm = new Pixmap(96, 96);
        Col skin = Col.Hex("#3fc3a0"), belly = Col.Hex("#fff0a8"), dark = Col.Hex("#23886e");
        bool jump = state == 1, dead = state == 2;
        // The shadow narrows from 30 to 18 in the jump, which makes the frog look airborne.
        Ground(pm, 48, jump ? 18 : 30);
        if (dead)
        {
            var b = S.Ellipse(48, 76, 34, 15);
            Toon.Body(pm, b, skin, 3);
            pm.Fill(S.Ellipse(48, 80, 22, 8), belly);
            foreach (var s in new[] { -1f, 1f })
            {
                pm.Outlined(S.Circle(48 + s * 16, 62, 8.5f), skin, Toon.Ink, 2.5f);
                XEye(pm, 48 + s * 16, 62, 4);
                pm.Outlined(S.Ellipse(48 + s * 38, 84, 10, 4), dark, Toon.Ink, 2.2f);
            }
            pm.Fill(S.Line(40, 78, 56, 78, 2.2f), Toon.Ink);
            return pm;
        }
        // Body, belly, eyes, mouth and spots are placed from cy, so they rise 18 pixels together;
        // the legs use fixed heights and must be adjusted separately.
        float cy = jump ? 44 : 62;
        if (jump)
            foreach (var s in new[] { -1f, 1f })
            {
                // Drawn before the body, which then hides the upper end of the leg.
                var leg = S.Line(48 + s * 14, 58, 48 + s * 20, 82, 8) | S.Ellipse(48 + s * 24, 86, 10, 4);
                pm.Outlined(leg, dark, Toon.Ink, 2.5f);
            }
        else
            foreach (var s in new[] { -1f, 1f })
            {
                var thigh = S.Ellipse(48 + s * 26, 76, 13, 11);
                pm.Outlined(thigh, skin.Darken(0.1f), Toon.Ink, 2.5f);
                pm.Outlined(S.Ellipse(48 + s * 30, 87, 12, 4.5f), dark, Toon.Ink, 2.2f);
            }
        var body = jump ? S.Ellipse(48, cy, 24, 24) : S.Ellipse(48, cy + 4, 32, 22);
        Toon.Body(pm, body, skin, 3);
        // The overlap with the body stops the belly patch from covering the outline.
        pm.Fill((jump ? S.Ellipse(48, cy + 8, 15, 13) : S.Ellipse(48, cy + 12, 20, 11)).And(body), belly);
        float ey = cy - (jump ? 20 : 16);
        foreach (var s in new[] { -1f, 1f })
        {
            var bump = S.Circle(48 + s * 14, ey, 11);
            pm.Outlined(bump, skin, Toon.Ink, 2.5f);
            // The outline is 0 because the bump already carries an ink ring. A negative look value
            // points the pupils up during the jump, a positive one down at rest.
            Toon.Eye(pm, 48 + s * 14, ey, 7, 7, 0.3f, jump ? -0.4f : 0.2f, 0);
        }
        if (jump)
        {
            // The jump shows an open mouth with a tongue inside; at rest a smile and soft cheeks
            // replace it.
            pm.Fill(S.Ellipse(48, cy - 2, 7, 5), Toon.Ink);
            pm.Fill(S.Ellipse(48, cy, 4, 2.5f), Col.Hex("#ff6f8a"));
        }
        else
        {
            pm.Fill(S.Arc(48, cy - 8, 14, 0.35f, 2.8f, 2.6f), Toon.Ink);
            pm.FillSoft(S.Ellipse(28, cy, 5, 3), Col.Hex("#ff9fb0").WithA(0.7f), 1.5f);
            pm.FillSoft(S.Ellipse(68, cy, 5, 3), Col.Hex("#ff9fb0").WithA(0.7f), 1.5f);
        }
        foreach (var (x, y) in new[] { (34f, cy - 4), (60f, cy - 2), (44f, cy - 10) })
            pm.Fill(S.Circle(x, y, 2.5f), dark.WithA(0.6f));
        return pm;
    }
}
