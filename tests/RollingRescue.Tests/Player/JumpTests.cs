/*
 * Checks the ball's jump rules and fall physics by pressing the control methods of a `MovementRig`
 * and stepping its runtime. Each test makes its own rig, which by default has already run 1.5 s,
 * so the entry is over and the ball rests on the ground. Tests then press, run or wait for a
 * state, and read velocity, height or animator flags. `RiseAfterPress` is the shared measure of a
 * jump, and `OnLedge` gives the start used for walking off an edge.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Player;

public class JumpTests
{
    /// A ledge: the ball starts on a block 2 tiles high whose right edge is at x = 2.
    static void Ledge(Scene s) => MovementRig.Ground(s, new Vector2(-3, 1), new Vector2(10, 2));

    /// <summary>
    /// Height counts from the lower ground, so a ball at rest on this block reads about 2, not 0.
    /// </summary>
    static MovementRig OnLedge() => MovementRig.Create(level: Ledge, start: new Vector3(0, 3.5f, 0));

    /// <summary>
    /// The peak search begins with the current height, so an ignored press gives about 0 even if
    /// the ball falls, never a negative rise.
    /// </summary>
    static float RiseAfterPress(MovementRig w)
    {
        float from = w.Height;
        w.bird.onUp();
        return w.PeakHeight(1.5f) - from;
    }

    [Fact]
    public void A_ground_jump_arms_exactly_one_air_jump()
    {
        var w = MovementRig.Create();
        w.bird.onUp();
        w.Run(0.3f);
        Assert.False(w.controller.m_Grounded);
        w.bird.onUp();
        w.Run(0.1f);
        Assert.True(w.body.velocity.Y > 8f);
        // Waits for a clear fall, because a third jump that worked would turn this downward speed
        // upward.
        w.WaitFor(() => w.body.velocity.Y < -2f);
        w.bird.onUp();
        w.Run(0.1f);
        Assert.True(w.body.velocity.Y < -2f);
    }

    [Fact]
    public void Walking_off_a_ledge_without_an_armed_air_jump_the_button_does_nothing_until_landing()
    {
        var w = OnLedge();
        w.bird.onRightTrue();
        w.WaitFor(() => w.body.velocity.Y < -1f);
        w.bird.onUp();
        w.Run(0.1f);
        Assert.True(w.body.velocity.Y < 0);
        // Being grounded is not enough here: the height limit makes sure it is the lower floor and
        // not the block.
        w.WaitFor(() => w.controller.m_Grounded && w.Height < 0.1f);
        Assert.InRange(RiseAfterPress(w), 2.5f, 3.5f);
    }

    [Fact]
    public void An_unused_air_jump_survives_landing_and_serves_after_walking_off_a_ledge()
    {
        var w = OnLedge();
        w.bird.onUp();
        // The wait tests its condition before running a frame, when the ball may still count as
        // grounded from take-off; the downward speed rules that moment out.
        w.WaitFor(() => w.body.velocity.Y < 0 && w.controller.m_Grounded, 3);
        w.Run(0.2f);
        w.bird.onRightTrue();
        w.WaitFor(() => w.body.velocity.Y < -1f && w.position.X > 2.5f);
        Assert.InRange(RiseAfterPress(w), 2.5f, 3.5f);
    }

    /// Frames of 1/60 s and physics steps of 1/50 s line up again every sixth frame.
    static void AlignWithPhysicsSteps(MovementRig w)
    {
        while (Time.frameCount % 6 != 0) w.Frame();
    }

    [Fact]
    public void A_jump_while_falling_fast_rises_as_high_as_one_from_rest()
    {
        var rest = MovementRig.Create();
        // A press takes effect at a physics step, so both jumps must start at the same phase or
        // their peaks could differ by more than the 0.05 allowed.
        AlignWithPhysicsSteps(rest);
        float fromRest = RiseAfterPress(rest);

        var w = MovementRig.Create(start: new Vector3(0, 40, 0), settle: false);
        // The entry holds the ball for the first second, so it has fallen for only about 0.2 s
        // here.
        w.Run(1.2f);
        w.bird.onUp();                    // no ground and nothing armed: ignored
        w.WaitFor(() => w.body.velocity.Y < -15f);
        AlignWithPhysicsSteps(w);
        // Counted as grounded for this one press, as when the ball drops past a ledge.
        w.controller.m_Grounded = true;
        Assert.InRange(RiseAfterPress(w) - fromRest, -0.05f, 0.05f);
    }

    [Fact]
    public void A_big_upward_force_is_cut_to_a_rise_of_18_on_the_next_physics_step()
    {
        var w = MovementRig.Create();
        w.body.AddForce(new Vector2(0, 5000));
        w.Run(0.05f);
        // Cut to 18 before the step, then one step of the body's gravity.
        float afterStep = BirdControl.MaxRiseSpeed + Physics2D.gravity.Y * w.body.gravityScale * Time.fixedDeltaTime;
        Assert.Equal(afterStep, w.body.velocity.Y, 3);
    }

    [Fact]
    public void Falling_adds_one_and_a_half_world_gravities_on_top_of_the_body_own()
    {
        // From 40 units up the ball is still in the air after 1.7 s, so no landing disturbs the
        // measured half second. Taking the difference of two speeds removes what it had gained
        // before.
        var w = MovementRig.Create(start: new Vector3(0, 40, 0), settle: false);
        w.Run(1.2f);
        float before = w.body.velocity.Y;
        w.Run(0.5f);
        float g = Physics2D.gravity.Y;
        float expected = (g * w.body.gravityScale + g * 1.5f) * 0.5f;
        Assert.Equal(expected, w.body.velocity.Y - before, 1);
    }

    [Fact]
    public void The_jump_flag_of_the_animator_is_set_at_a_jump_and_cleared_by_the_landing()
    {
        var w = MovementRig.Create();
        w.bird.onUp();
        w.Frame();
        Assert.True(w.animator.GetBool("IsJumping"));
        // The ground under the ball at take-off does not count as a landing.
        w.Run(0.08f);
        Assert.True(w.animator.GetBool("IsJumping"));
        w.WaitFor(() => w.body.velocity.Y < 0);
        w.WaitFor(() => !w.animator.GetBool("IsJumping"), 3);
        Assert.True(w.Height < 0.2f);
    }

    [Fact]
    public void Jumps_are_ignored_while_the_game_is_over()
    {
        var w = MovementRig.Create();
        // Set after the rig is built, since building it clears the flag.
        RewardsUtil.isGameOver = true;
        Assert.True(RiseAfterPress(w) < 0.01f);
    }
}
