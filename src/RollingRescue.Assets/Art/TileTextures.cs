/*
 * Paints a 64x64 fill for a named world into a pixmap the caller supplies. Paint picks one painter
 * by theme, and that painter lays a base over the whole tile before adding details, so later draws
 * sit on top of earlier ones. Details go through FillTiled, and the noise and sines complete whole
 * periods over the tile, which is what lets neighbouring tiles join. Random placement comes from
 * generators with fixed seeds, so a theme gives the same picture on each run.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The seamless 64x64 fill textures of the five worlds (dirt, sandstone, packed snow, cave rock, castle bricks).</summary>
static class TileTextures
{
    public const int N = 64;

    /// <summary>
    /// An unknown theme name raises no error: it falls to the default branch and gets the castle
    /// bricks.
    /// </summary>
    public static void Paint(Pixmap pm, string theme)
    {
        switch (theme)
        {
            case "meadow": Dirt(pm); break;
            case "desert": Sandstone(pm); break;
            case "snow": Snow(pm); break;
            case "cave": Rock(pm); break;
            default: Bricks(pm); break;
        }
    }

    /// <summary>
    /// The noise is told the tile is N by N, so its pattern meets itself at the edges. The type is
    /// written Art.Paint because the method Paint in this class hides the plain name.
    /// </summary>
    static Paint Mottled(Col a, Col b, int cells, int seed)
        => Art.Paint.Of((x, y) => Col.Lerp(a, b, Noise.Tiled(x, y, N, N, cells, 3, seed)));

    /// <summary>
    /// A stone uses five random numbers in a fixed order: x, y, width, flatness, angle. Adding or
    /// swapping a draw moves the stones after it. With radii 3.5 to 6.5 and draws of 0.5, rx is 5
    /// and ry is 5 * 0.75 = 3.75.
    /// </summary>
    static void Stones(Pixmap pm, int seed, int count, float rMin, float rMax, Col fill, Col edge)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            float rx = rMin + (float)rnd.NextDouble() * (rMax - rMin), ry = rx * (0.6f + (float)rnd.NextDouble() * 0.3f);
            var e = S.Ellipse(x, y, rx, ry).Rotate((float)rnd.NextDouble() * 3, x, y);
            // The grown silhouette goes down first, so 1.2 pixels of it stay visible as a rim once
            // the body covers the middle.
            pm.FillTiled(e.Grow(1.2f), edge);
            pm.FillTiled(e, Gradients.Vertical(y - ry, y + ry, fill.Lighten(0.25f), fill));
            pm.FillTiled(S.Ellipse(x - rx * 0.3f, y - ry * 0.35f, rx * 0.35f, ry * 0.25f), Col.White.WithA(0.35f));
        }
    }

    /// <summary>
    /// Radii vary from 0.6 to 1.2 times r, so 1.3 gives specks of about 0.78 to 1.56 pixels.
    /// </summary>
    static void Specks(Pixmap pm, int seed, int count, Col c, float r)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
            pm.FillTiled(S.Circle((float)rnd.NextDouble() * N, (float)rnd.NextDouble() * N, r * (0.6f + (float)rnd.NextDouble() * 0.6f)), c);
    }

    static void Dirt(Pixmap pm)
    {
        pm.PaintAll(Mottled(Col.Hex("#9a5f33"), Col.Hex("#7a4526"), 4, 1));
        Specks(pm, 2, 18, Col.Hex("#5e3320").WithA(0.6f), 1.3f);
        Stones(pm, 3, 5, 3.5f, 6.5f, Col.Hex("#c89a6c"), Col.Hex("#5a331d"));
    }

    static void Sandstone(Pixmap pm)
    {
        pm.PaintAll(Art.Paint.Of((x, y) =>
        {
            float band = y + 2.5f * MathF.Sin(x / N * MathX.Tau) + 3 * Noise.Tiled(x, y, N, N, 4, 2, 5);
            // From top to bottom band grows by 64, which is four sine cycles, so a layer is 16
            // pixels high and the last one runs on into the first of the tile below.
            float t = 0.5f + 0.5f * MathF.Sin(band / N * MathX.Tau * 4);
            return Col.Lerp(Col.Hex("#e9b466"), Col.Hex("#d08f46"), t * 0.8f + 0.2f * Noise.Tiled(x, y, N, N, 8, 2, 6));
        }));
        for (int k = 0; k < 4; k++)
        {
            float y0 = k * 16 + 12;
            // Both curves share the phase k, so subtracting the lower from the upper leaves a line
            // of constant 1.6 height. The lines sit around y 12, 28, 44 and 60.
            var line = S.Below(x => y0 + 2.5f * MathF.Sin(x / N * MathX.Tau + k), -N, 2 * N, N * 2)
                .Minus(S.Below(x => y0 + 1.6f + 2.5f * MathF.Sin(x / N * MathX.Tau + k), -N, 2 * N, N * 2));
            // The line reaches from y0 - 2.5 to y0 + 4.1, so this clip of 5 pixels either way
            // doesn't cut its wave.
            pm.FillTiled(line.And(S.Rect(-2, y0 - 5, N + 4, 10)), Col.Hex("#a8652c").WithA(0.55f));
        }
        Specks(pm, 7, 14, Col.Hex("#fff0c4").WithA(0.7f), 1.1f);
        Specks(pm, 8, 10, Col.Hex("#9a5a26").WithA(0.6f), 1.1f);
    }

    static void Snow(Pixmap pm)
    {
        pm.PaintAll(Mottled(Col.Hex("#d7eefb"), Col.Hex("#a9d2ef"), 3, 9));
        // One generator serves the cracks and then the stars, so changing the number of cracks
        // also moves the stars.
        var rnd = new Random(10);
        for (int i = 0; i < 5; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N, a = (float)rnd.NextDouble() * 3;
            float l = 6 + (float)rnd.NextDouble() * 6;
            float x1 = x + MathF.Cos(a) * l, y1 = y + MathF.Sin(a) * l;
            // The crack and its short branch are joined into one shape, so the translucent colour
            // isn't laid twice where they meet.
            pm.FillTiled(S.Line(x, y, x1, y1, 1.4f) | S.Line(x1, y1, x1 + 4, y1 + 3, 1.2f), Col.Hex("#7fb6e0").WithA(0.7f));
        }
        for (int i = 0; i < 7; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            pm.FillTiled(S.Star(x, y, 4, 2.8f, 0.8f), Col.White.WithA(0.9f));
        }
        Stones(pm, 12, 3, 3, 5, Col.Hex("#bfe4ff"), Col.Hex("#6fa6d6"));
    }

    static void Rock(Pixmap pm)
    {
        pm.PaintAll(Mottled(Col.Hex("#4b4463"), Col.Hex("#2f2a42"), 4, 14));
        Stones(pm, 15, 5, 4, 7, Col.Hex("#5d5578"), Col.Hex("#1f1a2e"));
        var rnd = new Random(16);
        for (int i = 0; i < 3; i++)
        {
            float x = (float)rnd.NextDouble() * N, y = (float)rnd.NextDouble() * N;
            var gem = S.Poly((x, y - 4), (x + 2.5f, y), (x, y + 3), (x - 2.5f, y));
            pm.FillTiled(gem.Grow(3), Col.Hex("#5ff0d8").WithA(0.15f));
            pm.FillTiled(gem, Col.Hex("#7ff7e4"));
        }
    }

    static void Bricks(Pixmap pm)
    {
        pm.PaintAll(Col.Hex("#393a52"));
        var rnd = new Random(20);
        for (int row = 0; row < 4; row++)
            for (int b = 0; b < 2; b++)
            {
                // Cells are 32 by 16 and bricks 29 by 13, leaving 3 pixels of base colour as
                // mortar. Odd rows shift by half a brick: their second one runs from 49.5 to 78.5,
                // and the tiled fill brings the part past 64 back in on the left.
                float x = b * 32 + (row % 2) * 16 + 1.5f, y = row * 16 + 1.5f;
                var brick = S.Rect(x, y, 29, 13, 2.5f);
                var c = Col.Lerp(Col.Hex("#8a8fa8"), Col.Hex("#6d7290"), (float)rnd.NextDouble());
                pm.FillTiled(brick, Gradients.Vertical(y, y + 13, c.Lighten(0.12f), c.Darken(0.1f)));
                // Taking away a copy moved up and left leaves only the right and bottom rims,
                // which are darkened; the next line does the reverse for the lit rims.
                pm.FillTiled(brick.Minus(brick.Move(-1.5f, -1.5f)), c.Darken(0.3f));
                pm.FillTiled(brick.Minus(brick.Move(1.5f, 1.5f)), c.Lighten(0.3f));
            }
        Specks(pm, 21, 12, Col.Hex("#2b2c40").WithA(0.45f), 1.0f);
    }
}
