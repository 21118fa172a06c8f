/*
 * Lets ground walkers pace on small levels written as text and checks where they turn. World
 * builds a level from Level's template, Watch steps it and returns the range of positions and the
 * number of turns, and the tests compare these with the walls and floor edges drawn in the rows.
 * The walker stands in row 6 on a floor in row 5, so a height well under 6 means that it fell.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class WalkerPatrolTests
{
    /// Rows 0-4 are empty, so nothing lies under the platform within a walker's ground ray.
    static string Level(string chars, string row6, string row5) => $"""
        {chars}
        grid
        {row6}
        {row5}
        ......................
        ......................
        ......................
        ......................
        B.....................
        end
        """;

    /// <summary>
    /// Puts the ball at x = -30, left of the whole grid, so that only walls and ledges can turn a
    /// walker.
    /// </summary>
    static EnemyWorld World(string chars, string row6, string row5)
    {
        var e = EnemyWorld.Create(Level(chars, row6, row5), settle: false);
        e.w.Place(new Vector2(-30, 0));
        return e;
    }

    /// <summary>
    /// Goes one frame at a time, since a longer run would hide extremes and turns between two
    /// looks. A turn is a change in the sign of velocityX from one frame to the next, starting from
    /// the sign at the call.
    /// </summary>
    static (float minX, float maxX, float minY, int turns) Watch(EnemyWorld e, GroundWalker walker, float seconds)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue;
        int turns = 0;
        float lastSign = MathF.Sign(walker.velocityX);
        for (int i = 0; i < seconds * 60; i++)
        {
            e.Frames(1);
            var p = walker.transform.position;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X); minY = MathF.Min(minY, p.Y);
            float sign = MathF.Sign(walker.velocityX);
            if (sign != lastSign) turns++;
            lastSign = sign;
            // Sprite and probe always lead the way it walks.
            Assert.Equal(sign > 0, walker.transform.localScale.X > 0);
            Assert.Equal(sign > 0, walker.wallDetection.transform.position.X > p.X);
        }
        return (minX, maxX, minY, turns);
    }

    [Theory]
    [InlineData("Zombi", "")]
    [InlineData("SpikeEnemyKillable", "velocityX=3")]
    [InlineData("LeftRightObject", "")]
    [InlineData("Zombi", "velocityX=-4")]
    public void Walkers_pace_between_two_walls(string kind, string settings)
    {
        var e = World($"char z {kind} {settings}", ".|..........z......|..", "######################");
        var walker = e.level.root.GetComponentInChildren<GroundWalker>();
        var (minX, maxX, minY, turns) = Watch(e, walker, 14);
        // The walls fill columns 1 and 19, which leaves free floor from x = 2 to x = 19, 17 units
        // in all.
        Assert.InRange(minX, 2f, 19f);
        Assert.InRange(maxX, 2f, 19f);
        Assert.True(maxX - minX > 14, "it walks the whole floor between the walls");
        Assert.True(minY > 5.9f);
        Assert.True(turns >= 2, $"turned {turns} times");
    }

    [Theory]
    [InlineData("Zombi")]
    [InlineData("SpikeEnemyKillable velocityX=3")]
    [InlineData("LeftRightObject")]
    public void Walkers_turn_at_both_ends_of_a_platform(string kindAndSettings)
    {
        var e = World($"char z {kindAndSettings}", ".......z..............", "....######............");
        var walker = e.level.root.GetComponentInChildren<GroundWalker>();
        var (minX, maxX, minY, turns) = Watch(e, walker, 8);
        Assert.True(minY > 5.9f, "it never leaves the platform");
        Assert.InRange(minX, 4f, 10f);
        Assert.InRange(maxX, 4f, 10f);
        // The floor is 6 units wide, from x = 4 to 10. At speed 3 a walker covers 24 units in 8 s;
        // at most 3.5 to the first edge and three crossings come to 21.5, so four turns fit.
        Assert.True(turns >= 4, $"turned {turns} times");
    }

    [Fact]
    public void A_walker_told_not_to_turn_at_ledges_walks_off_but_still_turns_at_walls()
    {
        var e = World("char z LeftRightObject isFlipOnEmptyGround=false velocityX=-2", ".|.....z..............", "##########............");
        var walker = e.level.root.GetComponentInChildren<LeftRightObject>();
        // The wall's right face is at x = 2, at most 5.5 units from the start, which takes 2.75 s
        // at speed 2.
        e.Run(3.5f);
        Assert.True(walker.velocityX > 0, "the wall on the left turned it");
        Assert.True(e.RunUntil(() => walker.transform.position.Y < 4, 10) != null, "it walked off the platform's far end");
    }
}
