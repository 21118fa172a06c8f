/*
 * Draws the interface images in code, from layered shapes painted back to front: shadow, dark
 * outline, body, gloss, then symbol. Register pairs each image name with a function that builds a
 * new pixmap when it is called. The fire button with a coin and the advert also take finished
 * pictures from ArtCatalog.Make, so those names must be available there when they are drawn. Flame
 * and Shrink are helpers that other art code can call too.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Touch buttons, the panel, menu buttons, progress bar and the house advert.</summary>
static class UiArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        // The three arrows share one right-pointing glyph: mirrored about x = 64 for left, and
        // turned a quarter about the centre for jump. Because y grows downward, the negative angle
        // points it up.
        add("ui_left", () => Touch(Glyphs.ArrowRight(64, 64, 30).FlipX(64)));
        add("ui_right", () => Touch(Glyphs.ArrowRight(64, 64, 30)));
        add("ui_jump", () => Touch(Glyphs.ArrowRight(64, 64, 30).Rotate(-MathF.PI / 2, 64, 64)));
        add("ui_fire_open", () => Fire(0));
        add("ui_fire_coin", () => Fire(1));
        add("ui_fire_none", () => Fire(2));
        add("ui_panel", Panel);
        add("ui_button_green", () => Button(Col.Hex("#5fcf4a")));
        add("ui_button_orange", () => Button(Col.Hex("#ff9a2e")));
        add("ui_button_blue", () => Button(Col.Hex("#3aa0f0")));
        add("ui_toast", Toast);
        add("ui_button_grey", () => Button(Col.Hex("#a0a6b4")));
        add("ui_bar_back", BarBack);
        add("ui_bar_fill", BarFill);
        add("house_ad", HouseAd);
    }

    /// <summary>A translucent round touch button with a white symbol.</summary>
    static Pixmap Touch(Shape symbol)
    {
        // The circle grown by 2 has radius 60, so it spans 4 to 124 and stays inside the 128 pixel
        // image.
        var pm = new Pixmap(128, 128);
        var c = S.Circle(64, 64, 58);
        pm.Fill(c.Grow(2), Col.Hex("#1a1530").WithA(0.35f));
        pm.Fill(c, Gradients.Vertical(6, 122, Col.White.WithA(0.42f), Col.Hex("#c8d8f0").WithA(0.22f)));
        pm.Stroke(c.Grow(-2.5f), 4, Col.White.WithA(0.8f));
        // The gloss is cut with a circle 6 pixels smaller than the button, which keeps it off the
        // white ring.
        pm.Fill(S.Ellipse(64, 36, 40, 20).And(c.Grow(-6)), Col.White.WithA(0.22f));
        // The dropped shadow and the grown outline must come before the white symbol, which would
        // otherwise be covered by them.
        pm.Fill(symbol.Move(0, 3), Col.Hex("#1a1530").WithA(0.35f));
        pm.Fill(symbol.Grow(3), Col.Hex("#1a1530").WithA(0.55f));
        pm.Fill(symbol, Col.White.WithA(0.95f));
        return pm;
    }

    /// <summary>The flame symbol centred at (x,y).</summary>
    public static void Flame(Pixmap pm, float x, float y, float s, bool grey)
    {
        // Offsets are multiplied by s, so the flame scales about (x, y). It reaches 30 * s above
        // and 28 * s below that point, the same span the gradients use; at s = 1.5 that is 45 up
        // and 42 down, before the outline.
        var outer = S.Circle(x, y + 10 * s, 18 * s) | S.Poly((x - 17 * s, y + 6 * s), (x - 12 * s, y - 14 * s), (x - 4 * s, y - 6 * s), (x + 2 * s, y - 30 * s), (x + 12 * s, y - 10 * s), (x + 17 * s, y + 6 * s));
        var inner = S.Circle(x, y + 14 * s, 10 * s) | S.Poly((x - 9.5f * s, y + 12 * s), (x + 1 * s, y - 10 * s), (x + 9.5f * s, y + 12 * s));
        pm.Fill(outer.Grow(3 * s), Toon.Ink);
        pm.Fill(outer, grey ? Gradients.Vertical(y - 30 * s, y + 28 * s, Col.Hex("#d8dce4"), Col.Hex("#8a90a0")) : Gradients.Vertical(y - 30 * s, y + 28 * s, Pal.FireHot, Pal.Fire, Col.Hex("#e8401a")));
        pm.Fill(inner, grey ? Col.Hex("#eef0f4") : Col.Hex("#fff3a0"));
    }

    /// <summary>
    /// State 0 is the plain button, 1 adds a coin in the lower right corner, and 2 is the grey,
    /// unavailable look.
    /// </summary>
    static Pixmap Fire(int state)
    {
        var pm = new Pixmap(128, 128);
        bool grey = state == 2;
        var c = S.Circle(64, 64, 56);
        Col baseC = grey ? Col.Hex("#7a7f8c") : Col.Hex("#ff6a2a");
        pm.Shadow(c, 0, 4, 3, 0.35f);
        pm.Fill(c.Grow(3), Toon.Ink.WithA(grey ? 0.5f : 1f));
        pm.Fill(c, Gradients.Vertical(8, 120, baseC.Lighten(0.35f), baseC, baseC.Darken(0.3f)));
        pm.Stroke(c.Grow(-3), 3, Col.White.WithA(0.5f));
        pm.Fill(S.Ellipse(64, 36, 38, 18).And(c.Grow(-6)), Col.White.WithA(0.28f));
        Flame(pm, 62, 64, 1.5f, grey);
        // The veil is painted after the flame, so it dulls the symbol along with the button.
        if (grey) pm.Fill(c, Col.Hex("#3a3f4c").WithA(0.35f));
        if (state == 1)
        {
            // The coin picture is requested only in this state. The offset of 32 centres a 64
            // pixel image on (98, 98), where the dark disc behind it lies.
            var coin = ArtCatalog.Make("ui_coin");
            pm.Fill(S.Circle(98, 98, 24), Toon.Ink.WithA(0.35f));
            pm.Draw(coin, 98 - 32, 98 - 32);
        }
        return pm;
    }

    static Pixmap Panel()
    {
        var pm = new Pixmap(512, 384);
        var outer = S.Rect(4, 4, 504, 376, 36);
        pm.Shadow(outer.Grow(-4), 0, 5, 4, 0.4f);
        pm.Fill(outer.Grow(1), Toon.Ink);
        pm.Fill(outer, Gradients.Vertical(4, 40, Col.Hex("#ffc66a"), Col.Hex("#e89a3c")));
        pm.Fill(outer.And(S.HalfPlane(0, 1, 40)), Col.Hex("#e89a3c"));
        // This gradient starts with the colour the upper one ended on, so the frame shows no step
        // at y = 344.
        pm.Fill(outer.And(S.HalfPlane(0, -1, -344)), Gradients.Vertical(344, 380, Col.Hex("#e89a3c"), Col.Hex("#c8742a")));
        // The cream area lies 14 pixels inside the frame on all four sides; a change to one
        // rectangle needs the matching change in the other.
        var inner = S.Rect(18, 18, 476, 348, 24);
        pm.Fill(inner.Grow(2.5f), Col.Hex("#9a5222"));
        pm.Fill(inner, Col.Hex("#fff6e2"));
        // Removing a copy moved 6 pixels down leaves a strip under the top edge, which reads as
        // the frame's shadow on the panel.
        pm.Fill(inner.Minus(inner.Move(0, 6)).And(S.HalfPlane(0, 1, 40)), Col.Hex("#e8d4b0"));
        pm.Fill(S.Rect(36, 8, 440, 3, 1.5f), Col.White.WithA(0.5f));
        return pm;
    }

    /// <summary>
    /// Shades come from the one colour passed in. The same rounded rectangle is used twice: a dark
    /// one 6 pixels lower forms the side, and the face on top leaves its lower edge showing. With
    /// its outline the side ends at y = 94, within the 96 pixel height.
    /// </summary>
    internal static Pixmap Button(Col c)
    {
        var pm = new Pixmap(256, 96);
        var b = S.Rect(4, 4, 248, 82, 26);
        pm.Fill(S.Rect(4, 10, 248, 82, 26).Grow(2), Toon.Ink);
        pm.Fill(S.Rect(4, 10, 248, 82, 26), c.Darken(0.35f));
        pm.Fill(b.Grow(2), Toon.Ink);
        pm.Fill(b, Gradients.Vertical(4, 86, c.Lighten(0.3f), c, c.Darken(0.1f)));
        pm.Fill(S.Rect(14, 9, 228, 30, 15), Col.White.WithA(0.3f));
        // Subtracting the face moved up by 3 leaves a thin darker lip along its bottom edge.
        pm.Fill(b.Minus(b.Move(0, -3)), c.Darken(0.2f));
        return pm;
    }

    /// <summary>A flat, dark, see-through plate for messages: nothing about it says "press me".</summary>
    static Pixmap Toast()
    {
        var pm = new Pixmap(256, 96);
        var b = S.Rect(4, 4, 248, 88, 30);
        // The shadow goes first because the plate over it is translucent and lets some of it
        // through.
        pm.FillSoft(b.Move(0, 3), Col.Black.WithA(0.25f), 3);
        pm.Fill(b, Col.Hex("#1f2538").WithA(0.86f));
        pm.Stroke(b, 2.5f, Col.Hex("#ffe9a8").WithA(0.8f));
        return pm;
    }

    static Pixmap BarBack()
    {
        var pm = new Pixmap(256, 32);
        var b = S.Rect(2, 2, 252, 28, 14);
        pm.Fill(b.Grow(1), Toon.Ink);
        pm.Fill(b, Gradients.Vertical(2, 30, Col.Hex("#3a2f4a"), Col.Hex("#5a4d6e")));
        // Only a strip under the top edge is darkened, which makes the trough look sunken.
        pm.Fill(b.Minus(b.Move(0, 3)), Col.Black.WithA(0.35f));
        return pm;
    }

    static Pixmap BarFill()
    {
        var pm = new Pixmap(256, 32);
        // The fill is inset 4 pixels and the back 2, in images of equal size, so drawn over each
        // other they leave a 2 pixel rim of the trough.
        var b = S.Rect(4, 4, 248, 24, 12);
        pm.Fill(b, Gradients.Vertical(4, 28, Pal.GoldLight, Pal.Gold, Pal.GoldDark));
        pm.Fill(S.Rect(10, 7, 236, 6, 3), Col.White.WithA(0.55f));
        pm.Stroke(b, 1.5f, Col.Hex("#b0640a"));
        return pm;
    }

    static Pixmap HouseAd()
    {
        var pm = new Pixmap(1280, 96);
        pm.PaintAll(Gradients.Linear(0, 0, 1280, 96, Col.Hex("#4fb4ff"), Col.Hex("#8fd8ff"), Col.Hex("#ffe08a")));
        // The fixed seed keeps the clouds in place between runs. Their centres lie between x 660
        // and 1260, to the right of the title plate.
        var rnd = new Random(300);
        for (int i = 0; i < 10; i++)
            pm.FillSoft(S.Circle(660 + (float)rnd.NextDouble() * 600, (float)rnd.NextDouble() * 60, 14 + (float)rnd.NextDouble() * 16), Col.White.WithA(0.35f), 6);
        pm.Fill(S.Below(x => 74 + 6 * MathF.Sin(x / 90), 0, 1280, 96), Gradients.Vertical(66, 96, Col.Hex("#9be86a"), Col.Hex("#4fb044")));
        // Two copies of the hill curve 4 pixels apart leave a dark line that follows the crest.
        pm.Fill(S.Below(x => 74 + 6 * MathF.Sin(x / 90), 0, 1280, 96).Minus(S.Below(x => 78 + 6 * MathF.Sin(x / 90), 0, 1280, 96)), Col.Hex("#2f7a2a"));
        // title area on the left, left empty for the game's text
        var title = S.Rect(12, 10, 600, 76, 20);
        pm.Fill(title.Grow(3), Toon.Ink.WithA(0.7f));
        pm.Fill(title, Gradients.Vertical(10, 86, Col.Hex("#ff7a5a").WithA(0.95f), Col.Hex("#e8434f").WithA(0.95f)));
        pm.Fill(S.Rect(22, 14, 580, 22, 11), Col.White.WithA(0.25f));
        var ball = ArtCatalog.Make("ball");
        pm.Shadow(S.Ellipse(760, 84, 40, 6), 0, 0, 3, 0.3f);
        // The offset of 42 is half of 84, the width that 0.66 gives for a 128 pixel picture, so
        // changing the factor calls for a new offset.
        pm.Draw(Shrink(ball, 0.66f), 760 - 42, 4);
        var coin = ArtCatalog.Make("coin_0");
        // The pairs are coin centres before a shift of 10 down; 22 is half of the 44 pixels that
        // 0.7 makes of a 64 pixel coin.
        foreach (var (x, y) in new[] { (860, 30), (920, 18), (980, 30) }) pm.Draw(Shrink(coin, 0.7f), x - 22, y - 22 + 10);
        var star = ArtCatalog.Make("star");
        pm.Draw(star, 1040, 14);
        for (int i = 0; i < 5; i++) EffectArt.Sparkle(pm, 640 + i * 140, 14 + (i % 2) * 12, 6, Col.White, Pal.Gold);
        var play = S.Circle(1210, 48, 34);
        pm.Fill(play.Grow(3), Toon.Ink);
        pm.Fill(play, Gradients.Vertical(14, 82, Col.Hex("#9be86a"), Pal.Green, Pal.GreenDark));
        pm.Fill(S.Ellipse(1210, 32, 24, 12).And(play), Col.White.WithA(0.3f));
        pm.Fill(Glyphs.Play(1214, 48, 16).Grow(2.5f), Toon.Ink.WithA(0.4f));
        pm.Fill(Glyphs.Play(1214, 48, 16), Col.White);
        return pm;
    }

    /// <summary>A box-filtered smaller copy of an image (k in 0..1).</summary>
    public static Pixmap Shrink(Pixmap src, float k)
    {
        // Sizes are rounded down but kept at 1 or more, so a tiny factor still gives a valid
        // image.
        int w = Math.Max(1, (int)(src.Width * k)), h = Math.Max(1, (int)(src.Height * k));
        var dst = new Pixmap(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                // These are the source pixels behind one target pixel. At k = 0.66, x = 0 takes
                // column 0 and x = 1 takes columns 1 and 2. The inner Max guarantees at least one
                // column and row, and the loops stop at the image edge.
                int x0 = (int)(x / k), x1 = Math.Max(x0 + 1, (int)((x + 1) / k)), y0 = (int)(y / k), y1 = Math.Max(y0 + 1, (int)((y + 1) / k));
                int n = 0;
                for (int sy = y0; sy < Math.Min(y1, src.Height); sy++)
                    for (int sx = x0; sx < Math.Min(x1, src.Width); sx++)
                    {
                        var c = src.Get(sx, sy);
                        // Colour is weighted by alpha, so clear pixels don't tint the edges of the
                        // smaller picture.
                        r += c.R * c.A; g += c.G * c.A; b += c.B * c.A; a += c.A; n++;
                    }
                // Dividing by the alpha sum undoes the weighting, while alpha itself is averaged
                // over n: one opaque red and one clear pixel give red at alpha 0.5. With no alpha
                // at all the pixel is left unset, which avoids dividing by zero.
                if (a > 0) dst.Set(x, y, new Col(r / a, g / a, b / a, a / n));
            }
        return dst;
    }
}
