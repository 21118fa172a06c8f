/*
 * Places a sprite's rectangle on the layout and draws it as one quad or as a grid of tiles. Draw
 * transforms three corners, derives the fourth and drops the sprite if it is out of view. Both
 * paths end in DrawCorners, which applies inset and flips to the texture coordinates only, so
 * flipping never moves the shape.
 */
using System.Numerics;
using Raylib_cs;
using RollingRescue.Engine;
using Color = RollingRescue.Engine.Color;

namespace RollingRescue.Desktop.Rendering;

/// Draws a sprite through the camera with its object's position, rotation, scale and flips.
/// Tiled sprites draw one quad per tile: shared corners come from the same sums, so no seams open.
sealed class SpriteDrawer
{
    /// <summary>
    /// Bounds the work per sprite. Past the cap, the tiles grow to cover the full size, since
    /// positions are fractions of the count.
    /// </summary>
    const int MaxTilesPerAxis = 4096;
    readonly TextureCache textures;

    public SpriteDrawer(TextureCache textures) { this.textures = textures; }

    public void Draw(SpriteRenderer sprite, WorldView view)
    {
        if (textures.Get(sprite.image) is not { } texture) return;
        if (sprite.color.a <= 0 || sprite.size.X == 0 || sprite.size.Y == 0) return;
        var t = sprite.transform;
        var half = sprite.size / 2f;
        var c = sprite.pivotOffset;
        // Corners of the sprite on the layout: top-left, along x, along y (a parallelogram).
        var tl = view.ToLayout(t.TransformPoint(new Vector3(c.X - half.X, c.Y + half.Y, 0)));
        var tr = view.ToLayout(t.TransformPoint(new Vector3(c.X + half.X, c.Y + half.Y, 0)));
        var bl = view.ToLayout(t.TransformPoint(new Vector3(c.X - half.X, c.Y - half.Y, 0)));
        // The object transform keeps parallel sides parallel, so the fourth corner follows from
        // the other three.
        var br = tr + bl - tl;
        if (!WorldView.Visible(tl, tr, br, bl)) return;
        var tint = Premultiplied.Of(sprite.color);
        if (!sprite.tiled) { DrawPart(texture, tl, tr - tl, bl - tl, 0, 0, 1, 1, 0, 0, sprite, tint); return; }

        // The floor keeps a zero tile size from dividing by zero, and Abs lets negative sizes
        // count as positive.
        var tile = new Vector2(Math.Max(0.001f, Math.Abs(sprite.tileSize.X)), Math.Max(0.001f, Math.Abs(sprite.tileSize.Y)));
        // Counts may be fractional: size 2.5 with tile 1 gives 2.5, so three columns are drawn and
        // the last spans 0.8 to 1 of the width.
        float nx = Math.Min(Math.Abs(sprite.size.X) / tile.X, MaxTilesPerAxis), ny = Math.Min(Math.Abs(sprite.size.Y) / tile.Y, MaxTilesPerAxis);
        var ax = tr - tl; var ay = bl - tl;
        float insetU = 0.5f / texture.Width, insetV = 0.5f / texture.Height;
        // The small slack stops a rounding error, such as 3.00001 tiles, from adding a sliver of a
        // fourth.
        for (int iy = 0; iy < MathF.Ceiling(ny - 1e-4f); iy++)
        {
            float y0 = iy / ny, y1 = Math.Min(iy + 1, ny) / ny;
            for (int ix = 0; ix < MathF.Ceiling(nx - 1e-4f); ix++)
            {
                float x0 = ix / nx, x1 = Math.Min(ix + 1, nx) / nx;
                var p00 = tl + ax * x0 + ay * y0;
                var p10 = tl + ax * x1 + ay * y0;
                var p01 = tl + ax * x0 + ay * y1;
                var p11 = tl + ax * x1 + ay * y1;
                if (!WorldView.Visible(p00, p10, p11, p01)) continue;
                // A cut-off last tile shows only its share of the image: at 2.5 tiles, column 2
                // gets 0.5.
                float fu = Math.Min(1, nx - ix), fv = Math.Min(1, ny - iy);
                DrawCorners(texture, p00, p10, p11, p01, 0, 0, fu, fv, insetU, insetV, sprite, tint);
            }
        }
    }

    void DrawPart(Texture2D texture, Vector2 origin, Vector2 ax, Vector2 ay, float u0, float v0, float u1, float v1,
        float insetU, float insetV, SpriteRenderer sprite, Raylib_cs.Color tint) =>
        DrawCorners(texture, origin, origin + ax, origin + ax + ay, origin + ay, u0, v0, u1, v1, insetU, insetV, sprite, tint);

    static void DrawCorners(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        float u0, float v0, float u1, float v1, float insetU, float insetV, SpriteRenderer sprite, Raylib_cs.Color tint)
    {
        // Shrink by half a texel so bilinear sampling never reaches past the image edge.
        u0 += insetU; v0 += insetV;
        u1 -= insetU; v1 -= insetV;
        // Mirrors about the whole image, not the part shown: a half tile's 0 to 0.5 becomes 1 to
        // 0.5. The inset survives, as it is the same on both sides.
        if (sprite.flipX) (u0, u1) = (1 - u0, 1 - u1);
        if (sprite.flipY) (v0, v1) = (1 - v0, 1 - v1);
        Quad.Draw(texture, tl, tr, br, bl, u0, v0, u1, v1, tint);
    }
}
