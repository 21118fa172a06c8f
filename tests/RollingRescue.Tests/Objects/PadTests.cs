/*
 * Checks how jump pads and mushrooms launch the ball: the force, the sound, the animation timing,
 * the game-over block and the flash the mushrooms share. Tests build an ObjectsLevel with pads and
 * a ball, then either let the ball fall or slide into a pad, or call OnCollisionEnter2D with a
 * made-up contact when the exact launch moment matters. In the latter case a frame is run first,
 * so that the components have started. Delays are measured in frames of 1/60 s, with checks just
 * before and just after the expected moment.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class PadTests
{
    /// <summary>
    /// Any name other than "JumpPad" gives a mushroom, so a misspelt kind would test the wrong pad
    /// without an error.
    /// </summary>
    static Func<PrefabContext, GameObject> Kind(string kind) => kind == "JumpPad" ? BlockPrefabs.JumpPad : BlockPrefabs.MusroomJump;

    /// A ball of mass 1 set down just above the pad's top; returns the fastest climb seen.
    static (ObjectsLevel level, GameObject pad, GameObject ball, float topSpeed) Land(string kind, int? force = null, float seconds = 0.3f)
    {
        GameObject pad = null, ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            pad = l.Prefab(Kind(kind), new Vector2(0, 0));
            // Null keeps the prefab's own force. A given one is set while the level is being
            // built, before the first frame, as a level setting would be.
            if (force is int f)
            {
                if (pad.GetComponent<JumpPad>() is { } j) j.jumpForce = f;
                else pad.GetComponent<MusroomJump>().jumpForce = f;
            }
            // The pad sits at the origin, so the collider's offset plus half its height is the
            // world height of its top. The ball's radius is 0.5, which leaves a gap of 0.02 to
            // fall through.
            float top = pad.GetComponent<BoxCollider2D>().offset.Y + pad.GetComponent<BoxCollider2D>().size.Y / 2;
            ball = l.Bird(new Vector2(0, top + 0.52f));
        });
        // Keeps the highest speed over the frames, because gravity slows the ball after the launch
        // and the last value would be too low.
        float best = float.MinValue;
        for (int i = 0; i < seconds * 60; i++)
        {
            level.Run(1);
            best = Math.Max(best, ball.GetComponent<Rigidbody2D>().velocity.Y);
        }
        return (level, pad, ball, best);
    }

    /// The force acts over one 0.02 s step on a mass of 1; gravity takes a little off.
    static void AssertLaunchedWith(float force, float topSpeed) => Assert.InRange(topSpeed, force * 0.02f - 0.8f, force * 0.02f);

    /// <summary>
    /// The mushroom rows cover a force above, at and below the limit: 900 becomes 800, while 800
    /// and 500 stay. The jump pad keeps its 900.
    /// </summary>
    [Theory]
    [InlineData("JumpPad", null, 1000)]
    [InlineData("JumpPad", 900, 900)]
    [InlineData("MusroomJump", null, 800)]
    [InlineData("MusroomJump", 900, 800)]
    [InlineData("MusroomJump", 800, 800)]
    [InlineData("MusroomJump", 500, 500)]
    public void A_pad_launches_with_its_force_and_a_mushroom_never_above_800(string kind, int? setTo, int expected)
    {
        var (_, pad, _, top) = Land(kind, setTo);

        // For 800 the accepted speed is 15.2 to 16, for 900 it is 17.2 to 18. The ranges don't
        // overlap, so an uncapped mushroom would fail.
        AssertLaunchedWith(expected, top);
        // The field itself must hold the capped value, not just the launch.
        if (kind == "MusroomJump") Assert.Equal(expected, pad.GetComponent<MusroomJump>().jumpForce);
    }

    [Theory]
    [InlineData("JumpPad")]
    [InlineData("MusroomJump")]
    public void A_launch_sets_the_balls_jump_look_and_plays_the_launch_sound(string kind)
    {
        GameObject ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            l.Prefab(Kind(kind), new Vector2(0, 0));
            ball = l.Bird(new Vector2(0, 1.5f));
        });
        var animator = ball.GetComponent<Animator>();
        // Set beforehand so that the launch has something to clear; otherwise the isWalk check
        // would pass without one.
        animator.SetBool("isWalk", true);
        level.RunSeconds(0.6f);

        Assert.True(animator.GetBool("isJump"));
        Assert.False(animator.GetBool("isWalk"));
        Assert.Equal(1, level.Played("MusroomJumpSound"));
    }

    [Theory]
    [InlineData("JumpPad")]
    [InlineData("MusroomJump")]
    public void No_pad_launches_during_game_over(string kind)
    {
        GameObject ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            l.Prefab(Kind(kind), new Vector2(0, 0));
            ball = l.Bird(new Vector2(0, 1.5f));
        });
        // Must come after Create, which resets the flag to false.
        RewardsUtil.isGameOver = true;
        try
        {
            level.RunSeconds(0.5f);
            // The ball has landed and lies nearly still; a launch would show as a speed of 15 or
            // more.
            Assert.InRange(ball.GetComponent<Rigidbody2D>().velocity.Y, -0.5f, 0.5f);
            // The flag is static and outlives this level, so it is restored even when an assertion
            // fails.
            Assert.Equal(0, level.Played("MusroomJumpSound"));
        }
        finally { RewardsUtil.isGameOver = false; }
    }

    [Fact]
    public void Touching_a_pad_from_the_side_does_not_launch()
    {
        GameObject ball = null;
        var level = ObjectsLevel.Create(l =>
        {
            l.Prefab(BlockPrefabs.JumpPad, new Vector2(0, 0));
            // Weightless and slightly below the pad's centre, the ball travels level and meets the
            // side, giving a sideways contact normal.
            ball = l.Bird(new Vector2(-2, -0.2f), new Vector2(5, 0), gravityScale: 0);
        });
        level.RunSeconds(0.5f);

        Assert.Equal(0, level.Played("MusroomJumpSound"));
        Assert.InRange(ball.GetComponent<Rigidbody2D>().velocity.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void A_jump_pad_springs_on_its_trigger_and_clears_isJump_half_a_second_later()
    {
        GameObject ball = null, pad = null;
        var level = ObjectsLevel.Create(l =>
        {
            pad = l.Prefab(BlockPrefabs.JumpPad, new Vector2(0, 0));
            ball = l.Bird(new Vector2(0, 3));
        });
        var animator = pad.GetComponent<Animator>();
        // Switched on by hand so that the later clearing can be seen.
        animator.SetBool("isJump", true);
        var jumpPad = pad.GetComponent<JumpPad>();
        level.Run(1);
        // The normal (0, -1) is what the pad receives from a ball on its top. The ball is really
        // in the air, so the launch happens at a known frame.
        jumpPad.OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        level.Run(1);
        Assert.Equal("jump", animator.current.name);
        Assert.Equal("jump_pad_1", pad.GetComponent<SpriteRenderer>().image);

        // 28 frames after the launch, about 0.47 s, the flag still stands; six frames later, at
        // about 0.57 s, it must be gone.
        level.RunSeconds(0.45f);
        Assert.True(animator.GetBool("isJump"));
        level.RunSeconds(0.1f);
        Assert.False(animator.GetBool("isJump"));
        level.RunSeconds(0.4f);
        Assert.Equal("jump_pad_0", pad.GetComponent<SpriteRenderer>().image);
    }

    [Fact]
    public void A_mushroom_bounces_for_0_35_seconds()
    {
        GameObject ball = null, mushroom = null;
        var level = ObjectsLevel.Create(l =>
        {
            mushroom = l.Prefab(BlockPrefabs.MusroomJump, new Vector2(0, 0));
            ball = l.Bird(new Vector2(0, 5));
        });
        level.Run(1);
        mushroom.GetComponent<MusroomJump>().OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        var animator = mushroom.GetComponent<Animator>();

        // 18 frames are 0.3 s and the next 6 make 0.4 s, which brackets the 0.35 s bounce.
        level.RunSeconds(0.3f);
        Assert.True(animator.GetBool("isJump"));
        level.RunSeconds(0.1f);
        Assert.False(animator.GetBool("isJump"));
    }

    [Fact]
    public void The_shared_flash_shows_at_the_ball_for_0_2_seconds_and_a_second_landing_is_cut_short()
    {
        GameObject ball = null, first = null, second = null;
        var level = ObjectsLevel.Create(l =>
        {
            first = l.Prefab(BlockPrefabs.MusroomJump, new Vector2(0, 0));
            second = l.Prefab(BlockPrefabs.MusroomJump, new Vector2(10, 0));
            // High up and weightless, the ball touches neither mushroom by itself; the test moves
            // it and makes the contacts.
            ball = l.Bird(new Vector2(0, 20), gravityScale: 0);
        });
        var flash = level.scene.Find("MosroomLight");
        level.Run(1);

        // Off the mushroom's centre, so the next check can tell the ball's position from the
        // pad's.
        ball.transform.position = new Vector3(1, 2, 0);
        first.GetComponent<MusroomJump>().OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        Assert.True(flash.activeSelf);
        Assert.Equal(new Vector3(1, 2, 0), flash.transform.position);
        level.RunSeconds(0.1f);

        ball.transform.position = new Vector3(11, 2, 0);
        second.GetComponent<MusroomJump>().OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        Assert.Equal(new Vector3(11, 2, 0), flash.transform.position);

        // About 0.22 s after the first landing but only 0.12 s after the second: the first
        // landing's timer has already hidden the flash for both.
        level.RunSeconds(0.12f);
        Assert.False(flash.activeSelf);
        // Also passes the second landing's own 0.2 s, which must leave the flash off.
        level.RunSeconds(0.2f);
        Assert.False(flash.activeSelf);
    }

    [Fact]
    public void A_particle_flash_plays_copies_and_survives_its_own_removal_time()
    {
        GameObject ball = null, mushroom = null, flash = null;
        var level = ObjectsLevel.Create(l =>
        {
            // The flash is looked up by name, so the fixture's sprite version is renamed to leave
            // the particle version as the sole match.
            l.scene.FindAny("MosroomLight").name = "unused";
            flash = l.scene.Add(new GameObject("MosroomLight"));
            var sparks = flash.AddComponent<ParticleSystem>();
            // Without this the system could play by itself, and a playing system would prove
            // nothing about the launch.
            sparks.playOnAwake = false;
            sparks.destroyAfter = 0.5f;
            mushroom = l.Prefab(BlockPrefabs.MusroomJump, new Vector2(0, 0));
            ball = l.Bird(new Vector2(0, 20), gravityScale: 0);
        });
        level.Run(1);
        var pad = mushroom.GetComponent<MusroomJump>();
        pad.OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        // A playing system on another object shows that a copy plays. The shared one must stay out
        // of it, since playing leads to removal after 0.5 s.
        Assert.Contains(level.scene.FindObjectsOfType<ParticleSystem>(), p => p.isPlaying && p.gameObject != flash);

        level.RunSeconds(1f);
        // A second launch after that removal time needs the shared flash to be still there.
        pad.OnCollisionEnter2D(ObjectsLevel.Contact(ball, new Vector2(0, -1)));
        Assert.False(flash.isDestroyed);
        Assert.True(flash.activeSelf);
    }
}
