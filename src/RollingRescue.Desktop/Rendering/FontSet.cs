using Raylib_cs;

namespace RollingRescue.Desktop.Rendering;

/// The game's font: the bundled one from assets/fonts, or Raylib's own pixel font when it is missing.
sealed class FontSet : IDisposable
{
    const int BaseSize = 72;
    public Font font { get; private set; }
    public bool bundled { get; private set; }
    Texture2D ownTexture;

    public static FontSet Load(Action<string> log)
    {
        var set = new FontSet();
        var path = FindFontFile();
        if (path != null)
        {
            var codepoints = Codepoints();
            var f = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (f.Texture.Id != 0 && f.GlyphCount > 0) { set.font = f; set.bundled = true; }
            else log($"Font {Path.GetFileName(path)} could not be read; using the built-in font.");
        }
        if (!set.bundled) set.font = Raylib.GetFontDefault();
        set.Premultiply();
        return set;
    }

    static string FindFontFile()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        if (!Directory.Exists(folder)) return null;
        var files = Directory.GetFiles(folder).Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
        // A heavy face reads best over busy backgrounds; otherwise the first font shipped.
        return files.FirstOrDefault(f => Path.GetFileName(f).Contains("Bold", StringComparison.OrdinalIgnoreCase) && !Path.GetFileName(f).Contains("Extra", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault();
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2605, 0x2606, 0x2665, 0x25B6 });
        return list.ToArray();
    }

    /// The atlas holds white with coverage in alpha; premultiply it to match every other texture.
    void Premultiply()
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Width == 0) return;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0) return;
        if (bundled) { TextureCache.Smooth(ref texture); Raylib.UnloadTexture(font.Texture); }
        else Raylib.SetTextureFilter(texture, TextureFilter.Point);
        var f = font;
        f.Texture = texture;
        font = f;
        ownTexture = texture;
    }

    /// Letter spacing in pixels at a font size.
    public float Spacing(float fontSize) => bundled ? 0 : fontSize / 10f;

    public void Dispose()
    {
        if (ownTexture.Id != 0) Raylib.UnloadTexture(ownTexture);
        if (bundled)
        {
            var f = font;
            f.Texture = default;
            // Glyph tables still belong to Raylib.
            Raylib.UnloadFont(f);
        }
    }
}
