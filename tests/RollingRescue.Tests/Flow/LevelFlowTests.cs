/*
 * Checks what the start and the end of a level do to the scene and to the store. The start tests
 * save a level number and look at the layout, background and ad request that come of it. The
 * completion tests set the ball's counters, call LevelCompletedUI and read back stars, level
 * status, coins, lives and play count along with the screens shown. The play count ties the two
 * together: a level's start uses it to decide on an ad request, and its end changes it.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Flow;

public class LevelFlowStartTests
{
    [Theory]
    [InlineData(1, 1, "Background1")]
    [InlineData(10, 10, "Background1")]
    [InlineData(20, 20, "Background2")]
    [InlineData(21, 21, "Background3")]
    [InlineData(50, 50, "Background5")]
    [InlineData(0, 1, "Background1")]
    [InlineData(-4, 1, "Background1")]
    public void The_saved_level_picks_its_layout_and_the_background_of_its_group(int saved, int played, string background)
    {
        // Levels come in groups of ten, so the background is (played - 1) / 10 + 1: level 20 gives
        // 2, level 21 gives 3 and level 50 gives 5. A saved 0 or -4 is played as level 1.
        var rig = FlowSceneRig.Start(saved);
        Assert.Equal(played, rig.bird.runningLevel);
        Assert.True(rig.Active("Level" + played));
        // The loop goes through the five backgrounds, so a second one left active fails as surely
        // as a wrong one.
        for (int group = 1; group <= 5; group++)
            Assert.Equal("Background" + group == background, rig.Active("Background" + group));
        Assert.Contains("selectedLevel : " + played, Debug.Lines);
        Assert.True(rig.Active("InGameCanvas"));
        Assert.False(rig.Active("gameOverCanvas"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_interstitial_is_requested_only_in_a_level_whose_end_shows_one(int playCount, bool requested)
    {
        // A stored 1 means that the end of this level is the second of a pair and shows the ad, so
        // the ad is requested at the start to have time to load.
        var rig = FlowSceneRig.Start(2, (SaveKeys.PLAY_COUNT, playCount));
        Assert.Equal(requested, rig.interstitial.interstitial != null);
    }
}

public class LevelCompletionTests
{
    [Fact]
    public void Level_ends_alternate_the_play_count_and_every_second_one_shows_the_interstitial()
    {
        var rig = FlowSceneRig.Start(1);
        rig.manager.LevelCompletedUI();
        Assert.Equal(1, rig.Saved(SaveKeys.PLAY_COUNT));
        rig.rt.Run(60);
        // Neither the log line nor an ad may appear, which shows that the first end did not even
        // try to show one.
        Assert.DoesNotContain("Interstitial is not ready yet", Debug.Lines);
        Assert.Null(Ads.AdTestRig.Network.showing);

        rig.Click("NextButton");
        // The reloaded scene finds a play count of 1 and requests the ad; a second and two frames
        // give it time to load. The game over then counts as the second end, takes the count back
        // to 0 and shows the ad within 40 frames.
        rig.rt.Run(Ads.AdTestRig.OneSecond + 2);
        Assert.NotNull(rig.interstitial.interstitial);
        rig.manager.GameOverUI();
        Assert.Equal(0, rig.Saved(SaveKeys.PLAY_COUNT));
        rig.rt.Run(40);
        Assert.NotNull(Ads.AdTestRig.Network.showing);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(13, 0, true)]
    [InlineData(43, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(23, -1, false)]
    public void The_rate_us_panel_shows_at_the_first_completion_of_a_third_level_of_a_group(int level, int stored, bool shown)
    {
        // A stored -1 marks the panel as already shown. Level 23 is the third of its group but
        // starts with -1, so it stays hidden; level 4 is not a third level and leaves the 0 alone.
        var rig = FlowSceneRig.Start(level, (SaveKeys.RATEUS_PANEL_COUNT, stored));
        rig.manager.LevelCompletedUI();
        Assert.Equal(shown, rig.Active("rateUsPanel"));
        Assert.Equal(shown || stored == -1 ? -1 : 0, rig.Saved(SaveKeys.RATEUS_PANEL_COUNT));
    }

    [Fact]
    public void The_rate_us_panel_never_shows_again_once_it_has_shown()
    {
        var rig = FlowSceneRig.Start(3);
        rig.manager.LevelCompletedUI();
        rig.Click("RateLaterButton");
        Assert.False(rig.Active("rateUsPanel"));
        // The level is written straight to the store so that the restart loads 13, another third
        // level, where only the stored mark can keep the panel away.
        rig.rt.store.SetInt(GameConstant.SELECTED_LEVEL, 13);
        rig.Click("RestartButton");
        rig.rt.Run(1);
        rig.manager.LevelCompletedUI();
        Assert.False(rig.Active("rateUsPanel"));
    }

    [Theory]
    [InlineData(3, 2, 2, "star2")]
    [InlineData(0, 0, 1, "star1")]
    [InlineData(1, 3, 3, "star3")]
    [InlineData(0, 4, 4, "star3")]
    public void Stars_store_this_runs_count_at_least_one_replacing_any_earlier_value(int before, int taken, int stored, string shown)
    {
        // The new count replaces a better one, so 3 becomes 2, and a run with no stars still
        // stores 1. Four stars are stored as 4 but shown as star3: the display stops at three, the
        // saved value does not.
        var rig = FlowSceneRig.Start(7, (SaveKeys.Stars(7), before));
        rig.bird.starCounts = taken;
        rig.manager.LevelCompletedUI();
        Assert.Equal(stored, rig.Saved(SaveKeys.Stars(7)));
        foreach (var star in new[] { "star1", "star2", "star3" }) Assert.Equal(star == shown, rig.Active(star));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Completion_opens_the_next_level_only_if_it_is_locked(int nextBefore, int nextAfter)
    {
        // Only 0 is raised to 1. A stored 2 has to survive, or playing level 7 again would take
        // the completed mark from level 8.
        var rig = FlowSceneRig.Start(7, (SaveKeys.LevelStatus(8), nextBefore));
        rig.manager.LevelCompletedUI();
        Assert.Equal(2, rig.Saved(SaveKeys.LevelStatus(7)));
        Assert.Equal(nextAfter, rig.Saved(SaveKeys.LevelStatus(8)));
    }

    [Fact]
    public void Completion_saves_coins_and_lives_and_shows_the_counts()
    {
        var rig = FlowSceneRig.Start(5);
        rig.bird.coinCounts = 12;
        rig.bird.totalCoinCounts = 90;
        rig.bird.totalLives = 4;
        rig.manager.LevelCompletedUI();
        Assert.Equal(90, rig.Saved(GameConstant.COIN_QRT));
        // Completion saves the lives, whereas a game over leaves the stored ones as they were.
        Assert.Equal(4, rig.Saved(GameConstant.TOTAL_LIFES));
        Assert.True(rig.Active("levelCompletedCanvas"));
        Assert.False(rig.Active("InGameCanvas"));
        Assert.Equal("12", rig.manager.coinEarnedText.GetComponent<Text>().text);
        Assert.Equal("90", rig.manager.totalCoinText.GetComponent<Text>().text);
    }

    [Fact]
    public void The_last_level_shows_the_final_screen_and_writes_nothing_for_a_level_after_it()
    {
        var rig = FlowSceneRig.Start(50);
        rig.bird.starCounts = 2;
        rig.manager.LevelCompletedUI();
        Assert.True(rig.Active("allLevelsCompletedCanvas"));
        Assert.False(rig.Active("levelCompletedCanvas"));
        Assert.Equal(2, rig.Saved(SaveKeys.Stars(50)));
        Assert.Equal(2, rig.Saved(SaveKeys.LevelStatus(50)));
        // A key for a level past the last would end in _51, so none may exist, while level 50
        // still gets its own stars and status.
        Assert.DoesNotContain(rig.AllSaved().Keys, k => k.EndsWith("_51"));
    }
}
