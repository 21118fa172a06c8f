using System.Numerics;

namespace RollingRescue.Engine;

public enum OverlayItemKind { Rect, Image, Text }

/// One thing an overlay draws on the 1280x720 layout, above the scene and its UI.
public readonly record struct OverlayItem(OverlayItemKind kind, Vector2 topLeft, Vector2 size, Color color,
    string image = null, string text = null, float fontSize = 32, float sliceBorder = 0);

/// A rectangle of the 1280x720 layout: where an overlay draws a part and where pointer presses hit it.
public readonly record struct OverlayBox(Vector2 topLeft, Vector2 size)
{
    public OverlayBox(float x, float y, float w, float h) : this(new Vector2(x, y), new Vector2(w, h)) { }
    public bool Contains(Vector2 p) => p.X >= topLeft.X && p.Y >= topLeft.Y && p.X <= topLeft.X + size.X && p.Y <= topLeft.Y + size.Y;
}

/// The items overlays are drawn with, filling a box.
public static class OverlayItems
{
    public static void Rect(List<OverlayItem> items, OverlayBox b, Color c) =>
        items.Add(new OverlayItem(OverlayItemKind.Rect, b.topLeft, b.size, c));

    public static void Text(List<OverlayItem> items, OverlayBox b, string text, Color c, float fontSize) =>
        items.Add(new OverlayItem(OverlayItemKind.Text, b.topLeft, b.size, c, text: text, fontSize: fontSize));
}

/// Overlays that draw say so; Desktop renders their items in order.
public interface IOverlayView
{
    void Draw(List<OverlayItem> items);
}
