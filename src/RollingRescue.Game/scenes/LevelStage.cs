using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes;

/// What a level file decides in the game scene: the camera at the ball's start over the level's sky,
/// the ball, the level under its inactive root, and the level's own camera settings. The game scene and
/// the --watch check both build it here, so a file the check lets through builds in the game.
public sealed class LevelStage
{
    public GameObject cameraObject, ball;
    public LoadedLevel level;
    /// Centre of the B cell.
    public Vector3 start;

    /// withBall is false for the check: the ball reads the player's saved character, and no line of a
    /// level file reaches it.
    public static LevelStage Build(Scene scene, LevelData data, int levelNumber, bool withBall = true)
    {
        var stage = new LevelStage { start = new Vector3(data.ballCell.x + 0.5f, data.ballCell.y + 0.5f, 0) };
        stage.cameraObject = CameraBuilder.Build(scene, stage.start, ThemeSky.For(data));
        if (withBall) stage.ball = BallBuilder.Build(scene, stage.start);
        stage.level = LevelLoader.Build(scene, data, levelNumber);
        LevelLoader.ApplyCameraSettings(stage.level, stage.cameraObject);
        return stage;
    }
}
