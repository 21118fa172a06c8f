using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using Xunit;
using Xunit.Abstractions;

namespace RollingRescue.Tests.Player;

/// The heights the levels are built around, measured with the real ball on real ground.
public class JumpHeightTests
{
    readonly ITestOutputHelper output;
    public JumpHeightTests(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void A_single_jump_rises_a_little_over_three_tiles()
    {
        var w = MovementRig.Create();
        w.bird.onUp();
        float peak = w.PeakHeight();
        output.WriteLine($"single jump: {peak:0.00}");
        Assert.InRange(peak, 3.05f, 3.5f);
    }

    /// Pressed 0.2 s into the jump the second jump adds about two tiles; at the top, a full jump.
    [Theory]
    [InlineData(0.2f, 4.8f, 5.4f)]
    [InlineData(0.6f, 6.1f, 6.7f)]
    public void A_double_jump_rises_five_to_six_tiles(float secondPressAfter, float min, float max)
    {
        var w = MovementRig.Create();
        w.bird.onUp();
        w.Run(secondPressAfter);
        w.bird.onUp();
        float peak = w.PeakHeight();
        output.WriteLine($"double jump, second press after {secondPressAfter} s: {peak:0.00}");
        Assert.InRange(peak, min, max);
    }

    [Fact]
    public void Running_right_the_ball_jumps_onto_a_three_tile_block_but_not_a_four_tile_one()
    {
        Assert.True(ClearsWall(3f, doubleJump: false));
        Assert.False(ClearsWall(4f, doubleJump: false));
    }

    [Fact]
    public void Running_right_the_ball_double_jumps_onto_a_five_tile_block()
    {
        Assert.True(ClearsWall(5f, doubleJump: true));
    }

    /// Tries take-offs at every quarter tile before a block whose face is at x = 4.
    static bool ClearsWall(float tiles, bool doubleJump)
    {
        for (float takeOff = -4f; takeOff <= 3.5f; takeOff += 0.25f)
        {
            var w = MovementRig.Create(start: new Vector3(-8, 1.5f, 0),
                level: s => MovementRig.Ground(s, new Vector2(6.5f, tiles / 2), new Vector2(5, tiles)));
            w.bird.onRightTrue();
            w.RunUntil(() => w.position.X >= takeOff);
            w.bird.onUp();
            // Let go at once: the ball flies on at running speed and stops where it lands.
            w.bird.onRightFalse();
            if (doubleJump) { w.Run(0.45f); w.bird.onUp(); }
            w.Run(2f);
            if (w.position.X > 4.5f && w.Height > tiles - 0.1f) return true;
        }
        return false;
    }

    [Fact]
    public void Run_speed_settles_at_eight_units_a_second_and_the_ball_rolls()
    {
        var w = MovementRig.Create();
        w.bird.onRightTrue();
        w.Run(1f);
        Assert.Equal(8f, w.body.velocity.X, 1);
        // Rolling right turns the ball clockwise: about v / r radians a second.
        Assert.InRange(w.body.angularVelocity, -8f / BallBuilder.Radius * 57.3f * 1.1f, -8f / BallBuilder.Radius * 57.3f * 0.8f);
    }
}
