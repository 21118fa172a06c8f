/*
 * Exercises objects that wait for something to come near: bubbles, hanging rocks, hidden walls,
 * reveal zones, hints and triggered animations. A test builds the object and a weightless passer
 * in an ObjectsLevel, checks the waiting state, and then lets the passer drift in or moves it
 * there directly. It goes on to check the reaction, and in several cases that leaving or returning
 * neither undoes nor repeats it. Passers move at constant speed, so start position and velocity
 * decide when the reaction is due. Two small components at the end of their tests record frames
 * run and the order of activation.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class TriggerObjectTests
{
    [Fact]
    public void A_bubble_touched_by_skin_and_core_in_one_step_is_pushed_once_with_200()
    {
        GameObject bubble = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            bubble = l.Prefab(BlockPrefabs.Bubble, new Vector2(0, 3));
            ball = l.Bird(new Vector2(0, 20), gravityScale: 0);
        });
        level.Run(1);
        var b = bubble.GetComponent<Bubble>();
        b.OnTriggerEnter2D(ball.GetComponent<Collider2D>());
        // Both handlers run before the next frame, as when trigger and solid collider are met in
        // one step. A second push would double the speed checked below to 8.
        b.OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        Assert.True(bubble.GetComponent<Animator>().enabled);

        level.RunSeconds(0.5f);

        // 200 over one 0.02 s step on a body of mass 1, and nothing after.
        Assert.Equal(4f, bubble.GetComponent<Rigidbody2D>().velocity.Y, 3);
        Assert.True(b.isForced);
    }

    [Fact]
    public void A_bubble_waits_still_until_the_ball_comes_and_then_floats_away()
    {
        GameObject bubble = null;
        var level = ObjectsLevel.Create(l =>
        {
            bubble = l.Prefab(BlockPrefabs.Bubble, new Vector2(0, 3));
            l.Bird(new Vector2(-4, 3), new Vector2(3, 0), gravityScale: 0);
        });
        // The ball has gone 0.9 units, from x -4 to -3.1, and is still clear of the bubble.
        level.RunSeconds(0.3f);
        Assert.Equal(3f, bubble.transform.position.Y, 3);
        Assert.False(bubble.GetComponent<Animator>().enabled);

        level.RunSeconds(2f);
        // At 4 units a second, a bubble touched about a second into the run climbs well past y 6
        // in the time left.
        Assert.True(bubble.transform.position.Y > 6);
    }

    /// <summary>
    /// Both passers make the rock fall, but it takes the deadly tag only for the ball; for a crate
    /// it stays untagged.
    /// </summary>
    [Theory]
    [InlineData("bird", "dead_obstacle")]
    [InlineData("object", "Untagged")]
    public void A_hanging_rock_falls_on_what_passes_under_it(string passerTag, string rockTagAfter)
    {
        GameObject rock = null;
        var level = ObjectsLevel.Create(l =>
        {
            rock = l.Prefab(BlockPrefabs.FallingObjectScript, new Vector2(0, 6));
            var passer = passerTag == "bird" ? l.Bird(new Vector2(-5, 1), new Vector2(5, 0), gravityScale: 0)
                : l.Prefab(BlockPrefabs.PushCrate, new Vector2(-5, 1));
            // Gives ball and crate the same motion, so the timings below suit both: x -2.5 after
            // 0.5 s, under the rock at 1 s, x 2.5 at 1.5 s if nothing stops them.
            passer.GetComponent<Rigidbody2D>().gravityScale = 0;
            passer.GetComponent<Rigidbody2D>().velocity = new Vector2(5, 0);
        });
        level.RunSeconds(0.5f);
        // Compared exactly, since a static body must not sink at all while it waits.
        Assert.Equal(6f, rock.transform.position.Y);
        Assert.Equal(RigidbodyType2D.Static, rock.GetComponent<Rigidbody2D>().bodyType);

        level.RunSeconds(1f);

        var body = rock.GetComponent<Rigidbody2D>();
        Assert.Equal(RigidbodyType2D.Dynamic, body.bodyType);
        Assert.Equal(2f, body.gravityScale);
        Assert.True(rock.transform.position.Y < 5);
        Assert.Equal(rockTagAfter, rock.tag);
    }

    [Fact]
    public void A_hanging_rock_ignores_other_passers()
    {
        GameObject rock = null;
        var level = ObjectsLevel.Create(l =>
        {
            rock = l.Prefab(BlockPrefabs.FallingObjectScript, new Vector2(0, 6));
            var other = l.Bird(new Vector2(-5, 1), new Vector2(5, 0), gravityScale: 0);
            // Same body and path as the ball that sets the rock off; the tag is the one difference
            // that matters. In 2 s it crosses from x -5 to 5.
            other.tag = Tags.Untagged;
        });
        level.RunSeconds(2f);
        Assert.Equal(RigidbodyType2D.Static, rock.GetComponent<Rigidbody2D>().bodyType);
    }

    [Fact]
    public void A_hidden_wall_stands_until_the_ball_first_reaches_its_zone_and_stays_gone()
    {
        GameObject wall = null;
        GameObject ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            wall = l.Prefab(ZonePrefabs.HiddenWall, new Vector2(20, 2));
            // Starts switched off so that the check after the first frame proves the zone switches
            // it on.
            wall.SetActive(false);
            // A named wall keeps the zone from building its own, which is checked below. The
            // reference itself is assigned by hand on the next line.
            var zone = l.Prefab(ZonePrefabs.HiddenWalls, new Vector2(0, 1), new Vector2(2, 2), ("hiddenWall", "@wall"));
            zone.GetComponent<HiddenWalls>().hiddenWall = wall;
            ball = l.Bird(new Vector2(-4, 1), new Vector2(4, 0), gravityScale: 0);
        });
        level.Run(1);
        Assert.True(wall.activeSelf);
        Assert.DoesNotContain(level.scene.Objects, o => o.name == "HiddenWall" && o != wall);

        // At 4 units a second the ball goes from x -4 to 0, the middle of the zone.
        level.RunSeconds(1f);
        Assert.False(wall.activeSelf);
        // Sends the ball back out, because leaving the zone must not restore the wall.
        ball.GetComponent<Rigidbody2D>().velocity = new Vector2(-4, 0);
        level.RunSeconds(2f);
        Assert.False(wall.activeSelf);
    }

    [Fact]
    public void A_hidden_walls_zone_without_a_named_wall_guards_one_of_its_own()
    {
        GameObject zone = null;
        var level = ObjectsLevel.Create(l => zone = l.Prefab(ZonePrefabs.HiddenWalls, new Vector2(0, 1), new Vector2(2, 3)));
        level.Run(1);

        var wall = zone.GetComponent<HiddenWalls>().hiddenWall;
        Assert.True(wall.activeSelf);
        // The zone spans x -1 to 1. The wall is 1 wide and stands against its right edge, so its
        // centre is 1 + 0.5 = 1.5; it takes the zone's height of 3.
        Assert.Equal(new Vector3(1.5f, 1, 0), wall.transform.position);
        Assert.Equal(new Vector2(1, 3), wall.GetComponent<BoxCollider2D>().size);
        Assert.Equal(GameLayers.Ground, wall.layer);
    }

    [Fact]
    public void A_reveal_happens_once_hiding_one_object_and_bringing_the_others_in_order()
    {
        GameObject zone = null, fake = null, ball = null;
        GameObject[] coins = null;
        var shown = new List<string>();
        var level = ObjectsLevel.Create(l =>
        {
            zone = l.Prefab(ZonePrefabs.HiidenObs, new Vector2(0, 1));
            fake = l.Prefab(ZonePrefabs.HiddenWall, new Vector2(8, 1));
            coins = new[] { l.Prefab(PickupPrefabs.Coin, new Vector2(5, 5)), l.Prefab(PickupPrefabs.Coin, new Vector2(6, 5)) };
            coins[0].name = "first"; coins[1].name = "second";
            // Both coins write to one list, so its order is the order in which they were switched
            // on.
            foreach (var c in coins) c.AddComponent<ActivationNote>().log = shown;
            var obs = zone.GetComponent<HiidenObs>();
            obs.hideMe = fake;
            obs.hiddenObj = coins;
            ball = l.Bird(new Vector2(-4, 1), new Vector2(4, 0), gravityScale: 0);
        });
        level.Run(1);
        // The zone hides what it will reveal from the start, while the object to be hidden stays
        // visible until the ball comes.
        Assert.All(coins, c => Assert.False(c.activeSelf));
        Assert.True(fake.activeSelf);

        // Six units of travel take the ball from x -4 to 2, through the zone.
        level.RunSeconds(1.5f);
        Assert.False(fake.activeSelf);
        Assert.All(coins, c => Assert.True(c.activeSelf));
        Assert.Equal(new[] { "first", "second" }, shown);
        Assert.Equal(1, level.Played("HiddenSound"));

        // Goes back through the whole zone, from x 2 to -8, so a second reveal would be heard as a
        // second sound.
        ball.GetComponent<Rigidbody2D>().velocity = new Vector2(-4, 0);
        level.RunSeconds(2.5f);
        Assert.Equal(1, level.Played("HiddenSound"));
    }

    [Fact]
    public void A_revealed_object_placed_before_its_zone_still_runs_its_routines_once_it_comes_in()
    {
        GameObject hidden = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            // Listed first, so it would start before the zone if the zone hid it only at its own start.
            hidden = l.Prefab(ctx => ctx.NewObject("Portal"), new Vector2(6, 1));
            hidden.AddComponent<Ticker>();
            var zone = l.Prefab(ZonePrefabs.HiidenObs, new Vector2(0, 1));
            zone.GetComponent<HiidenObs>().hiddenObj = new[] { hidden };
            ball = l.Bird(new Vector2(-4, 1), gravityScale: 0);
        });
        level.Run(30);
        Assert.False(hidden.activeSelf);
        // Zero ticks shows that the routine has not begun, so the zone hid the object before its
        // Start ran.
        Assert.Equal(0, hidden.GetComponent<Ticker>().ticks);

        ball.transform.position = new Vector3(0, 1, 0);
        level.Run(30);
        Assert.True(hidden.activeSelf);
        // About one tick a frame. The lower limit leaves a few frames for the zone to notice the
        // ball; the upper one rules out a second routine running alongside.
        Assert.InRange(hidden.GetComponent<Ticker>().ticks, 20, 30);
    }

    /// Counts frames in a routine started at its start, as spawners and blinkers do.
    sealed class Ticker : Component
    {
        public int ticks;
        /// <summary>
        /// The count rises only if Start is run and the routine keeps being stepped, so it tells a
        /// working object from one that is merely visible.
        /// </summary>
        public override void Start() => StartCoroutine(Tick());
        System.Collections.IEnumerator Tick()
        {
            // Counts once when started and then once after each wait of a frame, without end.
            while (true) { ticks++; yield return null; }
        }
    }

    [Fact]
    public void A_hint_shows_while_the_ball_is_near_and_its_zone_goes_30_seconds_after_the_first_visit()
    {
        GameObject zone = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            zone = l.Prefab(ZonePrefabs.Instructions, new Vector2(0, 1));
            // Set before the first frame, so the zone can still copy it into the hint's Text
            // child, where it is read below.
            zone.GetComponent<InstructionHint>().text = "Press <b>jump</b> twice to jump higher";
            ball = l.Bird(new Vector2(-20, 1), gravityScale: 0);
        });
        var hint = zone.GetComponent<Instructions>().instruction;
        level.Run(1);
        Assert.False(hint.activeSelf);
        Assert.Equal("Press <b>jump</b> twice to jump higher", hint.GetComponentInChildren<Text>().text);

        // The first visit, from which the 30 seconds run.
        ball.transform.position = new Vector3(0, 1, 0);
        level.Run(2);
        Assert.True(hint.activeSelf);
        Assert.NotNull(hint.GetComponent<Canvas>());

        level.RunSeconds(10f);
        // Leaving hides the hint but must not stop the countdown.
        ball.transform.position = new Vector3(-20, 1, 0);
        level.Run(2);
        Assert.False(hint.activeSelf);

        level.RunSeconds(10f);
        ball.transform.position = new Vector3(0, 1, 0);
        level.Run(2);
        Assert.True(hint.activeSelf);

        // Now about 29.9 s after the first visit but just 9.8 s after the second. The removal 0.3
        // s later shows that coming back does not restart the clock.
        level.RunSeconds(9.8f);
        Assert.False(zone.isDestroyed);
        level.RunSeconds(0.3f);
        Assert.True(zone.isDestroyed);
        // The sign is not removed along with its zone.
        Assert.NotNull(level.scene.Find("Sign"));
    }

    [Fact]
    public void An_animation_starts_once_when_the_ball_passes()
    {
        GameObject lamp = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            lamp = l.Prefab(ZonePrefabs.AnimateOnTrigger, new Vector2(0, 1));
            ball = l.Bird(new Vector2(-4, 1), new Vector2(4, 0), gravityScale: 0);
        });
        var animator = lamp.GetComponent<Animator>();
        level.Run(1);
        Assert.False(animator.enabled);
        Assert.Equal("revive_off", lamp.GetComponent<SpriteRenderer>().image);

        // The ball travels 6 units, from x -4 to 2, past the lamp at 0.
        level.RunSeconds(1.5f);
        Assert.True(animator.enabled);
        Assert.True(lamp.GetComponent<AnimateOnTrigger>().isTriggered);
        // Matches the start of the name because the running animation may be on any of its frames.
        Assert.StartsWith("revive_on", lamp.GetComponent<SpriteRenderer>().image);
    }

    /// Notes the order in which objects come on.
    sealed class ActivationNote : Component
    {
        /// <summary>
        /// Assigned after AddComponent returns, so it may still be null if OnEnable runs during the
        /// add; the frame check keeps such a call from using it.
        /// </summary>
        public List<string> log;
        public override void OnEnable()
        {
            // Only a coming in during play counts, not the switch-on of the level as it is built.
            if (Time.frameCount > 0) log.Add(name);
        }
    }
}
