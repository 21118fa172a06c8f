using RollingRescue.Engine;

namespace RollingRescue.Ads;

/// An ad that covers the window once shown; the game holds still until the player closes it.
public abstract class FullScreenAd : Ad
{
    public event EventHandler<EventArgs> OnAdOpening;
    public event EventHandler<EventArgs> OnAdClosed;
    public event EventHandler<EventArgs> OnAdLeavingApplication;

    /// Seconds of game time since this ad opened.
    public float shownSeconds { get; private set; }
    public int timesShown { get; private set; }

    protected FullScreenAd(string adUnitId) : base(adUnitId) { }

    public bool IsLoaded() => loadState == AdLoadState.Loaded && !isDestroyed;
    public bool isShowing => Network.showing == this;

    /// Whether the close button is there yet.
    public abstract bool canClose { get; }

    /// Shows the ad if it has loaded and no other full-screen ad is open.
    public void Show()
    {
        if (!IsLoaded() || Network.showing != null) return;
        UseUp();
        shownSeconds = 0;
        timesShown++;
        Network.Open(this);
        Raise(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
        Opened();
    }

    protected virtual void Opened() { }
    protected virtual void Advanced() { }

    internal void AdvanceShown(float deltaTime)
    {
        shownSeconds += deltaTime;
        Advanced();
    }

    /// The close button, Escape or Enter. Before the close button is there, nothing happens.
    public void Close()
    {
        if (!isShowing || !canClose) return;
        Network.CloseShowing();
        Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    /// "Learn more": the player leaves the game for the advertiser's page, which ends the ad.
    public void LearnMore()
    {
        if (!isShowing) return;
        Raise(() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty));
        var link = Network.houseAd.link;
        if (!string.IsNullOrEmpty(link)) Runtime.Current?.openUrl(link);
        Network.CloseShowing();
        Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    public override void Destroy()
    {
        if (isShowing) Network.CloseShowing();
        base.Destroy();
    }

    internal abstract void Draw(List<OverlayItem> items, HouseAd ad);

    /// Whole seconds left, counted up so that "3" shows for the whole third-last second.
    protected static int SecondsLeft(float total, float elapsed) => (int)Math.Ceiling(Math.Max(0, total - elapsed) - 1e-4);
}
