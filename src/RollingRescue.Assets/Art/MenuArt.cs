/*
 * Registers the painters of the loading and title screens by name, each run when its delegate is
 * invoked. The ball pictures share BallBody for the sphere and add their own faces, so a change to
 * it reaches the rolling, landed and logo versions alike. Icon turns a bare shape such as
 * ExitSymbol or Podium into a white symbol, and the other painters fill a canvas directly. Layers
 * go from back to front, and an outline is usually the same shape grown and filled in ink first.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The front screens: the loading screen's covers, ball looks and speech bubble, the title's
/// sun, light, logo, shadow and leaves, the heading's birds, the two buddies and the home buttons' icons.</summary>
static class MenuArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        // Paired pictures come from one painter with different arguments, which keeps their canvas
        // size and layout equal.
        add("loading_cover_top", () => Cover(true));
        add("loading_cover_bottom", () => Cover(false));
        add("ball_roll_0", () => RollingBall(0.35f, false));
        add("ball_roll_1", () => RollingBall(-0.45f, true));
        add("ball_landed", LandedBall);
        add("ball_streaks", Streaks);
        add("speech_bubble", SpeechBubble);
        add("title_sun", Sun);
        add("title_light", Light);
        add("title_logo", Logo);
        add("title_shadow", TitleShadow);
        add("leaf", Leaf);
        add("buddy_green", () => Buddy(Col.Hex("#5fcf4a"), false));
        add("buddy_blue", () => Buddy(Col.Hex("#3aa0f0"), true));
        add("heading_bird_0", () => Bird(Col.Hex("#ffb02e"), true));
        add("heading_bird_1", () => Bird(Col.Hex("#ff6fa5"), false));
        add("ui_play", () => Icon(Glyphs.Play(64, 64, 30)));
        add("ui_exit", () => Icon(ExitSymbol()));
        add("ui_leaderboard", () => Icon(Podium()));
        add("ui_focus", FocusRing);
    }

    static readonly Col BallCol = Col.Hex("#ff5e4d");

    /// <summary>A curtain half with a gold fringe on its open edge.</summary>
    static Pixmap Cover(bool top)
    {
        var pm = new Pixmap(256, 128);
        var cloth = Col.Hex("#7a2a8c");
        pm.PaintAll(Paint.Of((x, y) =>
        {
            // Exactly six periods fit the width of 256, so the left and right edges have the same
            // shade and copies join side by side.
            float fold = 0.5f + 0.5f * MathF.Sin(x / 256f * MathX.Tau * 6);
            return Col.Lerp(cloth.Darken(0.35f), cloth.Lighten(0.15f), fold);
        }));
        // The fringe lies near the bottom of the upper half and near the top of the lower half,
        // the edges that meet when the curtain closes. Its 16 beads at steps of 16 fill the width
        // evenly.
        float edge = top ? 118 : 10;
        pm.Fill(S.Rect(0, edge - 6, 256, 12), Gradients.Vertical(edge - 6, edge + 6, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        for (int i = 0; i < 16; i++)
            pm.Fill(S.Circle(8 + i * 16, top ? edge + 1 : edge - 1, 5), Pal.Gold);
        return pm;
    }

    /// <summary>
    /// The single c is both x and y of the centre, so the ball always lies on the canvas diagonal.
    /// </summary>
    static void BallBody(Pixmap pm, float c, float r)
    {
        var body = S.Circle(c, c, r);
        pm.Fill(body.Grow(4), Pal.Ink);
        pm.Fill(body, Gradients.Radial(c - 18, c - 20, r * 1.6f, BallCol.Lighten(0.35f), BallCol, BallCol.Darken(0.35f)));
        // Cutting away a disc shifted up and left leaves a crescent of shade on the lower right,
        // opposite the gradient's bright spot.
        pm.Fill(body.Minus(S.Circle(c - 6, c - 7, r)), BallCol.Darken(0.3f).WithA(0.6f));
    }

    /// <summary>Speed streaks that trail the rolling ball.</summary>
    static Pixmap Streaks()
    {
        // The streaks start at x = 6, 14 and 22 and share the right end at 58, while their opacity
        // drops from 0.8 to 0.65 and 0.5.
        var pm = new Pixmap(64, 128);
        for (int i = 0; i < 3; i++)
            pm.Fill(S.Line(6 + i * 8, 36 + i * 28, 58, 36 + i * 28, 7), Col.White.WithA(0.8f - i * 0.15f));
        return pm;
    }

    /// <summary>The ball mid-roll: its face turned by turn radians.</summary>
    static Pixmap RollingBall(float turn, bool squint)
    {
        float c = 64, r = 56;
        var sub = new Pixmap(128, 128);
        BallBody(sub, c, r);
        // Applied to eyes and mouth only. The body's shading and the gloss stay unturned, so the
        // light keeps coming from the upper left while the face rolls.
        Shape Turn(Shape s) => s.Rotate(turn, c, c);
        if (squint)
        {
            // An arc over the upper part of a circle reads as an eye closed in a smile.
            sub.Fill(Turn(S.Arc(c - 16, c - 4, 9, MathF.PI * 1.1f, MathF.PI * 1.9f, 4)), Pal.Ink);
            sub.Fill(Turn(S.Arc(c + 16, c - 4, 9, MathF.PI * 1.1f, MathF.PI * 1.9f, 4)), Pal.Ink);
        }
        else
        {
            foreach (var sx in new[] { -16f, 16f })
            {
                sub.Fill(Turn(S.Ellipse(c + sx, c - 8, 11, 15)).Grow(3), Pal.Ink);
                sub.Fill(Turn(S.Ellipse(c + sx, c - 8, 11, 15)), Col.White);
                sub.Fill(Turn(S.Circle(c + sx + 4, c - 6, 6)), Pal.Ink);
            }
        }
        // The half-plane cuts the circle through its centre before the turn, so the straight lip
        // tilts with the rest of the face.
        var mouth = Turn(S.Circle(c, c + 12, 14).And(S.HalfPlane(0, -1, -(c + 12))));
        sub.Fill(mouth.Grow(3), Pal.Ink);
        sub.Fill(mouth, Col.Hex("#7a1f2b"));
        Toon.Gloss(sub, c - 26, c - 32, 16, 9, 0.75f, -0.7f);
        return sub;
    }

    /// <summary>The ball at rest, beaming, with a little bounce shadow.</summary>
    static Pixmap LandedBall()
    {
        // Keeps the centre and radius of RollingBall, so the ball does not jump when the pictures
        // are swapped. The 16 extra rows make room for the shadow, as the outlined ball ends at 64
        // + 56 + 4 = 124.
        var pm = new Pixmap(128, 144);
        float c = 64, r = 56;
        pm.FillSoft(S.Ellipse(c, 134, 48, 8), Col.Black.WithA(0.3f), 4);
        BallBody(pm, c, r);
        foreach (var sx in new[] { -1f, 1f })
        {
            pm.Fill(S.Arc(c + sx * 18, c - 2, 10, MathF.PI * 1.05f, MathF.PI * 1.95f, 5), Pal.Ink);
            pm.FillSoft(S.Ellipse(c + sx * 32, c + 14, 10, 6), Col.Hex("#ff9db3").WithA(0.85f), 2.5f);
        }
        var mouth = S.Circle(c, c + 10, 22).And(S.HalfPlane(0, -1, -(c + 10)));
        pm.Fill(mouth.Grow(3), Pal.Ink);
        pm.Fill(mouth, Col.Hex("#7a1f2b"));
        // Clipping with the mouth keeps the tongue from spilling over the lip.
        pm.Fill(S.Ellipse(c, c + 26, 12, 6).And(mouth), Col.Hex("#ff7b93"));
        Toon.Gloss(pm, c - 26, c - 32, 16, 9, 0.75f, -0.7f);
        return pm;
    }

    /// <summary>A white rounded bubble with a tail pointing down-left at the speaker.</summary>
    static Pixmap SpeechBubble()
    {
        var pm = new Pixmap(256, 144);
        // Box and tail are joined before the outline is drawn, so no ink line separates them. The
        // tail's top corners lie inside the box, which ends at y = 108.
        var bubble = S.Rect(8, 8, 240, 100, 40) | S.Poly((40, 96), (84, 100), (24, 138));
        pm.Shadow(bubble, 0, 4, 4, 0.3f);
        pm.Fill(bubble.Grow(4), Pal.Ink);
        pm.Fill(bubble, Gradients.Vertical(8, 138, Col.White, Col.Hex("#eef4ff")));
        return pm;
    }

    static Pixmap Sun()
    {
        var pm = new Pixmap(192, 192);
        float c = 96;
        pm.FillSoft(S.Circle(c, c, 90), Col.Hex("#fff3a0").WithA(0.35f), 24);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathX.Tau / 12;
            // Twelve rays at steps of 30 degrees run from radius 52 to 80; the first goes from
            // (148,96) to (176,96). The disc is painted after them.
            pm.Fill(S.Line(c + MathF.Cos(a) * 52, c + MathF.Sin(a) * 52, c + MathF.Cos(a) * 80, c + MathF.Sin(a) * 80, 10), Pal.Gold);
        }
        pm.Fill(S.Circle(c, c, 46).Grow(3), Pal.GoldDark);
        pm.Fill(S.Circle(c, c, 46), Gradients.Radial(c - 14, c - 14, 70, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        return pm;
    }

    /// <summary>A soft cool glow: the dawn light that gives way to the sun.</summary>
    static Pixmap Light()
    {
        var pm = new Pixmap(256, 256);
        pm.PaintAll(Paint.Of((x, y) =>
        {
            // Reaches 1 at distance 126, two pixels inside the canvas, so the glow ends before the
            // edge. The clamp is required: in a corner the distance is about 181, and Pow of a
            // negative base with exponent 1.8 gives NaN. Halfway out, t = 0.5 gives an opacity of
            // about 0.24.
            float t = MathX.Clamp01(MathX.Len(x - 128, y - 128) / 126f);
            return Col.Lerp(Col.Hex("#bfe6ff"), Col.White, MathF.Pow(1 - t, 3)).WithA(MathF.Pow(1 - t, 1.8f) * 0.85f);
        }));
        return pm;
    }

    /// <summary>The studio mark on the closed curtains: a ball rolling over a gold ring.</summary>
    static Pixmap Logo()
    {
        var pm = new Pixmap(256, 256);
        float c = 128;
        pm.Fill(S.Circle(c, c, 110).Grow(4), Pal.Ink);
        pm.Fill(S.Circle(c, c, 110), Gradients.Radial(c, c - 30, 150, Col.Hex("#4a2a6a"), Col.Hex("#2a1640")));
        pm.Stroke(S.Circle(c, c, 96), 8, Gradients.Linear(40, 40, 216, 216, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        var sub = new Pixmap(128, 128);
        BallBody(sub, 64, 50);
        Toon.Eye(sub, 48, 56, 10, 13, 0.3f, 0.1f, 3f);
        Toon.Eye(sub, 80, 56, 10, 13, 0.3f, 0.1f, 3f);
        var mouth = S.Circle(64, 74, 14).And(S.HalfPlane(0, -1, -74));
        sub.Fill(mouth.Grow(3), Pal.Ink);
        sub.Fill(mouth, Col.Hex("#7a1f2b"));
        // The small canvas has its ball at (64,64), so this offset puts it at (128,128), the
        // middle of the ring.
        pm.Draw(sub, 64, 64);
        return pm;
    }

    static Pixmap TitleShadow()
    {
        var pm = new Pixmap(256, 64);
        pm.FillSoft(S.Ellipse(128, 32, 118, 22), Col.Hex("#1a1030").WithA(0.45f), 12);
        return pm;
    }

    static Pixmap Leaf()
    {
        var pm = new Pixmap(64, 64);
        var leaf = S.Ellipse(32, 32, 26, 13).Rotate(-0.6f, 32, 32);
        pm.Fill(leaf.Grow(2), Col.Hex("#2f6b1f"));
        pm.Fill(leaf, Gradients.Linear(10, 10, 54, 54, Col.Hex("#b8e85a"), Col.Hex("#5fb83a")));
        // The vein follows the leaf's tilt: its slope of -28 over 36 is about -0.66 radians, close
        // to the ellipse's -0.6.
        pm.Fill(S.Line(14, 46, 50, 18, 2.5f), Col.Hex("#2f6b1f").WithA(0.8f));
        return pm;
    }

    /// <summary>A round friend of the ball, waving.</summary>
    static Pixmap Buddy(Col color, bool waveRight)
    {
        var pm = new Pixmap(128, 144);
        float c = 64, cy = 76, r = 48;
        pm.FillSoft(S.Ellipse(c, 134, 40, 7), Col.Black.WithA(0.3f), 4);
        // The hand's centre is at x = 114 or 14; with radius 10 and an outline of 3 it reaches 127
        // or 1, so it only just fits the canvas.
        float hx = waveRight ? c + 50 : c - 50;
        // The arm starts 36 from the centre, inside the body's radius of 48, and is painted before
        // the body, which hides the shoulder.
        var arm = S.Line(waveRight ? c + 36 : c - 36, cy, hx, cy - 44, 10);
        pm.Fill(arm.Grow(3), Pal.Ink);
        pm.Fill(arm, color.Darken(0.15f));
        pm.Fill(S.Circle(hx, cy - 48, 10).Grow(3), Pal.Ink);
        pm.Fill(S.Circle(hx, cy - 48, 10), color.Lighten(0.2f));
        var body = S.Circle(c, cy, r);
        pm.Fill(body.Grow(4), Pal.Ink);
        pm.Fill(body, Gradients.Radial(c - 16, cy - 18, r * 1.6f, color.Lighten(0.35f), color, color.Darken(0.35f)));
        Toon.Eye(pm, c - 14, cy - 8, 10, 13, 0f, 0.2f, 3f);
        Toon.Eye(pm, c + 14, cy - 8, 10, 13, 0f, 0.2f, 3f);
        var mouth = S.Circle(c, cy + 12, 12).And(S.HalfPlane(0, -1, -(cy + 12)));
        pm.Fill(mouth.Grow(3), Pal.Ink);
        pm.Fill(mouth, Col.Hex("#7a1f2b"));
        Toon.Gloss(pm, c - 22, cy - 26, 13, 7, 0.7f, -0.7f);
        return pm;
    }

    /// <summary>A little bird seen from the side, wings up or down.</summary>
    static Pixmap Bird(Col color, bool wingsUp)
    {
        var pm = new Pixmap(128, 128);
        var body = S.Ellipse(60, 70, 34, 26);
        var head = S.Circle(88, 52, 20);
        var wing = wingsUp
            ? S.Poly((44, 62), (70, 62), (40, 14)).Grow(3)
            : S.Poly((44, 70), (72, 70), (38, 112)).Grow(3);
        var beak = S.Poly((104, 48), (124, 56), (104, 62));
        var tail = S.Poly((28, 62), (6, 50), (10, 80), (30, 78));
        // Inks the three parts before any of them is coloured, so the colours cover the inner
        // lines and tail, body and head read as one silhouette. Beak and wing are inked later
        // because their outlines should show on top.
        foreach (var part in new[] { tail, body, head })
            pm.Fill(part.Grow(3), Pal.Ink);
        pm.Fill(tail, color.Darken(0.25f));
        pm.Fill(body | head, Gradients.Vertical(30, 96, color.Lighten(0.3f), color, color.Darken(0.2f)));
        pm.Fill(beak.Grow(2), Pal.Ink);
        pm.Fill(beak, Pal.Fire);
        pm.Fill(wing.Grow(3), Pal.Ink);
        pm.Fill(wing, color.Darken(0.1f));
        Toon.Eye(pm, 92, 48, 6, 8, 0.4f, 0f, 2f);
        return pm;
    }

    static Pixmap Icon(Shape symbol)
    {
        var pm = new Pixmap(128, 128);
        // The translucent dark rim keeps the white symbol readable on a light background, as no
        // button face is painted here.
        pm.Fill(symbol.Grow(4), Col.Hex("#1a1530").WithA(0.55f));
        pm.Fill(symbol, Col.White);
        return pm;
    }

    /// <summary>A door with an arrow leaving through it.</summary>
    static Shape ExitSymbol() =>
        S.Rect(22, 18, 52, 92, 6).Ring(9) - S.Rect(60, 44, 30, 40)
        | Glyphs.ArrowRight(78, 64, 32);

    /// <summary>
    /// The blocks differ in height but end together at y = 110 (70 + 40, 46 + 64, 82 + 28). The
    /// star shares x = 64 with the tallest block.
    /// </summary>
    static Shape Podium() =>
        S.Rect(16, 70, 30, 40, 4) | S.Rect(49, 46, 30, 64, 4) | S.Rect(82, 82, 30, 28, 4) | S.Star(64, 26, 5, 16, 7);

    /// <summary>The focus marker: a bright gold frame with soft corners, sliced around any button.</summary>
    static Pixmap FocusRing()
    {
        var pm = new Pixmap(96, 96);
        // The four rings below derive from this frame: a soft glow outside, then dark gold, white
        // and gold towards the inside. The middle stays transparent so that the button shows
        // through.
        var frame = S.Rect(9, 9, 78, 78, 24);
        pm.FillSoft(frame.Grow(3).Ring(7), Col.Hex("#fff3a0").WithA(0.8f), 5);
        pm.Fill(frame.Grow(1.5f).Ring(4), Pal.GoldDark);
        pm.Fill(frame.Ring(3.5f), Col.White);
        pm.Fill(frame.Grow(-3.5f).Ring(2.5f), Pal.Gold);
        return pm;
    }
}
