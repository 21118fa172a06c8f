/*
 * Tests CharacterController2D on a bare body, apart from the rest of the ball, and the SmoothDamp
 * function by itself. Rig builds a runtime with the test's level, a body and its ground check, and
 * counts the landing events. The tests let the runtime run until the body has settled, then read
 * the controller or call Move and CheckGround directly. The smoothing tests need no scene: they
 * step a number towards a target and look at the path it takes. Vector2Comparer lets positions be
 * compared within a tolerance.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Player;

public class CharacterControllerTests
{
    /// A bare body with the controller, dropped onto what the level builds.
    sealed class Rig
    {
        public Runtime rt;
        public GameObject body;
        public CharacterController2D controller;
        public int landings;

        /// <summary>
        /// The level is built first and the body added after it. A gravityScale of 0 keeps the body
        /// where it starts, so a test can rule out falling.
        /// </summary>
        public Rig(Action<Scene> level, Vector2 start, float gravityScale = 1)
        {
            rt = EngineFixture.NewRuntime(s =>
            {
                GameLayers.Configure();
                level(s);
                body = EngineFixture.Ball(s, "body", start);
                body.GetComponent<Rigidbody2D>().gravityScale = gravityScale;
                body.GetComponent<Rigidbody2D>().freezeRotation = true;
                controller = body.AddComponent<CharacterController2D>();
                // The check point sits 0.5 below the body's centre, about where the body touches
                // the ground.
                controller.m_GroundCheck = body.AddChild("GroundCheck", new Vector3(0, -0.5f, 0)).transform;
                // Subscribed while the scene is being built, before any frame runs, so the first
                // landing is counted too.
                controller.OnLandEvent += () => landings++;
            });
        }
    }

    static GameObject Ground(Scene s, Vector2 centre, Vector2 size, int layer = GameLayers.Ground)
    {
        var g = EngineFixture.Box(s, "ground", centre, size);
        g.layer = layer;
        return g;
    }

    [Fact]
    public void Landing_on_two_colliders_at_once_raises_the_event_once_for_each_and_standing_raises_none()
    {
        var rig = new Rig(s =>
        {
            // Both boxes have their top at y = 0 and meet at x = 0, right under the falling body,
            // so the ground check touches both in the same step.
            Ground(s, new Vector2(-0.5f, -0.5f), new Vector2(1, 1));
            Ground(s, new Vector2(0.5f, -0.5f), new Vector2(1, 1));
        }, new Vector2(0, 2));
        rig.rt.Run(120);
        Assert.True(rig.controller.m_Grounded);
        // The body lands well within the 120 frames and stands for the rest. A count of exactly 2
        // therefore proves one event for each collider and none for standing.
        Assert.Equal(2, rig.landings);
    }

    /// <summary>
    /// The Default layer counts as ground as well as the Ground layer. The Enemy row fails by its
    /// layer alone, and the last row has the right layer but is a trigger.
    /// </summary>
    [Theory]
    [InlineData(GameLayers.Ground, false, true)]
    [InlineData(GameLayers.Default, false, true)]
    [InlineData(GameLayers.Enemy, false, false)]
    [InlineData(GameLayers.Ground, true, false)]
    public void Only_solid_colliders_on_the_ground_layers_count_as_ground(int layer, bool trigger, bool grounded)
    {
        var rig = new Rig(s =>
        {
            var g = Ground(s, new Vector2(0, -0.5f), new Vector2(4, 1), layer);
            g.GetComponent<BoxCollider2D>().isTrigger = trigger;
        }, new Vector2(0, 0.6f));
        rig.rt.Run(30);
        Assert.Equal(grounded, rig.controller.m_Grounded);
        Assert.Equal(grounded ? 1 : 0, rig.landings);
    }

    [Fact]
    public void The_body_own_collider_never_counts_as_ground()
    {
        var rig = new Rig(_ => { }, new Vector2(0, 0), gravityScale: 0);
        // Everything here favours a false hit: the body is on a ground layer and the check point
        // lies at its centre, inside its own collider. With no other collider in the scene, just
        // the exclusion of the body itself can keep m_Grounded false.
        rig.body.layer = GameLayers.Ground;
        rig.controller.m_GroundCheck.localPosition = Vector3.Zero;
        rig.rt.Run(10);
        Assert.False(rig.controller.m_Grounded);
        Assert.Equal(0, rig.landings);
    }

    [Fact]
    public void The_ground_check_stays_below_a_rolling_body()
    {
        var rig = new Rig(s => Ground(s, new Vector2(0, -0.5f), new Vector2(4, 1)), new Vector2(0, 0.55f));
        rig.rt.Run(30);
        // A quarter turn would swing a child at (0, -0.5) round to the body's side. The point must
        // still be found below the centre, at about y = 0.5 - 0.5 = 0.
        rig.body.transform.rotation = 90;
        // Called directly because no frame runs after the turn, so the result would otherwise be
        // the one from before it.
        rig.controller.CheckGround();
        Assert.True(rig.controller.m_Grounded);
        Assert.Equal(new Vector2(0, 0), rig.controller.GroundCheckPoint(), new Vector2Comparer(0.02f));
    }

    [Fact]
    public void Move_flips_only_when_the_direction_disagrees_with_the_facing()
    {
        var rig = new Rig(s => Ground(s, new Vector2(0, -0.5f), new Vector2(40, 1)), new Vector2(0, 0.6f));
        rig.rt.Run(20);
        var c = rig.controller;
        c.Move(0.1f, false);
        Assert.True(c.m_FacingRight);
        c.Move(-0.1f, false);
        // The repeated call would turn the body back if Move flipped on each call to the left
        // instead of comparing with the facing.
        c.Move(-0.1f, false);
        Assert.False(c.m_FacingRight);
        Assert.Equal(-1f, rig.body.transform.localScale.X);
        // No input is no direction: the body keeps facing left.
        c.Move(0f, false);
        Assert.False(c.m_FacingRight);
        c.Move(0.1f, false);
        Assert.True(c.m_FacingRight);
        Assert.Equal(1f, rig.body.transform.localScale.X);
    }

    [Fact]
    public void A_jump_request_from_the_ground_adds_the_jump_force_for_one_step()
    {
        var rig = new Rig(s => Ground(s, new Vector2(0, -0.5f), new Vector2(40, 1)), new Vector2(0, 0.5f), gravityScale: 0);
        rig.rt.Run(10);
        rig.controller.m_JumpForce = 10;
        rig.controller.Move(0, true);
        // The jump clears the flag at once, before physics has moved the body.
        Assert.False(rig.controller.m_Grounded);
        rig.rt.Run(2);
        // For a mass of 1, a force of 10 over one step of 0.02 s gives a speed of 0.2. Gravity is
        // off, so nothing else changes it, and a force still acting in a second step would give
        // 0.4.
        Assert.Equal(10f * 0.02f, rig.body.GetComponent<Rigidbody2D>().velocity.Y, 3);
    }

    [Fact]
    public void The_defaults_are_those_the_ball_is_tuned_for()
    {
        // Created without a scene, so the values seen are those the class itself sets.
        var c = new CharacterController2D();
        Assert.Equal(400f, c.m_JumpForce);
        Assert.Equal(0.05f, c.m_MovementSmoothing);
        Assert.False(c.m_AirControl);
        Assert.True(c.m_FacingRight);
    }
}

public class SmoothDampTests
{
    /// Critically damped: about 59 % of the way after one smoothing time, all but 0.3 % after four.
    [Theory]
    [InlineData(1, 0.594f)]
    [InlineData(4, 0.997f)]
    public void Smoothing_reaches_its_target_as_a_critically_damped_spring(int smoothingTimes, float fraction)
    {
        float x = 0, state = 0;
        // Fifty steps of 0.001 s make one smoothing time of 0.05 s. For a critically damped spring
        // the fraction covered after n smoothing times is 1 - (1 + 2n)e^(-2n), which is 0.594 for
        // n = 1 and 0.997 for n = 4.
        int steps = smoothingTimes * 50;
        // The state carries the motion from one step to the next, so the same variable must be
        // passed each time.
        for (int i = 0; i < steps; i++) x = SmoothDamp.Step(x, 8f, ref state, 0.05f, 0.001f);
        Assert.Equal(fraction, x / 8f, 2);
    }

    /// <summary>
    /// The longer step is ten times the smoothing time, where a simple integration would shoot past
    /// the target.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void Smoothing_never_overshoots_even_with_long_steps(float dt)
    {
        float x = -3, state = 0;
        for (int i = 0; i < 100; i++)
        {
            x = SmoothDamp.Step(x, 8f, ref state, 0.05f, dt);
            Assert.True(x <= 8f);
        }
        Assert.Equal(8f, x, 3);
    }

    [Fact]
    public void A_step_of_no_time_changes_nothing()
    {
        // Starting at 2 rather than 0 shows that the state is kept and not merely cleared.
        float state = 2;
        Assert.Equal(1f, SmoothDamp.Step(1, 8, ref state, 0.05f, 0));
        Assert.Equal(2f, state);
    }
}

sealed class Vector2Comparer : IEqualityComparer<Vector2>
{
    readonly float tolerance;
    public Vector2Comparer(float tolerance) { this.tolerance = tolerance; }
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Two points within the tolerance count as equal though their coordinates differ, so equal
    /// hash codes can be guaranteed only by a constant.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
