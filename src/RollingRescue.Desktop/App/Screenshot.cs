using Raylib_cs;

namespace RollingRescue.Desktop.App;

/// Saves the 1280x720 layout as a PNG, read back from the render texture (stored upside down).
static class Screenshot
{
    /// Returns an error message, or null when the file was written.
    public static string Save(RenderTexture2D target, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) { return $"cannot create the folder for {path}: {e.Message}"; }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        if (image.Width == 0) return "the frame could not be read back";
        Raylib.ImageFlipVertical(ref image);
        // The layout is opaque; keep stray alpha out of the file.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok ? null : $"cannot write {path}";
    }

    public static string NameFor(long frame) => $"rolling-rescue-{frame:D6}.png";
}
