/*
 * Drives whole sessions through parsed command line arguments and a timed input script, starting
 * on the level board. Each test writes its script to a temporary folder, runs the session to its
 * end, and then reads the final scene and the store. The session is handed back still open because
 * those checks need its live scene.
 */
using RollingRescue.Game.LevelPipeline;
using System.Globalization;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;
using LevelsButton = RollingRescue.Game.Menus.Levels;

namespace RollingRescue.Tests.Menus;

/// Whole runs from the command line: the board, a level played by its committed actions, and back.
public class BoardScriptTests
{
    // Late enough for the board to be on screen however the scene brings it in.
    const double ClickAt = 3.5;

    /// Level 1's committed actions, moved to start when the game scene does after a click at ClickAt.
    static IEnumerable<string> Level1From(double clickAt)
    {
        // Script times count from the start of the run, but a solution's times count from the
        // start of its level. The shift is the click time plus 0.1 seconds and two frames: for a
        // click at 3.5 it is about 3.633, so an action at 1.00 is written as 4.633.
        double shift = clickAt + 0.1 + 2 / 60.0;
        foreach (var raw in File.ReadAllLines(LevelFiles.SolutionPath(1)))
        {
            var line = raw.Trim();
            // Blank lines and # lines hold no action. Every other line needs a space after its
            // time, since the slices below cut there.
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int space = line.IndexOf(' ');
            double t = double.Parse(line[..space], CultureInfo.InvariantCulture) + shift;
            // The slice starts at the space itself, so the time and the action stay separated
            // without adding one.
            yield return t.ToString("0.000", CultureInfo.InvariantCulture) + line[space..];
        }
    }

    /// <summary>
    /// The caller must dispose the returned session. Extra arguments come last, after the common
    /// ones, and should include a length for the run.
    /// </summary>
    static PlaySession Run(TempFolder dir, IEnumerable<string> script, params string[] extra)
    {
        File.WriteAllLines(dir.File("run.txt"), script);
        var args = new List<string> { "--headless", "--data-dir", dir.Path, "--scene", SceneNames.HomePageScene2, "--input", dir.File("run.txt") };
        args.AddRange(extra);
        var session = new PlaySession(CommandLine.Parse(args.ToArray()), null, _ => { });
        session.RunToEnd();
        return session;
    }

    static LevelsButton LevelOnBoard(int level) => Scene.Current.FindAny("LevelButton" + level).GetComponent<LevelsButton>();

    [Fact]
    public void Level_1_played_from_the_board_opens_level_2_and_shows_its_stars_back_on_the_board()
    {
        using var dir = new TempFolder();
        var script = new List<string> { ClickAt.ToString(CultureInfo.InvariantCulture) + " click LevelButton1" };
        script.AddRange(Level1From(ClickAt));
        // The home click must come after the shifted solution has finished the level, or there is
        // no home button to press and no result saved.
        script.Add("26.00 click HomeButton");
        // Long enough after the home button for the board to come in over its loading screen.
        using var session = Run(dir, script, "--seconds", "32");

        Assert.Equal(SceneNames.HomePageScene2, session.runtime.scene.name);
        Assert.Equal(2, session.runtime.store.GetInt(SaveKeys.LevelStatus(1)));
        // The star count is read from the store, not fixed, so the board is checked against
        // whatever the run earned.
        int stars = session.runtime.store.GetInt(SaveKeys.Stars(1));
        Assert.InRange(stars, 1, 3);
        var first = LevelOnBoard(1);
        Assert.True(first.transform.Find("Stars" + stars).gameObject.activeSelf);
        var second = LevelOnBoard(2);
        Assert.True(second.GetComponent<Button>().interactable);
        Assert.False(second.lockIcon.activeSelf);
        // One win opens just the next level; level 3 must stay locked.
        Assert.False(LevelOnBoard(3).GetComponent<Button>().interactable);
        Assert.Equal(session.runtime.store.GetInt(GameConstant.COIN_QRT).ToString(), Scene.Current.FindAny("totalCoinText").GetComponent<Text>().text);
    }

    [Fact]
    public void A_character_bought_and_selected_in_the_shop_is_the_ball_in_the_next_level()
    {
        // The clicks are 0.1 seconds, or six frames, apart and their order matters: the character
        // has to be bought before it can be selected, and the shop closed before the level is
        // clicked.
        using var dir = new TempFolder();
        var script = new[]
        {
            "3.50 click ShopButton",
            "3.60 click BuyButton3",
            "3.70 click SelectButton3",
            "3.80 click ShopCloseButton",
            "3.90 click LevelButton1",
        };
        using var session = Run(dir, script, "--set", "COIN_ZEMBRIK1=300", "--seconds", "6");
        Assert.Equal(SceneNames.GameScene1, session.runtime.scene.name);
        // The 300 coins given at the start are spent in full on character 3.
        Assert.Equal(0, session.runtime.store.GetInt(GameConstant.COIN_QRT));
        Assert.Equal(3, session.runtime.store.GetInt(SaveKeys.PlayerSelected));
        Assert.Equal("character_3", Scene.Current.FindAny("Ball").GetComponent<SpriteRenderer>().image);
    }

    [Fact]
    public void Clicking_a_locked_level_in_a_script_is_a_no_op_that_leaves_the_board_up()
    {
        using var dir = new TempFolder();
        using var session = Run(dir, new[] { "3.50 click LevelButton2" }, "--seconds", "5");
        Assert.Equal(SceneNames.HomePageScene2, session.runtime.scene.name);
        // Zero here means no level was ever selected; the run goes on 1.5 seconds after the click,
        // time enough for a wrong scene change to show.
        Assert.Equal(0, session.runtime.store.GetInt(GameConstant.SELECTED_LEVEL));
    }

    [Fact]
    public void With_no_video_to_show_the_board_rewards_only_say_so()
    {
        using var dir = new TempFolder();
        var script = new[] { "3.50 click Rewards50Button", "3.60 click RewardsLifeButton" };
        // The run stops 0.4 seconds after the second click, while the message, which lasts two
        // seconds, is still up.
        using var session = Run(dir, script, "--ads", "nofill", "--seconds", "4");
        Assert.True(Scene.Current.Find("noAdsMsg") != null);
        Assert.True(Scene.Current.Find("Rewards50Button") != null);
        Assert.True(Scene.Current.Find("RewardsLifeButton") != null);
        Assert.Equal(0, session.runtime.store.GetInt(GameConstant.COIN_QRT));
        Assert.Equal(0, session.runtime.store.GetInt(GameConstant.TOTAL_LIFES));
    }
}
