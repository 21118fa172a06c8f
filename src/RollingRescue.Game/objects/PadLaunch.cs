using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// What the launch pads share: when a landing launches, and what a launch does to the ball.
public static class PadLaunch
{
    /// The ball, in play, landing on top of the pad.
    public static bool Qualifies(Collision2D collision) =>
        !RewardsUtil.isGameOver && collision.gameObject.CompareTag(Tags.bird) && BrickBreaking.FromAbove(collision);

    /// One upward force on the ball's body, and its jump look.
    public static void Launch(GameObject ball, float force)
    {
        ball.GetComponent<Rigidbody2D>().AddForce(new Vector2(0, force));
        var animator = ball.GetComponent<Animator>();
        animator.SetBool("isJump", true);
        animator.SetBool("isWalk", false);
    }
}
