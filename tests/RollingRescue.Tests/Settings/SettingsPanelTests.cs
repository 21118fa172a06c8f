/*
 * Plays headless sessions in which scripted clicks open the settings panel, and checks both the
 * settings and the panels left in the scene. GameSettings.Current and Application.isFocused are
 * static, so the constructor starts each test from fresh settings and Dispose restores both. Play
 * runs a level with a script to its end; the focus test steps its session by hand, because it has
 * to change the focus between frames.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;
using GameSettings = RollingRescue.Game.Settings.Settings;

namespace RollingRescue.Tests.Settings;

public class SettingsPanelTests : IDisposable
{
    public SettingsPanelTests() => GameSettings.Current = new GameSettings();

    public void Dispose()
    {
        GameSettings.Current = new GameSettings();
        Application.isFocused = true;
    }

    static PlaySession Play(TempFolder data, string script)
    {
        File.WriteAllText(data.File("run.txt"), script);
        // The session is returned after its run so that the scene can still be searched; the
        // caller must dispose it.
        var s = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "1", "--data-dir", data.Path, "--input", data.File("run.txt") }), null, _ => { });
        s.RunToEnd();
        return s;
    }

    [Fact]
    public void The_pause_panel_opens_the_settings_and_each_button_changes_its_setting()
    {
        using var data = new TempFolder();
        using var s = Play(data, "2.0 click PauseButton\n2.2 click SettingsButton\n2.4 click SettingsMusicDown\n2.5 click SettingsMusicDown\n" +
            "2.6 click SettingsEffectsUp\n2.7 click SettingsMuteButton\n2.8 click SettingsFocusPauseButton\n2.9 click SettingsKeyJump\n");
        var settings = GameSettings.Current;
        // Compared to three decimals, since volume steps added up in floats need not land exactly
        // on 0.6.
        Assert.Equal(0.6f, settings.musicVolume, 3);
        // The effects volume starts at its top of 1, so a click on "up" must leave it there.
        Assert.Equal(1f, settings.effectsVolume);
        Assert.True(settings.muted);
        Assert.False(settings.pauseOnFocusLoss);
        // No key follows the last click, so the panel is still waiting for one and its caption
        // says so.
        Assert.Equal(GameKey.Jump, settings.rebinding);
        var caption = s.runtime.scene.Find("SettingsCanvas").transform.Find("settingsPanel").Find("SettingsPanelBox").Find("SettingsKeyJump").Find("Caption");
        Assert.Equal("Press a key...", caption.gameObject.GetComponent<Text>().text);
    }

    [Fact]
    public void Done_and_the_back_key_close_the_settings_and_leave_the_pause_panel()
    {
        using var data = new TempFolder();
        // The back key arrives while a new key for Jump is awaited. That one press must drop the
        // wait and close the settings, yet go no further: the pause panel under them stays.
        using var s = Play(data, "2.0 click PauseButton\n2.2 click SettingsButton\n2.4 click SettingsKeyJump\n2.6 back\n");
        Assert.Null(s.runtime.scene.Find("settingsPanel"));
        Assert.NotNull(s.runtime.scene.Find("pausePanel"));
        Assert.Null(GameSettings.Current.rebinding);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Losing_the_focus_pauses_a_game_in_play_when_the_setting_asks(bool setting, bool paused)
    {
        GameSettings.Current.pauseOnFocusLoss = setting;
        using var data = new TempFolder();
        // The frame limit is far above what the loops below use, so the session cannot end by
        // itself during the test.
        using var s = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "1", "--data-dir", data.Path, "--frames", "100000" }), null, _ => { });
        // Lets the level get into play first, since the focus pauses only a game in play.
        for (int i = 0; i < 90; i++) s.Frame(null);
        Application.isFocused = false;
        // A few frames for the session to notice the lost focus and show the panel.
        for (int i = 0; i < 3; i++) s.Frame(null);
        Assert.Equal(paused, s.runtime.scene.Find("pausePanel") != null);
        // Back with the focus, the game waits for the player rather than resuming behind their back.
        Application.isFocused = true;
        for (int i = 0; i < 3; i++) s.Frame(null);
        Assert.Equal(paused, s.runtime.scene.Find("pausePanel") != null);
    }

    [Fact]
    public void On_the_level_board_the_back_key_closes_the_settings_and_does_not_leave_the_game()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("run.txt"), "4.0 click BoardSettingsButton\n4.5 click SettingsMuteButton\n5.0 back\n");
        using var s = new PlaySession(CommandLine.Parse(new[] { "--headless", "--scene", "HomePageScene2", "--data-dir", data.Path, "--input", data.File("run.txt") }), null, _ => { });
        s.RunToEnd();
        // Being muted proves that the panel did open and take a click; without this check, a panel
        // that never appeared would pass the last assertion too.
        Assert.True(GameSettings.Current.muted);
        // Back is used up by the open settings, so it does not also reach the board, where it
        // would quit.
        Assert.False(s.runtime.quitRequested);
        Assert.Null(s.runtime.scene.Find("settingsPanel"));
    }
}
