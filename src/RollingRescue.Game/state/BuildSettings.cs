namespace RollingRescue.Game.State;

/// The settings of one build: the ad units, the leaderboard and the store packages.
/// They identify this game to outside services; none of them is a secret.
public static class BuildSettings
{
    public const string BannerAdUnitId = "rolling-rescue/banner/bottom";
    public const string RewardedVideoAdUnitId = "rolling-rescue/rewarded/video";
    public const string InterstitialAdUnitId = "rolling-rescue/interstitial/level-end";

    public const string LeaderboardId = "rolling-rescue-leaderboard-levels";

    public const string GamePackageId = "com.rollingrescue.game";
    public const string RateLinkPackageId = "com.rollingrescue.game";
    public const string NewGameLinkPackageId = "com.rollingrescue.moregames";
}
