/*
 * Follows a reward request from the button press to what the level board receives. A press starts
 * the video, the ad events set the static flags in RewardsUtil, and the dispatcher reads them once
 * the game runs again and calls the board. In these tests id 5 grants fifty coins, id 6 a life and
 * id 7 the character unlock. The flags outlive a scene, so each RewardSceneRig clears them when it
 * is constructed.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

public class RewardsManagerTests
{
    [Fact]
    public void A_video_watched_to_the_end_grants_exactly_one_reward()
    {
        var s = new RewardSceneRig(AdFill.Fill, 5).Loaded();
        s.Press(5);
        Assert.True(Network.IsBlocking);
        s.rt.Run(5 * OneSecond + 1);
        Assert.Equal(0, s.board.coins50);       // the game is held until the player closes the video
        s.Close();
        s.rt.Run(1);
        Assert.Equal(1, s.board.coins50);
        Assert.True(RewardsUtil.isIntrepted);   // the closed event's flag waits for the next press
        // The watched video must be used up by its first grant; three more seconds would show a
        // repeated one.
        s.rt.Run(3 * OneSecond);
        Assert.Equal(1, s.board.coins50);
        Assert.False(s.dispatchers[5].isRewardsVideoInitiated);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_ends_the_request()
    {
        var s = new RewardSceneRig(AdFill.Fill, 5).Loaded();
        s.Press(5);
        s.rt.Run(3 * OneSecond);
        s.Close();
        // Longer than the two seconds of video that were left, so a late reward would be seen.
        s.rt.Run(OneSecond * 6);
        Assert.Equal(0, s.board.coins50);
        Assert.Equal(0, s.board.noAds);
        Assert.False(s.dispatchers[5].isRewardsVideoInitiated);
        // Here the dispatcher ended the request because of this flag and cleared it, whereas after
        // a completed video it stays set.
        Assert.False(RewardsUtil.isIntrepted);
    }

    [Fact]
    public void Learning_more_from_the_video_grants_nothing()
    {
        var s = new RewardSceneRig(AdFill.Fill, 6).Loaded();
        s.Press(6);
        s.rt.Run(2 * OneSecond);
        s.rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.LearnMoreButtonName));
        s.rt.Run(6 * OneSecond);
        Assert.Equal(0, s.board.lives);
        Assert.False(s.dispatchers[6].isRewardsVideoInitiated);
        Assert.Contains("HandleRewardBasedVideoLeftApplication event received", Debug.Lines);
    }

    [Theory]
    [InlineData(AdFill.NoFill)]
    [InlineData(AdFill.Fail)]
    public void With_no_video_the_no_video_message_shows_on_the_frame_after_the_press(AdFill fill)
    {
        var s = new RewardSceneRig(fill, 5).Loaded();
        s.Press(5);
        Assert.False(Network.IsBlocking);
        // The press only starts the request; the dispatcher reports the missing video on its next
        // frame.
        Assert.Equal(0, s.board.noAds);
        s.rt.Run(1);
        Assert.Equal(1, s.board.noAds);
        Assert.Equal(0, s.board.coins50);
        s.rt.Run(2 * OneSecond);
        Assert.Equal(1, s.board.noAds);
    }

    [Fact]
    public void A_press_before_the_video_has_loaded_says_so_and_the_next_press_plays_it()
    {
        // Loaded is left out on purpose: ten frames are too few for the video to arrive.
        var s = new RewardSceneRig(AdFill.Fill, 5);
        s.rt.Run(10);
        s.Press(5);
        s.rt.Run(1);
        Assert.Equal(1, s.board.noAds);
        Assert.False(Network.IsBlocking);
        // The first request ended with its message, so the button can be pressed again once the
        // load is done.
        s.rt.Run(OneSecond);
        s.Press(5);
        Assert.True(RewardedVideoAd.Instance.isShowing);
    }

    [Fact]
    public void A_failed_load_sets_interrupted_and_the_next_press_clears_it_first()
    {
        var s = new RewardSceneRig(AdFill.Fail, 5).Loaded();
        Assert.True(RewardsUtil.isIntrepted);
        // Changing the fill does not load anything by itself, so the press still finds no video.
        // If the flag from the failed load survived the press, the request would end without the
        // message.
        SimulatedAdNetwork.Configure(AdFill.Fill);
        s.Press(5);
        s.rt.Run(1);
        Assert.Equal(1, s.board.noAds);     // not ended silently by the old failure
    }

    /// <summary>
    /// Both dispatchers see the same static flags, so only the one whose request was started may
    /// act on them.
    /// </summary>
    [Fact]
    public void Of_two_dispatchers_only_the_pressed_one_acts()
    {
        var s = new RewardSceneRig(AdFill.Fill, 5, 6).Loaded();
        s.Press(6);
        s.rt.Run(5 * OneSecond + 1);
        s.Close();
        s.rt.Run(2);
        Assert.Equal(1, s.board.lives);
        Assert.Equal(0, s.board.coins50);
        Assert.False(s.dispatchers[5].isRewardsVideoInitiated);
    }

    [Fact]
    public void The_character_video_sets_the_unlock_flag()
    {
        var s = new RewardSceneRig(AdFill.Fill, 7).Loaded();
        s.Press(7);
        s.rt.Run(5 * OneSecond + 1);
        s.Close();
        s.rt.Run(1);
        Assert.True(GameConstant.isPlayerUnlockByVideoRewarded);
    }

    [Fact]
    public void Away_from_the_level_board_the_character_video_unlocks_nothing()
    {
        var s = new RewardSceneRig(AdFill.Fill, 7);
        s.rt.LoadScene("Game", scene =>
        {
            s.Build(new[] { 7 })(scene);
            // Switched off inside the scene builder, so the board is inactive from the first frame
            // while the dispatcher and button still work.
            s.board.gameObject.SetActive(false);
        });
        s.Loaded();
        s.Press(7);
        s.rt.Run(5 * OneSecond + 1);
        s.Close();
        s.rt.Run(2);
        Assert.False(GameConstant.isPlayerUnlockByVideoRewarded);
        Assert.False(s.dispatchers[7].isRewardsVideoInitiated);
        // The watched flag is used up even though nothing was unlocked, so it cannot pay out for a
        // later request.
        Assert.False(RewardsUtil.isWatched);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void A_reward_without_a_handler_plays_the_video_and_grants_nothing(int id)
    {
        var s = new RewardSceneRig(AdFill.Fill, id).Loaded();
        s.Press(id);
        Assert.True(Network.IsBlocking);
        s.rt.Run(5 * OneSecond + 1);
        s.Close();
        s.rt.Run(2);
        // The request still ends normally, without a grant and without the no-video message.
        Assert.Equal((0, 0, 0), (s.board.coins50, s.board.lives, s.board.noAds));
        Assert.False(GameConstant.isPlayerUnlockByVideoRewarded);
        Assert.False(s.dispatchers[id].isRewardsVideoInitiated);
    }

    [Fact]
    public void A_press_logs_its_two_lines_and_takes_the_reward_id()
    {
        var s = new RewardSceneRig(AdFill.Fill, 6).Loaded();
        // Drops the lines logged while the video loaded. The opened event has not been delivered
        // after the single frame of the press, so exactly two lines remain.
        Debug.Clear();
        s.Press(6);
        Assert.Equal(new[] { "*** continueWithVideo", "*** onPlayRewardsVideo" }, Debug.Lines);
        Assert.Equal(6, RewardsUtil.rewardsID);
    }
}
