/*
 * Drives pickups, fireball shots, the princess cage and the final gate in a headless ball world
 * and checks counters, sounds and the moments when objects vanish. A test calls BallWorld.Create,
 * whose level callback builds the objects and stores some of them in static fields, so those
 * fields are valid only after Create and are overwritten by the next one. The test then teleports
 * the ball with Place or calls a handler directly, steps the runtime, and reads the bird's
 * counters and the list of played clips. Timed effects are checked on both sides of their delay.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using RollingRescue.Tests.Player;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class PickupTests
{
    /// <summary>
    /// Reuses the "Level" root if the scene has one, so several pickups share one parent. The
    /// default y of 0.05 matches the height at which the tests place the ball, so equal x values
    /// mean overlap.
    /// </summary>
    static GameObject Make(Scene s, Func<PrefabContext, GameObject> prefab, float x, float y = 0.05f) =>
        prefab(new PrefabContext { scene = s, levelRoot = s.FindAny("Level") ?? s.Add(new GameObject("Level")), position = new Vector3(x, y, 0) });

    /// <summary>
    /// Static because the level callback is a static method. xUnit runs the tests of one class one
    /// after another, so they don't overwrite each other's objects midway.
    /// </summary>
    static GameObject coinA, coinB, bullet, star;

    /// <summary>
    /// The two coins lie 0.3 apart so that one ball can touch both; the bullet and star are 10
    /// units further on, so a visit there touches nothing else.
    /// </summary>
    static void Pickups(Scene s)
    {
        coinA = Make(s, PickupPrefabs.Coin, 10);
        coinB = Make(s, PickupPrefabs.Coin, 10.3f);
        bullet = Make(s, PickupPrefabs.Bullet, 20);
        star = Make(s, PickupPrefabs.Star, 30);
    }

    [Fact]
    public void Two_coins_in_one_step_add_one_coin_each_and_go_away_a_second_later()
    {
        // Starts with 5 coins so that the running total (5 + 2 = 7) can be told from the count for
        // this level (2).
        var w = BallWorld.Create(coins: 5, level: Pickups);
        // Midway between the coins, 0.15 from each centre, so both are entered in the same step.
        w.Place(new Vector2(10.15f, 0.05f));
        w.rt.Run(2);
        Assert.Equal(7, w.bird.totalCoinCounts);
        Assert.Equal(2, w.bird.coinCounts);
        Assert.False(coinA.activeSelf);
        Assert.False(coinA.isDestroyed);
        // The effect must have no parent: as a child of the coin it would disappear along with it
        // when the coin is switched off.
        Assert.Contains(w.scene.Objects, o => o.name == "coinEffect" && o.transform.parent == null);
        w.Run(0.4f);
        Assert.DoesNotContain(w.scene.Objects, o => o.name == "coinEffect" && o.transform.parent == null);
        // Brings the time since the pickup to about 1.1 s, just past the one-second removal.
        w.Run(0.7f);
        Assert.True(coinA.isDestroyed && coinB.isDestroyed);
        Assert.Equal(2, w.audio.played.Count(c => c == "coin"));
    }

    [Fact]
    public void A_coin_entered_during_game_over_stays_and_is_taken_on_a_later_entry()
    {
        var w = BallWorld.Create(level: Pickups);
        RewardsUtil.isGameOver = true;
        w.Place(new Vector2(10, 0.05f));
        w.Run(0.2f);
        Assert.True(coinA.activeSelf);
        Assert.Equal(0, w.bird.coinCounts);
        RewardsUtil.isGameOver = false;
        // The ball has to leave first. It still overlaps the coin when the flag is cleared, and a
        // trigger's enter event comes only when an overlap begins.
        w.Place(new Vector2(5, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(10, 0.05f)); w.Run(0.1f);
        Assert.False(coinA.activeSelf);
        // At least one, not exactly one, because the second coin is just 0.3 away and may be taken
        // in the same visit.
        Assert.True(w.bird.coinCounts >= 1);
    }

    [Fact]
    public void Stars_and_bullets_are_taken_even_during_game_over()
    {
        var w = BallWorld.Create(level: Pickups);
        RewardsUtil.isGameOver = true;
        w.Place(new Vector2(20, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(30, 0.05f)); w.Run(0.1f);
        Assert.Equal(1, w.bird.fireCount);
        Assert.Equal(1, w.bird.starCounts);
        // One star fills a third of the bar.
        Assert.Equal(1f / 3, w.stars.value);
        Assert.False(bullet.activeSelf || star.activeSelf);
    }

    [Fact]
    public void A_bullet_entered_twice_adds_one_unit()
    {
        var w = BallWorld.Create(level: Pickups);
        var b = bullet.GetComponent<Bullet>();
        var ballCollider = w.ball.GetComponent<Collider2D>();
        // Two direct calls with no frame between them imitate two entries in one step, before a
        // removal could take effect.
        b.OnTriggerEnter2D(ballCollider);
        b.OnTriggerEnter2D(ballCollider);
        Assert.Equal(1, w.bird.fireCount);
        // Single also fails if none or several of the three fire objects are active, so this
        // checks that they exclude each other.
        Assert.Equal("openFire", new[] { w.openFire, w.coinFire, w.noFire }.Single(o => o.activeSelf).name);
    }

    [Fact]
    public void The_star_catcher_counts_stars_without_moving_the_bar()
    {
        GameObject catcher = null;
        var w = BallWorld.Create(level: s =>
        {
            catcher = PickupPrefabs.StarCollider(new PrefabContext { scene = s, levelRoot = s.Add(new GameObject("Level")), position = new Vector3(50, 5, 0), size = new Vector2(2, 2) });
            catcher.GetComponent<StarCollider>().showStarCount = s.Add(new GameObject("starText")).AddComponent<Text>();
        });
        for (int i = 0; i < 2; i++)
        {
            // The stars start at y 8 and 10 above the catcher at y 5, so they fall in one after
            // the other.
            var flying = EngineFixture.Ball(w.scene, "flyingStar", new Vector2(50, 8 + i * 2), 0.2f);
            flying.tag = "star";
        }
        w.Run(1.5f);
        var counter = catcher.GetComponent<StarCollider>();
        Assert.Equal(2, w.bird.starCounts);
        Assert.Equal("2", counter.showStarCount.text);
        // The bird's count rose to 2 but the bar stays at 0, unlike a star picked up by the ball.
        Assert.Equal(0f, w.stars.value);
        Assert.DoesNotContain(w.scene.Objects, o => o.name == "flyingStar");
        Assert.False(counter.shine.activeSelf);
    }
}

public class FireballTests
{
    /// <summary>
    /// One target on either side of the ball; the facing given to Fire decides which is hit. The
    /// right one carries the "dead" tag, the left one does not.
    /// </summary>
    static void Targets(Scene s)
    {
        EngineFixture.Box(s, "Target", new Vector2(5, 0.5f), new Vector2(1, 1)).tag = "dead";
        EngineFixture.Box(s, "Wall", new Vector2(-5, 0.5f), new Vector2(1, 2));
    }

    /// <summary>
    /// Grants one unit of ammunition and fires through the bird's own method. Single requires
    /// exactly one active fireball, so call this when no other shot is in flight.
    /// </summary>
    static GameObject Fire(BallWorld w, bool right)
    {
        w.bird.controller.m_FacingRight = right;
        w.bird.fireCount = 1;
        w.bird.onFire();
        return w.scene.Objects.Single(o => o.name == "fireBall" && o.activeInHierarchy);
    }

    [Fact]
    public void A_shot_on_a_dead_object_stops_and_lingers_with_the_flash_on_the_target()
    {
        var w = BallWorld.Create(level: Targets);
        var shot = Fire(w, right: true);
        // Stops on the frame the burst appears, so the delays below are counted from the hit.
        // After 60 frames without one, the Single lookup below fails.
        for (int i = 0; i < 60 && !w.scene.Objects.Any(o => o.name == "fireballBurst"); i++) w.rt.Frame(EngineFixture.Frame);
        Assert.False(shot.isDestroyed);
        Assert.Equal(Vector2.Zero, shot.GetComponent<Rigidbody2D>().velocity);
        var flash = w.scene.Objects.Single(o => o.name == "fireballBurst");
        // x = 5 is the target's centre, not its near face at 4.5 where the shot strikes.
        Assert.Equal(5, flash.transform.position.X, 3);
        w.Run(0.25f);
        Assert.True(shot.isDestroyed);
        Assert.False(flash.isDestroyed);
        w.Run(0.3f);
        Assert.True(flash.isDestroyed);
    }

    [Fact]
    public void A_shot_on_a_wall_is_gone_at_once()
    {
        var w = BallWorld.Create(level: Targets);
        var shot = Fire(w, right: false);
        for (int i = 0; i < 60 && !shot.isDestroyed; i++) w.rt.Frame(EngineFixture.Frame);
        Assert.True(shot.isDestroyed);
        Assert.Contains("fireball_burst", w.audio.played);
    }

    [Fact]
    public void A_shot_that_hits_nothing_is_gone_after_one_and_a_half_seconds()
    {
        var w = BallWorld.Create();
        var shot = Fire(w, right: true);
        // 1.45 s and then 1.55 s bracket the 1.5 s lifetime.
        w.Run(1.45f);
        Assert.False(shot.isDestroyed);
        w.Run(0.1f);
        Assert.True(shot.isDestroyed);
    }

    [Fact]
    public void A_shot_does_not_burst_on_the_ball()
    {
        var w = BallWorld.Create();
        var shot = Fire(w, right: true);
        // Hands the shot a contact with the ball directly, so the outcome doesn't depend on
        // whether physics would let the two meet.
        shot.GetComponent<fireball>().OnCollisionEnter2D(new Collision2D { gameObject = w.ball });
        w.Run(0.1f);
        Assert.False(shot.isDestroyed);
        Assert.DoesNotContain(w.scene.Objects, o => o.name == "fireballBurst");
    }
}

public class GoalTests
{
    static GameObject cage, gate;

    static void Goal(Scene s)
    {
        var root = s.Add(new GameObject("Level"));
        cage = GoalPrefabs.Cage(new PrefabContext { scene = s, levelRoot = root, position = new Vector3(10, 0, 0) });
        gate = GoalPrefabs.FinalGate(new PrefabContext { scene = s, levelRoot = root, position = new Vector3(20, 0, 0) });
    }

    [Fact]
    public void The_cage_frees_the_princess_and_throws_its_pieces_alternately()
    {
        var w = BallWorld.Create(level: Goal);
        // Collected before the touch, so the list stays the same whatever the cage later does with
        // its children.
        var pieces = Enumerable.Range(0, cage.transform.childCount).Select(i => cage.transform.GetChild(i).gameObject.GetComponent<Rigidbody2D>()).ToList();
        var princess = cage.GetComponent<Cage>().princes;
        w.Place(new Vector2(10, 0.5f));
        w.rt.Run(3);
        Assert.True(w.bird.isFinalGate());
        Assert.False(cage.GetComponent<Collider2D>().enabled);
        Assert.True(princess.GetComponent<Animator>().enabled);
        Assert.Equal(0.55f, princess.transform.localScale.X);
        for (int i = 0; i < 3; i++)
        {
            var v = pieces[i].velocity;
            Assert.Equal(RigidbodyType2D.Dynamic, pieces[i].bodyType);
            Assert.True(v.Y > 0);
            // Even pieces fly left and odd ones right: -1, 1, -1.
            Assert.Equal(i % 2 == 0 ? -1 : 1, MathF.Sign(v.X));
        }
        // The second piece is thrown sideways 40/30, about 1.33 times, as fast as the first.
        Assert.Equal(40f / 30f, pieces[1].velocity.X / -pieces[0].velocity.X, 2);
        // Filtering to these two clips checks their order and that each played once, whatever else
        // was heard.
        Assert.Equal(new[] { "collide", "queen_rescue" }, w.audio.played.Where(c => c is "collide" or "queen_rescue"));
        w.Run(1.6f);
        Assert.True(cage.isDestroyed);
        Assert.False(princess.isDestroyed);
    }

    /// <summary>
    /// Moves away to x 14 before going to 19, so that repeated calls make new contacts with the
    /// gate instead of one long one.
    /// </summary>
    static void Touch(BallWorld w) { w.Place(new Vector2(14, 0.05f)); w.Run(0.1f); w.Place(new Vector2(19, 0.05f)); w.Run(0.1f); }

    [Fact]
    public void The_gate_asks_for_the_rescue_once_then_opens_once_after_it()
    {
        var w = BallWorld.Create(level: Goal);
        int shown = 0;
        for (int i = 0; i < 3; i++)
        {
            Touch(w);
            // Hides the panel by hand after counting it; otherwise it would stay active and be
            // counted again on the next touch.
            if (w.instructions.activeSelf) { shown++; w.instructions.SetActive(false); }
        }
        Assert.Equal(1, shown);
        var leaf = gate.GetComponent<FinalGate>().gate;
        Assert.False(leaf.GetComponent<Animator>().enabled);

        w.bird.setRescueDone();
        for (int i = 0; i < 3; i++) Touch(w);
        Assert.True(leaf.GetComponent<Animator>().enabled);
        Assert.Equal(1, w.audio.played.Count(c => c == "gate_open"));
        Assert.False(w.instructions.activeSelf);
        w.Run(0.6f);
        Assert.False(leaf.GetComponent<Collider2D>().enabled);
    }

    [Fact]
    public void The_closed_gate_blocks_the_ball()
    {
        var w = BallWorld.Create(level: Goal);
        w.Place(new Vector2(17, 0.05f));
        // At 15 units a second an unhindered ball would go from 17 to 32 in this second, far
        // beyond the gate at 20.
        w.body.velocity = new Vector2(15, 0);
        w.Run(1f);
        Assert.True(w.position.X < 20);
    }
}
