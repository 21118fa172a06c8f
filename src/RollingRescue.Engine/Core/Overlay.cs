using System.Numerics;

namespace RollingRescue.Engine;

public enum OverlayItemKind { Rect, Image, Text }

/// One thing an overlay draws on the 1280x720 layout, above the scene and its UI.
public readonly record struct OverlayItem(OverlayItemKind kind, Vector2 topLeft, Vector2 size, Color color,
    string image = null, string text = null, float fontSize = 32, float sliceBorder = 0);

/// Overlays that draw say so; Desktop renders their items in order.
public interface IOverlayView
{
    void Draw(List<OverlayItem> items);
}
