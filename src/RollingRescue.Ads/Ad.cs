namespace RollingRescue.Ads;

public enum AdLoadState { None, Loading, Loaded, Failed }

/// What every ad unit shares: its unit id, its load, and the loaded and failed events.
/// Loads take game time (the seconds handed to the network's Tick), never the clock.
public abstract class Ad
{
    public const string NoFillMessage = "No fill: no ad is available for this request";
    public const string NetworkErrorMessage = "Network error: the ad request could not be completed";
    public const string NotInitialisedMessage = "The ad network has not been initialised";
    public const string NoUnitIdMessage = "No ad unit id was given";

    public string adUnitId;
    public AdLoadState loadState { get; private set; }
    public bool isDestroyed { get; private set; }
    /// Seconds of game time until the load running now answers.
    public float loadTimeLeft { get; private set; }

    public event EventHandler<EventArgs> OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs> OnAdFailedToLoad;

    AdFill answer;

    protected Ad(string adUnitId) { this.adUnitId = adUnitId; }

    protected static SimulatedAdNetwork Network => SimulatedAdNetwork.Instance;

    /// Starts a load unless one is running already; a second request while loading is not sent.
    protected void StartLoad(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (isDestroyed || loadState == AdLoadState.Loading) return;
        Network.Track(this);
        if (!Network.isInitialized) { FailNow(NotInitialisedMessage); return; }
        if (string.IsNullOrEmpty(adUnitId)) { FailNow(NoUnitIdMessage); return; }
        loadState = AdLoadState.Loading;
        loadTimeLeft = Network.loadSeconds;
        answer = Network.fill;
    }

    internal void AdvanceLoad(float deltaTime)
    {
        if (loadState != AdLoadState.Loading) return;
        loadTimeLeft -= deltaTime;
        if (loadTimeLeft > 1e-4f) return;
        loadTimeLeft = 0;
        switch (answer)
        {
            case AdFill.Fill:
                loadState = AdLoadState.Loaded;
                Raise(() => OnAdLoaded?.Invoke(this, EventArgs.Empty));
                break;
            case AdFill.NoFill: FailNow(NoFillMessage); break;
            default: FailNow(NetworkErrorMessage); break;
        }
    }

    void FailNow(string message)
    {
        loadState = AdLoadState.Failed;
        var args = new AdFailedToLoadEventArgs(message);
        Raise(() => OnAdFailedToLoad?.Invoke(this, args));
    }

    /// A shown ad is used up: it must be loaded again before it can show again.
    protected void UseUp() => loadState = AdLoadState.None;

    /// Events reach their handlers between frames, at the start of the network's next Tick.
    protected void Raise(Action deliver) => Network.Post(() => { if (!isDestroyed) deliver(); });

    /// Frees the ad: it stops loading, leaves the screen and raises no more events.
    public virtual void Destroy()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        loadState = AdLoadState.None;
        Network.Forget(this);
    }
}
