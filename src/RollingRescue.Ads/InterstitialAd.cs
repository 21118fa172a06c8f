/*
 * Shows a still full-screen ad that can be closed only after a short wait. The base class opens it
 * and adds up shownSeconds on each Tick; canClose compares that with the wait, and both Draw and
 * the base Close read it, so the button appears just when closing starts to work.
 */
using RollingRescue.Engine;

namespace RollingRescue.Ads;

/// A full-screen ad between levels. Its close button appears after a short time.
public sealed class InterstitialAd : FullScreenAd
{
    public float closeAfterSeconds = 2f;

    public InterstitialAd(string adUnitId) : base(adUnitId) { }

    public void LoadAd(AdRequest request) => StartLoad(request);

    /// <summary>
    /// The small tolerance absorbs rounding from adding up frame times: a sum of 1.99995 already
    /// counts as 2 seconds.
    /// </summary>
    public override bool canClose => shownSeconds + 1e-4f >= closeAfterSeconds;

    internal override void Draw(List<OverlayItem> items, HouseAd ad)
    {
        FullScreenAdLayout.Frame(items, ad, "Advertisement");
        FullScreenAdLayout.Button(items, FullScreenAdLayout.LearnMoreButton, "Learn more", FullScreenAdLayout.Blue);
        // SecondsLeft rounds up, so 0.5 s into a 2 s wait it reads "Close in 2", and "Close in 1"
        // during the last second.
        if (canClose)
            FullScreenAdLayout.Button(items, FullScreenAdLayout.CloseButton, "Close", FullScreenAdLayout.Dark);
        else
            OverlayItems.Text(items, FullScreenAdLayout.CloseButton,
                $"Close in {SecondsLeft(closeAfterSeconds, shownSeconds)}", FullScreenAdLayout.SoftInk, 28);
    }
}
