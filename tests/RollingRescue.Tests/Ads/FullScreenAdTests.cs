/*
 * Drives interstitials and rewarded videos on the simulated network frame by frame, through
 * loading, showing, closing and paying out. Record writes an ad's events to a list, so the tests
 * can compare their exact order. Events arrive on the frame after they are raised, which is why
 * many tests run one more frame before reading the list. Frame counts include the frame that
 * already passes while the ad is being shown.
 */
using System.Numerics;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

[RunsInParallel]
public class FullScreenAdTests
{
    /// <summary>
    /// Returns with the ad open and one frame of it already shown, which the caller must count in
    /// its timing.
    /// </summary>
    static InterstitialAd ShownInterstitial(Runtime rt, List<string> log)
    {
        var ad = new InterstitialAd("unit");
        Record(ad, log);
        ad.LoadAd(new AdRequest());
        rt.Run(OneSecond + 1);
        ad.Show();
        rt.Run(1);
        return ad;
    }

    static Vector2 Centre(OverlayBox b) => b.topLeft + b.size / 2;

    [Fact]
    public void The_interstitial_close_button_appears_after_two_seconds()
    {
        var rt = Started();
        var log = new List<string>();
        var ad = ShownInterstitial(rt, log);
        Assert.DoesNotContain("Close", Texts());

        // Together with the frame already shown this stops one frame short of two seconds. The
        // click on the close button comes too early and must do nothing.
        rt.Run(2 * OneSecond - 2, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        Assert.True(ad.isShowing);
        Assert.DoesNotContain("Close", Texts());
        Assert.Contains("Close in 1", Texts());

        rt.Run(1);
        Assert.Contains("Close", Texts());
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        Assert.False(ad.isShowing);
        // The closed event is delivered a frame after the ad stops showing.
        rt.Run(1);
        Assert.Equal(new[] { "loaded", "opening", "closed" }, log);
    }

    [Theory]
    [InlineData(GameKey.Back)]
    [InlineData(GameKey.Confirm)]
    public void Escape_or_enter_closes_the_ad(GameKey key)
    {
        var rt = Started();
        var video = ShowVideo(rt);
        // Unlike the interstitial's close button, the keys need no two-second wait here: the video
        // has been open for only a frame.
        rt.Run(1, InputEvent.Down(key), InputEvent.Up(key));
        Assert.False(video.isShowing);
        Assert.False(Network.IsBlocking);
    }

    [Fact]
    public void The_close_button_works_with_the_pointer_only_when_pressed_and_released_on_it()
    {
        var rt = Started();
        var video = ShowVideo(rt);
        var close = Centre(FullScreenAdLayout.CloseButton);
        // A press that starts on the card and ends on the close button does not count as a click.
        rt.Run(1, InputEvent.PointerDown(Centre(FullScreenAdLayout.Card)), InputEvent.PointerUp(close));
        Assert.True(video.isShowing);
        rt.Run(1, InputEvent.PointerDown(close), InputEvent.PointerUp(close));
        Assert.False(video.isShowing);
    }

    [Fact]
    public void A_watched_video_pays_out_once_then_closes()
    {
        var rt = Started();
        var log = new List<string>();
        var video = ShowVideo(rt, log);
        rt.Run(5 * OneSecond);
        Assert.Contains("Reward earned!", Texts());
        // Playing on for three seconds past the reward must not raise it again.
        rt.Run(3 * OneSecond);
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        rt.Run(1);
        Assert.Equal(new[] { "loaded", "opening", "started", "rewarded", "closed" }, log);
    }

    [Fact]
    public void The_reward_comes_after_five_seconds_of_video()
    {
        var rt = Started();
        var log = new List<string>();
        var video = ShowVideo(rt, log);     // one frame of video already seen
        // One frame already seen plus five seconds less two frames leaves the video a single frame
        // short of the reward.
        rt.Run(5 * OneSecond - 2);
        Assert.Contains("Reward in 1 s", Texts());
        rt.Run(1);
        Assert.True(video.rewardEarned);
        Assert.DoesNotContain("rewarded", log);     // raised now, delivered next frame
        rt.Run(1);
        Assert.Equal(1, log.Count(e => e == "rewarded"));
    }

    [Fact]
    public void A_video_closed_early_raises_only_closed()
    {
        var rt = Started();
        var log = new List<string>();
        ShowVideo(rt, log);
        rt.Run(4 * OneSecond);
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        // A long wait after closing would bring out a reward that was still counting down.
        rt.Run(10 * OneSecond);
        Assert.Equal(new[] { "loaded", "opening", "started", "closed" }, log);
    }

    [Fact]
    public void Learn_more_leaves_for_the_advertiser_and_ends_the_ad_without_a_reward()
    {
        var rt = Started();
        var opened = new List<string>();
        // Collects the link in a list instead of opening it.
        rt.openUrl = opened.Add;
        Network.houseAd.link = "https://example.org/rolling-rescue";
        var log = new List<string>();
        var video = ShowVideo(rt, log);
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.LearnMoreButtonName));
        Assert.False(video.isShowing);
        rt.Run(10 * OneSecond);
        // Leaving is reported before closing, and no rewarded event appears even after ten more
        // seconds.
        Assert.Equal(new[] { "loaded", "opening", "started", "left", "closed" }, log);
        Assert.Equal(new[] { "https://example.org/rolling-rescue" }, opened);
    }

    [Fact]
    public void A_shown_ad_is_used_up_and_a_second_one_cannot_open_over_it()
    {
        var rt = Started();
        var other = new InterstitialAd("unit");
        // Requested before the video is shown, so it loads during the same wait and is ready when
        // its Show is refused.
        other.LoadAd(new AdRequest());
        var video = ShowVideo(rt);
        Assert.False(video.IsLoaded());
        other.Show();
        Assert.Same(video, Network.showing);
        // The refused Show must not use up the loaded ad.
        Assert.True(other.IsLoaded());
    }

    [Fact]
    public void The_next_video_may_load_while_one_shows()
    {
        var rt = Started();
        var video = ShowVideo(rt);
        // Asks the same instance for its next video while the current one is open; the load must
        // neither close nor replace what is showing.
        video.LoadAd(new AdRequest(), "unit");
        rt.Run(OneSecond);
        Assert.True(video.isShowing);
        Assert.True(video.IsLoaded());
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        // Shown straight after the close with no new load, so only the video loaded meanwhile can
        // be playing.
        video.Show();
        Assert.True(video.isShowing);
    }

    [Fact]
    public void A_video_that_has_not_loaded_does_not_show()
    {
        var rt = Started(AdFill.NoFill);
        var video = RewardedVideoAd.Instance;
        video.LoadAd(new AdRequest(), "unit");
        rt.Run(OneSecond + 1);
        video.Show();
        Assert.False(video.isShowing);
        Assert.False(Network.IsBlocking);
    }

    [Fact]
    public void The_overlay_takes_its_button_clicks_and_lets_others_through_when_no_ad_is_open()
    {
        var rt = Started();
        // HandleInput returns whether the overlay took the input; with no ad open the click is
        // left for the game.
        Assert.False(Network.HandleInput(InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName)));
        ShowVideo(rt);
        Assert.True(Network.HandleInput(InputEvent.ClickOn(SimulatedAdNetwork.LearnMoreButtonName)));
        Assert.False(Network.IsBlocking);
        Assert.False(Network.HandleInput(InputEvent.Down(GameKey.Jump)));
    }
}
