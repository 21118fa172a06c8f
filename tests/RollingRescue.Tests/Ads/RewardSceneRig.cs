using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Ads;

/// Stands in for the level board: counts what the dispatcher grants it.
public sealed class FakeLevelBoard : Component, ILevelBoardRewards
{
    public int coins50, lives, noAds;
    public void rewards50Coins() => coins50++;
    public void rewardsLife() => lives++;
    public void noAdsAvailableMsg() => noAds++;
}

/// A scene with the video placement, a level board and one reward button per given id
/// (button "Reward<id>"), as at the start of a run.
public sealed class RewardSceneRig
{
    public Runtime rt;
    public FakeLevelBoard board;
    public VexoRewardsScript video;
    public readonly Dictionary<int, RewardsManager> dispatchers = new();

    public static void ClearFlags()
    {
        RewardsUtil.isWatched = RewardsUtil.isIntrepted = RewardsUtil.isVideoNotAvailable = false;
        RewardsUtil.isGameOver = false;
        RewardsUtil.rewardsID = 0;
        GameConstant.isPlayerUnlockByVideoRewarded = false;
    }

    public RewardSceneRig(AdFill fill = AdFill.Fill, params int[] ids)
    {
        ClearFlags();
        rt = AdTestRig.NewRuntime(fill, Build(ids));
    }

    public Action<Scene> Build(int[] ids) => s =>
    {
        dispatchers.Clear();
        video = s.Add(new GameObject("RewardedVideoAd")).AddComponent<VexoRewardsScript>();
        board = s.Add(new GameObject("Board")).AddComponent<FakeLevelBoard>();
        foreach (var id in ids)
        {
            var rm = RewardDispatchers.For(s, id);
            dispatchers[id] = rm;
            s.Add(new GameObject("Reward" + id)).AddComponent<Button>().onClick = rm.continueWithVideo;
        }
    };

    public void Press(int id) => rt.Frame(Tests.Engine.EngineFixture.Frame, new[] { InputEvent.ClickOn("Reward" + id) });

    /// Lets the first video load (asked for when the placement starts).
    public RewardSceneRig Loaded()
    {
        rt.Run(AdTestRig.OneSecond + 2);
        return this;
    }

    public void Close() => rt.Frame(Tests.Engine.EngineFixture.Frame, new[] { InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName) });
}
