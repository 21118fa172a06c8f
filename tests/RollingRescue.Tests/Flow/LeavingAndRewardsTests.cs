/*
 * Drives the game scene through a FlowSceneRig to check how game over, pause, next level, home,
 * store links and coin videos change the screens, the saved values and the active scene. Each test
 * starts its own rig at a level, with saved values if it needs them, then sets the ball's counters
 * or opens a screen and acts by click or by a call on the manager. Saved values and panels are
 * read straight after the action; reloaded scenes and timed messages are read only after
 * rig.rt.Run has played some frames. Scene.Current, SceneManager and Time.timeScale are static, so
 * they are read without going through the rig.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Flow;

public class GameOverAndLeavingTests
{
    [Fact]
    public void Game_over_shows_the_counts_saves_the_coins_and_leaves_the_lives_alone()
    {
        // The store starts with 0 lives while the ball will hold 3, so a game over that saved the
        // lives would turn the 0 into 3 and fail the test.
        var rig = FlowSceneRig.Start(4, (GameConstant.TOTAL_LIFES, 0));
        rig.bird.coinCounts = 12;
        rig.bird.totalCoinCounts = 52;
        rig.bird.totalLives = 3;
        rig.manager.GameOverUI();
        Assert.True(rig.Active("gameOverCanvas"));
        Assert.False(rig.Active("InGameCanvas"));
        Assert.Equal("12", rig.manager.coinEarnedGOText.GetComponent<Text>().text);
        Assert.Equal("52", rig.manager.totalCoinGOText.GetComponent<Text>().text);
        Assert.Equal(52, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal(0, rig.Saved(GameConstant.TOTAL_LIFES));
        // No play count was saved beforehand, so this first level end takes it from nothing to 1.
        Assert.Equal(1, rig.Saved(SaveKeys.PLAY_COUNT));
    }

    [Fact]
    public void Pause_holds_the_world_still_and_resume_lets_it_go_on()
    {
        var rig = FlowSceneRig.Start(1);
        var faller = Scene.Current.Add(new GameObject("Faller"));
        var body = faller.AddComponent<Rigidbody2D>();
        rig.rt.Run(2);

        rig.Click("PauseButton");
        Assert.True(rig.Active("pausePanel"));
        Assert.True(rig.bird.isPaused);
        // The height is read once the pause is on, and 30 frames must leave it exactly the same.
        // The drop after the resume proves that the body does fall, so the first check can't pass
        // on a body that never moves.
        float y = faller.transform.position.Y;
        rig.rt.Run(30);
        Assert.Equal(y, faller.transform.position.Y);

        rig.Click("ResumeButton");
        Assert.False(rig.Active("pausePanel"));
        Assert.False(rig.bird.isPaused);
        rig.rt.Run(30);
        Assert.True(faller.transform.position.Y < y);
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_but_not_from_under_the_revive_panel()
    {
        var rig = FlowSceneRig.Start(1);
        rig.rt.Run(2);
        // Down and up go into the same frame, so the key is not left held and the next call counts
        // as a new press.
        void Back() => rig.rt.Frame(EngineFixture.Frame, new[] { InputEvent.Down(GameKey.Back), InputEvent.Up(GameKey.Back) });

        Back();
        Assert.True(rig.Active("pausePanel"));
        Back();
        Assert.False(rig.Active("pausePanel"));
        Assert.Equal(1f, Time.timeScale);

        // The revive panel is switched on directly, without losing a life. The time scale must
        // stay 1 as well, since a hidden pause would freeze the game with no pause panel to show
        // for it.
        rig.bird.revivePanel.SetActive(true);
        Back();
        Assert.False(rig.Active("pausePanel"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Restarting_from_the_pause_panel_writes_nothing_and_plays_the_level_again()
    {
        var rig = FlowSceneRig.Start(6, (GameConstant.COIN_QRT, 40));
        rig.bird.totalCoinCounts = 75;
        rig.Click("PauseButton");
        // The copy is taken after the pause click, so only writes made by the restart can make a
        // difference. With 75 coins on the ball and 40 in the store, a restart that saved the
        // coins would show up here.
        var before = new Dictionary<string, int>(rig.AllSaved());
        rig.Click("RestartButton");
        Assert.Equal(before, rig.AllSaved());
        // One frame lets the reloaded scene start before its level is read.
        rig.rt.Run(1);
        Assert.Equal(SceneNames.GameScene1, SceneManager.ActiveSceneName);
        Assert.Equal(6, rig.bird.runningLevel);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Next_level_saves_the_following_level_and_reloads_the_game_scene()
    {
        var rig = FlowSceneRig.Start(9);
        rig.manager.LevelCompletedUI();
        rig.Click("NextButton");
        // The click saves 10 at once; the ball's level and the Level10 layout follow only when the
        // reloaded scene has had its frame.
        Assert.Equal(10, rig.Saved(GameConstant.SELECTED_LEVEL));
        rig.rt.Run(1);
        Assert.Equal(10, rig.bird.runningLevel);
        Assert.True(rig.Active("Level10"));
    }

    [Theory]
    [InlineData("levelCompleted")]
    [InlineData("gameOver")]
    [InlineData("pause")]
    public void Every_home_button_goes_to_the_level_list(string screen)
    {
        var rig = FlowSceneRig.Start(2);
        if (screen == "levelCompleted") rig.manager.LevelCompletedUI();
        else if (screen == "gameOver") rig.manager.GameOverUI();
        else rig.Click("PauseButton");
        rig.Click("HomeButton");
        Assert.Equal(SceneNames.HomePageScene2, SceneManager.ActiveSceneName);
        // The time scale is static and would outlive the scene, so leaving from the pause panel
        // has to put it back to 1 or the next scene would stand still.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_store_links_open_the_rate_and_new_game_pages()
    {
        var rig = FlowSceneRig.Start(3);
        // Completing level 3 with no panel count saved brings up the rate-us panel, which the
        // click on RateButton then has to close.
        rig.manager.LevelCompletedUI();
        rig.Click("RateButton");
        Assert.False(rig.Active("rateUsPanel"));
        rig.manager.actionNewGame();
        // The whole list is compared, so the order counts and an extra opened address fails the
        // test too.
        Assert.Equal(new[]
        {
            "market://details?id=" + BuildSettings.RateLinkPackageId,
            "market://details?id=" + BuildSettings.NewGameLinkPackageId,
        }, rig.openedUrls);
    }
}

public class FlowCoinRewardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coin_video_adds_its_coins_at_once_and_hides_its_button(bool levelCompleted)
    {
        // Store and ball both start at 30 coins, so the expected totals are 30 + 100 = 130 on the
        // completed screen and 30 + 50 = 80 on the game over screen.
        var rig = FlowSceneRig.Start(5, (GameConstant.COIN_QRT, 30));
        rig.bird.totalCoinCounts = 30;
        if (levelCompleted) { rig.manager.LevelCompletedUI(); rig.manager.rewards100Coins(); }
        else { rig.manager.GameOverUI(); rig.manager.rewards50Coins(); }
        int expected = levelCompleted ? 130 : 80;
        var button = levelCompleted ? rig.manager.rewards100Button : rig.manager.rewards50Button;
        var message = levelCompleted ? rig.manager.coin100ReceivedMsg : rig.manager.coin50ReceivedMsg;
        var total = levelCompleted ? rig.manager.totalCoinText : rig.manager.totalCoinGOText;
        Assert.Equal(expected, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal(expected.ToString(), total.GetComponent<Text>().text);
        Assert.False(button.activeSelf);
        Assert.True(message.activeInHierarchy);
        // At 60 frames a second, 125 frames are just over two seconds, enough for the message to
        // have gone.
        rig.rt.Run(125);
        Assert.False(message.activeSelf);
    }

    [Fact]
    public void With_no_video_the_message_shows_for_two_seconds_and_the_button_stays()
    {
        var rig = FlowSceneRig.Start(5);
        rig.manager.LevelCompletedUI();
        rig.Click("Video100Button");
        rig.rt.Run(2);
        Assert.True(rig.manager.noAdsMsg.activeInHierarchy);
        // The button has to stay, unlike after a paid-out video, so that the player can ask again.
        Assert.True(rig.manager.rewards100Button.activeInHierarchy);
        rig.rt.Run(125);
        Assert.False(rig.manager.noAdsMsg.activeSelf);
    }
}
