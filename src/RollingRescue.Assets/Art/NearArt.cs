/*
 * Paints the near scenery and the cloud or mist strip for a theme named by a string, through the
 * entry points Near and Clouds. Both branch on the theme and call private painters for plants,
 * pillars, torches and bats, which draw straight into the Pixmap passed to them. Random is seeded
 * from the theme name, so a theme gets the same layout on repeated calls; adding, removing or
 * reordering NextDouble calls moves whatever is placed after them. Wrapped fills carry shapes over
 * the side edges, so that the layer can repeat horizontally.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Near background layers (hills with trees, cacti, pines, rock pillars, castle walls) and the cloud/mist layers.</summary>
static class NearArt
{
    const int W = BackgroundArt.W, H = BackgroundArt.H;

    static float Waves(float x, params (int k, float amp, float phase)[] p) => BackgroundArt.Waves(x, W, p);

    public static Pixmap Near(string t)
    {
        var pm = new Pixmap(W, H);
        // t must have at least one character, because t[0] goes into the seed: "cave" gives 4 * 17
        // + 99 = 167.
        var rnd = new Random(t.Length * 17 + t[0]);
        switch (t)
        {
            case "meadow":
            {
                Func<float, float> hill = x => 260 + Waves(x, (2, 22, 0), (3, 14, 1.5f), (7, 6, 0.3f));
                // The back ridge reuses the front curve, read 200 px further along and raised 30
                // px, so the two don't run in parallel.
                BackgroundArt.Silhouette(pm, x => hill(x + 200) - 30, Col.Hex("#8fd47a"), Col.Hex("#a8e090"), Col.Hex("#c0f0a0"));
                for (int i = 0; i < 9; i++)
                {
                    float x = i * W / 9f + (float)rnd.NextDouble() * 50;
                    // The base goes 6 px under the hill line, and the front hill painted after the
                    // loop covers it, so no tree seems to float.
                    Tree(pm, x, hill(x) + 6, 0.8f + (float)rnd.NextDouble() * 0.5f);
                }
                BackgroundArt.Silhouette(pm, hill, Col.Hex("#5cc44a"), Col.Hex("#3fa040"), Col.Hex("#9be86a"), 4);
                break;
            }
            case "desert":
            {
                Func<float, float> dune = x => 270 + Waves(x, (2, 18, 0.5f), (4, 10, 2), (9, 4, 1));
                for (int i = 0; i < 6; i++)
                {
                    float x = i * W / 6f + (float)rnd.NextDouble() * 80;
                    Cactus(pm, x, dune(x) + 8, 0.9f + (float)rnd.NextDouble() * 0.5f);
                }
                BackgroundArt.Silhouette(pm, dune, Col.Hex("#f2b86a"), Col.Hex("#e09a4a"), Col.Hex("#ffe0a0"), 4);
                for (int i = 0; i < 5; i++)
                {
                    float x = (float)rnd.NextDouble() * W;
                    pm.FillWrapped(S.Ellipse(x, dune(x) + 30, 14, 6), Col.Hex("#c98a4a"));
                }
                break;
            }
            case "snow":
            {
                Func<float, float> hill = x => 265 + Waves(x, (2, 20, 1), (5, 10, 0.2f), (8, 4, 2));
                for (int i = 0; i < 12; i++)
                {
                    float x = i * W / 12f + (float)rnd.NextDouble() * 40;
                    Pine(pm, x, hill(x) + 8, 0.7f + (float)rnd.NextDouble() * 0.6f);
                }
                BackgroundArt.Silhouette(pm, hill, Col.Hex("#f4faff"), Col.Hex("#c8def5"), Col.White, 3);
                break;
            }
            case "cave":
            {
                Func<float, float> floor = x => 285 + Waves(x, (3, 14, 0), (7, 6, 1));
                for (int i = 0; i < 5; i++)
                {
                    // x is drawn from rnd before w, and w falls between 50 and 90. The floor is
                    // painted after the pillars and hides their feet.
                    float x = i * W / 5f + (float)rnd.NextDouble() * 90, w = 50 + (float)rnd.NextDouble() * 40;
                    Pillar(pm, x, w);
                }
                BackgroundArt.Silhouette(pm, floor, Col.Hex("#3d3360"), Col.Hex("#2a2244"), Col.Hex("#6f5fb0"), 3);
                for (int i = 0; i < 10; i++)
                {
                    float x = (float)rnd.NextDouble() * W;
                    var c = i % 2 == 0 ? Col.Hex("#5ff0d8") : Col.Hex("#ff7ae0");
                    pm.FillWrapped(S.Circle(x, floor(x) + 2, 12), c.WithA(0.2f), 8);
                    pm.FillWrapped(S.Poly((x - 5, floor(x) + 6), (x, floor(x) - 14), (x + 5, floor(x) + 6)), c);
                }
                break;
            }
            // Any theme not named above gets the castle wall, an unknown one included.
            default:
                CastleWall(pm, rnd);
                break;
        }
        return pm;
    }

    static readonly Col FarInk = Col.Hex("#2f5a3a");

    /// <summary>
    /// ground is the y of the base and s scales the tree about it, while outline widths stay fixed.
    /// At s = 1 the crown spans ground - 96 to ground - 34, the same range as its gradient, so
    /// change both together.
    /// </summary>
    static void Tree(Pixmap pm, float x, float ground, float s)
    {
        var trunk = S.Rect(x - 5 * s, ground - 50 * s, 10 * s, 52 * s, 3);
        pm.FillWrapped(trunk.Grow(2), FarInk);
        pm.FillWrapped(trunk, Col.Hex("#9a6238"));
        var crown = S.Circle(x, ground - 70 * s, 26 * s) | S.Circle(x - 20 * s, ground - 52 * s, 18 * s) | S.Circle(x + 20 * s, ground - 54 * s, 19 * s);
        pm.FillWrapped(crown.Grow(2.5f), FarInk);
        pm.FillWrapped(crown, Gradients.Vertical(ground - 96 * s, ground - 34 * s, Col.Hex("#9be86a"), Col.Hex("#4fb044")));
        pm.FillWrapped(S.Circle(x - 8 * s, ground - 80 * s, 9 * s), Col.White.WithA(0.25f));
    }

    static void Cactus(Pixmap pm, float x, float ground, float s)
    {
        Col ink = Col.Hex("#2f5a3a"), c = Col.Hex("#5fb85a");
        // Trunk and arms are joined into one shape before Grow, so the ink follows the outer edge
        // and leaves no lines at the joints.
        var body = S.Line(x, ground, x, ground - 70 * s, 16 * s)
            | S.Line(x - 6 * s, ground - 30 * s, x - 22 * s, ground - 34 * s, 10 * s) | S.Line(x - 22 * s, ground - 34 * s, x - 22 * s, ground - 52 * s, 10 * s)
            | S.Line(x + 6 * s, ground - 40 * s, x + 20 * s, ground - 42 * s, 10 * s) | S.Line(x + 20 * s, ground - 42 * s, x + 20 * s, ground - 60 * s, 10 * s);
        pm.FillWrapped(body.Grow(2.5f), ink);
        pm.FillWrapped(body, Gradients.Linear(x - 20 * s, 0, x + 20 * s, 0, c.Lighten(0.3f), c, c.Darken(0.2f)));
        pm.FillWrapped(S.Line(x - 2 * s, ground - 4, x - 2 * s, ground - 66 * s, 2), Col.White.WithA(0.35f));
        pm.FillWrapped(S.Circle(x, ground - 76 * s, 5 * s), Col.Hex("#ff7eb6"));
    }

    static void Pine(Pixmap pm, float x, float ground, float s)
    {
        Col ink = Col.Hex("#1f4a4a"), c = Col.Hex("#3f9a7a");
        pm.FillWrapped(S.Rect(x - 5 * s, ground - 20 * s, 10 * s, 22 * s).Grow(1.5f), ink);
        pm.FillWrapped(S.Rect(x - 5 * s, ground - 20 * s, 10 * s, 22 * s), Col.Hex("#8a5a3a"));
        for (int k = 0; k < 3; k++)
        {
            // Tiers go from the bottom up, the upper ones painted over the lower. At s = 1 the
            // bases lie 16, 42 and 68 px above ground with half widths 34, 26 and 18; a tier is 40
            // px tall but the step is 26, so they overlap by 14.
            float by = ground - 16 * s - k * 26 * s, hw = (34 - k * 8) * s;
            var tier = S.Poly((x - hw, by), (x, by - 40 * s), (x + hw, by)).Grow(2);
            pm.FillWrapped(tier.Grow(2), ink);
            pm.FillWrapped(tier, Gradients.Linear(x - hw, 0, x + hw, 0, c.Lighten(0.15f), c.Darken(0.2f)));
            pm.FillWrapped(tier.And(S.Below(xx => by - 40 * s + 16 * s + 3 * MathF.Sin((xx - x) * 0.4f / s), x - hw, x + hw, by + 10).Rotate(0, x, by) is var below ? S.Rect(x - hw - 4, by - 44 * s, hw * 2 + 8, 60 * s).Minus(below) : null), Col.White);
        }
    }

    static void Pillar(Pixmap pm, float x, float w)
    {
        Col c = Col.Hex("#4a3d78");
        // The ends lie beyond the canvas, at y = -4 and H + 2, so their outlines don't show. The
        // foot follows w, but the neck is 16 px wide whatever w is: w = 60 gives a foot of 86 px.
        var p = S.Poly((x - w / 2 - 12, H + 2), (x - w / 2, 200), (x - w / 3, 80), (x - 6, -4), (x + 10, -4), (x + w / 3, 90), (x + w / 2, 210), (x + w / 2 + 14, H + 2));
        pm.FillWrapped(p.Grow(2.5f), Col.Hex("#1a1430"));
        pm.FillWrapped(p, Gradients.Linear(x - w / 2, 0, x + w / 2, 0, c.Lighten(0.2f), c, c.Darken(0.3f)));
        for (int k = 0; k < 4; k++)
            pm.FillWrapped(S.Line(x - w / 3 + k * 6, 60 + k * 60, x - w / 6 + k * 6, 100 + k * 60, 2.5f), c.Darken(0.35f));
    }

    static void CastleWall(Pixmap pm, Random rnd)
    {
        Col stone = Col.Hex("#4a4f80");
        float top = 200;
        Shape wall = S.Rect(-10, top, W + 20, H - top + 4);
        // Battlements are 18 px wide every 32 px, leaving 14 px gaps, and reach 2 px into the wall
        // so that the union has no seam. Thirty-two of them span 1024 px.
        for (int i = 0; i < 32; i++) wall |= S.Rect(i * 32 + 4, top - 18, 18, 20, 2);
        pm.Fill(wall.Grow(2.5f), Col.Hex("#151a3a"));
        pm.Fill(wall, Gradients.Vertical(top - 18, H, stone.Lighten(0.1f), stone.Darken(0.25f)));
        for (int row = 0; row < 8; row++)
            for (int b = 0; b < 17; b++)
            {
                // Odd rows shift by half a block, 32 px, for the brick bond; blocks that cross the
                // side edge need the wrapped fill.
                float x = b * 64 + (row % 2) * 32, y = top + 6 + row * 20;
                pm.FillWrapped(S.Rect(x + 1, y + 1, 62, 18, 3).Ring(1.6f), stone.Darken(0.35f));
            }
        for (int i = 0; i < 4; i++)
        {
            float x = i * 256 + 128;
            var arch = S.Rect(x - 26, 250, 52, 120) | S.Circle(x, 250, 26);
            pm.Fill(arch.Grow(3), Col.Hex("#151a3a"));
            pm.Fill(arch, Gradients.Vertical(224, H, Col.Hex("#1c2048"), Col.Hex("#0e1230")));
        }
        // Torches stand midway between the arches; the first, at x = 0, straddles the edge and
        // relies on Torch using wrapped fills.
        for (int i = 0; i < 4; i++) Torch(pm, i * 256 + 0, 250);
        pm.Fill(S.Rect(-2, top - 2, W + 4, 4), Col.White.WithA(0.15f));
    }

    static void Torch(Pixmap pm, float x, float y)
    {
        pm.FillWrapped(S.Circle(x, y - 16, 40), Col.Hex("#ffb84a").WithA(0.22f), 30);
        pm.FillWrapped(S.Poly((x - 8, y - 6), (x + 8, y - 6), (x + 3, y + 14), (x - 3, y + 14)).Grow(1.5f), Col.Hex("#151a3a"));
        pm.FillWrapped(S.Poly((x - 8, y - 6), (x + 8, y - 6), (x + 3, y + 14), (x - 3, y + 14)), Col.Hex("#8a5a3a"));
        var flame = S.Circle(x, y - 14, 8) | S.Poly((x - 7.5f, y - 16), (x + 1, y - 38), (x + 7.5f, y - 16));
        pm.FillWrapped(flame, Pal.Fire);
        // Shrinking about (x, y - 12), low in the flame, keeps the hot core near the base.
        pm.FillWrapped(flame.Scale(0.55f, x, y - 12), Pal.FireHot);
    }

    public static Pixmap Clouds(string t)
    {
        var pm = new Pixmap(512, 160);
        var rnd = new Random(200 + t.Length);
        // These two themes get mist and bats in place of clouds, and castle adds embers last. The
        // cloud branch below takes nothing from rnd, so its three clouds have fixed places and
        // themes differ there by colour alone.
        if (t == "cave" || t == "castle")
        {
            bool cave = t == "cave";
            for (int i = 0; i < 6; i++)
            {
                float x = i * 512 / 6f + (float)rnd.NextDouble() * 40, y = 100 + (float)rnd.NextDouble() * 40;
                pm.FillWrapped(S.Ellipse(x, y, 90, 16), (cave ? Col.Hex("#9a8ad8") : Col.Hex("#8a90c8")).WithA(0.18f), 14);
            }
            for (int i = 0; i < 5; i++) Bat(pm, 40 + i * 100 + (float)rnd.NextDouble() * 40, 30 + (float)rnd.NextDouble() * 50, 0.8f + (float)rnd.NextDouble() * 0.5f, cave ? Col.Hex("#1a1430") : Col.Hex("#10142e"));
            if (!cave)
                for (int i = 0; i < 24; i++)
                {
                    float x = (float)rnd.NextDouble() * 512, y = (float)rnd.NextDouble() * 150;
                    pm.FillWrapped(S.Circle(x, y, 3), Pal.Fire.WithA(0.3f), 2.5f);
                    pm.FillWrapped(S.Circle(x, y, 1.2f), Pal.FireHot);
                }
            return pm;
        }
        Col lit = t == "desert" ? Col.Hex("#fff6e8") : Col.White, shade = t == "desert" ? Col.Hex("#f5c8a0") : t == "snow" ? Col.Hex("#c0d4ec") : Col.Hex("#cfe6fa");
        foreach (var (x, y, s) in new[] { (70f, 70f, 1f), (250f, 50f, 0.7f), (400f, 90f, 1.15f) })
        {
            var cloud = S.Circle(x, y, 26 * s) | S.Circle(x - 30 * s, y + 10 * s, 18 * s) | S.Circle(x + 32 * s, y + 8 * s, 20 * s) | S.Rect(x - 48 * s, y + 6 * s, 100 * s, 24 * s, 12 * s);
            pm.FillWrapped(cloud, Gradients.Vertical(y - 26 * s, y + 30 * s, lit, lit, shade), 1.2f);
            pm.FillWrapped(S.Circle(x - 6 * s, y - 8 * s, 12 * s), Col.White.WithA(0.5f), 6 * s);
        }
        return pm;
    }

    static void Bat(Pixmap pm, float x, float y, float s, Col c)
    {
        // Body, wings and ears form one silhouette filled in one go; the second wing and ear
        // repeat the first with the signs of the x offsets flipped.
        var body = S.Ellipse(x, y, 6 * s, 7 * s)
            | S.Poly((x, y - 2 * s), (x - 22 * s, y - 8 * s), (x - 17 * s, y + 2 * s), (x - 11 * s, y - 1 * s), (x - 6 * s, y + 5 * s))
            | S.Poly((x, y - 2 * s), (x + 22 * s, y - 8 * s), (x + 17 * s, y + 2 * s), (x + 11 * s, y - 1 * s), (x + 6 * s, y + 5 * s))
            | S.Poly((x - 5 * s, y - 4 * s), (x - 4 * s, y - 11 * s), (x - 1 * s, y - 6 * s)) | S.Poly((x + 5 * s, y - 4 * s), (x + 4 * s, y - 11 * s), (x + 1 * s, y - 6 * s));
        pm.FillWrapped(body, c);
        pm.FillWrapped(S.Circle(x - 2 * s, y - 2 * s, 1.2f * s) | S.Circle(x + 2 * s, y - 2 * s, 1.2f * s), Col.Hex("#ffd84a"));
    }
}
