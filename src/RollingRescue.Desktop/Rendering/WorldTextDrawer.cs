/*
 * Turns a text's world box, centred on its position, into a layout rectangle and hands it to
 * TextDrawer unless it lies off screen.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws a world text through the camera: its box and its letters scale with the zoom.
sealed class WorldTextDrawer
{
    readonly TextDrawer texts;

    public WorldTextDrawer(TextDrawer texts) { this.texts = texts; }

    public void Draw(TextMesh mesh, WorldView view)
    {
        var scale = mesh.transform.lossyScale;
        var size = new Vector2(mesh.size.X * Math.Abs(scale.X), mesh.size.Y * Math.Abs(scale.Y));
        var p = mesh.transform.position;
        // World y points up, so the top edge is at p.Y plus half the height. At 72 pixels per
        // unit, a 2 by 1 box becomes 144 by 72 pixels.
        var topLeft = view.ToLayout(new Vector2(p.X - size.X / 2, p.Y + size.Y / 2));
        var pixels = size * view.pixelsPerUnit;
        float fontSize = mesh.characterSize * Math.Abs(scale.Y) * view.pixelsPerUnit;
        if (!WorldView.Visible(topLeft, topLeft + new Vector2(pixels.X, 0), topLeft + pixels, topLeft + new Vector2(0, pixels.Y))) return;
        texts.Draw(mesh.text, mesh.richText, topLeft, pixels, new TextDrawer.Style(fontSize, mesh.color, mesh.align, false, Color.clear));
    }
}
