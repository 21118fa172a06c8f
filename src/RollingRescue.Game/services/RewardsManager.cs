using RollingRescue.Engine;
using RollingRescue.Game.Flow;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Services;

/// A reward button's dispatcher: asks for a video, then polls the shared video flags every frame
/// and grants its reward (or shows the no-video message) inside the frame loop.
public class RewardsManager : Component
{
    public bool isRewardsVideoInitiated;
    public int rewardsID;
    public BirdControl bird;
    public Manager manager;
    public ILevelBoardRewards levelManager;

    // A press with no video ready answers on the following frame, as the video flags would.
    int pressFrame = -1;

    public override void Start()
    {
        bird = FindObjectOfType<BirdControl>();
        manager = FindObjectOfType<Manager>();
        levelManager = FindObjectOfType<ILevelBoardRewards>();
    }

    public void continueWithVideo()
    {
        Debug.Log("*** continueWithVideo");
        RewardsUtil.isIntrepted = false;
        RewardsUtil.isWatched = false;
        RewardsUtil.isVideoNotAvailable = false;
        isRewardsVideoInitiated = true;
        RewardsUtil.rewardsID = rewardsID;
        pressFrame = Time.frameCount;
        onPlayRewardsVideo();
    }

    void onPlayRewardsVideo()
    {
        Debug.Log("*** onPlayRewardsVideo");
        var video = FindObjectOfType<VexoRewardsScript>();
        // A screen without the video placement has no video to offer, rather than a crash.
        if (video != null && video.isVideoLoaded()) video.playRewardsVideo();
        else RewardsUtil.isVideoNotAvailable = true;
    }

    public override void Update()
    {
        if (!isRewardsVideoInitiated || Time.frameCount == pressFrame) return;
        if (RewardsUtil.isWatched)
        {
            isRewardsVideoInitiated = false;
            RewardsUtil.isWatched = false;
            makeRewards();
        }
        else if (RewardsUtil.isVideoNotAvailable)
        {
            isRewardsVideoInitiated = false;
            RewardsUtil.isVideoNotAvailable = false;
            noAdsAvailable();
        }
        else if (RewardsUtil.isIntrepted)
        {
            isRewardsVideoInitiated = false;
            RewardsUtil.isIntrepted = false;
        }
    }

    void makeRewards()
    {
        switch (RewardsUtil.rewardsID)
        {
            case 1: bird?.rewardsLife(); break;
            case 2: manager?.rewards100Coins(); break;
            case 3: bird?.rewards50CoinsGP(); break;
            case 4: bird?.rewardsLifeGP(); break;
            case 5: levelManager?.rewards50Coins(); break;
            case 6: levelManager?.rewardsLife(); break;
            // The character screen shares its scene with the level board. Elsewhere there is no character
            // waiting for the video, and a flag left set would unlock one for free on the next visit.
            case 7: if (levelManager != null) GameConstant.isPlayerUnlockByVideoRewarded = true; break;
            case 8: manager?.rewards50Coins(); break;
        }
    }

    void noAdsAvailable()
    {
        switch (RewardsUtil.rewardsID)
        {
            case 0: case 1: case 3: case 4: bird?.noAdsAvailableMsg(); break;
            case 2: manager?.noAdsAvailableMsg(); break;
            case 8: manager?.noAdsAvailableGOMsg(); break;
            case 5: case 6: case 7: levelManager?.noAdsAvailableMsg(); break;
        }
    }
}
