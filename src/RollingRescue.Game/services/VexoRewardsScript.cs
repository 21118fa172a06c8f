/*
 * Connects the shared rewarded video to the flags in RewardsUtil. SetUp fetches the video,
 * subscribes the handlers and requests a load; RewardsManager then asks isVideoLoaded and calls
 * playRewardsVideo. The handlers grant nothing themselves: they set isWatched or isIntrepted, and
 * RewardsManager reads those in its Update. Because the video is a single shared instance, this
 * component has to take its handlers off again when destroyed.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Services;

/// Keeps a rewarded video loaded, shows it on request, and turns its events into the shared video flags.
public class VexoRewardsScript : Component
{
    public RewardedVideoAd rewardBasedVideo;
    /// <summary>
    /// True while this component's handlers are attached to the video. SetUp checks it to avoid a
    /// double subscription, and OnDestroy to know whether there is anything to remove.
    /// </summary>
    bool handlersSubscribed;

    public override void Start() => SetUp();

    /// <summary>
    /// Runs at start and again after each reward, when its purpose is to request the next video.
    /// </summary>
    void SetUp()
    {
        SimulatedAdNetwork.Initialize(() => { });
        rewardBasedVideo = RewardedVideoAd.Instance;
        // The video object outlives scenes and set-ups; each event must call each handler once.
        if (!handlersSubscribed)
        {
            handlersSubscribed = true;
            rewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
            rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
            rewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
            rewardBasedVideo.OnAdStarted += HandleRewardBasedVideoStarted;
            rewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
            rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
            rewardBasedVideo.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
        }
        RequestRewardBasedVideo();
    }

    void RequestRewardBasedVideo()
    {
        if (rewardBasedVideo.IsLoaded()) return;
        rewardBasedVideo.LoadAd(new AdRequest(), RewardsUtil.adUnitId);
    }

    public bool isVideoLoaded()
    {
        // A press in the scene's first frame comes before the placement has started: nothing is loaded yet.
        if (rewardBasedVideo == null) return false;
        // With nothing loaded, a load is requested and the state read again. Unless the load
        // completes within the call the answer is false, so this press gets the no-video message,
        // but a later one may find the video ready.
        if (!rewardBasedVideo.IsLoaded()) RequestRewardBasedVideo();
        return rewardBasedVideo.IsLoaded();
    }

    public void playRewardsVideo()
    {
        if (rewardBasedVideo != null && rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
    }

    // The video object stays with the network when the scene goes; so must not this component's handlers.
    public override void OnDestroy()
    {
        if (!handlersSubscribed) return;
        handlersSubscribed = false;
        // The list must mirror the one in SetUp: a handler added there and not removed here would
        // keep being called after the component is gone.
        rewardBasedVideo.OnAdLoaded -= HandleRewardBasedVideoLoaded;
        rewardBasedVideo.OnAdFailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.OnAdOpening -= HandleRewardBasedVideoOpened;
        rewardBasedVideo.OnAdStarted -= HandleRewardBasedVideoStarted;
        rewardBasedVideo.OnAdRewarded -= HandleRewardBasedVideoRewarded;
        rewardBasedVideo.OnAdClosed -= HandleRewardBasedVideoClosed;
        rewardBasedVideo.OnAdLeavingApplication -= HandleRewardBasedVideoLeftApplication;
    }

    public void HandleRewardBasedVideoLoaded(object sender, EventArgs args) =>
        Debug.Log("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(object sender, AdFailedToLoadEventArgs args)
    {
        Debug.Log("HandleRewardBasedVideoFailedToLoad event received with message: " + args.Message);
        // Ends a pending wait in RewardsManager without a reward. If the no-video flag is set as
        // well, that is tested first and the message still appears.
        RewardsUtil.isIntrepted = true;
    }

    public void HandleRewardBasedVideoOpened(object sender, EventArgs args) =>
        Debug.Log("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted(object sender, EventArgs args) =>
        Debug.Log("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(object sender, AdRewardEventArgs args)
    {
        // Only marks the video as watched; the waiting RewardsManager grants the reward and clears
        // the flag.
        RewardsUtil.isWatched = true;
        SetUp();
    }

    public void HandleRewardBasedVideoClosed(object sender, EventArgs args)
    {
        Debug.Log("HandleRewardBasedVideoClosed event received");
        // Closing sets this even after a full viewing. When both flags are up, RewardsManager
        // tests isWatched first, so the reward still wins.
        RewardsUtil.isIntrepted = true;
    }

    public void HandleRewardBasedVideoLeftApplication(object sender, EventArgs args)
    {
        RewardsUtil.isIntrepted = true;
        Debug.Log("HandleRewardBasedVideoLeftApplication event received");
    }
}
