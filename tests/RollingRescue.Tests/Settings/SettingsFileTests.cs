/*
 * Checks the settings file and the key bindings it carries: what a save and a load preserve, which
 * lines are skipped, what happens when reading or writing fails, and where the file lives. Files
 * are made in a TempFolder, and states are compared through SettingsFile.Text. The last test
 * leaves files aside and follows one key through DefaultControls.KeyMap as it moves between
 * actions.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Settings;
using RollingRescue.Tests.Store;
using Xunit;
using GameSettings = RollingRescue.Game.Settings.Settings;

namespace RollingRescue.Tests.Settings;

public class SettingsFileTests
{
    [Fact]
    public void Every_setting_survives_a_save_and_a_load()
    {
        using var dir = new TempFolder();
        // The "nested" folder does not exist yet, so Save has to create it.
        var path = Path.Combine(dir.Path, "nested", SettingsFile.FileName);
        var s = new GameSettings { musicVolume = 0.3f, effectsVolume = 0.6f, muted = true, fullscreen = true, pauseOnFocusLoss = false, windowWidth = 1600, windowHeight = 900 };
        s.BindKey(GameKey.Jump, "K");
        s.BindPad(GameKey.Fire, "RightTrigger1");
        // Save returns null on success and something else on failure, so a caller has to look at
        // the result.
        Assert.Null(SettingsFile.Save(path, s));

        // The callback is called for skipped lines; throwing from it makes the test fail if Save
        // wrote anything that Load rejects.
        var back = SettingsFile.Load(path, _ => throw new Exception("nothing should be skipped"));
        Assert.Equal(SettingsFile.Text(s), SettingsFile.Text(back));
        Assert.Equal("K", back.keys[GameKey.Jump]);
        Assert.Equal(new[] { SettingsFile.FileName }, Directory.GetFiles(Path.GetDirectoryName(path)).Select(Path.GetFileName));
    }

    [Fact]
    public void A_line_that_makes_no_sense_is_skipped_with_a_log_line_and_the_rest_is_read()
    {
        using var dir = new TempFolder();
        var path = dir.File(SettingsFile.FileName);
        File.WriteAllLines(path, new[]
        {
            "# comment", "musicVolume=0.4", "effectsVolume=7", "muted=yes", "colour=blue", "no equals sign",
            "windowWidth=12", "windowHeight=800", "key.Jump=K", "key.Confirm=Q", "key.Fire=Left;rm", "pad.Left=LeftFaceUp",
        });
        var log = new List<string>();
        var s = SettingsFile.Load(path, log.Add);

        Assert.Equal(0.4f, s.musicVolume);
        // An out-of-range value is skipped, not clamped, so 7 leaves the default of 1; likewise
        // windowWidth=12 leaves 1280 while the valid height of 800 is taken.
        Assert.Equal(1f, s.effectsVolume);
        Assert.False(s.muted);
        Assert.Equal((1280, 800), (s.windowWidth, s.windowHeight));
        Assert.Equal("K", s.keys[GameKey.Jump]);
        Assert.Equal("LeftFaceUp", s.pads[GameKey.Left]);
        // Neither Confirm nor Fire got a key: "key.Confirm=Q" and "key.Fire=Left;rm" are both
        // refused.
        Assert.Equal(new[] { GameKey.Jump }, s.keys.Keys);
        Assert.Equal(new[] { 3, 4, 5, 6, 7, 10, 11 }, log.Select(l => int.Parse(l.Split(':')[2])));
        Assert.All(log, l => Assert.Contains("skipped", l));
    }

    [Fact]
    public void A_missing_or_unreadable_file_gives_the_defaults_and_a_failed_save_keeps_the_old_file()
    {
        using var dir = new TempFolder();
        var defaults = SettingsFile.Text(new GameSettings());
        Assert.Equal(defaults, SettingsFile.Text(SettingsFile.Load(dir.File("none.txt"), _ => { })));
        var log = new List<string>();
        // A folder's path is given as the file, so reading fails. That is logged once, whereas the
        // missing file above is checked only for its defaults.
        Assert.Equal(defaults, SettingsFile.Text(SettingsFile.Load(dir.Path, log.Add)));
        Assert.Single(log);

        var path = dir.File(SettingsFile.FileName);
        File.WriteAllText(path, "musicVolume=0.2\n");
        // A folder in the temporary file's place makes the save fail before the old file is
        // touched.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(SettingsFile.Save(path, new GameSettings()));
        Assert.Equal("musicVolume=0.2\n", File.ReadAllText(path));
    }

    /// <summary>
    /// An XDG folder counts only when absolute: "relative/dir" falls back to .config under the home
    /// folder, as null does. Separators are made alike before comparing, so the cases for both
    /// systems pass on either.
    /// </summary>
    [Theory]
    [InlineData(false, "/home/u/.cfg", null, "/home/u", "/home/u/.cfg/rolling-rescue")]
    [InlineData(false, null, null, "/home/u", "/home/u/.config/rolling-rescue")]
    [InlineData(false, "relative/dir", null, "/home/u", "/home/u/.config/rolling-rescue")]
    [InlineData(true, null, "C:/Users/u/AppData/Roaming", "C:/Users/u", "C:/Users/u/AppData/Roaming/rolling-rescue")]
    public void The_file_lives_in_the_users_config_folder(bool windows, string xdg, string appData, string home, string expected) =>
        Assert.Equal(expected, SettingsFile.DefaultFolder(windows, xdg, appData, home).Replace('\\', '/'));

    [Fact]
    public void A_chosen_key_replaces_its_actions_defaults_and_leaves_any_other_action_that_had_it()
    {
        var s = new GameSettings();
        s.BindKey(GameKey.Jump, "A");
        var map = DefaultControls.KeyMap(s);
        // Jump loses its default keys and has only "A", while Left, which also had "A" by default,
        // keeps just its arrow key. One key never drives two actions here.
        Assert.Equal(new[] { "A" }, map.Where(m => m.action == GameKey.Jump).Select(m => m.key));
        Assert.Equal(new[] { "Left" }, map.Where(m => m.action == GameKey.Left).Select(m => m.key));
        Assert.Contains(("Escape", GameKey.Back), map);
        Assert.Equal("A", s.Describe(GameKey.Jump).Split(',')[0]);

        s.BindKey(GameKey.Fire, "A");
        // Giving "A" to Fire takes it from Jump, whose entry is removed, not left empty.
        Assert.False(s.keys.ContainsKey(GameKey.Jump));
        s.ResetControls();
        Assert.Equal(DefaultControls.Keys.Length, DefaultControls.KeyMap(s).Count);
    }
}
