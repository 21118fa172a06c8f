/*
 * Covers the static fields through which scenes pass on choices and reward results, along with the
 * fixed tag and scene names. Being static, the fields outlive a scene load, and
 * SharedFlags.ResetToInitialValues is what returns them to their starting values. Tests here
 * change those fields, so they reset them before or after use to keep one test from affecting
 * another.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.State;

public class SharedFlagTests
{
    [Fact]
    public void Resetting_restores_every_initial_value()
    {
        // The fields are first moved away from their starting values, so the assertions after the
        // reset cannot pass merely because nothing had changed.
        GameConstant.lastSelectedPlayer = -1;
        GameConstant.selectedPlayerToUnlockByVideo = 4;
        GameConstant.isPlayerUnlockByVideoRewarded = true;
        RewardsUtil.isWatched = RewardsUtil.isVideoNotAvailable = RewardsUtil.isIntrepted = true;
        RewardsUtil.isFalledToEmptyGround = RewardsUtil.isGameOver = true;
        RewardsUtil.rewardsID = 3;
        RewardsUtil.adUnitId = "changed";
        LevelUtil.isAuthenticated = true;

        SharedFlags.ResetToInitialValues();

        // The two player fields start differently: 1 for the last selected player, and -1 for the
        // one to unlock by video.
        Assert.Equal(1, GameConstant.lastSelectedPlayer);
        Assert.Equal(-1, GameConstant.selectedPlayerToUnlockByVideo);
        Assert.False(GameConstant.isPlayerUnlockByVideoRewarded);
        // The flags are joined with or, so a single one left set makes the assertion fail.
        Assert.False(RewardsUtil.isWatched || RewardsUtil.isVideoNotAvailable || RewardsUtil.isIntrepted);
        Assert.False(RewardsUtil.isFalledToEmptyGround || RewardsUtil.isGameOver);
        Assert.Equal(0, RewardsUtil.rewardsID);
        Assert.Equal(BuildSettings.BannerAdUnitId, RewardsUtil.adUnitId_Banner);
        Assert.Equal(BuildSettings.RewardedVideoAdUnitId, RewardsUtil.adUnitId);
        Assert.Equal(BuildSettings.InterstitialAdUnitId, RewardsUtil.adUnitId_Interstitial);
        Assert.False(LevelUtil.isAuthenticated);
        Assert.Equal(BuildSettings.LeaderboardId, GameServiceIds.leaderboard_zembrik_2);
    }

    [Fact]
    public void The_flags_survive_a_scene_load()
    {
        SharedFlags.ResetToInitialValues();
        var rt = EngineFixture.NewRuntime();
        // Registers an empty builder under the name, which gives LoadScene a scene to build.
        rt.sceneBuilders["Other"] = _ => { };
        RewardsUtil.isWatched = true;
        GameConstant.lastSelectedPlayer = 3;
        rt.LoadScene("Other");
        // The scene name and flags are read only after two frames have run, once the new scene is
        // in place.
        rt.Run(2);
        Assert.Equal("Other", rt.scene.name);
        Assert.True(RewardsUtil.isWatched);
        Assert.Equal(3, GameConstant.lastSelectedPlayer);
        // Puts the static fields back for tests that run later in the same process.
        SharedFlags.ResetToInitialValues();
    }

    [Fact]
    public void Tags_and_scene_names_are_the_exact_strings()
    {
        // Strings are compared letter by letter and in order, so the spelling of each tag is part
        // of the contract with objects that carry it.
        Assert.Equal(new[] { "bird", "dead_obstacle", "water", "finsih", "revivePoint", "fire_ball", "dead", "object", "ground", "star", "Untagged" },
            new[] { Tags.bird, Tags.dead_obstacle, Tags.water, Tags.finsih, Tags.revivePoint, Tags.fire_ball, Tags.dead, Tags.@object, Tags.ground, Tags.star, Tags.Untagged });
        Assert.Equal(Tags.Untagged, new GameObject().tag);
        Assert.Equal(new[] { "HomePageScene1", "HomePageScene2", "GameScene1", "ZozaViro" },
            new[] { SceneNames.HomePageScene1, SceneNames.HomePageScene2, SceneNames.GameScene1, SceneNames.ZozaViro });
    }
}
