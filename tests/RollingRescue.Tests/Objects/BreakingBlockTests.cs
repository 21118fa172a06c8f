/*
 * Flies a ball at breakable blocks from each side and checks which side breaks which kind, what a
 * break leaves behind and how it is cleaned up. Hit builds a small level with one block and one
 * ball and runs it for half a second; the tests then read the block's state, or run on past its
 * delayed removal. The last two tests build their own level, one to swap the reward and one to
 * change the ball's tag.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.LevelPipeline.Prefabs;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class BreakingBlockTests
{
    /// <summary>
    /// Names the side the ball starts on, not its direction of travel: FromAbove flies down.
    /// </summary>
    public enum Approach { FromAbove, FromBelow, FromLeft, FromRight }

    /// <summary>
    /// Maps the names used in the test data to prefab builders, because attribute arguments cannot
    /// hold delegates.
    /// </summary>
    static readonly Dictionary<string, Func<PrefabContext, GameObject>> Kinds = new()
    {
        ["BreakableBox"] = BlockPrefabs.BreakableBox,
        ["HitableBlock"] = BlockPrefabs.HitableBlock,
        ["HiiableBlockRewards"] = BlockPrefabs.HiiableBlockRewards,
    };

    /// A weightless ball flying straight at a block at (0, 3).
    static (ObjectsLevel level, GameObject block) Hit(string kind, Approach approach)
    {
        GameObject block = null;
        // Each start lies 2 units from the block's centre at speed 6, so contact comes within a
        // third of a second. The last arm takes FromRight.
        var (start, velocity) = approach switch
        {
            Approach.FromAbove => (new Vector2(0, 5), new Vector2(0, -6)),
            Approach.FromBelow => (new Vector2(0, 1), new Vector2(0, 6)),
            Approach.FromLeft => (new Vector2(-2, 3), new Vector2(6, 0)),
            _ => (new Vector2(2, 3), new Vector2(-6, 0)),
        };
        var level = ObjectsLevel.Create(l =>
        {
            block = l.Prefab(Kinds[kind], new Vector2(0, 3));
            l.Bird(start, velocity, gravityScale: 0);
        });
        // Long enough for the hit, yet shorter than the second that passes between breaking and
        // removal, so callers can still see the broken block.
        level.RunSeconds(0.5f);
        return (level, block);
    }

    [Theory]
    [InlineData("BreakableBox", Approach.FromAbove, true)]
    [InlineData("BreakableBox", Approach.FromBelow, false)]
    [InlineData("BreakableBox", Approach.FromLeft, false)]
    [InlineData("BreakableBox", Approach.FromRight, false)]
    [InlineData("HitableBlock", Approach.FromAbove, false)]
    [InlineData("HitableBlock", Approach.FromBelow, true)]
    [InlineData("HitableBlock", Approach.FromLeft, false)]
    [InlineData("HiiableBlockRewards", Approach.FromAbove, false)]
    [InlineData("HiiableBlockRewards", Approach.FromBelow, true)]
    [InlineData("HiiableBlockRewards", Approach.FromRight, false)]
    public void A_block_breaks_only_when_the_ball_comes_from_its_side(string kind, Approach approach, bool breaks)
    {
        var (level, block) = Hit(kind, approach);

        // Breaking switches the block off at once; the object itself is destroyed later, so
        // activeSelf is the sign to read here.
        Assert.Equal(!breaks, block.activeSelf);
        Assert.Equal(breaks ? 1 : 0, level.Played("BrickBreakSound"));
        Assert.Equal(breaks ? 1 : 0, level.scene.FindObjectsOfType<ParticleSystem>().Count(p => p.name == "brokenBricks"));
    }

    [Theory]
    [InlineData("BreakableBox", Approach.FromAbove)]
    [InlineData("HiiableBlockRewards", Approach.FromBelow)]
    public void A_broken_block_is_removed_a_second_later_and_its_pieces_clear_themselves(string kind, Approach approach)
    {
        var (level, block) = Hit(kind, approach);
        Assert.False(block.isDestroyed);

        // Brings the total to 2 s. The break came before 0.5 s, so more than the one-second delay
        // has passed.
        level.RunSeconds(1.5f);

        Assert.True(block.isDestroyed);
        Assert.DoesNotContain(level.scene.Objects, o => o.name == "brokenBricks");
    }

    [Fact]
    public void A_reward_block_leaves_exactly_one_live_coin_where_it_stood()
    {
        var (level, block) = Hit("HiiableBlockRewards", Approach.FromBelow);

        var coins = level.scene.FindObjectsOfType<Coin>();
        var coin = Assert.Single(coins);
        Assert.Equal(new Vector3(0, 3, 0), coin.transform.position);
        // Without a parent the coin is not tied to the block, whose removal must not take it
        // along.
        Assert.Null(coin.transform.parent);
        // Runs past the block's removal to show that it neither removes the coin nor drops a
        // second one.
        level.RunSeconds(1.5f);
        Assert.Single(level.scene.FindObjectsOfType<Coin>());
    }

    [Fact]
    public void The_level_may_name_another_reward_template()
    {
        GameObject star = null, block = null;
        var level = ObjectsLevel.Create(l =>
        {
            block = l.Prefab(BlockPrefabs.HiiableBlockRewards, new Vector2(0, 3));
            star = l.Prefab(PickupPrefabs.Star, new Vector2(10, 10));
            star.SetActive(false);
            block.GetComponent<HiiableBlockRewards>().rewardedObj = star;
            l.Bird(new Vector2(0, 1), new Vector2(0, 6), gravityScale: 0);
        });
        level.RunSeconds(0.5f);

        // The search passes over the switched-off template at (10, 10), so the single star found
        // is the live copy made at the block's place.
        var copy = Assert.Single(level.scene.FindObjectsOfType<Star>());
        Assert.Equal(new Vector3(0, 3, 0), copy.transform.position);
        // The template must stay off; only its copy is switched on.
        Assert.False(star.activeSelf);
    }

    [Fact]
    public void Bodies_other_than_the_ball_do_not_break_blocks()
    {
        GameObject block = null;
        var level = ObjectsLevel.Create(l =>
        {
            block = l.Prefab(BlockPrefabs.BreakableBox, new Vector2(0, 3));
            var rock = l.Bird(new Vector2(0, 5), new Vector2(0, -6), gravityScale: 0);
            // The flight matches the FromAbove case that does break this block, so the missing
            // ball tag is the only difference.
            rock.tag = "Untagged";
        });
        level.RunSeconds(0.5f);

        Assert.True(block.activeSelf);
    }
}
