/*
 * Presses the ball's controls through BirdControl's own methods and checks what comes out: body
 * velocity, facing and the values given to the animator. MovementRig supplies the ball, and Run
 * lets time pass between presses so that the smoothed speed can build up or die away. Full speed
 * is above 7 to either side, and a stopped ball may keep a small remainder.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Player;

public class ControlsTests
{
    static float Speed(MovementRig w) => w.animator.GetFloat("Speed");

    [Fact]
    public void Holding_right_then_pressing_left_goes_left_and_releasing_right_stops_although_left_is_held()
    {
        var w = MovementRig.Create();
        w.bird.onRightTrue();
        w.Run(0.5f);
        Assert.True(w.body.velocity.X > 7f);
        w.bird.isLeftTrue();
        w.Run(0.5f);
        Assert.True(w.body.velocity.X < -7f);
        // The animator gets the size of the speed without its sign: 40, although the ball runs
        // left.
        Assert.Equal(40f, Speed(w));
        // Releasing right clears the movement whichever direction is active, so the ball stops
        // with left still held.
        w.bird.onRightFalse();
        w.Run(0.5f);
        Assert.Equal(0f, Speed(w));
        Assert.InRange(w.body.velocity.X, -0.2f, 0.2f);
    }

    [Fact]
    public void Running_left_mirrors_the_ball_and_running_right_again_turns_it_back()
    {
        var w = MovementRig.Create();
        w.bird.isLeftTrue();
        w.Run(0.2f);
        Assert.False(w.controller.m_FacingRight);
        Assert.Equal(-1f, w.ball.transform.localScale.X);
        w.bird.onRightTrue();
        w.Run(0.2f);
        Assert.True(w.controller.m_FacingRight);
        Assert.Equal(1f, w.ball.transform.localScale.X);
    }

    [Fact]
    public void In_the_air_the_ball_can_not_be_steered()
    {
        var w = MovementRig.Create();
        w.bird.onUp();
        // A tenth of a second lets the ball leave the ground, so the press that follows really
        // comes in the air.
        w.Run(0.1f);
        w.bird.onRightTrue();
        w.Run(0.4f);
        Assert.False(w.controller.m_Grounded);
        Assert.InRange(w.body.velocity.X, -0.05f, 0.05f);
        w.WaitFor(() => w.controller.m_Grounded, 3);
        // The press made in the air is remembered: after landing the ball runs right without a new
        // one.
        w.Run(0.3f);
        Assert.True(w.body.velocity.X > 7f);
    }

    [Fact]
    public void While_the_game_is_over_presses_are_lost_and_the_last_direction_keeps_driving()
    {
        var w = MovementRig.Create();
        w.bird.onRightTrue();
        w.Run(0.3f);
        // With this flag set, neither the release nor the press of left is taken in, so the ball
        // goes on to the right.
        RewardsUtil.isGameOver = true;
        w.bird.onRightFalse();
        w.bird.isLeftTrue();
        w.Run(0.3f);
        Assert.True(w.body.velocity.X > 7f);
        RewardsUtil.isGameOver = false;
        // The earlier release was lost, so it has to be repeated once the flag is cleared; now it
        // stops the ball.
        w.bird.onRightFalse();
        w.Run(0.5f);
        Assert.InRange(w.body.velocity.X, -0.2f, 0.2f);
    }

    [Fact]
    public void The_animator_hears_speed_fall_speed_and_ground_every_frame()
    {
        // Starting at height 10 without settling keeps the ball falling for the first readings at
        // 1.3 s; the next 1.5 s bring it to the ground.
        var w = MovementRig.Create(start: new Vector3(0, 10, 0), settle: false);
        w.Run(1.3f);
        // Read at the start of the frame, before the frame's extra fall gravity.
        Assert.InRange(w.animator.GetFloat("DownSpeed") - w.body.velocity.Y, 0f, 0.3f);
        Assert.True(w.animator.GetFloat("DownSpeed") < -1f);
        Assert.False(w.animator.GetBool("isGrounded"));
        w.Run(1.5f);
        Assert.True(w.animator.GetBool("isGrounded"));
        Assert.False(w.animator.GetBool("isKill"));
        Assert.False(w.animator.GetBool("isWater"));
        Assert.False(w.animator.GetBool("isDead"));
    }

    [Fact]
    public void Pause_changes_nothing_of_the_ball_motion_and_resume_releases_a_frozen_body()
    {
        var w = MovementRig.Create();
        w.bird.PAUSE();
        Assert.True(w.bird.isPaused);
        // PAUSE sets isPaused but does not stop the controls, so this press still gets the ball
        // going.
        w.bird.onRightTrue();
        w.Run(0.5f);
        Assert.True(w.body.velocity.X > 7f);
        // The body is frozen by hand because PAUSE does not do it. RESUME must make it dynamic
        // again, and right, held since before, then drives the ball back to full speed.
        w.body.bodyType = RigidbodyType2D.Static;
        w.bird.RESUME();
        Assert.False(w.bird.isPaused);
        Assert.Equal(RigidbodyType2D.Dynamic, w.body.bodyType);
        w.Run(0.5f);
        Assert.True(w.body.velocity.X > 7f);
    }
}
