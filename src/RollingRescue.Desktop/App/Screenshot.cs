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

    /// A name in the folder that no earlier picture has taken: frame numbers repeat from run to run.
    public static string FreePathIn(string folder, long frame)
    {
        var path = Path.Combine(folder, $"rolling-rescue-{frame:D6}.png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"rolling-rescue-{frame:D6}-{n}.png");
        return path;
    }
}

/// The graphics library saves a picture of its own (with the window's bars) on F12 into the working
/// folder; ours is the one the player asked for, so the library's copy is taken away again.
sealed class LibraryScreenshots
{
    readonly string folder = Directory.GetCurrentDirectory();
    int counter;

    public void RemoveLatest()
    {
        var path = Path.Combine(folder, $"screenshot{counter++:000}.png");
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
