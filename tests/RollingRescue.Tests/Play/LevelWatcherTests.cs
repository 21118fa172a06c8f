/*
 * Drives a windowed PlaySession with --watch by saving a level file and calling PollLevelFile by
 * hand. The poll returns true when a new good version was taken up, and false when nothing changed
 * or the new text was refused, in which case levelFileError tells why. The tests then run frames
 * and read the level name from the scene to see which version was built.
 */
using RollingRescue.Game.Flow;
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Play;

/// --watch: a good save restarts the level from it; a broken one keeps the last good level and its error.
public class LevelWatcherTests
{
    const string Level = "name First\ngrid\n..........\n.B.....KGF\n##########\nend\n";

    /// <summary>
    /// Sets the write time explicitly, since saves made in quick succession could otherwise carry
    /// the same time and look unchanged. Give each later save a higher second.
    /// </summary>
    static void Save(string path, string text, int second)
    {
        File.WriteAllText(path, text);
        File.SetLastWriteTimeUtc(path, new DateTime(2026, 1, 1, 0, 0, second, DateTimeKind.Utc));
    }

    [Fact]
    public void A_good_edit_restarts_the_level_and_a_broken_one_keeps_the_last_good_version()
    {
        using var dir = new TempFolder();
        var file = dir.File("mine.txt");
        Save(file, Level, 1);
        using var session = new PlaySession(CommandLine.Parse(new[] { "--level-file", file, "--watch", "--data-dir", dir.Path, "--frames", "100000" }), null, _ => { });
        for (int i = 0; i < 5; i++) session.Frame(null);
        // The file has not been saved since the session opened, so there is nothing to take up.
        Assert.False(session.PollLevelFile());

        Save(file, Level.Replace("name First", "name Second"), 2);
        Assert.True(session.PollLevelFile());
        Assert.Equal("Second", LevelNameAfterLoad(session));
        Assert.Null(session.levelFileError);

        // The new name is valid but the added line is not. The file is refused as a whole, so
        // "Third" must not show up.
        Save(file, Level.Replace("name First", "name Third") + "obj Coin 2 2 wings=3\n", 3);
        Assert.False(session.PollLevelFile());
        Assert.StartsWith(file + ":7:", session.levelFileError);
        // Whatever restarts the level now (a restart button, a lost life) builds the last good version.
        session.runtime.LoadScene(Game.State.SceneNames.GameScene1);
        Assert.Equal("Second", LevelNameAfterLoad(session));

        Save(file, Level.Replace("name First", "name Fourth"), 4);
        Assert.True(session.PollLevelFile());
        // A good save also clears the error left by the broken one.
        Assert.Null(session.levelFileError);
    }

    /// The load happens at the end of the next frame; the level shows once its manager has started.
    static string LevelNameAfterLoad(PlaySession session)
    {
        session.Frame(null);
        session.Frame(null);
        // Gives null when the scene holds no LevelInfo, so a level that failed to appear shows up
        // as a failed name comparison.
        return session.runtime.scene.FindObjectOfType<LevelInfo>()?.levelName;
    }

    [Fact]
    public void Watching_needs_a_level_file_and_the_window()
    {
        // Parse refuses both combinations itself, so no session is opened and a.txt need not
        // exist.
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(new[] { "--watch" }));
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(new[] { "--watch", "--level-file", "a.txt", "--headless" }));
    }

    [Fact]
    public void A_watched_file_that_is_broken_from_the_start_is_an_error_like_any_other()
    {
        using var dir = new TempFolder();
        var file = dir.File("mine.txt");
        Save(file, "grid\n..\nend\n", 1);
        // At the start there is no earlier good version to fall back on, so the constructor throws
        // instead of storing the error.
        Assert.Throws<LevelFormatException>(() => new PlaySession(CommandLine.Parse(new[] { "--level-file", file, "--watch", "--data-dir", dir.Path }), null, _ => { }));
    }
}
