/*
 * Builds a scene that holds only what AdsPart.Build adds, then checks its ad placements, its
 * reward dispatchers and the simulated network. GameScene either starts a new runtime or loads the
 * scene again into the one passed in, so a test can tell what happens once per run from what
 * happens with each scene.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.Services;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

public class AdsPartTests
{
    static Runtime GameScene(Runtime rt = null)
    {
        void Build(Scene s) => AdsPart.Build(new GameSceneContext { scene = s });
        if (rt == null) { rt = NewRuntime(AdFill.Fill, Build); return rt; }
        rt.LoadScene("GameScene1", Build);
        return rt;
    }

    [Fact]
    public void The_game_scene_holds_one_of_each_placement_and_a_dispatcher_per_reward()
    {
        var rt = GameScene();
        rt.Run(1);
        var scene = rt.scene;
        Assert.Single(scene.FindObjectsOfType<VexoBannerScript>());
        Assert.Single(scene.FindObjectsOfType<VexoInterstitialScript>());
        Assert.Single(scene.FindObjectsOfType<VexoRewardsScript>());
        var ids = scene.FindObjectsOfType<RewardsManager>().Select(r => r.rewardsID).OrderBy(i => i);
        Assert.Equal(new[] { 1, 2, 3, 4, 8 }, ids);
        // The scene already holds a dispatcher for id 8, so For must hand back that object rather
        // than add a second one.
        Assert.Same(scene.FindObjectsOfType<RewardsManager>().First(r => r.rewardsID == 8), RewardDispatchers.For(scene, 8));
    }

    [Fact]
    public void The_network_starts_once_with_the_game_advertising_itself()
    {
        var rt = GameScene();
        rt.Run(OneSecond + 2);
        // Loading the scene a second time would expose a network overlay added per scene.
        GameScene(rt);
        rt.Run(OneSecond + 2);
        Assert.Single(rt.overlays, o => o is SimulatedAdNetwork);
        Assert.Contains(Texts(), t => t == "Rolling Rescue");
        Assert.Contains(Texts(), t => t == GameHouseAd.Tagline);
        Assert.True(RewardedVideoAd.Instance.IsLoaded());
    }
}
