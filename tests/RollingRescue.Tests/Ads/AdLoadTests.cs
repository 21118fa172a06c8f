/*
 * Checks how ad requests are answered, stepping a runtime frame by frame and comparing ad states
 * and recorded events. The tests share one timing rule: a request is answered after one second of
 * game time, 60 frames here, and its event is raised one frame later. AdTestRig supplies the
 * runtime and network, and its Record turns events into strings, so whole sequences can be
 * compared. Handlers are attached before LoadAd so that no event is missed.
 */
using RollingRescue.Ads;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

[RunsInParallel]
public class AdLoadTests
{
    [Theory]
    [InlineData(AdFill.Fill, AdLoadState.Loaded, "loaded")]
    [InlineData(AdFill.NoFill, AdLoadState.Failed, "failed: " + Ad.NoFillMessage)]
    [InlineData(AdFill.Fail, AdLoadState.Failed, "failed: " + Ad.NetworkErrorMessage)]
    public void A_load_answers_after_one_second_of_game_time(AdFill fill, AdLoadState end, string evt)
    {
        var rt = Started(fill);
        var ad = new InterstitialAd("unit");
        var log = new List<string>();
        Record(ad, log);
        ad.LoadAd(new AdRequest());

        // After 59 frames the request is still open, the 60th changes the state, and the 61st
        // raises the event.
        rt.Run(OneSecond - 1);
        Assert.Equal(AdLoadState.Loading, ad.loadState);
        rt.Run(1);
        Assert.Equal(end, ad.loadState);
        Assert.Empty(log);            // the event waits for the next frame
        rt.Run(1);
        Assert.Equal(new[] { evt }, log);
        Assert.Equal(fill == AdFill.Fill, ad.IsLoaded());
    }

    [Fact]
    public void Latency_counts_game_time_not_frames()
    {
        var rt = Started();
        var ad = new InterstitialAd("unit");
        ad.LoadAd(new AdRequest());
        // Nine frames of 0.1 s make 0.9 s, and the tenth completes the second; a count of 60
        // frames would still be waiting.
        for (int i = 0; i < 9; i++) rt.Frame(0.1f);
        Assert.False(ad.IsLoaded());
        rt.Frame(0.1f);
        Assert.True(ad.IsLoaded());
    }

    [Fact]
    public void A_second_request_while_loading_is_not_sent()
    {
        var rt = Started();
        var ad = new InterstitialAd("unit");
        var log = new List<string>();
        Record(ad, log);
        ad.LoadAd(new AdRequest());
        rt.Run(30);
        ad.LoadAd(new AdRequest());
        // This is frame 61 from the first request but only 31 from the second, so being loaded
        // shows that the second one did not restart the wait.
        rt.Run(31);
        Assert.True(ad.IsLoaded());
        // A second request, had it been sent, would have been answered at frame 90. Running on to
        // frame 121 leaves time for a duplicate event to show up.
        rt.Run(OneSecond);
        Assert.Equal(new[] { "loaded" }, log);
    }

    [Theory]
    [InlineData(false, "unit", Ad.NotInitialisedMessage)]
    [InlineData(true, "", Ad.NoUnitIdMessage)]
    [InlineData(true, null, Ad.NoUnitIdMessage)]
    public void A_request_that_cannot_be_sent_fails_on_the_next_frame(bool initialise, string unit, string message)
    {
        var rt = NewRuntime();
        if (initialise) SimulatedAdNetwork.Initialize(null);
        else Network.AttachTo(rt);
        var ad = new InterstitialAd(unit);
        var log = new List<string>();
        Record(ad, log);
        ad.LoadAd(new AdRequest());
        rt.Run(1);
        Assert.Equal(new[] { "failed: " + message }, log);
    }

    [Fact]
    public void The_fill_in_force_when_asked_decides_the_answer()
    {
        var rt = Started(AdFill.NoFill);
        var ad = new InterstitialAd("unit");
        ad.LoadAd(new AdRequest());
        // The change comes while the first request is waiting. That request still fails with the
        // old fill, and only the one made afterwards loads.
        SimulatedAdNetwork.Configure(AdFill.Fill);
        rt.Run(OneSecond);
        Assert.Equal(AdLoadState.Failed, ad.loadState);
        ad.LoadAd(new AdRequest());
        rt.Run(OneSecond);
        Assert.True(ad.IsLoaded());
    }

    [Fact]
    public void Initialising_calls_back_between_frames_and_adds_the_overlay_once()
    {
        var rt = NewRuntime();
        int calls = 0;
        SimulatedAdNetwork.Initialize(() => calls++);
        SimulatedAdNetwork.Initialize(() => calls++);
        Assert.Equal(0, calls);
        rt.Run(1);
        // The repeated call gets its callback too, although it adds no second overlay.
        Assert.Equal(2, calls);
        Assert.Single(rt.overlays, o => o == Network);
    }

    [Fact]
    public void A_destroyed_ad_raises_nothing_more()
    {
        var rt = Started();
        var ad = new InterstitialAd("unit");
        var log = new List<string>();
        Record(ad, log);
        ad.LoadAd(new AdRequest());
        rt.Run(OneSecond);
        // The answer has arrived at frame 60 but its event is due in frame 61, so Destroy has to
        // drop an event that is already waiting.
        ad.Destroy();
        rt.Run(2);
        Assert.Empty(log);
        Assert.DoesNotContain(ad, Network.liveAds);
    }

    [Theory]
    [InlineData("fill", AdFill.Fill)]
    [InlineData("NoFill", AdFill.NoFill)]
    [InlineData(" fail ", AdFill.Fail)]
    public void The_command_line_names_parse(string text, AdFill fill) => Assert.Equal(fill, AdFills.Parse(text));

    [Theory]
    [InlineData("")]
    [InlineData("always")]
    [InlineData(null)]
    public void Other_names_are_refused(string text) => Assert.Throws<ArgumentException>(() => AdFills.Parse(text));
}
