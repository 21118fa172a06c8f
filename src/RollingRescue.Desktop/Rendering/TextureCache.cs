using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Assets.Art;

namespace RollingRescue.Desktop.Rendering;

/// Textures by image name, painted from the art catalogue the first time they are drawn.
/// An unknown or broken image is reported once and then drawn as nothing.
sealed class TextureCache : IDisposable
{
    readonly Dictionary<(string, bool), Texture2D?> textures = new();
    readonly Action<string> log;
    readonly Prefetcher<TexturePixels> painter;

    /// Painting starts at once on background threads, first the images named in first (those the
    /// first scene shows, the big scenery above all), then the rest of the catalogue in its order.
    /// It needs no graphics context, so it can start before the window opens.
    public TextureCache(Action<string> log, IEnumerable<string> first)
    {
        this.log = log;
        var known = new HashSet<string>(ArtCatalog.Names, StringComparer.Ordinal);
        var head = first.Where(known.Contains).Distinct().ToList();
        painter = new Prefetcher<TexturePixels>(head.Concat(ArtCatalog.Names.Except(head)), name => TexturePixels.From(ArtCatalog.Make(name)),
            Math.Max(1, Environment.ProcessorCount / 2));
    }

    /// While images are still being painted, a frame names the ones it will draw so they are painted first,
    /// side by side on the background threads, rather than one after another when drawn.
    public bool StillPainting => !painter.AllStarted;

    public void Hurry(string name)
    {
        if (string.IsNullOrEmpty(name) || textures.ContainsKey((name, true)) || textures.ContainsKey((name, false))) return;
        painter.Hurry(name);
    }

    /// mipmapped: smooth at any scale. Without: exact at the drawn size, for sliced pictures whose
    /// squeezed middles would otherwise sample a blurred level and bleed past their edges.
    public Texture2D? Get(string name, bool mipmapped = true)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (textures.TryGetValue((name, mipmapped), out var cached)) return cached;
        Texture2D? made = null;
        if (!textures.ContainsKey((name, !mipmapped)) || textures[(name, !mipmapped)] != null)
        {
            try { made = Upload(painter.Take(name), mipmapped); }
            catch (Exception e) { log($"Image \"{name}\" cannot be drawn: {e.Message}"); }
        }
        textures[(name, mipmapped)] = made;
        return made;
    }

    static unsafe Texture2D Upload(TexturePixels pixels, bool mipmapped)
    {
        Texture2D texture;
        fixed (byte* data = pixels.data)
        {
            // The halvings follow the full-size picture in the same buffer: a picture drawn exact takes only the first.
            var image = new Image { Data = data, Width = pixels.width, Height = pixels.height, Mipmaps = mipmapped ? pixels.levels : 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0) throw new InvalidOperationException("the graphics driver refused the texture");
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// Mipmaps and trilinear filtering keep scaled-down sprites smooth; clamping keeps edges from wrapping.
    public static void Smooth(ref Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) if (t is { } tex) Raylib.UnloadTexture(tex);
        textures.Clear();
    }
}
