using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;

namespace RollingRescue.Game.Play;

/// --watch: notices when the level file changes on disk and says whether the level may restart from it.
/// The game plays a copy of the last version that loaded, so a broken edit never reaches the scene;
/// its error is kept for the screen until the next good save.
public sealed class LevelWatcher : IDisposable
{
    public readonly string path;
    /// The copy the game builds from: the last version of the file that loaded.
    public readonly string lastGoodPath;
    /// The error of the file as it stands, or null while it loads.
    public string error { get; private set; }
    (DateTime written, long length) seen;

    public LevelWatcher(string path)
    {
        this.path = path;
        lastGoodPath = Path.Combine(Path.GetTempPath(), $"rolling-rescue-watch-{Environment.ProcessId}-{Path.GetFileName(path)}");
        seen = Stamp();
        // The first version must load as usual: a broken file at start is an error like any other.
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelFormatException(path, 0, 0, "could not read the level file: " + e.Message, e);
        }
        Check(text, force: true);
    }

    /// Looks at the file; true when it changed and the new version loads, so the level should restart.
    public bool Poll()
    {
        var now = Stamp();
        if (now == seen) return false;
        seen = now;
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Editors often replace the file in two steps; the next look will find it whole.
            error = $"{path}: could not read the level file: {e.Message}";
            return false;
        }
        return Check(text, force: false);
    }

    bool Check(string text, bool force)
    {
        try { Validate(text, path); }
        catch (LevelFormatException e) when (!force)
        {
            error = e.Message;
            Debug.Log("Level file not reloaded: " + e.Message);
            return false;
        }
        File.WriteAllText(lastGoodPath, text);
        if (!force) Debug.Log("Level file changed; restarting the level: " + path);
        error = null;
        return true;
    }

    /// Builds the level as the game scene does, into a scene that never starts, so that every mistake
    /// the loader finds shows here.
    public static void Validate(string text, string file) =>
        LevelStage.Build(new Scene("LevelCheck"), LevelParser.Parse(text, file), 1, withBall: false);

    (DateTime, long) Stamp()
    {
        var info = new FileInfo(path);
        return info.Exists ? (info.LastWriteTimeUtc, info.Length) : (DateTime.MinValue, -1);
    }

    public void Dispose()
    {
        try { File.Delete(lastGoodPath); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
