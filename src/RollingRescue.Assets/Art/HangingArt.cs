namespace RollingRescue.Assets.Art;

/// <summary>The hanging objects that drop on the ball (each world paints its own), the boulder they
/// share, and the rope or chain each hangs from (a tile that repeats upwards, out of sight).</summary>
static class HangingArt
{
    public static void Register(Action<string, Func<Pixmap>> add)
    {
        foreach (var w in WorldArt.All)
            add($"falling_{w.Name}", () =>
            {
                var pm = new Pixmap(64, 64);
                w.PaintFalling(pm);
                return pm;
            });
        add("hang_rope", Rope);
        add("hang_chain", Chain);
    }

    public static readonly Col RopeCol = Col.Hex("#c8914f"), ChainCol = Col.Hex("#8e98ac");

    /// <summary>A round boulder with a cap (moss, sand, snow) and a rope knotted round it.</summary>
    public static void Boulder(Pixmap pm, Col stone, Col cap)
    {
        var rock = S.Poly((10, 18), (22, 8), (42, 8), (56, 20), (58, 40), (48, 56), (28, 60), (12, 50), (6, 34)).Grow(2f);
        Toon.Body(pm, rock, stone, outline: 2.5f);
        pm.Fill(S.Ellipse(32, 14, 22, 7).And(rock), cap.WithA(0.9f));
        pm.Fill(S.Line(20, 36, 26, 44, 1.6f) | S.Line(26, 44, 24, 50, 1.6f) | S.Line(44, 30, 48, 40, 1.4f), stone.Darken(0.45f).WithA(0.7f));
        Binding(pm, RopeCol);
    }

    /// <summary>The cord round the top of an object, meeting in a knot where the line above is tied.</summary>
    public static void Binding(Pixmap pm, Col c)
    {
        var cord = S.Line(14, 22, 32, 4, 4) | S.Line(50, 22, 32, 4, 4);
        pm.Fill(cord.Grow(1.5f), Toon.Ink);
        pm.Fill(cord, c);
        pm.Fill(S.Circle(32, 5, 5).Grow(1.5f), Toon.Ink);
        pm.Fill(S.Circle(32, 5, 5), c.Lighten(0.15f));
    }

    /// <summary>One twist of rope; repeats upwards without a seam.</summary>
    static Pixmap Rope()
    {
        var pm = new Pixmap(16, 32);
        pm.Fill(S.Rect(4, -2, 8, 36), Toon.Ink);
        pm.Fill(S.Rect(5.5f, -2, 5, 36), RopeCol);
        for (int i = -1; i < 3; i++)
            pm.Fill(S.Line(5.5f, i * 12 + 2, 10.5f, i * 12 + 10, 1.6f), RopeCol.Darken(0.35f));
        return pm;
    }

    /// <summary>Two links of a chain, upright and side-on; repeats upwards without a seam.</summary>
    static Pixmap Chain()
    {
        var pm = new Pixmap(16, 32);
        var upright = S.Rect(3, 1, 10, 16, 5).Ring(3);
        var side = S.Rect(6.5f, 15, 3, 18, 1.5f);
        pm.Fill((upright | side).Grow(1.2f), Toon.Ink);
        pm.Fill(upright, Gradients.Linear(3, 0, 13, 0, ChainCol.Lighten(0.4f), ChainCol, ChainCol.Darken(0.3f)));
        pm.Fill(side, ChainCol.Darken(0.15f));
        return pm;
    }
}
