namespace RollingRescue.Game.State;

/// Flags of the rewarded videos and of the ball being out of play, shared across scenes.
public static class RewardsUtil
{
    public static bool isWatched;
    public static bool isVideoNotAvailable;
    public static bool isIntrepted;
    public static bool isFalledToEmptyGround;
    public static bool isGameOver;
    public static int rewardsID;
    public static string adUnitId_Banner = BuildSettings.BannerAdUnitId;
    public static string adUnitId = BuildSettings.RewardedVideoAdUnitId;
    public static string adUnitId_Interstitial = BuildSettings.InterstitialAdUnitId;

    /// Back to the values a fresh process starts with (a new play session, tests).
    public static void ResetToInitialValues()
    {
        isWatched = false;
        isVideoNotAvailable = false;
        isIntrepted = false;
        isFalledToEmptyGround = false;
        isGameOver = false;
        rewardsID = 0;
        adUnitId_Banner = BuildSettings.BannerAdUnitId;
        adUnitId = BuildSettings.RewardedVideoAdUnitId;
        adUnitId_Interstitial = BuildSettings.InterstitialAdUnitId;
    }
}
