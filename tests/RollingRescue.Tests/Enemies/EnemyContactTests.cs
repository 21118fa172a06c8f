/*
 * Checks what happens when the ball and an enemy touch: who is hurt, what a kill changes on the
 * enemy and when it is removed. Some tests let the physics bring the two together, while others
 * pass a made-up contact straight to the enemy's handler to reach exact normals. The ball starts
 * with 3 lives, so 2 means one hit was taken. The two helpers at the end also serve the fireball
 * tests.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Enemies;

/// The ball meeting enemies: stomps, side hits, spikes, and the exact thresholds of the contact normal.
public class EnemyContactTests
{
    /// On the ball's floor (top y = -0.5) a 0.9-tall walker stands with its centre here.
    const float FloorY = -0.05f;

    /// <summary>
    /// The speed is set before the walker wakes, and a negative one walks left.
    /// </summary>
    static GameObject Walker(EnemyWorld e, string kind, float x, float speed) =>
        e.Spawn(kind, new Vector2(x, FloorY), o => o.GetComponent<GroundWalker>().velocityX = speed);

    [Fact]
    public void Landing_on_a_zombi_kills_it_and_bounces_the_ball()
    {
        var e = EnemyWorld.Create();
        var obj = Walker(e, "Zombi", 6, 0.5f);
        var zombi = obj.GetComponent<Zombi>();
        e.Run(0.3f);
        // Dropped from y = 2, a little ahead of the walker's centre because it moves right while
        // the ball falls.
        e.w.Place(new Vector2(obj.transform.position.X + 0.15f, 2));
        e.WaitFor(() => zombi.isDead, 1);
        Assert.Equal(3, e.w.bird.totalLives);
        Assert.Equal(Tags.Untagged, obj.tag);
        Assert.False(obj.GetComponent<Collider2D>().enabled);
        Assert.False(obj.GetComponent<Rigidbody2D>().freezeRotation);
        Assert.Equal(2, obj.GetComponent<Rigidbody2D>().gravityScale);
        // A negative y scale turns the dead walker upside down.
        Assert.True(obj.transform.localScale.Y < 0);
        Assert.Equal(25, obj.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.Contains("enemy_hit", e.audio.played);
        Assert.Contains("enemy_kill", e.audio.played);

        float top = e.w.position.Y;
        // The peak is tracked in each frame of the wait, as the ball may be falling again by the
        // time the enemy goes. Rising above 2.5 from a drop at 2 takes a push from the stomp.
        double removed = e.WaitFor(() => { top = MathF.Max(top, e.w.position.Y); return obj.isDestroyed; }, 2, "the stomped enemy to go");
        Assert.True(top > 2.5f, $"the ball bounced up to {top}");
        Assert.InRange(removed, 1.1 - 0.05, 1.1 + 0.05);
        Assert.Equal(3, e.w.bird.totalLives);
    }

    [Theory]
    [InlineData("Zombi")]
    [InlineData("SpikeEnemyKillable")]
    [InlineData("LeftRightObject")]
    public void A_walker_running_into_the_ball_hurts_it_and_walks_on(string kind)
    {
        var e = EnemyWorld.Create();
        var obj = Walker(e, kind, 3, -4);
        var walker = obj.GetComponent<GroundWalker>();
        e.WaitFor(() => e.w.bird.totalLives == 2, 2);
        // Another 0.2 s near the enemy must not cost a second life.
        e.Run(0.2f);
        Assert.Equal(2, e.w.bird.totalLives);
        // Only the size of the speed is compared, since the walker may have turned round.
        Assert.Equal(4, MathF.Abs(walker.velocityX));
        Assert.False(IsDead(obj));
        Assert.True(obj.GetComponent<Collider2D>().enabled);
    }

    [Fact]
    public void Landing_on_a_spiky_walker_hurts_the_ball_and_leaves_it_alive()
    {
        var e = EnemyWorld.Create();
        var obj = Walker(e, "SpikeEnemyKillable", 6, 0);
        e.Run(0.3f);
        e.w.Place(new Vector2(6.1f, 2));
        e.WaitFor(() => e.w.bird.totalLives == 2, 1);
        Assert.False(obj.GetComponent<SpikeEnemyKillable>().isDead);
        Assert.True(obj.GetComponent<Collider2D>().enabled);
        // Living enemies carry Tags.dead and a killed one becomes Untagged, so this tag means it
        // can still hurt.
        Assert.Equal(Tags.dead, obj.tag);
    }

    /// The normal as the enemy is told: from the ball toward the enemy. -1 is the ball on top.
    [Theory]
    [InlineData("Zombi", -1.0f, true)]
    [InlineData("Zombi", -0.51f, true)]
    [InlineData("Zombi", -0.5f, false)]
    [InlineData("Zombi", 0f, false)]
    [InlineData("Zombi", 1.0f, false)]
    [InlineData("SpikeEnemyKillable", -1.0f, false)]
    [InlineData("JumpEnemy", -1.0f, true)]
    [InlineData("JumpEnemy", -0.5f, false)]
    [InlineData("JumpEnemy", 0f, false)]
    [InlineData("JumpEnemy", 0.5f, false)]
    [InlineData("JumpEnemy", 0.51f, true)]
    [InlineData("JumpEnemy", 1.0f, true)]
    public void The_contact_normal_decides_between_a_kill_and_a_hit(string kind, float normalY, bool killed)
    {
        var e = EnemyWorld.Create();
        var obj = e.Spawn(kind, new Vector2(10, FloorY));
        e.Frames(2);
        // x completes the normal to length 1: for y = -0.5 it is the root of 0.75, about 0.866.
        var normal = new Vector2(MathF.Sqrt(1 - normalY * normalY), normalY);
        // The handler is called directly, because a simulated collision could not be relied on to
        // give a normal of exactly -0.5.
        Enemy(obj).OnCollisionEnter2D(EnemyWorld.ContactFrom(e.w.ball, normal));
        // The limit itself is not a kill: -0.51 kills but -0.5 costs a life. The jump enemy also
        // dies when the ball is below it, from 0.51 up.
        Assert.Equal(killed, IsDead(obj));
        Assert.Equal(killed ? 3 : 2, e.w.bird.totalLives);
        Assert.Equal(killed ? Tags.Untagged : Tags.dead, obj.tag);
    }

    [Fact]
    public void A_jump_enemy_killed_by_the_ball_is_removed_a_second_later_and_hops_no_more()
    {
        var e = EnemyWorld.Create();
        var obj = e.Spawn("JumpEnemy", new Vector2(10, FloorY));
        e.Run(1);
        obj.GetComponent<JumpEnemy>().OnCollisionEnter2D(EnemyWorld.ContactFrom(e.w.ball, new Vector2(0, -1)));
        Assert.False(obj.GetComponent<Collider2D>().enabled);
        Assert.Equal(20, obj.GetComponent<SpriteRenderer>().sortingOrder);
        // One second from the kill, where a stomped zombi takes 1.1.
        Assert.InRange(e.WaitFor(() => obj.isDestroyed, 2), 1 - 0.05, 1 + 0.05);
    }

    /// <summary>
    /// Finds the component whose collision handler the tests call. An object with none of these
    /// types makes First throw.
    /// </summary>
    internal static Component Enemy(GameObject obj) =>
        obj.Components.First(c => c is GroundWalker || c is JumpEnemy || c is EnemyFlying);

    /// <summary>
    /// Kinds outside these two types give false even while dying, so a flier's death has to be
    /// checked another way.
    /// </summary>
    internal static bool IsDead(GameObject obj) => Enemy(obj) switch
    {
        KillableWalker k => k.isDead,
        JumpEnemy j => j.isDead,
        _ => false,
    };
}
