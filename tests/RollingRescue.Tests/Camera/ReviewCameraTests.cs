/*
 * Tests the review camera: how it follows the ball, and how a tap leads to the ZozaViro scene.
 * Build puts a ball and a cam_review into a runtime and registers an empty builder under that
 * scene name, so the scene can be loaded without real content.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Camera;

public class ReviewCameraTests
{
    static (Runtime rt, cam_review review, GameObject ball) Build(bool yConstant, float xoff, float yoff, Vector3 ballAt)
    {
        cam_review review = null; GameObject ball = null;
        var rt = EngineFixture.NewRuntime(s =>
        {
            ball = s.Add(new GameObject("Ball"));
            ball.transform.position = ballAt;
            review = s.Add(new GameObject("Camera")).AddComponent<cam_review>();
            review.player = ball;
            review.yConstant = yConstant;
            review.xoff = xoff;
            review.yoff = yoff;
        });
        rt.sceneBuilders["ZozaViro"] = _ => { };
        return (rt, review, ball);
    }

    /// <summary>
    /// With y constant the camera goes to bx + xoff at height yoff, so -5 + 2 gives -3. Otherwise x
    /// is 0 and the height is by - yoff, 4 - 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(true, -5f, 3f, 2f, 1f, -3f, 1f)]   // no left bound, holds its height
    [InlineData(true, 4f, 9f, 0f, 1.5f, 4f, 1.5f)]
    [InlineData(false, 12f, 4f, 3f, 1f, 0f, 3f)]
    public void The_review_camera_follows_by_the_reduced_rule(bool yConstant, float bx, float by, float xoff, float yoff, float cx, float cy)
    {
        var (rt, review, _) = Build(yConstant, xoff, yoff, new Vector3(bx, by, 0));
        rt.Run(2);
        Assert.Equal(new Vector3(cx, cy, -10), review.gameObject.transform.position);
    }

    [Fact]
    public void A_tap_loads_the_review_scene_only_once_it_counts_as_loaded()
    {
        var (rt, review, _) = Build(true, 0, 0, Vector3.Zero);
        var tap = InputEvent.PointerDown(new Vector2(640, 360));
        rt.Frame(EngineFixture.Frame, new[] { tap });
        rt.Run(2);
        // The starting scene is still current, so the first tap was ignored.
        Assert.Equal("Test", rt.scene.name);
        review.isLoaded = true;
        // The pointer is let go first, so that the next tap is a new press.
        rt.Frame(EngineFixture.Frame, new[] { InputEvent.PointerUp(new Vector2(640, 360)) });
        rt.Frame(EngineFixture.Frame, new[] { tap });
        Assert.Equal("ZozaViro", rt.scene.name);
    }
}
