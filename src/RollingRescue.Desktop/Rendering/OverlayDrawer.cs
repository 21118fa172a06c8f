/*
 * Asks each overlay that has a view for its items and draws them in the order given, so later
 * items cover earlier ones. Rectangles go straight to Quad, while images and texts pass through
 * the drawers shared with the UI.
 */
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws what the overlays (simulated ads) show, above everything else, in their order.
sealed class OverlayDrawer
{
    readonly ImageDrawer images;
    readonly TextDrawer texts;
    readonly List<OverlayItem> items = new();

    public OverlayDrawer(ImageDrawer images, TextDrawer texts) { this.images = images; this.texts = texts; }

    public void Draw(Runtime runtime)
    {
        // Loops over a copy, so the overlay list can change during the loop without breaking it.
        foreach (var overlay in runtime.overlays.ToArray())
        {
            if (overlay is not IOverlayView view) continue;
            // The list is reused for all overlays; without clearing, the previous one's items
            // would be drawn again.
            items.Clear();
            view.Draw(items);
            foreach (var item in items)
            {
                switch (item.kind)
                {
                    case OverlayItemKind.Rect:
                        Quad.Fill(item.topLeft, item.size, Premultiplied.Of(item.color));
                        break;
                    case OverlayItemKind.Image:
                        images.Draw(item.image, item.topLeft, item.size, item.color, item.sliceBorder);
                        break;
                    case OverlayItemKind.Text:
                        // Plain text, centred and without an outline; the item's size is the box
                        // it wraps in.
                        texts.Draw(item.text, false, item.topLeft, item.size,
                            new TextDrawer.Style(item.fontSize, item.color, TextAlign.Center, false, Color.clear));
                        break;
                }
            }
        }
    }
}
