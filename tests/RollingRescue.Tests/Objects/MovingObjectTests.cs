/*
 * Checks the moving and blinking objects: how long a blinker stays solid, where lifts, obstacles
 * and sticks turn, and what they do to a ball that touches or rides them. Blinker, Lift and Mover
 * each build a small level and hand back the parts to watch. Settings made inside the Create
 * callback, or after it but before the first Run, apply from the start. Many tests then step one
 * frame at a time and keep the lowest and highest positions, since the state at the end alone
 * would miss a turn.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.Player;
using RollingRescue.Game.LevelPipeline.Prefabs;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class MovingObjectTests
{
    static (ObjectsLevel level, GameObject block, SpriteRenderer look) Blinker(float off = 1.5f)
    {
        GameObject holder = null;
        var level = ObjectsLevel.Create(l =>
        {
            holder = l.Prefab(MovingPrefabs.OnOffObstacle, new Vector2(0, 0));
            holder.GetComponent<OnOffObstacle>().off = off;
            var block = holder.GetComponent<OnOffObstacle>().obj;
            // The alpha of 0.3 differs from both values the script sets, 1 and 0.5, so the test
            // can tell that alpha is replaced while red, green and blue are kept.
            block.GetComponent<SpriteRenderer>().color = new Color(0.2f, 0.6f, 0.9f, 0.3f);
        });
        var obj = holder.GetComponent<OnOffObstacle>().obj;
        return (level, obj, obj.GetComponent<SpriteRenderer>());
    }

    /// <summary>
    /// The off time counts from the start of the half-seen phase: 2 + 1.5 = 3.5 s for a whole
    /// cycle, with the 0.2 s of fading inside it. The second cycle is therefore solid until 5.5,
    /// half seen until 5.7 and gone until 7.
    /// </summary>
    [Fact]
    public void A_blinking_block_is_solid_for_2_s_half_seen_for_0_2_s_gone_until_3_5_s_and_keeps_its_colour()
    {
        var (level, block, look) = Blinker();
        var solidTint = new Color(0.2f, 0.6f, 0.9f, 1f);
        (float at, bool active, float alpha)[] timeline =
        {
            (1.0f, true, 1f), (1.95f, true, 1f), (2.1f, true, 0.5f), (2.3f, false, 0.5f), (3.4f, false, 0.5f),
            (3.6f, true, 1f), (5.6f, true, 0.5f), (5.8f, false, 0.5f), (7.1f, true, 1f),
        };
        float now = 0;
        foreach (var (at, active, alpha) in timeline)
        {
            // The table holds absolute times, so only the difference is run. The times keep clear
            // of the changes by at least 0.05 s, which leaves room for frame rounding.
            level.RunSeconds(at - now);
            now = at;
            Assert.True(active == block.activeSelf, $"active at {at} s");
            Assert.Equal(solidTint.WithAlpha(alpha), look.color);
        }
        // By 7.1 s the block has come on at about 0, 3.5 and 7 s, with one switch-off in each of
        // the two cycles between.
        Assert.Equal(new[] { "Making ON", "Making OFF..", "Making ON", "Making OFF..", "Making ON" },
            Debug.Lines.Where(l => l.StartsWith("Making")));
    }

    [Fact]
    public void With_off_at_0_1_the_block_is_gone_for_a_single_frame()
    {
        var (level, block, _) = Blinker(off: 0.1f);
        int gone = 0;
        // 240 frames pass the end of the first cycle at 2.2 s but stop before the second would end
        // at 4.4 s, so a single missing frame is counted.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            level.Run(1);
            if (!block.activeSelf) gone++;
        }
        // Two cycles of 2.2 s fit in 4 s; each is off for one frame.
        Assert.Equal(1, gone);
    }

    [Fact]
    public void A_blinking_block_is_solid_ground_while_on_and_lets_the_ball_fall_while_off()
    {
        GameObject ball = null;
        var (level, block, _) = Blinker();
        ball = level.Bird(new Vector2(0, 1.2f));
        // At 1.5 s the block is still solid and the ball rests on it; at 3 s it has been gone
        // since 2.2 s, so the ball has dropped through.
        level.RunSeconds(1.5f);
        Assert.InRange(ball.transform.position.Y, 0.9f, 1.1f);
        level.RunSeconds(1.5f);
        Assert.True(ball.transform.position.Y < 0);
    }

    static (ObjectsLevel level, GameObject lift, UpDownLift ride) Lift(float placedAt, float velocity = 4f)
    {
        GameObject lift = null;
        var level = ObjectsLevel.Create(l =>
        {
            lift = l.Prefab(MovingPrefabs.UpDownLift, new Vector2(3, placedAt));
            // The z of 5 is there for the test that expects the lift to set it to 0 on its first
            // frame.
            lift.transform.position = new Vector3(3, placedAt, 5);
            var ride = lift.GetComponent<UpDownLift>();
            ride.y_down = 1;
            ride.y_up = 5;
            ride.velocityY = velocity;
        });
        return (level, lift, lift.GetComponent<UpDownLift>());
    }

    /// <summary>
    /// The three heights lie below, between and above the bounds of 1 and 5. In each case the first
    /// frame moves the lift to 1, and one step at 4 units/s adds at most about 0.07.
    /// </summary>
    [Theory]
    [InlineData(-3f)]
    [InlineData(3f)]
    [InlineData(9f)]
    public void A_lift_placed_at_any_height_starts_at_its_lower_turn_with_z_at_0(float placedAt)
    {
        var (level, lift, ride) = Lift(placedAt);
        level.Run(1);
        Assert.InRange(lift.transform.position.Y, 1f, 1.1f);
        Assert.Equal(0f, lift.transform.position.Z);
        Assert.True(ride.isUP);
    }

    [Fact]
    public void A_lift_rides_between_its_bounds_turning_at_each()
    {
        var (level, lift, ride) = Lift(1);
        float low = float.MaxValue, high = float.MinValue;
        var turns = new List<bool>();
        // The first frame places the lift and sets its direction, so it is run before wasUp is
        // read; otherwise the start could be noted as a turn.
        level.Run(1);
        bool wasUp = ride.isUP;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            level.Run(1);
            float y = lift.transform.position.Y;
            low = Math.Min(low, y); high = Math.Max(high, y);
            if (ride.isUP != wasUp) { turns.Add(ride.isUP); wasUp = ride.isUP; }
            Assert.Equal(3f, lift.transform.position.X, 3);
        }
        // 4 units at 4 units/s: a turn about every second, passing a bound by at most one step's travel.
        Assert.Equal(new[] { false, true, false, true }, turns);
        Assert.InRange(high, 5f, 5.1f);
        Assert.InRange(low, 0.9f, 1f);
    }

    [Fact]
    public void A_lift_set_to_go_down_turns_up_on_its_first_frame()
    {
        var (level, lift, ride) = Lift(3, velocity: -4f);
        level.Run(1);
        Assert.True(ride.isUP);
        // Only the sign changes and the speed is kept. The lift starts at its lower bound, so
        // going down is not possible.
        Assert.Equal(4f, ride.velocityY);
        level.RunSeconds(0.5f);
        // Half a second at 4 units/s from 1 brings it to about 3.
        Assert.True(lift.transform.position.Y > 2.5f);
    }

    [Fact]
    public void A_ball_resting_on_a_lift_rides_up_and_down_with_it()
    {
        var (level, lift, _) = Lift(1);
        var ball = level.Bird(new Vector2(3, 1.9f));
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            level.Run(1);
            float gap = ball.transform.position.Y - lift.transform.position.Y;
            // The first 16 frames are left out while the ball settles. After that the gap must
            // hold through the turn at the top and the one at the bottom.
            if (frame > 15) Assert.InRange(gap, 0.7f, 1.6f);
        }
        Assert.Equal(3f, ball.transform.position.X, 1);
    }

    static (ObjectsLevel level, GameObject mover, GameObject ball) Mover(bool sideways, Vector2 ballAt, Vector2 ballVelocity)
    {
        GameObject mover = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            mover = sideways ? l.Prefab(MovingPrefabs.LeftRightObstacles, new Vector2(0, 3))
                : l.Prefab(MovingPrefabs.UpDownObstacles, new Vector2(0, 3));
            // The wall stands in the mover's way: its near face is at x 7.5 for the sideways mover
            // and at y 9.5 for the upright one.
            l.Wall(sideways ? new Vector2(8, 3) : new Vector2(0, 10), sideways ? new Vector2(1, 6) : new Vector2(6, 1));
            ball = l.Bird(ballAt, ballVelocity, gravityScale: 0);
        });
        return (level, mover, ball);
    }

    [Fact]
    public void An_up_down_obstacle_turns_back_when_the_ball_bumps_it()
    {
        var (level, mover, _) = Mover(false, new Vector2(0, -3), new Vector2(0, 8));
        var obstacle = mover.GetComponent<UpDownObstacles>();
        // Sinking at 2 towards a ball rising at 8 closes the 6 units between them in at most 0.6
        // s, so the bump falls within the second that is run.
        obstacle.velocityY = -2;
        level.RunSeconds(1f);
        Assert.Equal(2f, obstacle.velocityY);
    }

    [Fact]
    public void An_up_down_obstacle_that_pins_the_ball_under_a_roof_turns_back_and_frees_it()
    {
        GameObject mover = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            mover = l.Prefab(MovingPrefabs.UpDownObstacles, new Vector2(0, 3), new Vector2(4, 1));
            // The roof stops the ball a tile before it would stop the platform.
            l.Wall(new Vector2(0, 10), new Vector2(6, 1));
            l.Wall(new Vector2(0, -2), new Vector2(6, 1));
            ball = l.Bird(new Vector2(0, 4.05f));
        });
        var obstacle = mover.GetComponent<UpDownObstacles>();
        // Sinking as the ball lands on it, so the landing sends it up.
        obstacle.velocityY = -3;
        float high = float.MinValue;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            level.Run(1);
            high = Math.Max(high, mover.transform.position.Y);
        }
        // Under the roof's lower face at 9.5 there must be room for the ball, about 1 high, and
        // half the platform, 0.5, which puts the platform's centre near 8.
        Assert.InRange(high, 7.8f, 8.6f);
        // The peak alone would also fit a platform stuck at the top, so it must end at least 2
        // units below it, and the ball below 7.
        Assert.True(mover.transform.position.Y < high - 2, $"the platform stayed at {mover.transform.position.Y} under the roof");
        Assert.True(ball.transform.position.Y < 9 - 2, $"the ball stayed pinned at {ball.transform.position.Y}");
    }

    [Fact]
    public void A_left_right_obstacle_keeps_going_when_the_ball_bumps_it()
    {
        var (level, mover, _) = Mover(true, new Vector2(-6, 3), new Vector2(10, 0));
        var obstacle = mover.GetComponent<LeftRightObstacles>();
        // Moving left at 2 against a ball coming right at 10, they meet within half a second.
        // Unlike the up-down obstacle, this one keeps its sign.
        obstacle.velocityX = -2;
        level.RunSeconds(1f);
        Assert.Equal(-2f, obstacle.velocityX);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Obstacles_turn_back_on_walls_and_stay_on_their_axis(bool sideways)
    {
        // The ball is parked far away with no velocity, so the wall alone can cause the turn.
        var (level, mover, _) = Mover(sideways, new Vector2(-30, -30), Vector2.Zero);
        float start = sideways ? mover.transform.position.Y : mover.transform.position.X;
        float far = 0;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            level.Run(1);
            var p = mover.transform.position;
            far = Math.Max(far, sideways ? p.X : p.Y);
            // Checks the other axis on each frame, so a brief sideways slip shows even if it is
            // undone later.
            Assert.Equal(start, sideways ? p.Y : p.X, 3);
        }
        float velocity = sideways ? mover.GetComponent<LeftRightObstacles>().velocityX : mover.GetComponent<UpDownObstacles>().velocityY;
        // The mover got near the wall on the positive side, so a negative velocity at the end
        // means that it turned there, with its speed unchanged.
        Assert.Equal(-4f, velocity);
        Assert.InRange(far, sideways ? 6f : 8f, sideways ? 7.5f : 9.5f);
    }

    [Fact]
    public void A_ball_standing_on_a_sideways_platform_is_carried_along()
    {
        GameObject mover = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            mover = l.Prefab(MovingPrefabs.LeftRightObstacles, new Vector2(0, 3), new Vector2(3, 1));
            ball = l.Bird(new Vector2(0, 4.05f));
            ball.AddComponent<CharacterController2D>();
            // StandStill asks for zero speed at each physics step, as the idle player does.
            // Without the platform's carrying, that would hold the ball in place while the
            // platform slid away.
            ball.AddComponent<StandStill>();
        });
        // Gives the ball time to land and be listed as a rider before the offset is taken.
        level.RunSeconds(0.3f);
        Assert.Contains(ball.GetComponent<Rigidbody2D>(), mover.GetComponent<PlatformRiders>().Riders);
        float offset = ball.transform.position.X - mover.transform.position.X;
        level.RunSeconds(0.5f);
        Assert.True(mover.transform.position.X > 2);
        // The platform travels about 2 units in this half second, so a drift of 0.3 at most means
        // that the ball was carried.
        Assert.InRange(ball.transform.position.X - mover.transform.position.X, offset - 0.3f, offset + 0.3f);
    }

    [Fact]
    public void An_up_down_stick_placed_at_5_first_rises_then_swings_between_about_4_and_6()
    {
        GameObject stick = null;
        var level = ObjectsLevel.Create(l => stick = l.Prefab(MovingPrefabs.UpDownStick, new Vector2(0, 5)));
        level.Run(2);
        Assert.True(stick.transform.position.Y > 5);

        float low = float.MaxValue, high = float.MinValue;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            level.Run(1);
            low = Math.Min(low, stick.transform.position.Y);
            high = Math.Max(high, stick.transform.position.Y);
        }
        // The stick turns only after passing a bound, so it may overshoot by up to 0.05 but must
        // reach 6 and 4.
        Assert.InRange(high, 6f, 6.05f);
        Assert.InRange(low, 3.95f, 4f);
    }

    [Fact]
    public void A_left_right_stick_starts_right_and_turns_only_past_its_right_bound()
    {
        GameObject stick = null;
        var level = ObjectsLevel.Create(l => stick = l.Prefab(MovingPrefabs.LeftRightStick, new Vector2(2, 1)));
        var slide = stick.GetComponent<LeftRightStick>();
        float lastX = 2;
        bool turned = false;
        for (int frame = 0; frame < 3 * 60 && !turned; frame++)
        {
            level.Run(1);
            float x = stick.transform.position.X;
            // The first step back marks the turn, so lastX is the furthest point reached and must
            // lie past the bound at 3. Until then each frame has to move right.
            if (x < lastX) { turned = true; Assert.True(lastX > 3f); }
            else Assert.True(x > lastX);
            lastX = x;
        }
        // Guards against the loop running out after 3 s without a turn, in which case the check on
        // lastX would not have run.
        Assert.True(turned);
        Assert.True(slide.isLeft);
    }

    [Fact]
    public void A_stick_hurts_a_ball_at_rest_it_slides_into()
    {
        GameObject stick = null;
        var touched = new List<string>();
        var level = ObjectsLevel.Create(l =>
        {
            stick = l.Prefab(MovingPrefabs.LeftRightStick, new Vector2(-3, 1));
            stick.GetComponent<LeftRightStick>().mDistance = 4;
            l.Wall(new Vector2(0, -0.5f), new Vector2(20, 1));
            // The ground's top is at y 0 and the ball's centre at 0.5, so the ball lies still and
            // the stick has to come to it.
            var ball = l.Bird(new Vector2(2.6f, 0.5f));
            ball.AddComponent<TouchNote>().log = touched;
        });
        level.RunSeconds(5f);
        // The log also holds the tag of the ground the ball rests on, so the test looks for the
        // stick's tag among the entries.
        Assert.Contains("dead_obstacle", touched);
        Assert.Equal("dead_obstacle", stick.tag);
    }

    /// Steers the ball to stand still, as the ball does with no key held.
    sealed class StandStill : Component
    {
        /// <summary>
        /// Runs at each physics step, because one call would steer the ball for that step only.
        /// </summary>
        public override void FixedUpdate() => GetComponent<CharacterController2D>().Move(0, false);
    }

    sealed class TouchNote : Component
    {
        /// <summary>
        /// Must be set before the first collision, as the handler adds to it without a null check;
        /// the test does so right when adding the component.
        /// </summary>
        public List<string> log;
        public override void OnCollisionEnter2D(Collision2D c) => log.Add(c.gameObject.tag);
    }
}
