namespace RollingRescue.Assets.Art;

/// <summary>Ground tops, fills and floating platforms of every world; all tile side by side. Each world
/// gives its texture, surface and underside; the cut-outs and the dark edges are the same everywhere.</summary>
static class TileArt
{
    const int N = TileBrush.N;

    public static void Register(Action<string, Func<Pixmap>> add)
    {
        foreach (var w in WorldArt.All)
        {
            add($"ground_{w.Name}", () => Ground(w));
            add($"fill_{w.Name}", () => Fill(w));
            add($"platform_{w.Name}", () => Platform(w));
        }
    }

    static Pixmap Fill(WorldArt w)
    {
        var pm = new Pixmap(N, N);
        w.PaintFill(pm);
        return pm;
    }

    static Pixmap Ground(WorldArt w)
    {
        var pm = Fill(w);
        pm.Erase(S.Rect(-10, -10, N + 20, 10 + w.SurfaceY).And(Above(w)));
        Top(pm, w);
        return pm;
    }

    static Shape Above(WorldArt w) =>
        S.Rect(-N, -N, 3 * N, 3 * N).Minus(S.Below(x => w.SurfaceY + w.TopBump(x), -N, 2 * N, 3 * N));

    static void Top(Pixmap pm, WorldArt w)
    {
        var t = new TileTop(w);
        w.PaintTop(pm, t);
        // crisp dark edge on the walking surface
        pm.Fill(S.Below(t.top, -N, 2 * N, N).Minus(S.Below(x => t.top(x) + 1.6f, -N, 2 * N, N)), Toon.Ink.WithA(0.85f));
    }

    static Pixmap Platform(WorldArt w)
    {
        var pm = Fill(w);
        Func<float, float> bottom = w.PlatformBottom;
        var outside = S.Rect(-N, -N, 3 * N, 3 * N).Minus(S.Below(x => w.SurfaceY + w.TopBump(x), -N, 2 * N, 3 * N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, 3 * N)));
        pm.Erase(outside);
        pm.Fill(S.Below(x => bottom(x) - 8, -N, 2 * N, N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, N)), Col.Black.WithA(0.25f));
        pm.Fill(S.Below(x => bottom(x) - 2, -N, 2 * N, N).Minus(S.Below(x => bottom(x) + 1, -N, 2 * N, N)), Toon.Ink.WithA(0.9f));
        w.PaintPlatformBand(pm);
        Top(pm, w);
        return pm;
    }
}
