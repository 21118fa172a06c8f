/*
 * Loads an interstitial ad and shows it on request after a short wait. LoadInterstitial has to be
 * called first; ShowInterstitial only starts a coroutine that checks the ad once the wait is over.
 * An ad that is not loaded by then is skipped with a log line and not retried. The event handlers
 * only log.
 */
using System.Collections;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Services;

/// One interstitial per scene: requested at level start when due, shown half a second after it is asked for.
public class VexoInterstitialScript : Component
{
    public InterstitialAd interstitial;

    public override void Start() => SimulatedAdNetwork.Initialize(() => { });

    public void LoadInterstitial()
    {
        // The class never sets this field back to null, so later calls do nothing, even after the
        // ad was shown or failed to load.
        if (interstitial != null) return;
        interstitial = new InterstitialAd(RewardsUtil.adUnitId_Interstitial);
        // Handlers are attached before LoadAd so that an event raised during the call is not
        // missed.
        interstitial.OnAdLoaded += HandleInterstitialLoaded;
        interstitial.OnAdFailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.OnAdOpening += HandleInterstitialOpened;
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.OnAdLeavingApplication += HandleInterstitialLeftApplication;
        interstitial.LoadAd(new AdRequest());
    }

    /// <summary>
    /// Returns at once. An ad that finishes loading during the half second is still shown.
    /// </summary>
    public void ShowInterstitial() => StartCoroutine(ShowAdsAfter(0.5f));

    IEnumerator ShowAdsAfter(float time)
    {
        yield return new WaitForSeconds(time);
        if (interstitial != null && interstitial.IsLoaded()) interstitial.Show();
        else Debug.Log("Interstitial is not ready yet");
    }

    // An unshown interstitial would otherwise stay with the network and keep calling a dead scene's handlers.
    public override void OnDestroy() => interstitial?.Destroy();

    public void HandleInterstitialLoaded(object sender, EventArgs args) =>
        Debug.Log("HandleInterstitialLoaded event received");

    public void HandleInterstitialFailedToLoad(object sender, AdFailedToLoadEventArgs args) =>
        Debug.Log("HandleInterstitialFailedToLoad event received with message: " + args.Message);

    public void HandleInterstitialOpened(object sender, EventArgs args) =>
        Debug.Log("HandleInterstitialOpened event received");

    public void HandleInterstitialClosed(object sender, EventArgs args) =>
        Debug.Log("HandleInterstitialClosed event received");

    public void HandleInterstitialLeftApplication(object sender, EventArgs args) =>
        Debug.Log("HandleInterstitialLeftApplication event received");
}
