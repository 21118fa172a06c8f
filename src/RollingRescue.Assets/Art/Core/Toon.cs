namespace RollingRescue.Assets.Art;

/// <summary>The shared cartoon shading recipe: outline, base colour, a shade crescent at the bottom right and a rim light at the top left.</summary>
public static class Toon
{
    public static readonly Col Ink = Col.Hex("#2b1d2e");

    /// <summary>Paints a shape as a shaded cartoon body.</summary>
    public static void Body(Pixmap pm, Shape s, Col baseCol, float outline = 3f, float shade = 0.25f, float shadeOffset = 0.12f, Col? ink = null)
    {
        var b = s.Bounds;
        float size = MathF.Min(b.X1 - b.X0, b.Y1 - b.Y0);
        float off = size * shadeOffset;
        pm.Fill(s.Grow(outline), ink ?? Ink);
        pm.Fill(s, Gradients.Vertical(b.Y0, b.Y1, baseCol.Lighten(0.12f), baseCol, baseCol.Darken(0.08f)));
        pm.Fill(s.Minus(s.Move(-off, -off)), baseCol.Darken(shade).WithA(0.8f));
        pm.Fill(s.And(s.Move(off * 0.5f, off * 0.5f)).Minus(s.Move(off * 0.9f, off * 0.9f)), Col.White.WithA(0.35f));
    }

    /// <summary>A glossy highlight ellipse, brighter at its top.</summary>
    public static void Gloss(Pixmap pm, float cx, float cy, float rx, float ry, float alpha = 0.7f, float angle = -0.5f)
    {
        var e = S.Ellipse(cx, cy, rx, ry).Rotate(angle, cx, cy);
        pm.FillSoft(e, Gradients.Vertical(cy - ry, cy + ry, Col.White.WithA(alpha), Col.White.WithA(alpha * 0.15f)), 1.2f);
    }

    /// <summary>A cartoon eye: white with outline, pupil looking in a direction, and a catch-light.</summary>
    public static void Eye(Pixmap pm, float cx, float cy, float rx, float ry, float lookX, float lookY, float outline = 2.5f, Col? iris = null)
    {
        var white = S.Ellipse(cx, cy, rx, ry);
        pm.Fill(white.Grow(outline), Ink);
        pm.Fill(white, Gradients.Vertical(cy - ry, cy + ry, Col.White, Col.Hex("#dfe6f0")));
        float pr = MathF.Min(rx, ry) * 0.58f;
        float px = cx + lookX * (rx - pr) * 0.75f, py = cy + lookY * (ry - pr) * 0.75f;
        var pupil = S.Circle(px, py, pr).And(white);
        if (iris is Col ic) { pm.Fill(pupil, ic); pm.Fill(S.Circle(px, py, pr * 0.6f).And(white), Ink); }
        else pm.Fill(pupil, Ink);
        pm.Fill(S.Circle(px - pr * 0.35f, py - pr * 0.4f, pr * 0.32f), Col.White);
        pm.Fill(S.Circle(px + pr * 0.35f, py + pr * 0.35f, pr * 0.14f), Col.White.WithA(0.8f));
    }
}
