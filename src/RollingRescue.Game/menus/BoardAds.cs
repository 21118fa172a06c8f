using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.Services;

namespace RollingRescue.Game.Menus;

/// The board scene's rewarded-video placement and the character shop's dispatcher (id 7),
/// on the object the cards look up by name.
static class BoardAds
{
    public const int CharacterRewardId = 7;

    public static void Build(Scene scene)
    {
        AdsPart.InitialiseNetwork();
        scene.Add(new GameObject("RewardedVideoAd")).AddComponent<VexoRewardsScript>();
        var player = scene.Add(new GameObject(PlayerSelection.RewardsVideoPlayerName));
        player.AddComponent<RewardsManager>().rewardsID = CharacterRewardId;
    }
}
