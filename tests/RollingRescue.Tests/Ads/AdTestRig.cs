/*
 * Gives the ad tests a common start and common ways to observe the network. NewRuntime resets and
 * configures it, Started also initialises it, Record logs events as short strings, and Drawn and
 * Texts read what it would draw.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Ads;

/// A fresh runtime and a fresh ad network, as at the start of a process.
public static class AdTestRig
{
    /// <summary>
    /// Counted in frames, the unit Runtime.Run takes.
    /// </summary>
    public const int OneSecond = 60;

    public static Runtime NewRuntime(AdFill fill = AdFill.Fill, Action<Scene> build = null)
    {
        SimulatedAdNetwork.Reset();
        var rt = EngineFixture.NewRuntime(build);
        // The fill is set after the reset, so that it applies to the fresh network.
        SimulatedAdNetwork.Configure(fill);
        return rt;
    }

    public static Runtime Started(AdFill fill = AdFill.Fill, Action<Scene> build = null)
    {
        var rt = NewRuntime(fill, build);
        SimulatedAdNetwork.Initialize(null);
        return rt;
    }

    public static SimulatedAdNetwork Network => SimulatedAdNetwork.Instance;

    /// Loads the single video and shows it; the frame after returns with the ad open.
    public static RewardedVideoAd ShowVideo(Runtime rt, List<string> log = null)
    {
        var video = RewardedVideoAd.Instance;
        if (log != null) Record(video, log);
        video.LoadAd(new AdRequest(), "unit");
        // Sixty frames bring the answer and one more raises the loaded event.
        rt.Run(OneSecond + 1);
        video.Show();
        rt.Run(1);
        return video;
    }

    public static void Record(FullScreenAd ad, List<string> log)
    {
        ad.OnAdLoaded += (_, _) => log.Add("loaded");
        ad.OnAdFailedToLoad += (_, e) => log.Add("failed: " + e.Message);
        ad.OnAdOpening += (_, _) => log.Add("opening");
        ad.OnAdClosed += (_, _) => log.Add("closed");
        ad.OnAdLeavingApplication += (_, _) => log.Add("left");
        // Only a rewarded video has these two events; other full-screen ads get the five above.
        if (ad is RewardedVideoAd v)
        {
            v.OnAdStarted += (_, _) => log.Add("started");
            v.OnAdRewarded += (_, e) => log.Add("rewarded");
        }
    }

    public static List<OverlayItem> Drawn()
    {
        // Draws into a new list without running a frame, so looking does not advance any timer.
        var items = new List<OverlayItem>();
        Network.Draw(items);
        return items;
    }

    public static List<string> Texts() => Drawn().Where(i => i.kind == OverlayItemKind.Text).Select(i => i.text).ToList();
}
