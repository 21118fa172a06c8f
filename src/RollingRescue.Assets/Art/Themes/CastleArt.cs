/*
 * Paints the tiles, background layers and falling hazard of the castle world with flat shapes and
 * gradients, back to front on the Pixmap each method is handed. Later fills cover earlier ones, so
 * the order of statements decides what is seen. Brick tints, stars, towers and embers come from
 * Random objects with constant seeds, which repeat the same picture on each run; adding or
 * reordering a draw shifts everything drawn later from that generator. Tile details that cross an
 * edge go through FillTiled and background details through FillWrapped. Tower and Torch take plain
 * coordinates and keep no state.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The castle: grey bricks under capstones, a night sky with stars and the moon, towers with
/// lit windows far off, a battlemented wall with torches near by, mist, bats and embers drifting.</summary>
sealed class CastleArt : WorldArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H, N = TileBrush.N;
    static readonly Col Shadow = Col.Hex("#151a3a");

    public override string Name => "castle";

    public override void PaintFill(Pixmap pm)
    {
        pm.PaintAll(Col.Hex("#393a52"));
        var rnd = new Random(20);
        for (int row = 0; row < 4; row++)
            for (int b = 0; b < 2; b++)
            {
                // Odd rows shift by half a brick to give a running bond, and each 29 by 13 brick
                // in its 32 by 16 cell leaves 3 pixels of the base colour as mortar. Row 1, b 1
                // starts at x 49.5 and ends at 78.5, past the 64 pixels that two bricks span, so
                // the fills must be tiled.
                float x = b * 32 + (row % 2) * 16 + 1.5f, y = row * 16 + 1.5f;
                var brick = S.Rect(x, y, 29, 13, 2.5f);
                var c = Col.Lerp(Col.Hex("#8a8fa8"), Col.Hex("#6d7290"), (float)rnd.NextDouble());
                pm.FillTiled(brick, Gradients.Vertical(y, y + 13, c.Lighten(0.12f), c.Darken(0.1f)));
                // Subtracting a copy moved up and left leaves a sliver along the bottom and right
                // edges, which is darkened; the next line moves the copy the other way to light
                // the top and left.
                pm.FillTiled(brick.Minus(brick.Move(-1.5f, -1.5f)), c.Darken(0.3f));
                pm.FillTiled(brick.Minus(brick.Move(1.5f, 1.5f)), c.Lighten(0.3f));
            }
        TileBrush.Specks(pm, 21, 12, Col.Hex("#2b2c40").WithA(0.45f), 1.0f);
    }

    // capstones are laid flat, a little higher than the other worlds' ground
    public override float SurfaceY => 2;

    public override float TopBump(float x) => 0;

    public override void PaintTop(Pixmap pm, TileTop t)
    {
        float s = t.s;
        // The dark backing goes down first and shows through as the joints: the caps cover x 1 to
        // 31 and 33 to 63, leaving 2 pixels between them. It starts at -2 and is N + 4 wide so
        // that no soft edge falls inside the tile.
        pm.Fill(S.Rect(-2, s, N + 4, 16), Col.Hex("#2a2b3e"));
        for (int b = 0; b < 2; b++)
        {
            var cap = S.Rect(b * 32 + 1, s + 1, 30, 12, 2.5f);
            pm.Fill(cap, Gradients.Vertical(s, s + 13, Col.Hex("#c7cbe0"), Col.Hex("#9aa0bb")));
            // What is left after moving the cap down 2 is a lit strip along its top; moving it up
            // 2 gives the shaded underside.
            pm.Fill(cap.Minus(cap.Move(0, 2)), Col.White.WithA(0.45f));
            pm.Fill(cap.Minus(cap.Move(0, -2)), Col.Hex("#5d6180"));
        }
        // A contact shadow from s + 14 to s + 18, so its lower half falls beyond the backing onto
        // the fill below.
        pm.Fill(S.Rect(-2, s + 14, N + 4, 4), Col.Black.WithA(0.3f));
    }

    // a platform is a straight slab of masonry with a ledge of dressed stone under it
    public override float PlatformBottom(float x) => 44;

    /// <summary>
    /// The ledge spans y 38 to 44 and its lower edge is the value PlatformBottom returns, so the
    /// two must change together.
    /// </summary>
    public override void PaintPlatformBand(Pixmap pm)
        => pm.Fill(S.Rect(-2, 38, N + 4, 6), Gradients.Vertical(38, 44, Col.Hex("#9aa0bb"), Col.Hex("#6d7290")));

    public override void PaintSky(Pixmap pm)
    {
        pm.PaintAll(Gradients.Vertical(0, 360, Col.Hex("#0b1030"), Col.Hex("#1c2358"), Col.Hex("#3b3a7a")));
        Stars(pm);
        Moon(pm, 500, 80, 34);
    }

    static void Stars(Pixmap pm)
    {
        var rnd = new Random(90);
        for (int i = 0; i < 140; i++)
        {
            // Each star uses four draws in a fixed order: x, y, radius, then opacity in the fill.
            // Height stays under 260, which keeps stars out of the bottom of the sky.
            float x = (float)rnd.NextDouble() * pm.Width, y = (float)rnd.NextDouble() * 260, r = 0.6f + (float)rnd.NextDouble() * 1.2f;
            pm.FillSoft(S.Circle(x, y, r), Col.White.WithA(0.5f + (float)rnd.NextDouble() * 0.5f), 0.8f);
        }
        for (int i = 0; i < 8; i++)
            EffectArt.Sparkle(pm, (float)rnd.NextDouble() * pm.Width, (float)rnd.NextDouble() * 220, 5, Col.White, Col.Hex("#9fb8ff"));
    }

    static void Moon(Pixmap pm, float x, float y, float r)
    {
        pm.FillSoft(S.Circle(x, y, r * 1.5f), Col.Hex("#c8d8ff").WithA(0.25f), r);
        pm.Fill(S.Circle(x, y, r), Gradients.Radial(x - 10, y - 10, r * 1.6f, Col.Hex("#fffbe8"), Col.Hex("#e8e2c0")));
        // Crater offsets are in pixels and do not scale with r. The farthest reaches about 21 from
        // the centre (17 for the offset 12, 12 plus its radius 4), so a moon smaller than that
        // would have craters over its edge.
        foreach (var (dx, dy, cr) in new[] { (-10f, 6f, 7f), (9f, -8f, 5f), (12f, 12f, 4f) })
            pm.Fill(S.Circle(x + dx, y + dy, cr), Col.Hex("#d4cda8").WithA(0.8f));
    }

    public override void PaintFar(Pixmap pm)
    {
        SceneryBrush.Silhouette(pm, x => 250 + SceneryBrush.Waves(x, W, (2, 20, 0), (5, 10, 1)), Col.Hex("#2a2f66"), Col.Hex("#1f2350"), Col.Hex("#3c4488"));
        var rnd = new Random(93);
        for (int i = 0; i < 5; i++)
        {
            // Each tower gets its own fifth of the width plus 60 to 120 of offset. The height of
            // 120 to 210 is taken from 270 in the call, which puts the wall tops between y 60 and
            // 150.
            float cx = i * (W / 5f) + 60 + (float)rnd.NextDouble() * 60, w = 40 + (float)rnd.NextDouble() * 30, h = 120 + (float)rnd.NextDouble() * 90;
            Tower(pm, cx, w, 270 - h, Col.Hex("#30366e"), Col.Hex("#ffd36a"));
        }
    }

    /// <summary>A castle tower silhouette with a pointed roof, a pennant and lit windows, drawn wrapped.</summary>
    static void Tower(Pixmap pm, float cx, float w, float top, Col body, Col window)
    {
        // The roof's height follows the tower's width while the eaves overhang by a fixed 8. With
        // w 50 and top 100 the peak is at y 40 and the pennant pole ends at 26. The body runs 4
        // past the bottom so no lower edge shows.
        var t = S.Rect(cx - w / 2, top, w, pm.Height - top + 4) | S.Poly((cx - w / 2 - 8, top + 2), (cx, top - w * 1.2f), (cx + w / 2 + 8, top + 2));
        pm.FillWrapped(t, Gradients.Vertical(top - w, pm.Height, body.Lighten(0.1f), body.Darken(0.1f)));
        pm.FillWrapped(S.Line(cx, top - w * 1.2f, cx, top - w * 1.2f - 14, 2), body);
        pm.FillWrapped(S.Poly((cx, top - w * 1.2f - 14), (cx + 14, top - w * 1.2f - 10), (cx, top - w * 1.2f - 6)), Col.Hex("#e8434f"));
        for (int k = 0; k < 2; k++)
        {
            var win = S.Rect(cx - 4, top + 24 + k * 40, 8, 14, 4);
            pm.FillWrapped(win.Grow(4), window.WithA(0.25f), 4);
            pm.FillWrapped(win, window);
        }
    }

    public override void PaintNear(Pixmap pm)
    {
        Col stone = Col.Hex("#4a4f80");
        float top = 200;
        Shape wall = S.Rect(-10, top, W + 20, H - top + 4);
        // The merlons reach 2 pixels into the wall and are joined to it before Grow, so the
        // outline follows the battlements as one shape with no line at their feet.
        for (int i = 0; i < 32; i++) wall |= S.Rect(i * 32 + 4, top - 18, 18, 20, 2);
        pm.Fill(wall.Grow(2.5f), Shadow);
        pm.Fill(wall, Gradients.Vertical(top - 18, H, stone.Lighten(0.1f), stone.Darken(0.25f)));
        for (int row = 0; row < 8; row++)
            for (int b = 0; b < 17; b++)
            {
                // Courses are 20 high and odd ones shift by half of the 64 pixel stone. Row 3, b 2
                // lands at x 160, y 266.
                float x = b * 64 + (row % 2) * 32, y = top + 6 + row * 20;
                pm.FillWrapped(S.Rect(x + 1, y + 1, 62, 18, 3).Ring(1.6f), stone.Darken(0.35f));
            }
        for (int i = 0; i < 4; i++)
        {
            float x = i * 256 + 128;
            var arch = S.Rect(x - 26, 250, 52, 120) | S.Circle(x, 250, 26);
            pm.Fill(arch.Grow(3), Shadow);
            pm.Fill(arch, Gradients.Vertical(224, H, Col.Hex("#1c2048"), Col.Hex("#0e1230")));
        }
        // Torches stand at 0, 256, 512 and 768, midway between the arches at 128, 384, 640 and
        // 896. The one at 0 straddles the layer's edge, which is why Torch fills wrapped
        // throughout.
        for (int i = 0; i < 4; i++) Torch(pm, i * 256 + 0, 250);
        pm.Fill(S.Rect(-2, top - 2, W + 4, 4), Col.White.WithA(0.15f));
    }

    static void Torch(Pixmap pm, float x, float y)
    {
        pm.FillWrapped(S.Circle(x, y - 16, 40), Col.Hex("#ffb84a").WithA(0.22f), 30);
        // This polygon is the same as the one filled on the next line, grown to make the outline;
        // change both or the rim will not fit.
        pm.FillWrapped(S.Poly((x - 8, y - 6), (x + 8, y - 6), (x + 3, y + 14), (x - 3, y + 14)).Grow(1.5f), Shadow);
        pm.FillWrapped(S.Poly((x - 8, y - 6), (x + 8, y - 6), (x + 3, y + 14), (x - 3, y + 14)), Col.Hex("#8a5a3a"));
        var flame = S.Circle(x, y - 14, 8) | S.Poly((x - 7.5f, y - 16), (x + 1, y - 38), (x + 7.5f, y - 16));
        pm.FillWrapped(flame, Pal.Fire);
        // The hot core is the flame shrunk towards a point 12 above y, so its tip drops from y -
        // 38 to about y - 26 and stays inside the outer flame.
        pm.FillWrapped(flame.Scale(0.55f, x, y - 12), Pal.FireHot);
    }

    public override void PaintClouds(Pixmap pm)
    {
        var rnd = new Random(206);
        // Mist takes 27 numbers from rnd (two for each of 6 bands, three for each of 5 bats)
        // before the embers take theirs, so a change there also moves the embers.
        SceneryBrush.Mist(pm, rnd, Col.Hex("#8a90c8"), Col.Hex("#10142e"));
        // embers drifting up from the torches
        for (int i = 0; i < 24; i++)
        {
            float x = (float)rnd.NextDouble() * 512, y = (float)rnd.NextDouble() * 150;
            pm.FillWrapped(S.Circle(x, y, 3), Pal.Fire.WithA(0.3f), 2.5f);
            pm.FillWrapped(S.Circle(x, y, 1.2f), Pal.FireHot);
        }
    }

    /// <summary>An iron ball with spikes, hung on a chain.</summary>
    public override void PaintFalling(Pixmap pm)
    {
        var spikes = S.Star(32, 38, 8, 12, 24, -MathF.PI / 8);
        pm.Fill(spikes.Grow(2.5f), Toon.Ink);
        pm.Fill(spikes, Gradients.Linear(8, 14, 56, 62, Col.Hex("#e6ebf5"), Col.Hex("#a9b2c6"), Col.Hex("#6a7388")));
        var ball = S.Circle(32, 38, 15);
        Toon.Body(pm, ball, Col.Hex("#4e566c"), outline: 2.5f);
        Toon.Gloss(pm, 27, 32, 6, 4, 0.55f);
        // The chain link comes after the spikes and ball so that it lies over them, with its
        // thickened ink copy first as the outline.
        pm.Fill(S.Circle(32, 12, 6).Ring(3.5f).Grow(1.5f), Toon.Ink);
        pm.Fill(S.Circle(32, 12, 6).Ring(3.5f), HangingArt.ChainCol);
    }
}
