using System.Numerics;

namespace RollingRescue.Desktop.App;

/// Where the fixed 1280x720 layout sits inside a window of any size: scaled to fit, centred, bars around.
public readonly record struct Letterbox(float scale, Vector2 offset)
{
    public const int LayoutWidth = 1280, LayoutHeight = 720;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float scale = Math.Min(w / LayoutWidth, h / LayoutHeight);
        var offset = new Vector2((w - LayoutWidth * scale) / 2f, (h - LayoutHeight * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    /// The window area the layout is drawn into.
    public (Vector2 topLeft, Vector2 size) Destination => (offset, new Vector2(LayoutWidth, LayoutHeight) * scale);

    public Vector2 WindowToLayout(Vector2 window) => (window - offset) / scale;

    public bool InsideLayout(Vector2 layout) =>
        layout.X >= 0 && layout.Y >= 0 && layout.X <= LayoutWidth && layout.Y <= LayoutHeight;
}
