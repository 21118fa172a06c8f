using RollingRescue.Engine;

namespace RollingRescue.Ads;

/// The network's single rewarded video. Watching it to the end pays out; closing it early does not.
public sealed class RewardedVideoAd : FullScreenAd
{
    public static RewardedVideoAd Instance => SimulatedAdNetwork.Instance.rewardedVideo;

    public float videoSeconds = 5f;
    public string rewardType = "reward";
    public double rewardAmount = 1;

    public event EventHandler<EventArgs> OnAdStarted;
    public event EventHandler<AdRewardEventArgs> OnAdRewarded;

    /// The video now showing has played to the end.
    public bool rewardEarned { get; private set; }

    internal RewardedVideoAd() : base(null) { }

    /// Loads the next video for an ad unit; it may load while the current one still shows.
    public void LoadAd(AdRequest request, string adUnitId)
    {
        if (loadState != AdLoadState.Loading) this.adUnitId = adUnitId;
        StartLoad(request);
    }

    public override bool canClose => true;

    protected override void Opened()
    {
        rewardEarned = false;
        Raise(() => OnAdStarted?.Invoke(this, EventArgs.Empty));
    }

    protected override void Advanced()
    {
        if (rewardEarned || shownSeconds + 1e-4f < videoSeconds) return;
        rewardEarned = true;
        var args = new AdRewardEventArgs(rewardType, rewardAmount);
        Raise(() => OnAdRewarded?.Invoke(this, args));
    }

    internal override void Draw(List<OverlayItem> items, HouseAd ad)
    {
        FullScreenAdLayout.Frame(items, ad, "Rewarded video");
        var bar = FullScreenAdLayout.Bar;
        OverlayItems.Rect(items, bar, FullScreenAdLayout.BarBack);
        float done = Math.Clamp(shownSeconds / videoSeconds, 0, 1);
        if (done > 0) OverlayItems.Rect(items, bar with { size = bar.size with { X = bar.size.X * done } }, FullScreenAdLayout.BarFill);
        var countdown = rewardEarned ? "Reward earned!" : $"Reward in {SecondsLeft(videoSeconds, shownSeconds)} s";
        OverlayItems.Text(items, FullScreenAdLayout.Countdown, countdown, FullScreenAdLayout.Ink, 30);
        FullScreenAdLayout.Button(items, FullScreenAdLayout.LearnMoreButton, "Learn more", FullScreenAdLayout.Blue);
        FullScreenAdLayout.Button(items, FullScreenAdLayout.CloseButton, "Close", FullScreenAdLayout.Dark);
    }
}
