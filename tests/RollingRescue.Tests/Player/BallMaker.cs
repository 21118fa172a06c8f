/*
 * Puts a ball together in a given scene from its separate components, with BirdControl wired to
 * the controller on the same object.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Tests.Player;

static class BallMaker
{
    public static GameObject Make(Scene s, Vector3 start)
    {
        var ball = s.Add(new GameObject("Ball") { tag = "bird", layer = RollingRescue.Game.State.GameLayers.Player });
        ball.transform.position = start;
        ball.AddComponent<CircleCollider2D>().radius = 0.5f;
        var rb = ball.AddComponent<Rigidbody2D>();
        // Frozen rotation keeps contacts from turning the ball.
        rb.freezeRotation = true;
        ball.AddComponent<Animator>();
        var c = ball.AddComponent<CharacterController2D>();
        ball.AddComponent<BirdControl>().controller = c;
        return ball;
    }
}
