using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;

namespace RollingRescue.Game.Scenes;

/// The game scene's camera: about 12 tiles of height, the ball a little left of centre and low,
/// so that the way ahead and the platforms above show.
public static class CameraBuilder
{
    public const string Name = "Main Camera";
    public const float OrthographicSize = 6f;
    public const float XOffset = 3f;
    public const float YOffset = 1.75f;

    public static GameObject Build(Scene scene, Vector3 ballStart, Color sky)
    {
        var obj = scene.Add(new GameObject(Name) { tag = "MainCamera" });
        var camera = obj.AddComponent<Engine.Camera>();
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = sky;
        var follow = obj.AddComponent<cam>();
        follow.yConstant = true;
        follow.xoff = XOffset;
        follow.yoff = YOffset;
        follow.keepGroundInView = true;
        // Framed from the first frame, before the first physics step.
        obj.transform.position = follow.FollowPosition(ballStart);
        return obj;
    }
}
