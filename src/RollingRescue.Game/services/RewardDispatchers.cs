using RollingRescue.Engine;

namespace RollingRescue.Game.Services;

/// One reward dispatcher per reward id in a scene, made on first use, so reward buttons can be
/// wired by whichever scene part builds them, in any order:
/// <c>button.onClick = RewardDispatchers.For(scene, 1).continueWithVideo;</c>
public static class RewardDispatchers
{
    public const string HolderName = "RewardDispatchers";

    public static string NameFor(int rewardsID) => "RewardsVideo" + rewardsID;

    public static RewardsManager For(Scene scene, int rewardsID)
    {
        var existing = scene.FindAny(NameFor(rewardsID))?.GetComponent<RewardsManager>();
        if (existing != null) return existing;
        var holder = scene.FindAny(HolderName) ?? scene.Add(new GameObject(HolderName));
        var dispatcher = holder.AddChild(NameFor(rewardsID)).AddComponent<RewardsManager>();
        dispatcher.rewardsID = rewardsID;
        return dispatcher;
    }
}
