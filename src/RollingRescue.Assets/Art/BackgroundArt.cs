namespace RollingRescue.Assets.Art;

/// <summary>The four background layers of every world, at the sizes the scenery expects; the far,
/// near and cloud layers tile horizontally.</summary>
static class BackgroundArt
{
    public const int W = 1024, H = 360;

    public static void Register(Action<string, Func<Pixmap>> add)
    {
        foreach (var w in WorldArt.All)
        {
            add($"bg_{w.Name}_sky", () => Painted(640, 360, w.PaintSky));
            add($"bg_{w.Name}_far", () => Painted(W, H, w.PaintFar));
            add($"bg_{w.Name}_near", () => Painted(W, H, w.PaintNear));
            add($"bg_{w.Name}_cloud", () => Painted(512, 160, w.PaintClouds));
        }
    }

    static Pixmap Painted(int width, int height, Action<Pixmap> paint)
    {
        var pm = new Pixmap(width, height);
        paint(pm);
        return pm;
    }
}
