/*
 * Registers painters that build bitmaps from filled vector shapes, back to front, so a later fill
 * covers an earlier one and the order of the calls in a painter matters. Register only hands over
 * names and delegates, and a painter runs when its delegate is invoked. Bar gives the cage, its
 * broken piece and the gate's grid one iron look, and Padlock is drawn on both the cage and the
 * closed gate. State variants share one painter: Gate takes a flag, Lantern a frame number.
 * Coordinates are pixels with y growing downwards.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The princess, her cage, the final gate, the finish flag and the revive lantern.</summary>
static class GoalArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("cage", Cage);
        add("cage_piece", CagePiece);
        add("cage_light", CageLight);
        // The copy k is needed because a for loop has a single i that its closures share;
        // capturing i itself would make all four delegates ask for frame 4 once the loop has
        // ended.
        for (int i = 0; i < 4; i++) { int k = i; add($"princess_{i}", () => PrincessArt.Paint(k)); }
        add("gate_closed", () => Gate(false));
        add("gate_open", () => Gate(true));
        add("finish_flag", FinishFlag);
        add("revive_off", () => Lantern(-1));
        add("revive_on_0", () => Lantern(0));
        add("revive_on_1", () => Lantern(1));
    }

    static readonly Col Iron = Col.Hex("#5d6680"), IronLight = Col.Hex("#aab4cc");

    /// <summary>
    /// Paints the shape twice, grown by outline in ink and then at its own size, so the outline
    /// lies wholly outside s. The gradient runs corner to corner over the bounds of s, so a union
    /// passed in one call is shaded as a single piece while bars passed one by one each get the
    /// full light-to-dark range.
    /// </summary>
    static void Bar(Pixmap pm, Shape s, float outline = 2f)
    {
        pm.Fill(s.Grow(outline), Pal.Ink);
        var b = s.Bounds;
        pm.Fill(s, Gradients.Linear(b.X0, b.Y0, b.X1, b.Y0, IronLight, Iron, Iron.Darken(0.3f)));
    }

    /// <summary>A golden padlock centred at (x,y).</summary>
    public static void Padlock(Pixmap pm, float x, float y, float s)
    {
        // The angles from pi to two pi trace the upper half circle, as y points down. The two legs
        // carry on from its ends down to y, which is below the body's top at y - 3*s, so the body
        // painted later hides where they stop.
        var shackle = S.Arc(x, y - 6 * s, 7 * s, MathF.PI, MathX.Tau, 3.2f * s) | S.Line(x - 7 * s, y - 6 * s, x - 7 * s, y, 3.2f * s) | S.Line(x + 7 * s, y - 6 * s, x + 7 * s, y, 3.2f * s);
        pm.Fill(shackle.Grow(1.8f * s), Pal.Ink);
        pm.Fill(shackle, Gradients.Linear(x - 8 * s, 0, x + 8 * s, 0, Col.White, Pal.Steel, Pal.SteelDark));
        var body = S.Rect(x - 11 * s, y - 3 * s, 22 * s, 18 * s, 4 * s);
        pm.Fill(body.Grow(2 * s), Pal.Ink);
        pm.Fill(body, Gradients.Vertical(y - 3 * s, y + 15 * s, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        // Subtracting a copy moved down by 2*s leaves just a thin strip along the top edge, which
        // becomes the highlight.
        pm.Fill(body.Minus(body.Move(0, 2 * s)), Col.White.WithA(0.5f));
        pm.Fill(S.Circle(x, y + 4 * s, 2.6f * s) | S.Poly((x - 1.6f * s, y + 5 * s), (x + 1.6f * s, y + 5 * s), (x + 2.2f * s, y + 11 * s), (x - 2.2f * s, y + 11 * s)), Pal.Ink);
    }

    static Pixmap Cage()
    {
        var pm = new Pixmap(128, 160);
        float cx = 64, domeY = 62;
        var dome = S.Ellipse(cx, domeY, 52, 46);
        pm.Fill(S.Ellipse(cx, 152, 56, 5), Col.Black.WithA(0.25f));
        // No bar down the middle and no rim across it: the princess's face shows between the bars.
        for (int i = 0; i < 7; i++)
        {
            // Bar 3 would stand at x = 16 + 3 * 16 = 64, the exact middle.
            if (i == 3) continue;
            float x = 16 + i * 16;
            // Solves the dome's ellipse for y so that a bar starts on the arch. For i = 0, x = 16
            // gives dx = -0.92 and yTop of about 44; for i = 2, x = 48 gives about 18. The 52 and
            // 46 must match the radii of the dome, and Max keeps the root from becoming NaN if a
            // bar were placed outside it.
            float dx = (x - cx) / 52, yTop = domeY - 46 * MathF.Sqrt(MathF.Max(0, 1 - dx * dx));
            Bar(pm, S.Line(x, yTop, x, 146, 4));
        }
        // The cut at domeY leaves an arch instead of a whole ellipse, which would run a rim across
        // the cage.
        Bar(pm, dome.Ring(5).And(S.HalfPlane(0, 1, domeY)));
        var ring = S.Circle(cx, 12, 7).Ring(4);
        Bar(pm, ring);
        Bar(pm, S.Rect(cx - 9, 17, 18, 6, 3));
        // Painted after the bars, which run down to y = 146, so the base (140 to 154) covers their
        // lower ends.
        var baseS = S.Rect(6, 140, 116, 14, 6);
        pm.Fill(baseS.Grow(2.5f), Pal.Ink);
        pm.Fill(baseS, Gradients.Vertical(140, 154, Pal.Gold, Pal.GoldDark));
        pm.Fill(S.Rect(10, 142, 108, 3, 1.5f), Col.White.WithA(0.5f));
        foreach (var x in new[] { 20f, 64f, 108f }) pm.Fill(S.Circle(x, 149, 2.2f), Col.Hex("#8a4a06"));
        // On the base, clear of the princess behind the bars.
        Padlock(pm, cx, 128, 0.9f);
        return pm;
    }

    /// <summary>A soft warm glow that lights the cage from inside.</summary>
    static Pixmap CageLight()
    {
        // Uses the same canvas size as Cage, so both line up when drawn at one position.
        var pm = new Pixmap(128, 160);
        pm.Fill(S.Ellipse(64, 84, 62, 76), Gradients.Radial(64, 84, 76, Col.Hex("#fff1b8").WithA(0.95f), Col.Hex("#ffc96b").WithA(0.6f), Col.Hex("#ffb347").WithA(0f)));
        return pm;
    }

    static Pixmap CagePiece()
    {
        var pm = new Pixmap(32, 32);
        var bar = S.Line(6, 26, 16, 14, 4.5f) | S.Line(16, 14, 26, 8, 4.5f);
        Bar(pm, bar, 1.8f);
        pm.Fill(S.Line(7, 24, 15, 14, 1.2f), Col.White.WithA(0.6f));
        pm.Fill(S.Star(25, 8, 4, 4, 1.2f), Col.White.WithA(0.9f));
        return pm;
    }

    /// <summary>
    /// Open and closed share the canvas and the stonework; they differ in the fill of the opening,
    /// the height of the grid, and whether a padlock or sparkles are added last.
    /// </summary>
    static Pixmap Gate(bool open)
    {
        var pm = new Pixmap(96, 192);
        // A rectangle from y = 46 and a circle of radius 30 around (48,48) make a doorway 60 wide
        // whose round top is at y = 18.
        var opening = S.Rect(18, 46, 60, 146) | S.Circle(48, 48, 30);
        var frame = S.Rect(0, 4, 96, 188, 8).Minus(opening);
        if (open)
            pm.Fill(opening, Gradients.Vertical(20, 192, Col.Hex("#fff3b0").WithA(0.85f), Col.Hex("#ffd36a").WithA(0.5f)));
        else
            pm.Fill(opening, Col.Hex("#1c1830").WithA(0.55f));
        // Raises the whole grid by 128, so the spike tips move from y = 190 to y = 62 and still
        // hang in the arch when the gate is open.
        float lift = open ? -128 : 0;
        // Stays null until the first upright is made, since there is no empty shape to start the
        // union from.
        Shape grid = null;
        for (int i = 0; i < 5; i++)
        {
            float x = 24 + i * 12;
            var b = S.Line(x, 10 + lift, x, 182 + lift, 4) | S.Poly((x - 4, 182 + lift), (x + 4, 182 + lift), (x, 190 + lift));
            grid = grid == null ? b : grid | b;
        }
        for (int j = 0; j < 6; j++) grid |= S.Rect(18, 40 + j * 26 + lift, 60, 5, 2);
        // Clips away what the lift pushes out of the doorway. The extra 2 pixels tuck the grid's
        // edge under the frame, which is painted afterwards.
        grid = grid.And(opening.Grow(2));
        Bar(pm, grid, 1.8f);
        pm.Fill(frame.Grow(2.5f), Pal.Ink);
        pm.Fill(frame, Gradients.Vertical(0, 192, Col.Hex("#b3b8cc"), Col.Hex("#8a90a8")));
        var rnd = new Random(60);
        for (int r = 0; r < 12; r++)
            for (int side = 0; side < 2; side++)
            {
                // Rows are 15 apart and stones 13 high, leaving 2-pixel joints; the last row
                // starts at 8 + 11 * 15 = 173.
                float y = 8 + r * 15, x = side == 0 ? 3 : 80;
                var stone = S.Rect(x, y, 13, 13, 2).And(frame);
                // The shifted copy leaves a sliver on the upper left for light; the next fill
                // shifts the other way for shadow on the lower right.
                pm.Fill(stone.Minus(stone.Move(1.5f, 1.5f)), Col.White.WithA(0.35f));
                pm.Fill(stone.Minus(stone.Move(-1.5f, -1.5f)), Col.Hex("#4e536b").WithA(0.6f));
            }
        pm.Fill(opening.Grow(5).Ring(3).And(frame), Col.Hex("#6c7290"));
        pm.Fill(S.Rect(-2, 186, 100, 6), Col.Hex("#4e536b"));
        // keystone
        var key = S.Poly((40, 8), (56, 8), (53, 22), (43, 22));
        pm.Fill(key.Grow(2), Pal.Ink);
        pm.Fill(key, Pal.Gold);
        // The sparkles of the open gate take their x from a remainder, giving 30, 67, 64, 61 and
        // 58: scattered, the same on each run, and inside the opening.
        if (!open) Padlock(pm, 48, 112, 1.3f);
        else
            for (int i = 0; i < 5; i++) EffectArt.Sparkle(pm, 30 + (i * 37) % 40, 80 + i * 20, 5, Col.White, Pal.Gold);
        return pm;
    }

    static Pixmap FinishFlag()
    {
        var pm = new Pixmap(96, 192);
        pm.Fill(S.Ellipse(22, 184, 18, 4), Col.Black.WithA(0.25f));
        // The wave is zero at x = 22, where the cloth meets the pole, and runs through 0.9 of a
        // period over its 68 pixels. Outline, checks and shading all depend on it, so they bend
        // together.
        Func<float, float> wave = x => 5 * MathF.Sin((x - 22) / 68 * MathX.Tau * 0.9f);
        // Takes the area under the upper curve, removes the area under the same curve 52 pixels
        // lower, and trims the sides. The removed part spans the full canvas width so that it
        // leaves no remains at the edges.
        var flag = S.Below(x => 22 + wave(x), 22, 92, 200).Minus(S.Below(x => 74 + wave(x), 0, 96, 200)).And(S.Rect(22, 0, 68, 192));
        pm.Fill(flag.Grow(2.5f), Pal.Ink);
        pm.Fill(flag, Paint.Of((x, y) =>
        {
            // Undoes the wave so that the rows of checks follow the cloth. At (40,50) the wave is
            // about 5 and yy about 23, giving column 1 and row 1; the sum 2 is even, so the check
            // is dark.
            float yy = y - wave(x) - 22;
            bool dark = (((int)MathF.Floor((x - 22) / 11.4f)) + (int)MathF.Floor(yy / 13)) % 2 == 0;
            // The cosine is the slope of the sine in wave, so light and dark fall on opposite
            // flanks of each ripple. Its factors must stay equal to those in wave.
            float shade = 0.18f * MathF.Cos((x - 22) / 68 * MathX.Tau * 0.9f);
            var c = dark ? Col.Hex("#2b2a3a") : Col.White;
            return shade > 0 ? c.Lighten(shade) : c.Darken(-shade);
        }));
        // Painted after the flag to cover its left edge, as the pole spans x = 17 to 26 and the
        // cloth starts at 22.
        var pole = S.Rect(17, 14, 9, 166, 4);
        pm.Fill(pole.Grow(2.5f), Pal.Ink);
        pm.Fill(pole, Gradients.Linear(17, 0, 26, 0, Col.White, Pal.Steel, Pal.SteelDark));
        var knob = S.Circle(21.5f, 12, 8);
        pm.Fill(knob.Grow(2.5f), Pal.Ink);
        pm.Fill(knob, Gradients.Radial(19, 9, 11, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        var baseS = S.Rect(6, 172, 32, 14, 5);
        pm.Fill(baseS.Grow(2.5f), Pal.Ink);
        pm.Fill(baseS, Gradients.Vertical(172, 186, Pal.Stone, Pal.StoneDark));
        pm.Fill(S.Rect(9, 174, 26, 3, 1.5f), Col.White.WithA(0.4f));
        return pm;
    }

    /// <summary>
    /// A negative lit paints the dark lantern; 0 and 1 are two burning frames. From 0 to 1 the
    /// glow's radius goes from 20 to 24 and the flame's tip moves from (31,42) to (33,39), which
    /// makes a flicker when they alternate.
    /// </summary>
    static Pixmap Lantern(int lit)
    {
        var pm = new Pixmap(64, 96);
        bool on = lit >= 0;
        // Must come first so that the glow lies behind the lantern instead of over it.
        if (on) pm.FillSoft(S.Circle(32, 52, 20 + lit * 4), Col.Hex("#ffcf5a").WithA(0.6f + lit * 0.15f), 11);
        var post = S.Rect(26, 74, 12, 14, 2);
        pm.Outlined(post, Pal.WoodDark, Pal.Ink, 2);
        var baseS = S.Rect(10, 84, 44, 10, 4);
        pm.Outlined(baseS, Gradients.Vertical(84, 94, Pal.Stone, Pal.StoneDark), Pal.Ink, 2.5f);
        var glass = S.Rect(16, 34, 32, 38, 5);
        pm.Fill(glass.Grow(3), Pal.Ink);
        if (on)
        {
            pm.Fill(glass, Gradients.Radial(32, 58, 26, Col.Hex("#fff7c8"), Col.Hex("#ffc94a"), Col.Hex("#ff9a2a")));
            var flame = S.Circle(32, 60, 6.5f) | S.Poly((25.6f, 58.5f), (32 + lit * 2 - 1, 42 - lit * 3), (38.4f, 58.5f));
            pm.Fill(flame, Col.Hex("#ff7a1a"));
            pm.Fill(flame.Scale(0.6f, 32, 60), Col.Hex("#fff6d0"));
        }
        else
        {
            pm.Fill(glass, Gradients.Vertical(34, 72, Col.Hex("#6a7290"), Col.Hex("#3b3f58")));
            pm.Fill(S.Line(32, 54, 32, 64, 2.5f), Col.Hex("#2a2a38"));
        }
        pm.Fill(S.Rect(19, 37, 5, 30, 2.5f), Col.White.WithA(on ? 0.5f : 0.25f));
        Col metal = on ? Col.Hex("#d98a20") : Col.Hex("#7b7f90");
        if (!on) pm.Fill(S.Rect(31, 34, 2.5f, 38), Pal.Ink.WithA(0.6f));
        var roof = S.Poly((10, 34), (32, 12), (54, 34)).Grow(1);
        pm.Outlined(roof, Gradients.Vertical(12, 34, metal.Lighten(0.3f), metal.Darken(0.15f)), Pal.Ink, 2.5f);
        // Overlaps the glass, which ends at y = 72, and so hides its lower edge.
        var rim = S.Rect(12, 70, 40, 6, 3);
        pm.Outlined(rim, metal, Pal.Ink, 2);
        pm.Outlined(S.Circle(32, 9, 4.5f), metal.Lighten(0.2f), Pal.Ink, 2);
        if (on) EffectArt.Sparkle(pm, 50, 22, 5 + lit * 2, Col.White, Pal.Gold);
        return pm;
    }
}
