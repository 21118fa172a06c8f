/*
 * Covers the two video rewards on the level board, coins and a life, when the video is watched,
 * closed early or not available. The rig supplies a simulated ad network with a chosen fill, and
 * the tests compare the saved values with the texts and messages on screen. Note the two clocks:
 * the rig's own run takes seconds, while the runtime's takes frames.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class BoardRewardsTests
{
    [Fact]
    public void A_watched_video_grants_50_coins_once_per_visit_and_saves_them()
    {
        var rig = BoardRig.Open(saved: (GameConstant.COIN_QRT, 20));
        rig.WaitForVideo();
        rig.Click("Rewards50Button");
        rig.WatchVideo();
        Assert.Equal(70, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal("70", rig.Text("totalCoinText"));
        Assert.False(rig.Shown("Rewards50Button"));
        Assert.True(rig.Shown("coin50ReceivedMsg"));
        // The message stays up for two seconds; 2.1 seconds is 126 frames, just past its end.
        rig.Run(2.1f);
        Assert.False(rig.Shown("coin50ReceivedMsg"));

        // Loading the scene again counts as a new visit: the offer returns, and the total of 70 is
        // read back from the store.
        rig.rt.LoadSceneNow(SceneNames.HomePageScene2);
        rig.WaitForBoard();
        Assert.True(rig.Shown("Rewards50Button"));
        Assert.Equal("70", rig.Text("totalCoinText"));
    }

    [Fact]
    public void A_watched_video_grants_one_life_over_the_shown_count_and_saves_it()
    {
        var rig = BoardRig.Open(saved: (GameConstant.TOTAL_LIFES, 1));
        rig.WaitForVideo();
        rig.Click("RewardsLifeButton");
        rig.WatchVideo();
        // The board showed 3 (the floor), so the reward makes it 4.
        Assert.Equal(4, rig.Saved(GameConstant.TOTAL_LIFES));
        Assert.Equal("4", rig.Text("lifeText"));
        Assert.False(rig.Shown("RewardsLifeButton"));
        Assert.True(rig.Shown("Rewards50Button"));
        Assert.True(rig.Shown("plusLife"));
        rig.Run(2.1f);
        Assert.False(rig.Shown("plusLife"));
    }

    [Theory]
    [InlineData("Rewards50Button")]
    [InlineData("RewardsLifeButton")]
    public void With_no_video_the_board_says_so_for_two_seconds_and_keeps_the_offer(string button)
    {
        var rig = BoardRig.Open(AdFill.NoFill);
        rig.Run(2);
        rig.Click(button);
        // The refusal is not up in the frame of the click itself; it takes one more frame to
        // appear.
        Assert.False(rig.Shown("noAdsMsg"));
        rig.rt.Run(1);
        Assert.True(rig.Shown("noAdsMsg"));
        Assert.True(rig.Shown(button));
        rig.Run(2.1f);
        Assert.False(rig.Shown("noAdsMsg"));
        Assert.Equal("0", rig.Text("totalCoinText"));
        Assert.Equal("3", rig.Text("lifeText"));
        // The board shows 0 coins and 3 lives without writing them, so a refused reward must leave
        // neither key in the store.
        Assert.DoesNotContain(rig.rt.store.Snapshot(), kv => kv.Key is GameConstant.COIN_QRT or GameConstant.TOTAL_LIFES);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_offer_stays()
    {
        var rig = BoardRig.Open();
        rig.WaitForVideo();
        rig.Click("Rewards50Button");
        // One second is well short of the 5.2 seconds the rig waits when it wants the reward.
        rig.Run(1);
        rig.Click(SimulatedAdNetwork.CloseButtonName);
        rig.rt.Run(3);
        Assert.Equal(0, rig.Saved(GameConstant.COIN_QRT));
        Assert.True(rig.Shown("Rewards50Button"));
        Assert.False(rig.Shown("noAdsMsg"));
    }

    [Fact]
    public void The_character_dispatcher_carries_id_7_on_the_object_the_cards_look_up()
    {
        var rig = BoardRig.Open();
        var dispatcher = rig.Obj("RewardsVideoPlayer").GetComponent<RollingRescue.Game.Services.RewardsManager>();
        Assert.Equal(7, dispatcher.rewardsID);
        Assert.True(rig.Shown("RewardsVideoPlayer"));
    }
}
