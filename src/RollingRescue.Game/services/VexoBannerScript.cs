/*
 * Requests a banner when the component starts and destroys it along with the component, holding
 * one at a time.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Services;

/// The banner at the bottom of the screen, for as long as its scene lives.
public class VexoBannerScript : Component
{
    public BannerAd bannerView;

    public override void Start()
    {
        SimulatedAdNetwork.Initialize(() => { });
        RequestBanner();
    }

    void RequestBanner()
    {
        // Overwriting the field first would lose the reference needed to destroy the earlier
        // banner.
        bannerView?.Destroy();
        bannerView = new BannerAd(RewardsUtil.adUnitId_Banner, AdSize.Banner, AdPosition.Bottom);
        bannerView.LoadAd(new AdRequest());
    }

    public void DestroyBannerAd()
    {
        // Clearing the field makes a repeat call, such as OnDestroy after a manual removal, do
        // nothing.
        if (bannerView == null) return;
        bannerView.Destroy();
        bannerView = null;
    }

    public override void OnDestroy()
    {
        Debug.Log("VexoBannerScript destroyed, removing the banner");
        DestroyBannerAd();
    }
}
