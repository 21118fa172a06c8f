using RollingRescue.Game.Flow;
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Desktop.Map;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;

namespace RollingRescue.Desktop.App;

/// --map FILE: builds the level as the game does, lets it settle for a frame and paints it whole.
public static class MapRunner
{
    /// Tiles of sky around the grid, so the edges and what stands on the top row show.
    const float Border = 1;

    public static int Run(PlayOptions options)
    {
        options.headless = true;
        options.frames = 1;
        using var session = new PlaySession(options, new NullAudio(), Console.Error.WriteLine);
        session.RunToEnd();
        var info = session.runtime.scene.FindObjectOfType<LevelInfo>();
        if (info == null)
        {
            Console.Error.WriteLine("rolling-rescue: --map: the scene holds no level to draw");
            return 1;
        }
        var picture = Paint(session.runtime.scene, info, LevelMap.DefaultPixelsPerTile, Console.Error.WriteLine);
        if (!Save("--map", options.mapFile, picture)) return 1;
        var which = options.levelFile != null ? Path.GetFileName(options.levelFile) : "level " + info.levelNumber;
        Console.Error.WriteLine($"Map of {which} \"{info.levelName}\" ({picture.width}x{picture.height}) saved: {Path.GetFullPath(options.mapFile)}");
        return 0;
    }

    /// --gallery FILE: the art catalogue on one sheet.
    public static int Gallery(string file)
    {
        var picture = Map.Gallery.Paint(Assets.Art.ArtCatalog.Names, Console.Error.WriteLine);
        if (!Save("--gallery", file, picture)) return 1;
        Console.Error.WriteLine($"Gallery of {Assets.Art.ArtCatalog.Names.Count} images ({picture.width}x{picture.height}) saved: {Path.GetFullPath(file)}");
        return 0;
    }

    /// Writes the picture; a file that cannot be written is one line naming the option and the file.
    static bool Save(string option, string file, LevelMap.Picture picture)
    {
        try { PngWriter.Write(file, picture.width, picture.height, picture.rgb); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"rolling-rescue: {option}: cannot write \"{file}\": {e.Message}");
            return false;
        }
    }

    public static LevelMap.Picture Paint(Scene scene, LevelInfo info, int pixelsPerTile, Action<string> log) =>
        new LevelMap(log).Paint(scene, -Border, -Border, info.width + Border, info.height + Border, pixelsPerTile);
}
