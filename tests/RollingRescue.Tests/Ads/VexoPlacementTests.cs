/*
 * Exercises the three ad placement components: interstitial, rewarded video and banner. The
 * interstitial and video tests compare the lines that the event handlers log, so a missing,
 * repeated or misordered event shows up as a different list. InterstitialScene builds a scene with
 * only that component, while the video tests use RewardSceneRig, mostly without any reward ids so
 * that no dispatcher consumes the flags.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

public class VexoPlacementTests
{
    /// <summary>
    /// Keeps only the lines of the event handlers, in the order they were logged.
    /// </summary>
    static List<string> HandlerLines() => Debug.Lines.Where(l => l.StartsWith("Handle")).ToList();

    static VexoInterstitialScript InterstitialScene(out Runtime rt, AdFill fill = AdFill.Fill)
    {
        // This scene does not go through the RewardSceneRig constructor, which otherwise clears
        // the static flags.
        RewardSceneRig.ClearFlags();
        VexoInterstitialScript script = null;
        rt = NewRuntime(fill, s => script = s.Add(new GameObject("InterstitialAd")).AddComponent<VexoInterstitialScript>());
        // One frame lets the component start before a test calls it.
        rt.Run(1);
        return script;
    }

    [Fact]
    public void The_interstitial_is_requested_once_per_component()
    {
        var script = InterstitialScene(out var rt);
        script.LoadInterstitial();
        var first = script.interstitial;
        // Called again while the first ad is still loading, and once more below when it has
        // loaded; neither call may replace the ad or raise a second loaded event.
        script.LoadInterstitial();
        rt.Run(OneSecond + 1);
        script.LoadInterstitial();
        Assert.Same(first, script.interstitial);
        Assert.Equal(new[] { "HandleInterstitialLoaded event received" }, HandlerLines());
    }

    [Fact]
    public void A_loaded_interstitial_shows_half_a_second_after_it_is_asked_for_and_holds_the_game()
    {
        var script = InterstitialScene(out var rt);
        script.LoadInterstitial();
        rt.Run(OneSecond + 1);
        script.ShowInterstitial();
        // The wait is 30 frames: nothing is open after 29, and the next one opens the ad.
        rt.Run(29);
        Assert.False(Network.IsBlocking);
        rt.Run(1);
        Assert.True(script.interstitial.isShowing);
        int frame = Time.frameCount;
        rt.Run(2 * OneSecond);
        // The game's frame count stands still for the two seconds the ad is open, which shows that
        // the game is held.
        Assert.Equal(frame, Time.frameCount);
        rt.Run(1, InputEvent.Down(GameKey.Back));
        rt.Run(1);
        Assert.Equal(new[]
        {
            "HandleInterstitialLoaded event received",
            "HandleInterstitialOpened event received",
            "HandleInterstitialClosed event received",
        }, HandlerLines());
    }

    /// <summary>
    /// The three rows are an ad never requested, one still loading when the half second is up, and
    /// one the network cannot fill.
    /// </summary>
    [Theory]
    [InlineData(false, AdFill.Fill)]
    [InlineData(true, AdFill.Fill)]
    [InlineData(true, AdFill.NoFill)]
    public void An_interstitial_not_ready_after_half_a_second_is_skipped(bool requested, AdFill fill)
    {
        var script = InterstitialScene(out var rt, fill);
        if (requested) script.LoadInterstitial();
        script.ShowInterstitial();
        rt.Run(29);
        Assert.DoesNotContain("Interstitial is not ready yet", Debug.Lines);
        rt.Run(1);
        Assert.Contains("Interstitial is not ready yet", Debug.Lines);
        // In the second row the ad finishes loading during this time and must not open late.
        rt.Run(2 * OneSecond);
        Assert.False(Network.IsBlocking);
    }

    [Theory]
    [InlineData(AdFill.NoFill, Ad.NoFillMessage)]
    [InlineData(AdFill.Fail, Ad.NetworkErrorMessage)]
    public void Failed_loads_are_logged_with_the_network_message(AdFill fill, string message)
    {
        var script = InterstitialScene(out var rt, fill);
        script.LoadInterstitial();
        rt.Run(2 * OneSecond);
        Assert.Contains("HandleInterstitialFailedToLoad event received with message: " + message, Debug.Lines);
        // RewardLines starts a runtime of its own with the same fill, so the interstitial's lines
        // have to be checked before this call.
        Assert.Contains("HandleRewardBasedVideoFailedToLoad event received with message: " + message, RewardLines(fill));
    }

    static List<string> RewardLines(AdFill fill)
    {
        var s = new RewardSceneRig(fill).Loaded();
        // A failed load counts as an interruption and never as a watched video.
        Assert.True(RewardsUtil.isIntrepted);
        Assert.False(RewardsUtil.isWatched);
        return HandlerLines();
    }

    [Fact]
    public void Learning_more_from_an_interstitial_is_logged()
    {
        var script = InterstitialScene(out var rt);
        script.LoadInterstitial();
        rt.Run(OneSecond + 1);
        script.ShowInterstitial();
        // Thirty frames of waiting and one with the ad open.
        rt.Run(31);
        Assert.True(Network.IsBlocking);
        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.LearnMoreButtonName));
        rt.Run(1);
        Assert.Contains("HandleInterstitialLeftApplication event received", HandlerLines());
        Assert.False(Network.IsBlocking);
    }

    [Fact]
    public void A_watched_video_logs_its_events_and_sets_both_flags()
    {
        // With no ids there is no dispatcher to clear the flags, so they can be read as the
        // handlers left them.
        var s = new RewardSceneRig().Loaded();
        s.video.playRewardsVideo();
        s.rt.Run(5 * OneSecond + 1);
        // The reward is already noted while the video is still open; the interrupted flag comes
        // only with the closed event.
        Assert.True(RewardsUtil.isWatched);
        Assert.False(RewardsUtil.isIntrepted);
        s.Close();
        s.rt.Run(1);
        Assert.True(RewardsUtil.isIntrepted);
        Assert.Equal(new[]
        {
            "HandleRewardBasedVideoLoaded event received",
            "HandleRewardBasedVideoOpened event received",
            "HandleRewardBasedVideoStarted event received",
            "HandleRewardBasedVideoClosed event received",
        }, HandlerLines());
        s.rt.Run(OneSecond);
        Assert.True(RewardedVideoAd.Instance.IsLoaded());   // the reward asked for the next video
    }

    /// <summary>
    /// The video ad is one shared instance, but every scene load creates a new placement. If an old
    /// placement stayed subscribed, or one subscribed twice, a handler would log its line more than
    /// once.
    /// </summary>
    [Fact]
    public void After_many_videos_and_scene_loads_each_event_runs_each_handler_once()
    {
        var s = new RewardSceneRig().Loaded();
        for (int i = 0; i < 3; i++)
        {
            s.video.playRewardsVideo();
            s.rt.Run(5 * OneSecond + 1);
            s.Close();
            s.rt.Run(OneSecond + 1);
            // Build also points s.video at the new placement, so the next round plays through the
            // current scene.
            s.rt.LoadScene("Again" + i, s.Build(Array.Empty<int>()));
            s.rt.Run(OneSecond + 1);
        }
        Debug.Clear();
        s.video.playRewardsVideo();
        s.rt.Run(2);
        Assert.Equal(new[]
        {
            "HandleRewardBasedVideoOpened event received",
            "HandleRewardBasedVideoStarted event received",
        }, HandlerLines());
    }

    [Fact]
    public void Is_video_loaded_asks_for_a_video_when_none_is_ready()
    {
        var s = new RewardSceneRig(AdFill.NoFill).Loaded();
        SimulatedAdNetwork.Configure(AdFill.Fill);
        // The answer is false because the earlier load got no fill, but the call itself requests a
        // new video, which is ready a second later.
        Assert.False(s.video.isVideoLoaded());
        s.rt.Run(OneSecond);
        Assert.True(s.video.isVideoLoaded());
    }

    [Fact]
    public void The_banner_shows_while_its_scene_lives_and_goes_with_it()
    {
        var rt = NewRuntime(AdFill.Fill, s => s.Add(new GameObject("BannerAd")).AddComponent<VexoBannerScript>());
        rt.Run(OneSecond + 1);
        Assert.Contains(Drawn(), i => i.kind == OverlayItemKind.Image && i.image == "ball");
        // An empty scene replaces the banner's scene. Both the drawing and the network's list of
        // live ads must lose the banner.
        rt.LoadScene("Other", _ => { });
        Assert.Empty(Drawn());
        Assert.Empty(Network.liveAds.OfType<BannerAd>());
    }
}
