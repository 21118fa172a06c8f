using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Flow;

namespace RollingRescue.Game.Scenes.Parts;

/// The level flow manager. It activates the selected layout itself when it starts.
public static class ManagerPart
{
    public static Manager Build(GameSceneContext ctx)
    {
        var obj = ctx.scene.Add(new GameObject(FlowParts.ManagerObject));
        var manager = obj.AddComponent<Manager>();
        manager.levelsUI = new GameObject[50];
        int n = ctx.levelNumber;
        if (ctx.levelRoot != null && n >= 1 && n <= manager.levelsUI.Length)
        {
            ctx.levelRoot.SetActive(false);
            manager.levelsUI[n - 1] = ctx.levelRoot;
        }
        manager.rewardsSound = obj.AddComponent<AudioSource>();
        manager.rewardsSound.clip = "rewards";
        return manager;
    }

    /// The backgrounds that the scenery part built, handed to the manager, which shows the level's own.
    public static void WireBackgrounds(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        manager.backgroud1 = Background(ctx, 1);
        manager.backgroud2 = Background(ctx, 2);
        manager.backgroud3 = Background(ctx, 3);
        manager.backgroud4 = Background(ctx, 4);
        manager.backgroud5 = Background(ctx, 5);
    }

    static GameObject Background(GameSceneContext ctx, int group)
    {
        var bg = ctx.scene.FindAny("Background" + group);
        bg?.SetActive(false);
        return bg;
    }
}
