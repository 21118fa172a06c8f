/*
 * Drives a JumpEnemy through an EnemyWorld and checks its hop cycle by the isJumping flag, the
 * animator's isJump bool and the sprite image. The first test samples them after every frame and
 * turns their changes into time stamps, so its tolerances allow for one frame of 1/60 s. The
 * second runs whole seconds at a time and checks sideways drift and what death does to hopping.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class JumpEnemyTests
{
    [Theory]
    [InlineData(4f)]
    [InlineData(1.5f)]
    public void Hops_start_every_airborne_phase_plus_interval_and_stay_in_place(float interval)
    {
        var e = EnemyWorld.Create();
        var obj = e.Spawn("JumpEnemy", new Vector2(10, 0), o => o.GetComponent<JumpEnemy>().jumpInterval = interval);
        var hopper = obj.GetComponent<JumpEnemy>();
        var starts = new List<double>();
        var looksEnd = new List<double>();
        bool wasJumping = false, wasLook = false;
        float peak = float.MinValue;
        var images = new HashSet<string>();
        // Two cycles of 0.7 s in the air plus the interval, and half a second more, so that a
        // third start falls inside the loop. An interval of 4 gives 60 × 9.9, about 594 frames.
        for (int i = 0; i < 60 * (2 * (0.7 + interval) + 0.5); i++)
        {
            e.Frames(1);
            bool look = hopper.animator.GetBool("isJump");
            if (hopper.isJumping && !wasJumping) starts.Add(Time.timeExact);
            if (!look && wasLook) looksEnd.Add(Time.timeExact);
            wasJumping = hopper.isJumping; wasLook = look;
            peak = MathF.Max(peak, obj.transform.position.Y);
            images.Add(obj.GetComponent<SpriteRenderer>().image);
            Assert.Equal(10, obj.transform.position.X, 3);
        }
        Assert.Equal(3, starts.Count);
        for (int i = 1; i < starts.Count; i++)
            Assert.InRange(starts[i] - starts[i - 1], 0.7 + interval - 0.001, 0.7 + interval + 1 / 60.0 + 0.001);
        // The last half second is shorter than 0.7 s, so the third hop need not have ended.
        // Counting over looksEnd pairs each end with its own start.
        for (int i = 0; i < looksEnd.Count; i++) Assert.InRange(looksEnd[i] - starts[i], 0.7 - 0.001, 0.7 + 1 / 60.0 + 0.001);
        Assert.True(peak > 0.5f, $"it hops clear of the floor (peak {peak})");
        Assert.Equal(new HashSet<string> { "jump_enemy_idle", "jump_enemy_jump" }, images);
    }

    [Fact]
    public void A_drifting_hopper_moves_at_its_speed_and_a_dead_one_hops_no_more()
    {
        var e = EnemyWorld.Create();
        var obj = e.Spawn("JumpEnemy", new Vector2(10, 0), o => o.GetComponent<JumpEnemy>().velocityX = 1);
        var hopper = obj.GetComponent<JumpEnemy>();
        e.Run(2);
        Assert.InRange(obj.transform.position.X, 11.9f, 12.1f);
        hopper.isDead = true;
        e.Run(6);
        Assert.True(hopper.isJumping == false && !hopper.animator.GetBool("isJump"));
    }
}
