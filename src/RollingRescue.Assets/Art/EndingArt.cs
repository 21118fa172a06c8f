namespace RollingRescue.Assets.Art;

/// <summary>The sky of the game's ending: night giving way to dawn behind the castle, the last stars out.</summary>
static class EndingArt
{
    public static void Register(Action<string, Func<Pixmap>> add) => add("ending_sky", Sky);

    static Pixmap Sky()
    {
        var pm = new Pixmap(640, 360);
        pm.Fill(S.Rect(0, 0, 640, 360), Gradients.Vertical(0, 360, Col.Hex("#16183f"), Col.Hex("#4b3a7a"), Col.Hex("#c9637a"), Col.Hex("#ffb76b")));
        var rnd = new Random(501);
        for (int i = 0; i < 70; i++)
        {
            float x = rnd.Next(640), y = rnd.Next(200), r = 0.6f + (float)rnd.NextDouble() * 1.3f;
            pm.FillSoft(S.Circle(x, y, r), Col.White.WithA(0.35f + 0.5f * (1 - y / 200f)), 0.8f);
        }
        // The sun coming up behind the castle.
        pm.FillSoft(S.Circle(320, 330, 150), Col.Hex("#ffd98a").WithA(0.35f), 60);
        pm.FillSoft(S.Circle(320, 330, 70), Col.Hex("#fff1c2").WithA(0.9f), 6);
        Castle(pm, Col.Hex("#2a1f3f"));
        return pm;
    }

    /// <summary>A castle on a hill in one dark colour: walls with battlements, towers with pointed roofs, a flag.</summary>
    static void Castle(Pixmap pm, Col c)
    {
        Shape hill = S.Ellipse(320, 420, 420, 120);
        Shape walls = S.Rect(170, 250, 300, 70);
        for (int i = 0; i < 10; i++) walls |= S.Rect(170 + i * 30, 240, 16, 14);
        Shape towers = null;
        foreach (var (x, w, top) in new[] { (150f, 46f, 190f), (295f, 50f, 150f), (444f, 46f, 190f) })
        {
            var tower = S.Rect(x, top, w, 320 - top) | S.Poly((x - 8, top + 2), (x + w / 2, top - 52), (x + w + 8, top + 2));
            towers = towers == null ? tower : towers | tower;
        }
        pm.Fill(hill | walls | towers, c);
        pm.Fill(S.Line(320, 98, 320, 70, 2.5f), c);
        pm.Fill(S.Poly((321, 70), (346, 77), (321, 85)), Col.Hex("#ff8fb8"));
        // Lit windows.
        foreach (var (x, y) in new[] { (173f, 230f), (318f, 195f), (467f, 230f), (230f, 282f), (300f, 282f), (370f, 282f), (410f, 282f) })
            pm.Fill(S.Rect(x - 5, y - 8, 10, 16, 5), Col.Hex("#ffd36a"));
    }
}
