/*
 * Register reuses the button painters of UiArt and IconArt for the coloured buttons and page
 * arrows, while the sign, card and tick are painted here. Those three stack shapes from back to
 * front on a new pixmap. In each, the dark ink has to precede the face that covers it.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The level board's own pieces: the two world colours the other buttons lack, the page
/// arrows, the shop card and its in-use tick.</summary>
static class BoardArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        add("ui_button_purple", () => UiArt.Button(Col.Hex("#9a6ae0")));
        add("ui_button_red", () => UiArt.Button(Col.Hex("#e8505a")));
        add("ui_page_next", () => IconArt.Round(Col.Hex("#ff9a2e"), Glyphs.ArrowRight(50, 48, 20)));
        // Only the glyph is mirrored, about x = 48, before Round paints the button, so the
        // button's own shading isn't flipped. The arrow's centre moves from 50 to 46, keeping its
        // 2 pixel nudge towards the tip.
        add("ui_page_prev", () => IconArt.Round(Col.Hex("#ff9a2e"), Glyphs.ArrowRight(50, 48, 20).FlipX(48)));
        add("ui_card", Card);
        add("ui_in_use", Tick);
        add("level_sign", LevelSign);
    }

    /// A wooden board hanging on two ropes from above the top edge.
    static Pixmap LevelSign()
    {
        var pm = new Pixmap(256, 128);
        foreach (var x in new[] { 56f, 200f })
        {
            // The ropes run down to y = 60, behind the board that starts at 44 and is painted
            // later. The steel pins at y = 58 then cover the spot where they would be fastened.
            pm.Fill(S.Line(x, 0, x, 60, 6).Grow(2), Toon.Ink);
            pm.Fill(S.Line(x, 0, x, 60, 6), Col.Hex("#d9b27a"));
        }
        var board = S.Rect(10, 44, 236, 76, 14);
        pm.Shadow(board, 0, 4, 3, 0.35f);
        pm.Fill(board.Grow(3), Toon.Ink);
        pm.Fill(board, Gradients.Vertical(44, 120, Pal.Wood.Lighten(0.15f), Pal.Wood, Pal.WoodDark));
        pm.Fill(S.Rect(10, 80, 236, 3).And(board), Pal.WoodDark.WithA(0.6f));
        pm.Stroke(board.Grow(-6), 2, Pal.WoodDark.WithA(0.7f));
        foreach (var x in new[] { 56f, 200f })
        {
            pm.Fill(S.Circle(x, 58, 6).Grow(2), Toon.Ink);
            pm.Fill(S.Circle(x, 58, 6), Pal.Steel);
        }
        return pm;
    }

    static Pixmap Card()
    {
        var pm = new Pixmap(128, 128);
        var b = S.Rect(4, 4, 120, 118, 26);
        // This copy sits 4 pixels lower and shows below the card as a lip. Its grown edge ends at
        // 8 + 118 + 2 = 128, the last row of the canvas.
        pm.Fill(S.Rect(4, 8, 120, 118, 26).Grow(2), Toon.Ink.WithA(0.6f));
        pm.Fill(b.Grow(2), Toon.Ink);
        pm.Fill(b, Gradients.Vertical(4, 122, Col.Hex("#fffaf0"), Col.Hex("#f3e2c0")));
        pm.Stroke(b.Grow(-5), 2.5f, Col.Hex("#e3c48e"));
        return pm;
    }

    static Pixmap Tick()
    {
        var pm = new Pixmap(64, 64);
        var c = S.Circle(32, 32, 28);
        pm.Fill(c.Grow(2.5f), Toon.Ink);
        pm.Fill(c, Gradients.Vertical(4, 60, Col.Hex("#8ee86f"), Pal.Green, Pal.GreenDark));
        // Both strokes are joined before filling. Filled one by one, the half-transparent outline
        // would come out darker where they meet.
        var tick = S.Line(18, 33, 28, 43, 8) | S.Line(28, 43, 46, 22, 8);
        pm.Fill(tick.Grow(2), Toon.Ink.WithA(0.5f));
        pm.Fill(tick, Col.White);
        return pm;
    }
}
