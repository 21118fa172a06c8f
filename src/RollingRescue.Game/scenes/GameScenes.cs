using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes;

/// Every scene of the game by name, with the code that builds it.
public static class GameScenes
{
    public static void Register(Runtime rt)
    {
        GameLayers.Configure();
        rt.sceneBuilders[SceneNames.HomePageScene1] = HomePageScene1Builder.Build;
        rt.sceneBuilders[SceneNames.HomePageScene2] = HomePageScene2Builder.Build;
        rt.sceneBuilders[SceneNames.GameScene1] = GameScene1Builder.Build;
        rt.sceneBuilders[SceneNames.ZozaViro] = ZozaViroBuilder.Build;
        // A small scene of the services' own, to see the leaderboard filled without the menus.
        rt.sceneBuilders[Services.ServicesCheckScene.Name] = Services.ServicesCheckScene.Build;
    }
}
