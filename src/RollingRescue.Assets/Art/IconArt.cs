/*
 * Registers the painters of the small interface symbols under their names; each picture is painted
 * when its delegate is invoked. Round makes the coloured disc and puts a white symbol on it, while
 * Home, Restart, Next and Gear only supply the shape, laid out on the same 96-pixel square around
 * (48,48). The remaining icons paint their own canvas, and several borrow from other painters
 * (coin, orb, flame, padlock, princess), so a change there shows up here too.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Small HUD icons and the round icon buttons of the menus.</summary>
static class IconArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("ui_pause", Pause);
        add("ui_coin", Coin);
        add("ui_heart", Heart);
        add("ui_star_full", () => StarIcon(true));
        add("ui_star_empty", () => StarIcon(false));
        add("ui_ammo", Ammo);
        add("ui_lock", Lock);
        add("ui_video", Video);
        add("ui_home", () => Round(Col.Hex("#3aa0f0"), Home()));
        add("ui_restart", () => Round(Col.Hex("#ff9a2e"), Restart()));
        add("ui_next", () => Round(Col.Hex("#5fcf4a"), Next()));
        add("ui_close", () => Round(Col.Hex("#e8434f"), S.Line(34, 34, 62, 62, 10) | S.Line(34, 62, 62, 34, 10)));
        add("ui_resume", () => Round(Col.Hex("#5fcf4a"), Glyphs.Play(51, 48, 17)));
        add("ui_princess", Princess);
        add("ui_settings", () => Round(Col.Hex("#8a7fa6"), Gear(48, 48)));
    }

    /// <summary>A glossy round 96x96 button with a white symbol.</summary>
    internal static Pixmap Round(Col c, Shape symbol)
    {
        var pm = new Pixmap(96, 96);
        // The face sits 4 pixels above the darker disc painted first, so a rim shows below it and
        // the button looks thick.
        var b = S.Circle(48, 46, 42);
        pm.Fill(S.Circle(48, 50, 42).Grow(2.5f), Toon.Ink);
        pm.Fill(S.Circle(48, 50, 42), c.Darken(0.35f));
        pm.Fill(b.Grow(2.5f), Toon.Ink);
        pm.Fill(b, Gradients.Vertical(4, 88, c.Lighten(0.3f), c, c.Darken(0.15f)));
        pm.Fill(S.Ellipse(48, 24, 30, 14).And(b), Col.White.WithA(0.3f));
        // Symbols are drawn around y = 48 but the face is centred at 46, so they move up by 2. The
        // shadow below moves back down by the same 2, which makes it peep out under the symbol.
        var sym = symbol.Move(0, -2);
        pm.Fill(sym.Grow(3).Move(0, 2), c.Darken(0.45f).WithA(0.8f));
        pm.Fill(sym, Col.White);
        return pm;
    }

    /// <summary>
    /// The doorway reaches down to y = 70, past the grown wall's end at 69.5, so it is open at the
    /// bottom.
    /// </summary>
    static Shape Home() => S.Poly((48, 22), (72, 44), (66, 44), (66, 68), (30, 68), (30, 44), (24, 44)).Grow(1.5f).Minus(S.Rect(42, 52, 12, 18, 3));

    /// <summary>
    /// The arc sweeps 5.2 radians, about 298 degrees, leaving a gap at the top. The arrowhead sits
    /// on the arc's start at -0.9 radians, near (59,35); changing that angle means moving the
    /// triangle too.
    /// </summary>
    static Shape Restart() => S.Arc(48, 48, 17, -0.9f, 4.3f, 8) | S.Poly((58, 22), (72, 36), (54, 40));

    /// <summary>
    /// The triangle ends near x = 59 after growing, just short of the bar at 60.
    /// </summary>
    static Shape Next() => Glyphs.Play(43, 48, 15) | S.Rect(60, 32, 8, 32, 2);

    /// <summary>A cog of eight teeth with a hole, centred at (x,y) on a 96 icon.</summary>
    static Shape Gear(float x, float y)
    {
        Shape teeth = S.Circle(x, y, 20);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            // Spokes run from the centre at steps of 45 degrees and reach 27, beyond the hub's
            // radius of 20; what sticks out forms the teeth. For i = 0 on the settings button the
            // tip is at (75,48).
            teeth |= S.Line(x, y, x + MathF.Cos(a) * 27, y + MathF.Sin(a) * 27, 10);
        }
        // The hole has to be cut last, because each spoke passes through the centre and would fill
        // it again.
        return teeth.Minus(S.Circle(x, y, 8));
    }

    static Pixmap Pause()
    {
        var pm = Round(Col.Hex("#3aa0f0"), S.Rect(32, 28, 11, 40, 3) | S.Rect(53, 28, 11, 40, 3));
        return pm;
    }

    static Pixmap Coin()
    {
        var pm = new Pixmap(64, 64);
        // Fetches the first coin frame from the catalog by name, so that name must stay registered
        // there.
        pm.Draw(ArtCatalog.Make("coin_0"), 0, 0);
        return pm;
    }

    static Pixmap Heart()
    {
        var pm = new Pixmap(64, 64);
        // The polygon fills the space below the two lobes and draws them together to the point at
        // (32,55).
        var h = S.Circle(22, 24, 14) | S.Circle(42, 24, 14) | S.Poly((9.5f, 30), (32, 55), (54.5f, 30), (32, 22));
        pm.Fill(h.Grow(3), Toon.Ink);
        pm.Fill(h, Gradients.Vertical(10, 56, Col.Hex("#ff8a9a"), Pal.Red, Col.Hex("#b81e32")));
        Toon.Gloss(pm, 20, 20, 6, 4, 0.8f, -0.6f);
        return pm;
    }

    static Pixmap StarIcon(bool full)
    {
        var pm = new Pixmap(96, 96);
        // Both variants use this one star, so a full star covers an empty one exactly.
        var st = S.Star(48, 51, 5, 38, 17).Grow(3);
        if (full)
        {
            pm.FillSoft(st.Grow(3), Pal.GoldLight.WithA(0.5f), 4);
            pm.Fill(st.Grow(3.5f), Col.Hex("#9a5206"));
            pm.Fill(st, Gradients.Vertical(8, 90, Col.Hex("#fff3a0"), Pal.Gold, Col.Hex("#f29a16")));
            // The copy shifted up and left leaves shade on the lower-right edges, so the star
            // looks raised.
            pm.Fill(st.Minus(st.Move(-4, -4)), Col.Hex("#e07a10").WithA(0.6f));
            Toon.Gloss(pm, 36, 34, 10, 6, 0.8f, -0.6f);
        }
        else
        {
            pm.Fill(st.Grow(3.5f), Col.Hex("#2a2540"));
            pm.Fill(st, Gradients.Vertical(8, 90, Col.Hex("#6a6488"), Col.Hex("#4a4466")));
            // Here the copy moves down, so the dark sliver falls on the upper edges and the empty
            // star looks sunken.
            pm.Fill(st.Minus(st.Move(0, 3)), Col.Black.WithA(0.35f));
        }
        return pm;
    }

    static Pixmap Ammo()
    {
        var pm = new Pixmap(64, 64);
        PickupArt.Orb(pm, 32, 34, 20);
        UiArt.Flame(pm, 32, 36, 0.55f, false);
        return pm;
    }

    static Pixmap Lock()
    {
        var pm = new Pixmap(64, 64);
        // At scale 1.8 the body ends at 30 + 15 * 1.8 = 57 and its outline at 60.6, so little room
        // is left on the 64-pixel canvas.
        GoalArt.Padlock(pm, 32, 30, 1.8f);
        return pm;
    }

    static Pixmap Video()
    {
        var pm = new Pixmap(64, 64);
        var screen = S.Rect(6, 12, 52, 40, 10);
        pm.Fill(screen.Grow(3), Toon.Ink);
        pm.Fill(screen, Gradients.Vertical(12, 52, Col.Hex("#ff8a9a"), Pal.Red, Col.Hex("#b81e32")));
        pm.Fill(S.Rect(10, 15, 44, 12, 6), Col.White.WithA(0.3f));
        pm.Fill(Glyphs.Play(34, 32, 11), Col.White);
        return pm;
    }

    static Pixmap Princess()
    {
        var pm = new Pixmap(64, 64);
        var badge = S.Circle(32, 32, 29);
        pm.Fill(badge.Grow(2.5f), Toon.Ink);
        pm.Fill(badge, Gradients.Vertical(3, 61, Col.Hex("#ffd0e4"), Pal.Pink));
        // The figure gets a canvas of its own because Erase would otherwise also wipe the badge's
        // outline.
        var head = new Pixmap(64, 64);
        // The offset (-16, 2) brings the figure's point (48,36) to (32,38), just below the badge's
        // centre.
        head.Draw(PrincessArt.Paint(2), 32 - 48, 38 - 36);
        // Erases all but the badge's circle; the rectangle overshoots the canvas by 10 on each
        // side so that no edge pixels survive.
        head.Erase(S.Rect(-10, -10, 84, 84).Minus(badge));
        pm.Draw(head, 0, 0);
        pm.Stroke(badge, 3, Col.White.WithA(0.8f));
        return pm;
    }
}
