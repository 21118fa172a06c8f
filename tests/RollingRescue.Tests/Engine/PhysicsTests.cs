/*
 * Runs the 2D physics through whole runtimes: a test builds a few boxes and balls in the callback
 * it gives to NewRuntime, runs a number of 1/60 s frames, then reads positions, velocities or the
 * calls a Recorder noted. Physics2D settings and queries are static and act on the current
 * runtime, so they come after NewRuntime. Bodies advance in fixed 0.02 s steps, so frames and
 * steps do not match one to one, and expected values are worked out from elapsed time.
 */
using System.Numerics;
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Engine.EngineFixture;

namespace RollingRescue.Tests.Engine;

[RunsInParallel]
public class PhysicsTests
{
    [Fact]
    public void A_ball_falls_onto_ground_and_both_hear_of_it_with_normals_pointing_at_themselves()
    {
        Recorder ground = null, ball = null;
        var rt = NewRuntime(s =>
        {
            ground = Box(s, "ground", new Vector2(0, -0.5f), new Vector2(20, 1)).AddComponent<Recorder>();
            ball = Ball(s, "ball", new Vector2(0, 3)).AddComponent<Recorder>();
        });
        rt.Run(120);
        var y = ball.transform.position.Y;
        // The ground's top is at -0.5 + 0.5 = 0, so a ball resting on it has its centre one radius
        // higher, near 0.5.
        Assert.InRange(y, 0.45f, 0.55f);
        // Each recorder notes the other object's name and the normal's Y from its own side: 1.0 is
        // up into the ball, -1.0 down into the ground.
        Assert.Contains("Collision:ground:1.0", ball.calls);
        Assert.Contains("Collision:ball:-1.0", ground.calls);
    }

    [Fact]
    public void Gravity_scale_changes_the_fall_and_a_force_acts_over_one_step()
    {
        Rigidbody2D slow = null, fast = null, pushed = null;
        var rt = NewRuntime(s =>
        {
            slow = Ball(s, "slow", new Vector2(0, 0)).GetComponent<Rigidbody2D>();
            fast = Ball(s, "fast", new Vector2(5, 0)).GetComponent<Rigidbody2D>();
            pushed = Ball(s, "pushed", new Vector2(10, 0)).GetComponent<Rigidbody2D>();
            slow.gravityScale = 0.5f;
            fast.gravityScale = 2f;
            pushed.gravityScale = 0;
            pushed.mass = 2;
        });
        pushed.AddForce(new Vector2(100, 0));
        rt.Run(3); // 1/60 × 3 = 0.05 s: two physics steps
        // Two steps make 0.04 s of fall, so half gravity gives about -0.196 and double gravity
        // about -0.785.
        Assert.Equal(-9.81f * 0.5f * 0.04f, slow.velocity.Y, 3);
        Assert.Equal(-9.81f * 2f * 0.04f, fast.velocity.Y, 3);
        // The force is added once while two steps run: 100 / 2 × 0.02 = 1.0 is the gain of one
        // step. A force kept for both would give 2.0.
        Assert.Equal(100f / 2f * 0.02f, pushed.velocity.X, 3);
    }

    [Fact]
    public void Static_body_hangs_still_and_falls_again_when_made_dynamic()
    {
        Rigidbody2D rb = null;
        var rt = NewRuntime(s => rb = Ball(s, "b", new Vector2(0, 10)).GetComponent<Rigidbody2D>());
        rb.bodyType = RigidbodyType2D.Static;
        rt.Run(30);
        // The comparison is exact, so even a single step of gravity on the static body would fail
        // it.
        Assert.Equal(10f, rb.transform.position.Y);
        rb.bodyType = RigidbodyType2D.Dynamic;
        rt.Run(30);
        // Half a second of free fall covers about 1.2 units, to about 8.8; the limit of 9.5 leaves
        // room for the stepping.
        Assert.True(rb.transform.position.Y < 9.5f);
    }

    [Fact]
    public void Triggers_report_entry_and_exit_and_layers_keep_objects_apart()
    {
        Recorder zone = null; GameObject ghost = null;
        var rt = NewRuntime(s =>
        {
            zone = Box(s, "zone", new Vector2(0, 0), new Vector2(2, 2), trigger: true).AddComponent<Recorder>();
            Ball(s, "ball", new Vector2(0, 2));
            ghost = Ball(s, "ghost", new Vector2(0.2f, 2));
            ghost.layer = 8;
        });
        Physics2D.IgnoreLayerCollision(0, 8);
        // The zone spans Y from -1 to 1. In 1.5 s the ball falls right through it, so both its
        // entry and its exit are recorded.
        rt.Run(90);
        Assert.Contains("Trigger:ball", zone.calls);
        Assert.Contains("TriggerExit:ball", zone.calls);
        Assert.DoesNotContain("Trigger:ghost", zone.calls);
    }

    [Fact]
    public void Raycast_and_overlap_respect_masks_and_active_state()
    {
        GameObject wall = null, floor = null;
        var rt = NewRuntime(s =>
        {
            floor = Box(s, "floor", new Vector2(0, -1), new Vector2(4, 1));
            floor.layer = 9;
            wall = Box(s, "wall", new Vector2(3, 0), new Vector2(1, 4));
        });
        var down = Physics2D.Raycast(new Vector2(0, 1), new Vector2(0, -1), 5);
        Assert.Equal("floor", down.collider.gameObject.name);
        // The floor is 1 high around Y = -1, so the ray meets its top at -0.5.
        Assert.Equal(-0.5f, down.point.Y, 3);
        // The mask holds layer 0 alone and the floor is on layer 9, so the same ray now misses,
        // and a miss converts to false.
        Assert.False(Physics2D.Raycast(new Vector2(0, 1), new Vector2(0, -1), 5, 1 << 0));
        // The circle reaches X = 2.6, just past the wall's left edge at 2.5, and stays clear of
        // the floor.
        Assert.Single(Physics2D.OverlapCircleAll(new Vector2(2.4f, 0), 0.2f));
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(2.4f, 0), 0.2f, 1 << 9));
        wall.SetActive(false);
        // No frame runs after SetActive, so the query itself must leave out the inactive wall.
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(2.4f, 0), 0.2f));
        rt.Run(1);
    }

    [Fact]
    public void Constraints_hold_the_frozen_axis_and_rotation_while_the_rest_moves()
    {
        Rigidbody2D held = null, spinning = null;
        var rt = NewRuntime(s =>
        {
            // Turned by -20, the slope descends to the right, which makes the free ball roll that
            // way.
            Box(s, "slope", new Vector2(0, -1), new Vector2(20, 1)).transform.rotation = -20f;
            held = Ball(s, "held", new Vector2(-2, 2)).GetComponent<Rigidbody2D>();
            held.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            spinning = Ball(s, "free", new Vector2(2, 2)).GetComponent<Rigidbody2D>();
        });
        rt.Run(120);
        Assert.Equal(-2f, held.transform.position.X, 4);
        Assert.Equal(0f, held.transform.rotation, 3);
        // The held ball must still drop from 2 onto the slope; otherwise a body frozen altogether
        // would pass the checks above.
        Assert.True(held.transform.position.Y < 1.9f);
        Assert.NotEqual(0f, spinning.transform.rotation);
        Assert.True(spinning.transform.position.X > 2.2f);
    }

    [Fact]
    public void A_kinematic_body_moves_by_its_velocity_and_ignores_gravity_and_forces()
    {
        Rigidbody2D lift = null;
        var rt = NewRuntime(s =>
        {
            lift = Ball(s, "lift", new Vector2(0, 0)).GetComponent<Rigidbody2D>();
            lift.bodyType = RigidbodyType2D.Kinematic;
        });
        lift.velocity = new Vector2(0, 2);
        lift.AddForce(new Vector2(500, 0));
        rt.Run(30);
        Assert.Equal(0f, lift.transform.position.X, 4);
        // 30 frames are 0.5 s, and at 2 units a second that is a rise of about 1.
        Assert.InRange(lift.transform.position.Y, 0.9f, 1.1f);
    }
}
