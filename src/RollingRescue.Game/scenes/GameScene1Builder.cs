using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Player;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes;

/// Builds "GameScene1": camera, ball and the selected level (the level's stage), the HUD, then the
/// scene's parts, in the order below: each part takes what the ones before it built.
public static class GameScene1Builder
{
    public static void Build(Scene scene)
    {
        int n = SelectedLevel();
        if (!LevelFiles.Exists(n))
        {
            // A level the game does not have yet (a saved number from a newer build, say): back to the board.
            Debug.Log("Level " + n + " is not in this build; back to the level board");
            CameraBuilder.Build(scene, System.Numerics.Vector3.Zero, Color.black);
            SceneManager.LoadScene(SceneNames.HomePageScene2);
            return;
        }
        var data = LevelParser.ParseFile(LevelFiles.PathFor(n));
        var stage = LevelStage.Build(scene, data, n);
        var (cameraObject, ball, level, start) = (stage.cameraObject, stage.ball, stage.level, stage.start);
        var follow = cameraObject.GetComponent<cam>();
        follow.player = ball;
        // Again after the level's own camera settings, which may change the follow mode.
        cameraObject.transform.position = follow.FollowPosition(start);

        var bird = ball.GetComponent<BirdControl>();
        var canvas = HudBuilder.Build(scene, bird);

        var ctx = new GameSceneContext
        {
            scene = scene,
            levelNumber = n,
            theme = data.theme,
            music = data.music,
            levelInfo = level.info,
            ball = ball,
            cameraObject = cameraObject,
            canvas = canvas,
            levelRoot = level.root,
        };

        // The clouds drift, and the scenery moves with the ball, only in a game that has started.
        bird.isGameStarted = true;
        BackgroundsPart.Build(ctx);
        SharedObjectsPart.Build(ctx);
        // The level root stays inactive: the level flow manager shows it when it starts.
        ctx.manager = ManagerPart.Build(ctx);
        AdsPart.Build(ctx);
        HudPart.Build(ctx);
        PlayPanelsPart.Build(ctx);
        LevelEndScreensPart.Build(ctx);
        OverlaysPart.Build(ctx);
        ManagerPart.WireBackgrounds(ctx);
        // Last, so that it starts after the ball has read its level.
        LevelSignPart.Build(ctx);
    }

    /// "SELECTED_LEVEL", with 0 or less read as 1.
    public static int SelectedLevel()
    {
        int n = PlayerPrefs.GetInt(GameConstant.SELECTED_LEVEL);
        return n <= 0 ? 1 : n;
    }
}
