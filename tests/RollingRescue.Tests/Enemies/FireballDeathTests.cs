/*
 * Checks how enemies die by the ball's fireball: the changes at the hit, the push, the delay
 * before removal and the sounds. Some tests fire a real shot through the bird, while others hand
 * the enemy a contact from a bare object tagged as a fireball. A kill turns the enemy's tag to
 * Untagged at once, and removal follows 0.1 or 0.2 s later. The tests on repeated hits and on game
 * over cover what happens inside or outside that delay.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class FireballDeathTests
{
    /// <summary>
    /// Half of a 0.9 tall enemy above the floor's top at -0.5: -0.5 + 0.45 = -0.05.
    /// </summary>
    const float FloorY = -0.05f;

    /// An enemy standing (or hovering) still 4 units ahead of the ball, at the height of its shots.
    static GameObject StillEnemy(EnemyWorld e, string kind, float x = 4) => e.Spawn(kind, new Vector2(x, FloorY), o =>
    {
        // Each kind is stilled through whichever of these components it has, before it wakes.
        if (o.GetComponent<GroundWalker>() is { } walker) walker.velocityX = 0;
        if (o.GetComponent<FlightPath>() is { } path) path.speed = 0;
    });

    [Theory]
    [InlineData("Zombi", 0.1, GameLayers.Enemy)]
    [InlineData("SpikeEnemyKillable", 0.1, GameLayers.Enemy)]
    [InlineData("JumpEnemy", 0.1, GameLayers.EnemyDead)]
    [InlineData("EnemyFlying", 0.2, GameLayers.EnemyDead)]
    public void A_shot_kills_and_the_enemy_goes_after_its_delay(string kind, double removedAfter, int layerWhileDying)
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, kind);
        e.Run(1); // a hopper lands from its first hop
        // One shot in stock, fired by the bird itself, so the fireball really flies to the enemy.
        e.w.bird.fireCount = 1;
        e.w.bird.onFire();
        // The tag changes at the moment of the hit, so the wait for removal further down measures
        // the delay from there.
        e.WaitFor(() => obj.tag == Tags.Untagged, 1);
        Assert.Equal(layerWhileDying, obj.layer);
        Assert.Equal(3, e.w.bird.totalLives);
        if (kind == "EnemyFlying")
        {
            // The flier's death shows in its animator flag, as IsDead does not cover it.
            Assert.True(obj.GetComponent<Animator>().GetBool("isDead"));
            Assert.Equal(GameLayers.EnemyDeadSorting, obj.GetComponent<SpriteRenderer>().sortingLayerName);
        }
        else
        {
            Assert.True(EnemyContactTests.IsDead(obj));
            Assert.False(obj.GetComponent<Collider2D>().enabled);
            // A shot leaves light gravity, where a stomp sets 2.
            Assert.Equal(0.5f, obj.GetComponent<Rigidbody2D>().gravityScale);
        }
        if (obj.GetComponent<KillableWalker>() != null)
        {
            Assert.True(obj.transform.localScale.Y < 0);
            Assert.Equal(20, obj.GetComponent<SpriteRenderer>().sortingOrder);
        }
        // The slack of 0.04 s is a little over two frames at 60 a second.
        Assert.InRange(e.WaitFor(() => obj.isDestroyed, 1), removedAfter - 0.04, removedAfter + 0.04);
    }

    /// The sideways push follows the way the shot faces (its x scale), not where it came from.
    [Theory]
    [InlineData("Zombi", 1)]
    [InlineData("Zombi", -1)]
    [InlineData("SpikeEnemyKillable", -1)]
    [InlineData("JumpEnemy", 1)]
    [InlineData("JumpEnemy", -1)]
    public void The_push_of_a_shot_follows_the_way_it_faces(string kind, float shotScaleX)
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, kind, x: 10);
        e.Run(1);
        // The bare object needs only the tag and the x scale, since the contact is handed over
        // directly.
        var shot = new GameObject("shot") { tag = Tags.fire_ball };
        shot.transform.localScale = new Vector3(shotScaleX, 1, 1);
        var before = obj.transform.position;
        // The normal points against the way the shot faces, so a push along the normal would fail
        // the sign check below.
        EnemyContactTests.Enemy(obj).OnCollisionEnter2D(EnemyWorld.ContactFrom(shot, new Vector2(-shotScaleX, 0)));
        var last = before;
        // The position is noted only while the enemy exists, which leaves the last one before its
        // removal.
        e.WaitFor(() => { if (!obj.isDestroyed) last = obj.transform.position; return obj.isDestroyed; }, 1, "the shot enemy to go");
        Assert.Equal(MathF.Sign(shotScaleX), MathF.Sign(last.X - before.X));
        // The hopper is left out, as only walkers are expected to be thrown upward.
        if (kind != "JumpEnemy") Assert.True(last.Y > before.Y, "the walker is knocked upward");
    }

    [Fact]
    public void A_second_shot_or_a_stomp_on_a_dying_walker_does_nothing()
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, "Zombi", x: 10);
        e.Frames(2);
        var zombi = obj.GetComponent<Zombi>();
        var shot = new GameObject("shot") { tag = Tags.fire_ball };
        zombi.OnCollisionEnter2D(EnemyWorld.ContactFrom(shot, new Vector2(-1, 0)));
        // Noted after the first shot. A repeated death would turn the walker over again or play
        // more sounds, and a stomp would raise its gravity to 2.
        var scale = obj.transform.localScale;
        int played = e.audio.played.Count;
        zombi.OnCollisionEnter2D(EnemyWorld.ContactFrom(shot, new Vector2(-1, 0)));
        zombi.OnCollisionEnter2D(EnemyWorld.ContactFrom(e.w.ball, new Vector2(0, -1)));
        Assert.Equal(scale, obj.transform.localScale);
        Assert.Equal(played, e.audio.played.Count);
        Assert.Equal(0.5f, obj.GetComponent<Rigidbody2D>().gravityScale);
    }

    [Fact]
    public void A_second_shot_at_a_dying_flier_repeats_its_steps_but_it_goes_once_with_one_poof()
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, "EnemyFlying", x: 10);
        e.Frames(2);
        var flier = obj.GetComponent<EnemyFlying>();
        var shot = new GameObject("shot") { tag = Tags.fire_ball };
        flier.OnCollisionEnter2D(EnemyWorld.ContactFrom(shot, new Vector2(-1, 0)));
        // Half of the flier's 0.2 s delay passes before the second shot.
        e.Run(0.1f);
        flier.OnCollisionEnter2D(EnemyWorld.ContactFrom(shot, new Vector2(-1, 0)));
        Assert.Equal(2, e.audio.played.Count(c => c == "enemy_hit"));
        var seen = new HashSet<GameObject>();
        int poofs = 0;
        double gone = e.WaitFor(() =>
        {
            // A burst lives through several frames, so the set makes each one count only once.
            poofs += e.scene.Objects.Count(o => o.name == "monsterDyingBomb burst" && seen.Add(o));
            return obj.isDestroyed;
        }, 1, "the shot flier to go");
        // Gone 0.1 s after the second shot is 0.2 s after the first, so the second does not
        // restart the delay.
        Assert.InRange(gone, 0.1 - 0.04, 0.1 + 0.04);
        e.Run(0.3f);
        Assert.Equal(1, poofs);
    }

    /// The dying layer meets the ground but not the ball: a shot flier no longer hurts.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_dying_flier_no_longer_touches_the_ball(bool shotFirst, int livesAfter)
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, "EnemyFlying", x: 3);
        e.Frames(2);
        if (shotFirst)
            obj.GetComponent<EnemyFlying>().OnCollisionEnter2D(EnemyWorld.ContactFrom(new GameObject("shot") { tag = Tags.fire_ball }, new Vector2(-1, 0)));
        // Puts the ball 0.7 from the flier's centre, close enough to touch it.
        e.w.Place(new Vector2(2.3f, 0));
        // Shorter than the 0.2 s delay, so a shot flier is still there and it is the layer, not
        // its removal, that spares the ball.
        e.Run(0.15f);
        Assert.Equal(livesAfter, e.w.bird.totalLives);
    }

    [Theory]
    [InlineData("Zombi", false)]
    [InlineData("SpikeEnemyKillable", false)]
    [InlineData("JumpEnemy", true)]
    [InlineData("EnemyFlying", true)]
    public void After_game_over_only_the_hopper_and_the_flier_still_die_by_a_shot(string kind, bool dies)
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, kind, x: 10);
        e.Frames(2);
        // Set before the contact. Walkers then ignore the shot, while the hopper and the flier do
        // not check for it.
        RewardsUtil.isGameOver = true;
        EnemyContactTests.Enemy(obj).OnCollisionEnter2D(EnemyWorld.ContactFrom(new GameObject("shot") { tag = Tags.fire_ball }, new Vector2(-1, 0)));
        Assert.Equal(dies, obj.tag == Tags.Untagged);
        // Longer than the longest delay of 0.2 s, so a dying enemy is gone by the check.
        e.Run(0.3f);
        Assert.Equal(dies, obj.isDestroyed);
    }

    /// The shared objects the enemies play by name: each sound one holds a clip, so no death is silent.
    [Theory]
    [InlineData("EnemyKillSound")]
    [InlineData("EnemyHitSound")]
    [InlineData("monsterDyingBomb")]
    [InlineData("MusroomJumpSound")]
    public void Each_shared_enemy_sound_has_a_clip(string name)
    {
        var e = EnemyWorld.Create(settle: false);
        var shared = e.scene.FindAny(name);
        Assert.True(shared.activeSelf);
        // A missing AudioSource also gives null here and fails the test, just as an empty clip
        // does.
        Assert.False(string.IsNullOrEmpty(shared.GetComponent<AudioSource>()?.clip));
    }

    [Fact]
    public void A_shot_flier_goes_with_a_bang()
    {
        var e = EnemyWorld.Create();
        var obj = StillEnemy(e, "EnemyFlying", x: 10);
        e.Frames(2);
        obj.GetComponent<EnemyFlying>().OnCollisionEnter2D(EnemyWorld.ContactFrom(new GameObject("shot") { tag = Tags.fire_ball }, new Vector2(-1, 0)));
        // The bang belongs to the removal and not to the hit, so it must not have played yet.
        Assert.DoesNotContain("enemy_kill", e.audio.played);
        e.Run(0.3f);
        Assert.True(obj.isDestroyed);
        Assert.Contains("enemy_kill", e.audio.played);
    }
}
