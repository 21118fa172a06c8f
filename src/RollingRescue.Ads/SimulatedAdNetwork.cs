using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Ads;

/// A stand-in for a phone's advertising SDK: one per runtime (a game's process runs one), it answers requests after a
/// second of game time, draws the banner and the full-screen ads, and holds the game still
/// while a full-screen ad is open. Its events reach the game between frames, at the start of
/// the next Tick, so runs stay the same from one time to the next.
public sealed class SimulatedAdNetwork : IOverlay, IOverlayView
{
    public const string CloseButtonName = "AdCloseButton";
    public const string LearnMoreButtonName = "AdLearnMoreButton";

    /// The network of the runtime this thread runs.
    public static SimulatedAdNetwork Instance => RunState.Current.Part(() => new SimulatedAdNetwork());

    public AdFill fill = AdFill.Fill;
    /// Game seconds a request takes to answer.
    public float loadSeconds = 1f;
    public HouseAd houseAd = new();
    public bool isInitialized { get; private set; }
    public readonly RewardedVideoAd rewardedVideo;
    public FullScreenAd showing { get; private set; }

    readonly List<Ad> ads = new();
    readonly List<Ad> advancing = new();
    readonly List<Action> queued = new();
    string pressedButton;

    SimulatedAdNetwork() { rewardedVideo = new RewardedVideoAd(); }

    /// Sets how the network answers the requests made from now on.
    public static void Configure(AdFill mode) => Instance.fill = mode;

    /// Starts the network (repeat calls are harmless) and puts it above the running game.
    /// The callback runs between frames, like every event of the network.
    public static void Initialize(Action onComplete)
    {
        var network = Instance;
        network.AttachTo(Runtime.Current);
        network.isInitialized = true;
        if (onComplete != null) network.Post(onComplete);
    }

    /// Forgets every ad and setting, as a new process would (tests and tools).
    public static void Reset()
    {
        var state = RunState.Current;
        state.PartIfMade<SimulatedAdNetwork>()?.Detach();
        state.DropPart<SimulatedAdNetwork>();
    }

    public void AttachTo(Runtime runtime)
    {
        if (runtime != null && !runtime.overlays.Contains(this)) runtime.overlays.Add(this);
    }

    void Detach() => Runtime.Current?.overlays.Remove(this);

    public IReadOnlyList<Ad> liveAds => ads;

    internal void Track(Ad ad) { if (!ads.Contains(ad)) ads.Add(ad); }
    internal void Forget(Ad ad) => ads.Remove(ad);
    internal void Post(Action deliver) => queued.Add(deliver);
    internal void Open(FullScreenAd ad) { showing = ad; pressedButton = null; }
    internal void CloseShowing() { showing = null; pressedButton = null; }

    public bool IsBlocking => showing != null;

    public void Tick(float deltaTime)
    {
        var due = queued.ToArray();
        queued.Clear();
        foreach (var deliver in due) deliver();
        // A copy, kept between frames: an ad may join or leave while loads advance.
        advancing.Clear();
        advancing.AddRange(ads);
        foreach (var ad in advancing) ad.AdvanceLoad(deltaTime);
        advancing.Clear();
        showing?.AdvanceShown(deltaTime);
    }

    /// While a full-screen ad is open it takes every event: the game under it cannot be touched.
    public bool HandleInput(InputEvent e)
    {
        var ad = showing;
        if (ad == null) return false;
        switch (e.kind)
        {
            case InputKind.Click: Press(ad, e.target); break;
            case InputKind.KeyDown when e.key is GameKey.Back or GameKey.Confirm: ad.Close(); break;
            case InputKind.PointerDown: pressedButton = ButtonAt(e.position); break;
            case InputKind.PointerUp:
                var released = ButtonAt(e.position);
                if (released != null && released == pressedButton) Press(ad, released);
                pressedButton = null;
                break;
        }
        return true;
    }

    static void Press(FullScreenAd ad, string button)
    {
        if (button == CloseButtonName) ad.Close();
        else if (button == LearnMoreButtonName) ad.LearnMore();
    }

    static string ButtonAt(Vector2 p) =>
        FullScreenAdLayout.CloseButton.Contains(p) ? CloseButtonName
        : FullScreenAdLayout.LearnMoreButton.Contains(p) ? LearnMoreButtonName
        : null;

    public void Draw(List<OverlayItem> items)
    {
        foreach (var ad in ads)
            if (ad is BannerAd banner && banner.isVisible) banner.Draw(items, houseAd);
        showing?.Draw(items, houseAd);
    }
}
