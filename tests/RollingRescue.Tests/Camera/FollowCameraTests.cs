/*
 * Tests the follow camera: its tracking rule, its shake and its zoom. Each test builds a Rig,
 * which holds a target and a camera object carrying both the engine's view and the cam component,
 * and then calls Step to reach the next physics step or runs single frames. The difference
 * matters, because following happens on physics steps while shake and zoom advance with frames.
 * The target has no behaviour of its own and moves only when a test moves it.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Tests.Engine;
using Xunit;
using EngineCamera = RollingRescue.Engine.Camera;

namespace RollingRescue.Tests.Camera;

public class FollowCameraTests
{
    /// A camera following a body that hangs still wherever the test puts it.
    sealed class Rig
    {
        public Runtime rt;
        public cam follow;
        public GameObject target;
        public EngineCamera view;

        /// <summary>
        /// The settings are made inside the build callback, so they are in place before the first
        /// frame runs.
        /// </summary>
        public Rig(bool yConstant, float xoff, float yoff, Vector3 targetAt, Vector3? cameraAt = null)
        {
            rt = EngineFixture.NewRuntime(s =>
            {
                target = s.Add(new GameObject("Ball"));
                target.transform.position = targetAt;
                var obj = s.Add(new GameObject("Main Camera"));
                obj.transform.position = cameraAt ?? new Vector3(0, 0, -10);
                view = obj.AddComponent<EngineCamera>();
                follow = obj.AddComponent<cam>();
                follow.player = target;
                follow.yConstant = yConstant;
                follow.xoff = xoff;
                follow.yoff = yoff;
            });
        }

        public Vector3 position => follow.gameObject.transform.position;

        /// Runs frames until the next physics step has run.
        public void Step()
        {
            // Loops until fixedTime changes, so Step must not be called while physics time stands
            // still.
            float before = Time.fixedTime;
            while (Time.fixedTime == before) rt.Frame(EngineFixture.Frame);
        }
    }

    /// <summary>
    /// The camera's x is the larger of 0 and bx + xoff: -5 + 2 gives 0, and 3 + 2 gives 5. Its y is
    /// yoff plus the part of by above 0.75, so 1.75 gives 1.5 + 1 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 2f, 1f, 0f, 1f)]        // never centres left of x = 0
    [InlineData(3f, 0f, 2f, 1f, 5f, 1f)]
    [InlineData(0f, 0.75f, 0f, 1.5f, 0f, 1.5f)]  // up to 0.75 the height holds
    [InlineData(0f, 1.75f, 0f, 1.5f, 0f, 2.5f)]  // above it the camera rises one for one
    [InlineData(0f, -4f, 0f, 1.5f, 0f, 1.5f)]
    [InlineData(-1f, 0f, 1f, 0f, 0f, 0f)]
    public void With_y_constant_the_camera_follows_x_and_rises_only_above_three_quarters(
        float bx, float by, float xoff, float yoff, float cx, float cy)
    {
        var rig = new Rig(true, xoff, yoff, new Vector3(bx, by, 0));
        rig.Step();
        Assert.Equal(new Vector3(cx, cy, -10), rig.position);
    }

    /// <summary>
    /// xoff plays no part in this mode. The height is by - yoff, so 4 - 2 gives 2 and -2 - 1.5
    /// gives -3.5.
    /// </summary>
    [Theory]
    [InlineData(-30f, 4f, 2f, 3f)]
    [InlineData(25f, -2f, 1.5f, 0f)]
    public void Without_y_constant_the_camera_stays_at_x_zero_below_the_ball_by_yoff(float bx, float by, float yoff, float xoff)
    {
        var rig = new Rig(false, xoff, yoff, new Vector3(bx, by, 0));
        rig.Step();
        Assert.Equal(new Vector3(0, by - yoff, -10), rig.position);
    }

    [Fact]
    public void A_shake_jitters_at_most_its_magnitude_and_the_next_step_puts_the_camera_back_at_z_minus_ten()
    {
        var rig = new Rig(true, 0, 1, new Vector3(4, 0, 0));
        rig.Step();
        // The resting place after a follow step, from which the shake offsets are measured.
        var follow = rig.position;
        rig.follow.triggerShake();
        bool moved = false;
        for (int i = 0; i < 19; i++)   // 0.3 s of frames, and one more
        {
            rig.rt.Frame(EngineFixture.Frame);
            var offset = rig.position - follow;
            moved |= offset.Length() > 0.001f;
            // Jitter adds to the current position until a follow step overwrites it, so two frames
            // in a row can reach twice the magnitude of 0.3. The small extra allows for rounding.
            Assert.True(offset.Length() <= 0.3f * 2 + 1e-4f);   // at most two frames between steps
        }
        Assert.True(moved);
        Assert.True(rig.follow.shakeDuration <= 0);
        // The last jitter may still be in the position when the count runs out; the follow step is
        // what clears it.
        rig.Step();
        Assert.Equal(follow, rig.position);
        rig.rt.Run(10);
        Assert.Equal(follow, rig.position);
    }

    [Fact]
    public void A_second_shake_restarts_the_count_instead_of_adding_to_it()
    {
        var rig = new Rig(true, 0, 1, Vector3.Zero);
        rig.follow.triggerShake();
        rig.rt.Run(12);                       // 0.2 s
        rig.follow.triggerShake();
        // About 0.1 s of the first shake was left, so adding instead of restarting would give
        // about 0.4.
        Assert.Equal(0.3f, rig.follow.shakeDuration);
        rig.rt.Run(17);                       // 0.2833 s after the second
        Assert.True(rig.follow.shakeDuration > 0);
        rig.rt.Run(2);                        // 0.3167 s
        Assert.True(rig.follow.shakeDuration <= 0);
    }

    [Fact]
    public void The_shake_uses_the_seeded_random_so_runs_repeat()
    {
        // Each call builds a new rig, and the comparison holds only if a new runtime starts the
        // random sequence from the same point.
        Vector3 Shaken()
        {
            var rig = new Rig(true, 0, 1, Vector3.Zero);
            rig.Step();
            rig.follow.triggerShake();
            rig.rt.Frame(EngineFixture.Frame);
            return rig.position;
        }
        Assert.Equal(Shaken(), Shaken());
    }

    [Fact]
    public void Enabling_records_the_local_position_and_reset_returns_to_it()
    {
        var rig = new Rig(true, 0, 1, new Vector3(6, 0, 0), cameraAt: new Vector3(2, 3, -10));
        Assert.Equal(new Vector3(2, 3, -10), rig.follow.initialPosition);
        Assert.Same(rig.follow.gameObject.transform, rig.follow.transform);
        // The step moves the camera to (6, 1, -10), so the reset has something to undo.
        rig.Step();
        rig.follow.reset();
        Assert.Equal(new Vector3(2, 3, -10), rig.position);
        // The position is changed while the component is off, so the new value can only be
        // recorded by enabling it again.
        rig.follow.enabled = false;
        rig.follow.gameObject.transform.localPosition = new Vector3(9, 9, -10);
        rig.follow.enabled = true;
        Assert.Equal(new Vector3(9, 9, -10), rig.follow.initialPosition);
    }

    [Fact]
    public void The_follow_rule_runs_every_physics_step_whatever_else_holds()
    {
        var rig = new Rig(true, 2, 0, Vector3.Zero);
        for (int i = 0; i < 5; i++)
        {
            // The target jumps ten units each time and the camera must be there after one step, at
            // 2, 12, 22 and so on, which rules out smoothing or lag.
            rig.target.transform.position = new Vector3(i * 10, 0, 0);
            rig.Step();
            Assert.Equal(i * 10 + 2f, rig.position.X);
        }
    }

    [Fact]
    public void A_shake_caught_by_the_pause_waits_instead_of_drifting_and_ends_after_the_pause()
    {
        var rig = new Rig(true, 0, 1, new Vector3(4, 0, 0));
        rig.Step();
        var follow = rig.position;
        rig.follow.triggerShake();
        rig.rt.Frame(EngineFixture.Frame);
        // timeScale is static, so the finally block restores it even if the assertion fails;
        // otherwise later tests would run with time stopped.
        Time.timeScale = 0;
        try
        {
            var held = rig.position;
            // Ten seconds of frames, far longer than the shake, so a countdown or jitter that
            // ignored timeScale would show.
            rig.rt.Run(600);
            Assert.Equal(held, rig.position);
        }
        finally { Time.timeScale = 1; }
        // With the one frame before the pause this makes 19 frames, about 0.317 s, so the pause
        // used up none of the shake.
        rig.rt.Run(18);                       // the rest of the 0.3 s
        Assert.True(rig.follow.shakeDuration <= 0);
        rig.Step();
        Assert.Equal(follow, rig.position);
    }

    /// <summary>
    /// The hundredth is added whole while the size is below 5, without clamping, so 4.995 ends at
    /// 5.005. A view of 5 or wider is left alone.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f)]
    [InlineData(4.995f, 5.005f)]
    [InlineData(5f, 5f)]
    [InlineData(7f, 7f)]
    public void Zooming_out_widens_the_view_to_five_a_hundredth_per_frame(float from, float to)
    {
        var rig = new Rig(true, 0, 1, Vector3.Zero);
        rig.view.orthographicSize = from;
        var zoom = rig.follow.StartCoroutine(rig.follow.zoomOutCamera());
        // StartCoroutine runs the routine up to its first yield at once, so with nothing to widen
        // it has finished already.
        if (from >= 5) Assert.True(zoom.isDone);
        rig.rt.Run(2);
        // One hundredth comes from the start and one from each of the two frames. The 4.995 case
        // is left out because a single step finishes it.
        if (from < 4.9f) Assert.Equal(from + 0.03f, rig.view.orthographicSize, 4);
        // Widening from 3 takes 200 steps, so 300 frames are enough for each case.
        rig.rt.Run(300);
        Assert.True(zoom.isDone);
        Assert.Equal(to, rig.view.orthographicSize, 3);
    }
}
