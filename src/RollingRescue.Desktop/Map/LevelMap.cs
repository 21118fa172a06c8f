/*
 * Paints a scene's sprites into an RGB picture by software, without the window's renderer. Paint
 * picks a scale, fills a canvas with the camera's background and walks the entries from
 * WorldOrder, so later sprites blend over earlier ones. Image makes and caches each picture by
 * name, and DrawSprite maps canvas pixels back into it. The cache lives as long as the instance,
 * so painting again reuses the images.
 */
using System.Numerics;
using RollingRescue.Assets.Art;
using RollingRescue.Desktop.Rendering;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Map;

/// The whole level in one picture: every active sprite of the world from the ground layers up, in
/// drawing order, over the camera's background colour. The scenery that follows the camera is left
/// out; so are effects that are only particles.
public sealed class LevelMap
{
    public const int DefaultPixelsPerTile = 32;
    /// Wide levels are drawn smaller so the picture stays within what image viewers open.
    public const int MaxWidth = 16000;

    /// <summary>
    /// Holds null for a name that failed, so it is tried and logged only once.
    /// </summary>
    readonly Dictionary<string, MipImage> images = new();
    readonly Action<string> log;

    public LevelMap(Action<string> log) { this.log = log ?? (_ => { }); }

    public readonly record struct Picture(int width, int height, byte[] rgb);

    /// Paints the world area [left, right] x [bottom, top] of the scene.
    public Picture Paint(Scene scene, float left, float bottom, float right, float top, int pixelsPerTile = DefaultPixelsPerTile)
    {
        // At the default 32, areas up to 500 units wide keep full scale; 1000 units drop to 16.
        // The floor of 1 guards the division against an empty or reversed range.
        float ppt = Math.Min(pixelsPerTile, MaxWidth / Math.Max(1f, right - left));
        int width = Math.Max(1, (int)MathF.Ceiling((right - left) * ppt)), height = Math.Max(1, (int)MathF.Ceiling((top - bottom) * ppt));
        var background = scene.FindObjectOfType<Camera>()?.backgroundColor ?? Engine.Color.black;
        var canvas = new MapCanvas(width, height, background with { a = 1 });
        // World y grows upwards and picture rows grow downwards, so y is measured from the top
        // edge.
        Vector2 ToMap(Vector3 w) => new((w.X - left) * ppt, (top - w.Y) * ppt);

        int firstLayer = SortingLayers.IndexOf("Default");
        foreach (var entry in WorldOrder.Collect(scene, new List<WorldOrder.Entry>()))
        {
            if (entry.layer < firstLayer || entry.drawable is not SpriteRenderer sprite) continue;
            if (Image(sprite.image) is not { } image) continue;
            DrawSprite(canvas, sprite, image, ToMap);
        }
        return new Picture(width, height, canvas.Rgb());
    }

    MipImage Image(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (images.TryGetValue(name, out var made)) return made;
        try { made = new MipImage(ArtCatalog.Make(name)); }
        catch (Exception e) { log($"Image \"{name}\" cannot be drawn: {e.Message}"); }
        images[name] = made;
        return made;
    }

    /// The same corners as the window's sprite drawing; each pixel centre inside is mapped back to the image.
    static void DrawSprite(MapCanvas canvas, SpriteRenderer sprite, MipImage image, Func<Vector3, Vector2> toMap)
    {
        if (sprite.color.a <= 0 || sprite.size.X == 0 || sprite.size.Y == 0) return;
        var t = sprite.transform;
        var half = sprite.size / 2f;
        var c = sprite.pivotOffset;
        var tl = toMap(t.TransformPoint(new Vector3(c.X - half.X, c.Y + half.Y, 0)));
        var tr = toMap(t.TransformPoint(new Vector3(c.X + half.X, c.Y + half.Y, 0)));
        var bl = toMap(t.TransformPoint(new Vector3(c.X - half.X, c.Y - half.Y, 0)));
        Vector2 ax = tr - tl, ay = bl - tl;
        // The signed area of the drawn parallelogram. Near zero the sprite has collapsed to a
        // line, and the divisions by det below would blow up.
        float det = ax.X * ay.Y - ax.Y * ay.X;
        if (MathF.Abs(det) < 1e-6f) return;

        float nx = 1, ny = 1;
        if (sprite.tiled)
        {
            // How many copies fit along each axis, fractions included: a size of 6 with tiles of 2
            // gives 3.
            nx = Math.Max(1e-3f, Math.Abs(sprite.size.X) / Math.Max(0.001f, Math.Abs(sprite.tileSize.X)));
            ny = Math.Max(1e-3f, Math.Abs(sprite.size.Y) / Math.Max(0.001f, Math.Abs(sprite.tileSize.Y)));
        }
        float drawnW = ax.Length() / nx, drawnH = ay.Length() / ny;
        // Source pixels per drawn pixel for a single copy, taken from the less shrunken axis:
        // 256x256 drawn at 64x128 gives min(4, 2) = 2.
        int level = image.LevelFor(Math.Min(image.Width / Math.Max(1e-3f, drawnW), image.Height / Math.Max(1e-3f, drawnH)));
        var tint = sprite.color;

        var br = tr + bl - tl;
        // The bounding box is clamped to the canvas; a sprite wholly outside gets an empty range
        // and draws nothing.
        int x0 = Math.Max(0, (int)MathF.Floor(Min4(tl.X, tr.X, bl.X, br.X))), x1 = Math.Min(canvas.width - 1, (int)MathF.Ceiling(Max4(tl.X, tr.X, bl.X, br.X)));
        int y0 = Math.Max(0, (int)MathF.Floor(Min4(tl.Y, tr.Y, bl.Y, br.Y))), y1 = Math.Min(canvas.height - 1, (int)MathF.Ceiling(Max4(tl.Y, tr.Y, bl.Y, br.Y)));
        Span<float> rgba = stackalloc float[4];
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f - tl.X, py = y + 0.5f - tl.Y;
                // Solves p = u * ax + v * ay, so rotated and skewed sprites work too: u runs along
                // the top edge, v down the left one.
                float u = (px * ay.Y - py * ay.X) / det, v = (ax.X * py - ax.Y * px) / det;
                if (u < 0 || u >= 1 || v < 0 || v >= 1) continue;
                float tu = u * nx, tv = v * ny;
                // Keeps the position within one copy: u = 0.5 over 3 copies is 1.5, which samples
                // at 0.5. Flipping comes after this, so each copy is mirrored in place.
                tu -= MathF.Floor(tu); tv -= MathF.Floor(tv);
                if (sprite.flipX) tu = 1 - tu;
                if (sprite.flipY) tv = 1 - tv;
                image.Sample(level, tu, tv, rgba);
                // Colour is scaled by the tint's alpha as well, keeping it in step with the alpha
                // channel as premultiplied blending needs.
                rgba[0] *= tint.r * tint.a; rgba[1] *= tint.g * tint.a; rgba[2] *= tint.b * tint.a; rgba[3] *= tint.a;
                if (rgba[3] > 0) canvas.Blend(x, y, rgba);
            }
    }

    static float Min4(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    static float Max4(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
