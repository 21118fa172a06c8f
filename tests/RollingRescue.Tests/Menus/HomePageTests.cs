/*
 * Drives the home page through whole play sessions with scripted input and checks where it leads:
 * on to the level board after 1.5 s, out of the game, to the store link or to the leaderboard.
 * MenuSession takes a script of timed inputs plus command-line options, and the tests read the
 * session's scene, log, report and quit flag. Times in the scripts are seconds at 60 frames each,
 * so 0.50 is about frame 30. A test that needs the page itself must finish before it moves on.
 */
using System.Text.Json;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.Play;
using RollingRescue.Game.State;
using RollingRescue.Services;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class HomePageTests
{
    [Fact]
    public void The_start_command_opens_the_home_page_which_moves_on_to_the_board_after_one_and_a_half_seconds()
    {
        using var run = new MenuSession(null, "--seconds", "5");
        Assert.Equal(SceneNames.HomePageScene1, run.scene);
        // The page starts in frame 1; 1.5 s later is the end of frame 91.
        run.Frames(90);
        Assert.Equal(SceneNames.HomePageScene1, run.scene);
        run.Frames(1);
        Assert.Equal(SceneNames.HomePageScene2, run.scene);
    }

    [Theory]
    [InlineData("HomePageScene1")]
    [InlineData("HomePageScene2")]
    [InlineData("ZozaViro")]
    public void Each_menu_scene_runs_headless_by_name(string scene)
    {
        using var run = new MenuSession(null, "--scene", scene, "--seconds", "1");
        run.session.RunToEnd();
        // One second is 60 frames; a scene that quit early would stop short of that.
        Assert.Equal(60, run.session.frameCount);
        Assert.False(run.session.runtime.quitRequested);
    }

    /// <summary>
    /// A scene named on the command line wins even when a level is given. A level number or a level
    /// file alone opens the game scene, and with none of them the home page comes first.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "HomePageScene1")]
    [InlineData(3, null, null, "GameScene1")]
    [InlineData(null, "my.txt", null, "GameScene1")]
    [InlineData(3, null, "ZozaViro", "ZozaViro")]
    [InlineData(null, null, "HomePageScene2", "HomePageScene2")]
    public void The_first_scene_follows_the_command_line(int? level, string levelFile, string scene, string expected) =>
        Assert.Equal(expected, PlaySession.FirstScene(new PlayOptions { level = level, levelFile = levelFile, scene = scene }));

    [Theory]
    [InlineData("0.50 back down\n")]
    [InlineData("0.50 back\n")]
    [InlineData("0.50 key Escape\n")]
    [InlineData("0.50 click ExitButton\n")]
    [InlineData("0.50 key Right\n0.60 key Enter\n")]   // from Play, right lands on Exit
    public void The_back_key_and_the_exit_button_quit_at_once(string script)
    {
        // No time limit is given, so the quit itself has to end the run.
        using var run = new MenuSession(script, "--scene", "HomePageScene1");
        run.session.RunToEnd();
        Assert.True(run.session.runtime.quitRequested);
        Assert.Equal(SceneNames.HomePageScene1, run.scene);
        // The first input comes at 0.50 s, frame 30, and the Enter of the two-key script at 0.60
        // s, frame 36; quitting at once therefore ends every case by frame 37.
        Assert.InRange(run.session.frameCount, 30, 37);
    }

    [Fact]
    public void The_rate_button_opens_the_games_store_page()
    {
        using var run = new MenuSession("0.50 click RateButton\n", "--scene", "HomePageScene1", "--seconds", "1");
        run.session.RunToEnd();
        // A headless run does not open the store, so the link is looked for in the log.
        Assert.Contains("Open URL: market://details?id=" + BuildSettings.GamePackageId, run.session.LogLines);
    }

    /// <summary>
    /// The button must work both by click and through the focus, which starts on Play.
    /// </summary>
    [Theory]
    [InlineData("0.50 click LeaderboardButton\n")]
    [InlineData("0.50 key Down\n0.60 key Space\n")]    // from Play, down lands on the middle button
    public void The_leaderboard_button_shows_the_services_leaderboard(string script)
    {
        using var run = new MenuSession(script, "--scene", "HomePageScene1", "--seconds", "1");
        run.session.RunToEnd();
        Assert.True(SimulatedGameServices.Instance.isShowingLeaderboard);
    }

    [Fact]
    public void The_report_shows_the_home_pages_buttons_texts_and_focus()
    {
        // Half a second falls within the first second, while the heading's message is still up and
        // can appear in the report.
        using var run = new MenuSession(null, "--scene", "HomePageScene1", "--seconds", "0.5");
        run.session.RunToEnd();
        using var doc = JsonDocument.Parse(run.session.ReportJson());
        var ui = doc.RootElement.GetProperty("ui");
        Assert.Equal("PlayButton", ui.GetProperty("focus").GetString());
        // The order counts too, as the sequences are compared item by item.
        Assert.Equal(new[] { "PlayButton", "RateButton", "LeaderboardButton", "ExitButton" },
            ui.GetProperty("buttons").EnumerateArray().Select(b => b.GetProperty("name").GetString()));
        Assert.All(ui.GetProperty("buttons").EnumerateArray(), b => Assert.True(b.GetProperty("interactable").GetBoolean()));
        var texts = ui.GetProperty("texts").EnumerateArray().Select(t => (t.GetProperty("name").GetString(), t.GetProperty("text").GetString())).ToList();
        Assert.Contains(("TitleText", "Rolling Rescue"), texts);
        Assert.Contains(("Caption", "Play"), texts);
        // A world text counts too: the heading bird's bubble of the first second.
        Assert.Equal(("messageText", HomePageScene1Builder.HeadingMessage), texts[^1]);
    }

    [Fact]
    public void The_heading_shows_the_second_bird_and_its_message_in_the_first_second_then_the_first_bird_alone()
    {
        // The run has to stay under 1.5 s, when the page moves on; the 85 frames used are about
        // 1.42 s.
        using var run = new MenuSession(null, "--scene", "HomePageScene1", "--seconds", "1.45");
        var heading = Scene.Current.FindObjectOfType<HeadingAnim>();
        var seen = new List<(bool bird1, bool bird2, bool message)>();
        for (int f = 1; f <= 85; f++)
        {
            run.Frames(1);
            // Samples lie on both sides of frame 60 but not on it, since rounding of the summed
            // time could put the change on either neighbouring frame.
            if (f is 1 or 30 or 59 or 61 or 85) seen.Add((heading.bird1.activeSelf, heading.bird2.activeSelf, heading.message.activeSelf));
        }
        Assert.Equal(new[] { (false, true, true), (false, true, true), (false, true, true), (true, false, false), (true, false, false) }, seen);
        // Once hidden, the second bird must be back where it started and not left where it last
        // covered the first.
        Assert.Equal(heading.bird2IntialPos, heading.bird2.transform.position);
    }
}
