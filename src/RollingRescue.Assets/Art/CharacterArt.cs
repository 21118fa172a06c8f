/*
 * Every character is built in three stages around Sphere. Parts that stick out behind the head,
 * such as ears, plume or antenna, are painted first so that the body hides their lower ends.
 * Sphere then lays down the outlined, shaded body, and the face goes over it, with Shine last so
 * the gloss lies on top. Paired features use a loop over sx = -1 and 1, which mirrors them about
 * the centre line.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The shop's characters other than the red ball: each its own body, face and headwear,
/// painted on the same 128x128 ball so that any of them rolls in its place.</summary>
static class CharacterArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("character_2", Frog);
        add("character_3", Knight);
        add("character_4", Cat);
        add("character_5", Panda);
        add("character_6", Robot);
    }

    /// <summary>
    /// With the 4 pixel outline the body reaches 59 from the centre, leaving 5 pixels free at each
    /// side of the canvas.
    /// </summary>
    const float C = 64, R = 55;

    static Shape Body => S.Circle(C, C, R);

    static void Sphere(Pixmap pm, Col col)
    {
        pm.Fill(Body.Grow(4), Pal.Ink);
        pm.Fill(Body, Gradients.Radial(C - 18, C - 20, R * 1.6f, col.Lighten(0.35f), col, col.Darken(0.35f)));
        // Subtracting a circle shifted up and left leaves a crescent at the lower right, shaded as
        // if the light came from the upper left. The highlight in Sphere's gradient and the gloss
        // in Shine sit on that same lit side.
        pm.Fill(Body.Minus(S.Circle(C - 6, C - 7, R)), col.Darken(0.3f).WithA(0.55f));
    }

    static void Shine(Pixmap pm) => Toon.Gloss(pm, C - 26, C - 30, 14, 8, 0.7f, -0.7f);

    static Pixmap Frog()
    {
        var pm = new Pixmap(128, 128);
        var green = Col.Hex("#63c94a");
        foreach (var sx in new[] { -1f, 1f })
        {
            var bump = S.Circle(C + sx * 25, 26, 20);
            pm.Fill(bump.Grow(4), Pal.Ink);
            pm.Fill(bump, Gradients.Vertical(6, 46, green.Lighten(0.3f), green));
        }
        Sphere(pm, green);
        foreach (var sx in new[] { -1f, 1f })
        {
            // The bumps are painted a second time, now without ink. The first pass gave them an
            // outline behind the body; this one covers the body's own outline where it crosses
            // them, so the bumps join the head and carry the eyes in front.
            pm.Fill(S.Circle(C + sx * 25, 26, 20), Gradients.Vertical(6, 46, green.Lighten(0.3f), green));
            Toon.Eye(pm, C + sx * 25, 26, 13, 13, -sx * 0.1f, 0.2f, 2.5f, Col.Hex("#3a2a10"));
        }
        pm.Fill(S.Ellipse(C, C + 26, 34, 20).And(Body), Col.Hex("#e9f59a").WithA(0.85f));
        // Angles grow downwards because y does, so 0.35 to 2.8 is the lower part of the circle, a
        // smile whose lowest point is at y = 58 + 36 = 94.
        pm.Fill(S.Arc(C, C - 6, 36, 0.35f, 2.8f, 5), Pal.Ink);
        foreach (var sx in new[] { -1f, 1f })
            pm.FillSoft(S.Ellipse(C + sx * 38, C + 12, 9, 6), Col.Hex("#ff9db3").WithA(0.75f), 2.5f);
        pm.Fill(S.Circle(C - 5, C + 4, 2.2f) | S.Circle(C + 5, C + 4, 2.2f), Pal.Ink);
        Shine(pm);
        return pm;
    }

    static Pixmap Knight()
    {
        var pm = new Pixmap(128, 128);
        var steel = Col.Hex("#b8c3d1");
        // Each feather turns about its own centre, so its position and tilt can be changed
        // separately. The union gives both a single outline.
        var plume = S.Ellipse(C + 26, 18, 22, 10).Rotate(-0.6f, C + 26, 18) | S.Ellipse(C + 12, 12, 18, 8).Rotate(-0.2f, C + 12, 12);
        pm.Fill(plume.Grow(3.5f), Pal.Ink);
        pm.Fill(plume, Gradients.Vertical(0, 32, Col.Hex("#ff7b6b"), Col.Hex("#d8303a")));
        Sphere(pm, steel);
        // the crest and the visor band with its eye slit
        pm.Fill(S.Rect(C - 5, C - R, 10, 44, 4).And(Body), steel.Darken(0.25f));
        var band = S.Rect(C - R, C - 14, R * 2, 30, 6).And(Body);
        // The grown band is cut back to the body, otherwise its ink would stick out past the round
        // helmet at the sides.
        pm.Fill(band.Grow(2.5f).And(Body), Pal.Ink);
        pm.Fill(band, Gradients.Vertical(C - 14, C + 16, steel.Darken(0.1f), steel.Darken(0.4f)));
        pm.Fill(S.Rect(C - 38, C - 4, 76, 10, 5), Col.Hex("#1a1422"));
        pm.Fill(S.Circle(C - 16, C + 1, 3.5f) | S.Circle(C + 16, C + 1, 3.5f), Col.Hex("#ffe66a"));
        // The step of 12 from C - 24 puts the five holes at 40 to 88, centred on 64. A different
        // count needs a new start value.
        for (int i = 0; i < 5; i++)
            pm.Fill(S.Circle(C - 24 + i * 12, C + 30, 3), Pal.Ink.WithA(0.7f));
        foreach (var sx in new[] { -1f, 1f })
            pm.Fill(S.Circle(C + sx * 44, C + 1, 4.5f).Grow(1.5f), Pal.Ink);
        foreach (var sx in new[] { -1f, 1f })
            pm.Fill(S.Circle(C + sx * 44, C + 1, 4.5f), steel.Lighten(0.3f));
        Shine(pm);
        return pm;
    }

    static Pixmap Cat()
    {
        var pm = new Pixmap(128, 128);
        var fur = Col.Hex("#ff9f3a");
        foreach (var sx in new[] { -1f, 1f })
        {
            var ear = S.Poly((C + sx * 18, 20), (C + sx * 56, 2), (C + sx * 52, 44));
            pm.Fill(ear.Grow(4), Pal.Ink);
            pm.Fill(ear, fur);
            pm.Fill(S.Poly((C + sx * 26, 22), (C + sx * 50, 10), (C + sx * 47, 38)), Col.Hex("#ffb3c4"));
        }
        Sphere(pm, fur);
        // The stripes start at the very top of the circle, and the intersection rounds off the
        // outer two, where the head is already lower.
        foreach (var dx in new[] { -14f, 0f, 14f })
            pm.Fill(S.Rect(C + dx - 3, C - R, 6, 22, 3).And(Body), fur.Darken(0.3f));
        pm.Fill(S.Ellipse(C, C + 22, 30, 22).And(Body), Col.Hex("#fff1dc"));
        foreach (var sx in new[] { -1f, 1f })
        {
            var eye = S.Ellipse(C + sx * 20, C - 6, 11, 13);
            pm.Fill(eye.Grow(2.5f), Pal.Ink);
            pm.Fill(eye, Col.Hex("#9be35a"));
            pm.Fill(S.Ellipse(C + sx * 20, C - 6, 3.5f, 10), Pal.Ink);
            // The glint is shifted left by 4 in both eyes rather than mirrored with sx, because
            // both catch the same light from the upper left.
            pm.Fill(S.Circle(C + sx * 20 - 4, C - 11, 2.5f), Col.White);
            for (int k = -1; k <= 1; k++)
                pm.Fill(S.Line(C + sx * 22, C + 14 + k * 5, C + sx * 52, C + 10 + k * 9, 2), Pal.Ink);
        }
        pm.Fill(S.Poly((C - 6, C + 8), (C + 6, C + 8), (C, C + 14)), Col.Hex("#ff6f91"));
        pm.Fill(S.Arc(C - 6, C + 15, 6, 0.2f, 2.9f, 3) | S.Arc(C + 6, C + 15, 6, 0.2f, 2.9f, 3), Pal.Ink);
        Shine(pm);
        return pm;
    }

    static Pixmap Panda()
    {
        var pm = new Pixmap(128, 128);
        var black = Col.Hex("#2e2a36");
        foreach (var sx in new[] { -1f, 1f })
        {
            var ear = S.Circle(C + sx * 40, 22, 17);
            pm.Fill(ear.Grow(4), Pal.Ink);
            pm.Fill(ear, black);
        }
        Sphere(pm, Col.Hex("#f4f4f8"));
        foreach (var sx in new[] { -1f, 1f })
        {
            // The turn takes the sign of sx, so the two patches lean in mirrored directions about
            // their own centres.
            var patch = S.Ellipse(C + sx * 20, C - 2, 14, 19).Rotate(sx * 0.5f, C + sx * 20, C - 2);
            pm.Fill(patch, black);
            pm.Fill(S.Circle(C + sx * 19, C - 5, 6), Col.White);
            // Pupils sit 1 pixel nearer the middle than the whites, so both eyes look slightly
            // inwards.
            pm.Fill(S.Circle(C + sx * 18, C - 4, 3.5f), black);
        }
        pm.Fill(S.Ellipse(C, C + 14, 8, 5.5f), black);
        pm.Fill(S.Arc(C - 6, C + 20, 6, 0.3f, 2.8f, 3) | S.Arc(C + 6, C + 20, 6, 0.3f, 2.8f, 3), black);
        // a bamboo leaf tucked behind the ear
        var leaf = S.Ellipse(C - 50, 46, 14, 5).Rotate(-0.9f, C - 50, 46);
        pm.Fill(leaf.Grow(2.5f), Pal.Ink);
        pm.Fill(leaf, Col.Hex("#58c24a"));
        Shine(pm);
        return pm;
    }

    static Pixmap Robot()
    {
        var pm = new Pixmap(128, 128);
        var metal = Col.Hex("#5a8fd8");
        // The mast and its ball reach into the head's outline, which starts at y = 5, so Sphere
        // has to follow and cover their lower part.
        pm.Fill(S.Line(C, 16, C, 2, 4).Grow(2), Pal.Ink);
        pm.Fill(S.Line(C, 16, C, 2, 4), Col.Hex("#c8d2e0"));
        pm.Fill(S.Circle(C, 6, 6).Grow(2.5f), Pal.Ink);
        pm.Fill(S.Circle(C, 6, 6), Col.Hex("#ff5a5a"));
        Sphere(pm, metal);
        var screen = S.Rect(C - 38, C - 26, 76, 50, 14);
        pm.Fill(screen.Grow(3), Pal.Ink);
        pm.Fill(screen, Gradients.Vertical(C - 26, C + 24, Col.Hex("#1d2a3c"), Col.Hex("#0e1622")));
        foreach (var sx in new[] { -1f, 1f })
        {
            var led = S.Rect(C + sx * 16 - 8, C - 16, 16, 16, 4);
            // The glow is grown and blurred before the solid lamp is painted, so only its fringe
            // shows on the dark screen.
            pm.FillSoft(led.Grow(4), Col.Hex("#4cf0ff").WithA(0.35f), 4);
            pm.Fill(led, Col.Hex("#8ff8ff"));
        }
        // Bars 5 wide at a step of 8 leave gaps of 3, which makes the mouth look like a grille.
        for (int i = 0; i < 5; i++) pm.Fill(S.Rect(C - 20 + i * 8, C + 8, 5, 8, 2), Col.Hex("#4cf0ff"));
        foreach (var (x, y) in new[] { (C - 46f, C + 10f), (C + 46f, C + 10f), (C - 30f, C + 40f), (C + 30f, C + 40f) })
        {
            pm.Fill(S.Circle(x, y, 4).Grow(1.5f), Pal.Ink);
            pm.Fill(S.Circle(x, y, 4), Col.Hex("#c8d2e0"));
        }
        Shine(pm);
        return pm;
    }
}
