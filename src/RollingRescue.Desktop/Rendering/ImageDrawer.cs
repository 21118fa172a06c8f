/*
 * Turns an image name and a layout rectangle into textured quads. Draw fetches the texture,
 * optionally fits the rectangle to its proportions, splits it into nine pieces when a slice border
 * is given, and cuts the pieces at the fill edge.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws a named picture into a layout rectangle: plain, sliced, kept in proportion or filled part-way.
sealed class ImageDrawer
{
    readonly TextureCache textures;

    public ImageDrawer(TextureCache textures) { this.textures = textures; }

    public void Draw(string image, Vector2 topLeft, Vector2 size, Color color,
        float sliceBorder = 0, float fillAmount = 1, bool preserveAspect = false)
    {
        if (color.a <= 0 || size.X <= 0 || size.Y <= 0) return;
        // When the cache gives no texture, nothing is drawn. Sliced pictures ask for one without
        // mipmaps.
        if (textures.Get(image, mipmapped: sliceBorder <= 0) is not { } texture) return;
        if (preserveAspect && sliceBorder <= 0)
        {
            // The smaller ratio makes both sides fit: a 200x100 texture in a 100x100 box scales by
            // 0.5 to 100x50 and moves down 25.
            float scale = Math.Min(size.X / texture.Width, size.Y / texture.Height);
            var fitted = new Vector2(texture.Width, texture.Height) * scale;
            topLeft += (size - fitted) / 2f;
            size = fitted;
        }
        float fill = Math.Clamp(fillAmount, 0, 1);
        if (fill <= 0) return;
        // Filling cuts the finished picture instead of squeezing it: at x = 10, 200 wide and half
        // filled, all is cut at 110.
        float right = topLeft.X + size.X * fill;
        var tint = Premultiplied.Of(color);
        var pieces = sliceBorder > 0
            ? NineSlice.Pieces(topLeft, size, texture.Width, texture.Height, sliceBorder)
            : new List<NineSlice.Piece> { new(topLeft, size, 0, 0, 1, 1) };
        foreach (var piece in pieces)
            if (NineSlice.ClipRight(piece, right) is { } p)
                Quad.Rect(texture, p.topLeft, p.size, p.u0, p.v0, p.u1, p.v1, tint);
    }
}
