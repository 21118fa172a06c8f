using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Services;

namespace RollingRescue.Game.Scenes.Parts;

/// The game scene's ad placements and its reward dispatchers, one per reward offered in play.
public static class AdsPart
{
    /// Ids whose videos the game scene offers: the revive, the level-completed and game-over coins,
    /// and the in-play coins and life.
    public static readonly int[] GameSceneRewards = { 1, 2, 3, 4, 8 };

    public static void Build(GameSceneContext ctx)
    {
        InitialiseNetwork();
        var ads = ctx.scene.Add(new GameObject("Ads"));
        ads.AddChild("BannerAd").AddComponent<VexoBannerScript>();
        ads.AddChild("InterstitialAd").AddComponent<VexoInterstitialScript>();
        ads.AddChild("RewardedVideoAd").AddComponent<VexoRewardsScript>();
        foreach (var id in GameSceneRewards) RewardDispatchers.For(ctx.scene, id);
    }

    /// Once per process: our house ad and the network's start. The components initialise it too,
    /// which is harmless; this makes sure the first video is asked for with the house ad in place.
    public static void InitialiseNetwork()
    {
        var network = SimulatedAdNetwork.Instance;
        if (network.isInitialized) { network.AttachTo(Runtime.Current); return; }
        network.houseAd = GameHouseAd.Create();
        SimulatedAdNetwork.Initialize(() => { });
    }
}
