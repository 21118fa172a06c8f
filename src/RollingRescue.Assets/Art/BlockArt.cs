/*
 * Each delegate paints one piece on a new pixmap, working from the rearmost shape to the front:
 * ground shadow or ink outline first, then the body, then bevels and highlights. Bevel and Rivets
 * are shared finishing steps that draw over a body already filled. Pieces with two states come
 * from one method with a flag, so the parts common to both states stay in the same place. Random
 * shades use fixed seeds and repeat on every call.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Bricks, bump blocks, springs, the mushroom, bubble, secret wall, lift and energy block.</summary>
static class BlockArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("brick", Brick);
        add("brick_piece", BrickPiece);
        add("bump_block", () => Bump(false));
        add("bump_block_used", () => Bump(true));
        add("jump_pad_0", () => JumpPad(false));
        add("jump_pad_1", () => JumpPad(true));
        add("mushroom", Mushroom);
        add("bubble", Bubble);
        add("hidden_wall", HiddenWall);
        add("lift", Lift);
        add("blink_block", BlinkBlock);
        add("stick", Stick);
        // Transposing swaps x and y instead of rotating, so the pole's light left side becomes the
        // top of the horizontal stick. The picture is painted anew, not taken from the upright
        // one.
        add("stick_h", () => Stick().Transposed());
        add("sign", Sign);
    }

    static readonly Col BrickCol = Col.Hex("#e0673a"), Mortar = Col.Hex("#6b2a1a");

    /// <summary>A block with a light top-left and dark bottom-right bevel.</summary>
    static void Bevel(Pixmap pm, Shape s, float w, float lightA = 0.45f, float darkA = 0.35f)
    {
        // Subtracting a copy shifted down and right leaves a strip w wide along the top and left
        // edges; the opposite shift below leaves the bottom and right. This works for any outline,
        // so BrickPiece can use it on a polygon.
        pm.Fill(s.Minus(s.Move(w, w)), Col.White.WithA(lightA));
        pm.Fill(s.Minus(s.Move(-w, -w)), Col.Black.WithA(darkA));
    }

    static Pixmap Brick()
    {
        var pm = new Pixmap(64, 64);
        pm.Fill(S.Rect(0, 0, 64, 64, 4), Mortar);
        var rnd = new Random(70);
        for (int row = 0; row < 4; row++)
            for (int b = -1; b < 3; b++)
            {
                // Odd rows shift by half a brick, so b starts at -1 to supply the left half: in
                // row 1 the bricks start at -14, 18 and 50. A brick is 28 by 12 on a 32 by 16
                // grid, which leaves 4 pixels of mortar.
                float x = b * 32 + (row % 2) * 16 + 2, y = row * 16 + 2;
                // The second rectangle trims bricks that cross the border. Those wholly outside,
                // such as b = -1 in row 0, become empty but still use up a random number, so
                // skipping them would change the later shades.
                var br = S.Rect(x, y, 28, 12, 2).And(S.Rect(2, 2, 60, 60, 3));
                var c = Col.Lerp(BrickCol, BrickCol.Darken(0.12f), (float)rnd.NextDouble());
                pm.Fill(br, Gradients.Vertical(y, y + 12, c.Lighten(0.15f), c));
                Bevel(pm, br, 1.6f);
            }
        pm.Stroke(S.Rect(1, 1, 62, 62, 4), 2, Toon.Ink);
        return pm;
    }

    static Pixmap BrickPiece()
    {
        var pm = new Pixmap(24, 24);
        var p = S.Poly((3, 8), (16, 3), (21, 12), (12, 21), (4, 17));
        pm.Fill(p.Grow(1.6f), Toon.Ink);
        pm.Fill(p, Gradients.Vertical(3, 21, BrickCol.Lighten(0.2f), BrickCol.Darken(0.1f)));
        Bevel(pm, p, 1.5f);
        pm.Fill(S.Line(6, 12, 18, 8, 1.4f), Mortar.WithA(0.8f));
        return pm;
    }

    static void Rivets(Pixmap pm, float inset, float size, Col c)
    {
        // The four centres mirror each other within a square of the given size: inset 9 and size
        // 64 put them at 9 and 55.
        foreach (var (x, y) in new[] { (inset, inset), (size - inset, inset), (inset, size - inset), (size - inset, size - inset) })
        {
            pm.Fill(S.Circle(x, y, 2.6f), c.Darken(0.4f));
            pm.Fill(S.Circle(x - 0.5f, y - 0.5f, 1.8f), c.Lighten(0.4f));
        }
    }

    static Pixmap Bump(bool used)
    {
        var pm = new Pixmap(64, 64);
        var block = S.Rect(2, 2, 60, 60, 7);
        Col c = used ? Col.Hex("#a8805a") : Col.Hex("#ffb82e");
        pm.Fill(block.Grow(1.5f), Toon.Ink);
        pm.Fill(block, Gradients.Vertical(2, 62, c.Lighten(0.3f), c, c.Darken(0.2f)));
        Bevel(pm, block, 3.5f, 0.5f, 0.3f);
        Rivets(pm, 9, 64, c);
        if (!used)
        {
            // One glyph is filled three times, as a shifted shadow, a grown outline and the white
            // face, and must be painted in that order. A used block gets a plain dark bar instead.
            var q = Glyphs.Question(32, 30, 7);
            pm.Fill(q.Move(2, 2.5f), Col.Hex("#b35a00"));
            pm.Fill(q.Grow(1.5f), Col.Hex("#9a4a00"));
            pm.Fill(q, Gradients.Vertical(14, 50, Col.White, Col.Hex("#fff0c0")));
            Toon.Gloss(pm, 20, 14, 10, 4, 0.5f, 0);
        }
        else pm.Fill(S.Rect(20, 30, 24, 4, 2), c.Darken(0.35f));
        return pm;
    }

    static Pixmap JumpPad(bool extended)
    {
        var pm = new Pixmap(96, 64);
        // Only the plate height depends on the state. The base stays at y 50 to 62 in both images,
        // so swapping them moves the plate and coils but not the foot.
        float top = extended ? 8 : 38;
        pm.Fill(S.Ellipse(48, 61, 40, 3), Col.Black.WithA(0.25f));
        int coils = 4;
        // The coils fill the space between plate and base: h is (54 - 46) / 4 = 2 when pressed and
        // (54 - 16) / 4 = 9.5 when extended. Both ends run 4 pixels under the plate and the base,
        // which are painted later and hide them.
        float y0 = top + 8, y1 = 54, h = (y1 - y0) / coils;
        for (int i = 0; i < coils; i++)
        {
            float ya = y0 + i * h, yb = ya + h;
            // Each coil is a sideways V whose right ends lie at ya and yb, so it joins the next
            // one at x = 66 and the spring reads as one zigzag.
            var z = S.Line(30, ya + h * 0.5f, 66, ya, 5) | S.Line(30, ya + h * 0.5f, 66, yb, 5);
            pm.Fill(z.Grow(1.6f), Toon.Ink);
            pm.Fill(z, Gradients.Vertical(ya, yb, Col.White, Pal.Steel));
        }
        var baseS = S.Rect(12, 50, 72, 12, 4);
        pm.Outlined(baseS, Gradients.Vertical(50, 62, Pal.Steel, Pal.SteelDark), Toon.Ink, 2.5f);
        var plate = S.Rect(6, top, 84, 12, 6);
        pm.Outlined(plate, Gradients.Vertical(top, top + 12, Col.Hex("#ff8a8a"), Pal.Red, Col.Hex("#b0243a")), Toon.Ink, 2.5f);
        pm.Fill(S.Rect(12, top + 2, 72, 3, 1.5f), Col.White.WithA(0.55f));
        for (int i = 0; i < 4; i++) pm.Fill(S.Poly((22 + i * 16, top + 9), (28 + i * 16, top + 3), (31 + i * 16, top + 3), (25 + i * 16, top + 9)), Col.Hex("#ffd84a").WithA(0.9f));
        if (extended)
            foreach (var s in new[] { -1f, 1f }) pm.Fill(S.Line(48 + s * 40, top - 2, 48 + s * 46, top - 7, 2.5f), Col.White);
        return pm;
    }

    static Pixmap Mushroom()
    {
        var pm = new Pixmap(96, 96);
        pm.Fill(S.Ellipse(48, 92, 26, 3.5f), Col.Black.WithA(0.25f));
        var stem = S.Rect(32, 44, 32, 48, 12);
        pm.Outlined(stem, Gradients.Linear(32, 0, 64, 0, Col.Hex("#fffaf0"), Col.Hex("#f3dcc0"), Col.Hex("#d9b894")), Toon.Ink, 3);
        Toon.Eye(pm, 42, 66, 4.5f, 6.5f, 0.2f, 0.2f, 0);
        Toon.Eye(pm, 54, 66, 4.5f, 6.5f, 0.2f, 0.2f, 0);
        pm.Fill(S.Arc(48, 74, 4, 0.5f, 2.64f, 2), Toon.Ink);
        // The half-plane cuts the dome off at y = 52, and the flat ellipse rounds that cut into a
        // rim reaching y = 56. The cap comes after the stem because it has to cover the stem's
        // top, which starts at 44.
        var cap = S.Ellipse(48, 44, 44, 34).And(S.HalfPlane(0, 1, 52)) | S.Ellipse(48, 50, 44, 6);
        pm.Fill(cap.Grow(3), Toon.Ink);
        pm.Fill(cap, Gradients.Vertical(10, 56, Col.Hex("#ff6b6b"), Col.Hex("#e8323f"), Col.Hex("#b81e32")));
        foreach (var (x, y, r) in new[] { (48f, 24f, 9f), (24f, 38f, 7f), (72f, 38f, 7f), (34f, 18f, 4f), (64f, 19f, 4.5f) })
            pm.Fill(S.Ellipse(x, y, r, r * 0.85f).And(cap), Col.Hex("#fff6ee"));
        pm.Fill(S.Ellipse(48, 51, 40, 3.5f), Col.Hex("#8a1a2a").WithA(0.6f));
        Toon.Gloss(pm, 28, 22, 9, 5, 0.55f, -0.6f);
        return pm;
    }

    static Pixmap Bubble()
    {
        var pm = new Pixmap(96, 96);
        float c = 48, r = 42;
        var b = S.Circle(c, c, r);
        pm.Fill(b, Paint.Of((x, y) =>
        {
            float d = MathX.Len(x - c, y - c) / r;
            // The fourth power keeps the middle clear and gathers colour at the rim: alpha is 0.08
            // in the centre, about 0.11 halfway out and 0.58 at the edge.
            float a = 0.08f + 0.5f * MathF.Pow(d, 4);
            float hue = MathF.Atan2(y - c, x - c);
            // The angle jumps from pi to -pi on the left side. Multiplying it by a whole number
            // hides that jump, since the sine repeats; a factor such as 1.5 would leave a visible
            // seam.
            var tint = Col.Lerp(Col.Hex("#9ff2ff"), Col.Hex("#ffb3f0"), 0.5f + 0.5f * MathF.Sin(hue * 2 + 1));
            return tint.WithA(a);
        }));
        pm.Stroke(b, 2, Col.Hex("#e8fbff").WithA(0.8f));
        pm.Fill(S.Arc(c, c, r - 8, 3.6f, 4.6f, 5), Col.White.WithA(0.85f));
        pm.FillSoft(S.Circle(c - 12, c - 28, 3), Col.White.WithA(0.9f), 1);
        pm.Fill(S.Arc(c, c, r - 6, 0.3f, 1.2f, 3), Col.White.WithA(0.45f));
        return pm;
    }

    static Pixmap HiddenWall()
    {
        var pm = new Pixmap(64, 64);
        pm.PaintAll(Col.Hex("#3d3f55"));
        var rnd = new Random(80);
        for (int row = 0; row < 4; row++)
            for (int b = 0; b < 2; b++)
            {
                // Two bricks per row are enough because FillTiled carries the overhang to the
                // opposite edge: in odd rows the second runs from 49.5 to 78.5, and the part past
                // 64 fills the gap at the left. Brick clips its overhang instead.
                float x = b * 32 + (row % 2) * 16 + 1.5f, y = row * 16 + 1.5f;
                var br = S.Rect(x, y, 29, 13, 2.5f);
                var c = Col.Lerp(Col.Hex("#8a8fa8"), Col.Hex("#757a95"), (float)rnd.NextDouble());
                pm.FillTiled(br, c);
                pm.FillTiled(br.Minus(br.Move(1.5f, 1.5f)), c.Lighten(0.3f));
                pm.FillTiled(br.Minus(br.Move(-1.5f, -1.5f)), c.Darken(0.3f));
            }
        var crack = S.Line(30, 0, 26, 14, 2.2f) | S.Line(26, 14, 34, 26, 2.2f) | S.Line(34, 26, 28, 40, 2.2f) | S.Line(28, 40, 36, 52, 2) | S.Line(36, 52, 33, 64, 1.8f)
            | S.Line(34, 26, 48, 30, 1.6f) | S.Line(28, 40, 14, 44, 1.6f) | S.Line(48, 30, 56, 24, 1.2f);
        // A pale copy one pixel down and right goes under the dark crack and shows as a lit edge,
        // giving it depth.
        pm.Fill(crack.Move(1, 1), Col.White.WithA(0.25f));
        pm.Fill(crack, Col.Hex("#1f2030"));
        return pm;
    }

    static Pixmap Lift()
    {
        var pm = new Pixmap(192, 48);
        var plate = S.Rect(3, 6, 186, 36, 12);
        pm.Outlined(plate, Gradients.Vertical(6, 42, Col.Hex("#dfe5ee"), Pal.Steel, Pal.SteelDark), Toon.Ink, 3);
        var stripe = S.Rect(14, 18, 164, 12, 6);
        pm.Fill(stripe, Col.Hex("#2b2d3a"));
        // The slanted bars reach beyond the stripe on both sides, so the intersection is what
        // gives them its rounded ends.
        pm.Fill(stripe.And(Paint0()), Col.Hex("#ffc93c"));
        pm.Stroke(stripe, 1.5f, Toon.Ink);
        pm.Fill(S.Rect(10, 9, 172, 4, 2), Col.White.WithA(0.6f));
        foreach (var x in new[] { 9f, 183f })
            foreach (var y in new[] { 15f, 34f })
            {
                pm.Fill(S.Circle(x, y, 2.8f), Pal.StoneDark);
                pm.Fill(S.Circle(x - 0.6f, y - 0.6f, 1.8f), Col.White);
            }
        return pm;
    }

    static Shape Paint0()
    {
        // There is no empty shape to start from, so the first bar becomes the union itself. The
        // loop runs 12 times, so the result isn't null.
        Shape s = null;
        for (int i = 0; i < 12; i++)
        {
            float x = 8 + i * 16;
            // Each bar is 8 wide and leans 8 to the right over the stripe's height, y 30 up to 18.
            // With a step of 16, bars and gaps are equally wide.
            var p = S.Poly((x, 30), (x + 8, 18), (x + 16, 18), (x + 8, 30));
            s = s == null ? p : s | p;
        }
        return s;
    }

    static Pixmap BlinkBlock()
    {
        var pm = new Pixmap(64, 64);
        var block = S.Rect(4, 4, 56, 56, 8);
        // The soft fill goes first so that its blur shows only as a halo around the block; the 4
        // pixel margin leaves room for it.
        pm.FillSoft(block, Col.Hex("#6ff0ff").WithA(0.5f), 4);
        pm.Fill(block, Gradients.Radial(32, 32, 40, Col.Hex("#e8ffff").WithA(0.95f), Col.Hex("#4fd8ff").WithA(0.85f), Col.Hex("#2a7fe0").WithA(0.85f)));
        pm.Stroke(block.Grow(-1), 3, Col.Hex("#1f4fb0"));
        pm.Stroke(block.Grow(-6), 2, Col.White.WithA(0.7f));
        var bolt = S.Poly((36, 12), (22, 34), (31, 34), (27, 52), (42, 28), (33, 28));
        pm.Fill(bolt.Grow(1.5f), Col.Hex("#1f6fd1"));
        pm.Fill(bolt, Col.White);
        EffectArt.Sparkle(pm, 48, 16, 6, Col.White, Col.Hex("#9ff2ff"));
        return pm;
    }

    static Pixmap Stick()
    {
        var pm = new Pixmap(48, 192);
        for (int i = 0; i < 8; i++)
        {
            float y = 18 + i * 22;
            foreach (var s in new[] { -1f, 1f })
            {
                // Spikes reach from the centre line to 22 pixels either side, and with their 1.8
                // outline they just fit the width of 48. Their inner halves are covered by the
                // pole, so the pole must be painted after them.
                var sp = S.Poly((24, y - 8), (24 + s * 22, y), (24, y + 8));
                pm.Fill(sp.Grow(1.8f), Toon.Ink);
                pm.Fill(sp, Gradients.Vertical(y - 8, y + 8, Col.White, Pal.Steel, Pal.SteelDark));
            }
        }
        var pole = S.Rect(15, 2, 18, 188, 8);
        pm.Outlined(pole, Gradients.Linear(15, 0, 33, 0, Col.Hex("#ff8a7a"), Pal.Red, Col.Hex("#9a1f2a")), Toon.Ink, 2.5f);
        for (int i = 0; i < 6; i++) pm.Fill(S.Rect(15, 20 + i * 30, 18, 8).And(pole), Col.Hex("#ffd84a"));
        pm.Fill(S.Rect(18, 6, 4, 180, 2), Col.White.WithA(0.4f));
        return pm;
    }

    static Pixmap Sign()
    {
        var pm = new Pixmap(96, 96);
        pm.Fill(S.Ellipse(48, 92, 16, 3), Col.Black.WithA(0.25f));
        pm.Outlined(S.Rect(42, 56, 12, 36, 3), Gradients.Linear(42, 0, 54, 0, Pal.Wood, Pal.WoodDark), Toon.Ink, 2.5f);
        // The board overlaps the top 6 pixels of the post and is painted later, so the post seems
        // to stand behind it.
        var board = S.Rect(8, 10, 80, 52, 8);
        pm.Outlined(board, Gradients.Vertical(10, 62, Col.Hex("#e9a862"), Pal.Wood, Col.Hex("#a9642e")), Toon.Ink, 3);
        for (int i = 0; i < 3; i++) pm.Fill(S.Line(14, 24 + i * 14, 82, 24 + i * 14, 1.4f).And(board), Pal.WoodDark.WithA(0.5f));
        pm.Fill(S.Rect(12, 13, 72, 4, 2), Col.White.WithA(0.35f));
        foreach (var (x, y) in new[] { (16f, 18f), (80f, 18f), (16f, 54f), (80f, 54f) }) pm.Fill(S.Circle(x, y, 2.2f), Col.Hex("#5a331d"));
        var ex = Glyphs.Exclamation(48, 34, 6.5f);
        pm.Fill(ex.Grow(2), Col.White);
        pm.Fill(ex, Col.Hex("#e8434f"));
        return pm;
    }
}
