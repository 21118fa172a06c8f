/*
 * Paints one frame of the princess on a new 96 by 128 Pixmap, in a single pass from back to front.
 * Flags taken from the frame number choose the pose: 0 stands, 1 blinks, 2 cheers and 3 jumps.
 * Body parts are placed from cx and dy, partly through shY, hy, ey and cy, so a change of dy lifts
 * the whole figure. What overlaps what depends on statement order.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The princess: idle, blinking, cheering with arms up, and jumping for joy.</summary>
static class PrincessArt
{
    static readonly Col Skin = Col.Hex("#ffd9bd"), Hair = Col.Hex("#ffc23d"), Dress = Col.Hex("#ff7eb6"), DressDark = Col.Hex("#e0508f");

    public static Pixmap Paint(int frame)
    {
        var pm = new Pixmap(96, 128);
        // A number above 3 paints as frame 2, and a negative one as frame 0.
        bool happy = frame >= 2, blink = frame == 1, jump = frame == 3;
        float dy = jump ? -10 : 0, cx = 48;
        // The shadow ignores dy and stays on the ground, smaller and fainter in the jump to
        // suggest height.
        pm.Fill(S.Ellipse(cx, 124, jump ? 16 : 22, 3.5f), Col.Black.WithA(jump ? 0.15f : 0.25f));
        // arms behind when raised
        float shY = 66 + dy;
        if (happy)
            foreach (var s in new[] { -1f, 1f })
            {
                var arm = S.Line(cx + s * 10, shY, cx + s * 26, shY - 26, 6.5f);
                pm.Outlined(arm, Skin, Toon.Ink, 2.2f);
                pm.Outlined(S.Circle(cx + s * 27, shY - 28, 4.8f), Skin, Toon.Ink, 2.2f);
            }
        // feet
        float fs = jump ? 9 : 6;
        // Feet go down before the skirt, whose hem covers their tops. In the jump they spread from
        // 6 to 9 px off centre and trail 2 px below the body.
        foreach (var s in new[] { -1f, 1f })
            pm.Outlined(S.Ellipse(cx + s * fs, 118 + dy + (jump ? 2 : 0), 6, 4), Col.Hex("#c2367a"), Toon.Ink, 2);
        // dress
        var skirt = S.Poly((cx - 10, 66 + dy), (cx + 10, 66 + dy), (cx + 28, 114 + dy), (cx - 28, 114 + dy)).Grow(2) | S.Ellipse(cx, 112 + dy, 30, 7);
        pm.Fill(skirt.Grow(2.5f), Toon.Ink);
        pm.Fill(skirt, Gradients.Linear(cx - 30, 0, cx + 30, 0, Dress.Lighten(0.25f), Dress, DressDark));
        for (int i = -1; i <= 1; i++)
            pm.Fill(S.Line(cx + i * 5, 74 + dy, cx + i * 14, 114 + dy, 1.6f).And(skirt), DressDark.WithA(0.6f));
        pm.Fill(S.Ellipse(cx, 113 + dy, 30, 5).Ring(2.5f).And(skirt), Col.White.WithA(0.8f));
        var bodice = S.Rect(cx - 10, 56 + dy, 20, 18, 6);
        pm.Outlined(bodice, Gradients.Vertical(56 + dy, 74 + dy, Dress.Lighten(0.2f), DressDark), Toon.Ink, 2.2f);
        pm.Fill(S.Circle(cx, 62 + dy, 2.5f), Col.Hex("#7fe3ff"));
        // Lowered arms come after the bodice and lie in front of it, unlike the raised ones.
        if (!happy)
            foreach (var s in new[] { -1f, 1f })
            {
                var arm = S.Line(cx + s * 10, shY - 4, cx + s * 17, shY + 14, 6.5f);
                pm.Outlined(arm, Skin, Toon.Ink, 2.2f);
                pm.Outlined(S.Circle(cx + s * 17.5f, shY + 16, 4.5f), Skin, Toon.Ink, 2.2f);
            }
        // hair behind head
        float hy = 36 + dy;
        // Painted after the dress, so the hair, which reaches down to hy + 22, falls over the top
        // of the bodice.
        var hairBack = S.Circle(cx, hy, 24) | S.Rect(cx - 24, hy, 48, 22, 10);
        pm.Fill(hairBack.Grow(2.5f), Toon.Ink);
        pm.Fill(hairBack, Gradients.Vertical(hy - 24, hy + 22, Hair.Lighten(0.2f), Hair.Darken(0.15f)));
        var head = S.Circle(cx, hy + 2, 19);
        pm.Outlined(head, Gradients.Vertical(hy - 17, hy + 21, Skin.Lighten(0.1f), Skin.Darken(0.05f)), Toon.Ink, 2.2f);
        // fringe
        var fringe = S.Circle(cx, hy - 4, 20).And(S.HalfPlane(0, 1, hy - 6)) | S.Circle(cx - 9, hy - 6, 8) | S.Circle(cx + 10, hy - 7, 7);
        pm.Fill(fringe.And(S.Circle(cx, hy - 2, 24)), Hair);
        pm.Fill(S.Arc(cx - 4, hy - 16, 10, -2.6f, -1.6f, 2.5f), Col.White.WithA(0.6f));
        // face
        float ey = hy + 4;
        foreach (var s in new[] { -1f, 1f })
        {
            float ex = cx + s * 7.5f;
            // && binds before ||, so this means a blink or frame 3, which share closed eyes drawn
            // as upward-bowed arcs.
            if (blink || happy && frame == 3)
                pm.Fill(S.Arc(ex, ey + 2, 4.5f, MathF.PI + 0.3f, MathX.Tau - 0.3f, 2.4f), Toon.Ink);
            else
            {
                pm.Fill(S.Ellipse(ex, ey, 3.8f, 5.2f), Toon.Ink);
                pm.Fill(S.Circle(ex - 1.2f, ey - 2, 1.5f), Col.White);
                pm.Fill(S.Circle(ex + 1.2f, ey + 2, 0.8f), Col.White.WithA(0.8f));
            }
            pm.FillSoft(S.Ellipse(cx + s * 12, ey + 7, 4, 2.5f), Col.Hex("#ff8fa8").WithA(0.7f), 1.5f);
        }
        if (happy)
        {
            // The normal (0, -1) with offset -(ey + 8) keeps the lower half of the circle, y >= ey
            // + 8, which makes an open, flat-topped smile.
            var m = S.Circle(cx, ey + 8, 5).And(S.HalfPlane(0, -1, -(ey + 8)));
            pm.Fill(m.Grow(1), Toon.Ink);
            pm.Fill(m, Col.Hex("#d94a6a"));
        }
        else pm.Fill(S.Arc(cx, ey + 6, 4, 0.5f, 2.64f, 2), Toon.Ink);
        // crown
        float cy = hy - 20;
        var crown = S.Poly((cx - 12, cy + 8), (cx - 13, cy - 6), (cx - 6, cy + 1), (cx, cy - 9), (cx + 6, cy + 1), (cx + 13, cy - 6), (cx + 12, cy + 8));
        pm.Fill(crown.Grow(2.2f), Toon.Ink);
        pm.Fill(crown, Gradients.Vertical(cy - 9, cy + 8, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        pm.Fill(S.Circle(cx, cy + 3, 2.4f), Col.Hex("#ff4f7a"));
        // Pearls sit on the three spike tips: 9 px above cy in the middle, 6 px at the sides.
        foreach (var s in new[] { -13f, 0f, 13f }) pm.Fill(S.Circle(cx + s, cy - (s == 0 ? 9 : 6), 2), Col.White);
        if (happy)
            foreach (var (x, y) in new[] { (14f, 22f), (82f, 30f), (78f, 8f) })
                EffectArt.Sparkle(pm, x, y + dy * 0.5f, 6, Col.White, Pal.Pink);
        return pm;
    }
}
