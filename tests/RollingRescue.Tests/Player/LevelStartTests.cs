/*
 * Checks what the ball reads from the saved values when a level starts, and how its one-second
 * entry runs. Values are seeded into the store before the scene loads, and `settle: false` stops
 * the rig after a single frame, so the tests see the state right after the start. The timing tests
 * then run frames up to just before and just after a moment and compare both sides. That first
 * frame counts towards the times.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Player;

public class LevelStartTests
{
    /// <summary>
    /// Four is the lowest saved count that is kept: 3 and less, a negative count and a missing key
    /// give 3, while 4 stays 4. The row with `written` false leaves the key out of the store.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(0, true, 3)]
    [InlineData(1, true, 3)]
    [InlineData(2, true, 3)]
    [InlineData(3, true, 3)]
    [InlineData(4, true, 4)]
    [InlineData(5, true, 5)]
    [InlineData(-7, true, 3)]
    public void Saved_lives_below_four_start_the_level_with_three(int saved, bool written, int expected)
    {
        var w = MovementRig.Create(seed => { if (written) seed.Set(GameConstant.TOTAL_LIFES, saved); }, settle: false);
        Assert.Equal(expected, w.bird.totalLives);
        Assert.Equal(expected.ToString(), w.lives.text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(50, 50)]
    public void The_running_level_comes_from_the_selected_level_with_zero_read_as_one(int saved, int expected)
    {
        // Zero becomes level 1 in both the field and the label; other values pass through, so 50
        // gives "Level 50".
        var w = MovementRig.Create(seed => seed.Set(GameConstant.SELECTED_LEVEL, saved), settle: false);
        Assert.Equal(expected, w.bird.runningLevel);
        Assert.Equal("Level " + expected, w.level.text);
    }

    [Fact]
    public void A_first_run_starts_with_three_lives_no_coins_level_one_and_the_flags_cleared()
    {
        RewardsUtil.isGameOver = true;
        RewardsUtil.isFalledToEmptyGround = true;
        var w = MovementRig.Create(settle: false);
        Assert.Equal(3, w.bird.totalLives);
        Assert.Equal(0, w.bird.totalCoinCounts);
        Assert.Equal(1, w.bird.runningLevel);
        Assert.False(RewardsUtil.isGameOver);
        Assert.False(RewardsUtil.isFalledToEmptyGround);
        // Starting with defaults must not write them back: the store stays empty until something
        // really changes.
        Assert.Empty(w.rt.store.Snapshot());
    }

    [Fact]
    public void Saved_coins_are_shown_and_the_level_counters_start_at_zero()
    {
        // The saved 137 feeds the running total and both coin texts, while the counter of coins
        // found in this level begins at 0.
        var w = MovementRig.Create(seed => seed.Set(GameConstant.COIN_QRT, 137), settle: false);
        Assert.Equal(137, w.bird.totalCoinCounts);
        Assert.Equal("137", w.coins.text);
        Assert.Equal("137", w.totalCoins.text);
        Assert.Equal(0, w.bird.coinCounts);
        Assert.Equal(0, w.bird.starCounts);
        Assert.Equal(0, w.bird.fireCount);
        Assert.False(w.bird.isPaused);
    }

    [Fact]
    public void During_the_entry_the_ball_hangs_still_and_ignores_every_control()
    {
        var start = new Vector3(0, 1.5f, 0);
        var w = MovementRig.Create(settle: false, start: start);
        Assert.True(w.entryAnim.activeSelf);
        Assert.Equal(start, w.entryAnim.transform.position);
        Assert.True(w.survivalLight.activeSelf);
        // With the rig's first frame, 0.5 s and 0.45 s end at about 0.97 s, just inside the entry;
        // the next 0.2 s crosses its end.
        w.Run(0.5f);
        w.bird.onRightTrue();
        w.bird.onUp();
        w.Run(0.45f);
        Assert.True(w.bird.isLoading);
        Assert.Equal(start, w.position);
        Assert.Equal(RigidbodyType2D.Static, w.body.bodyType);

        w.Run(0.2f);
        Assert.False(w.bird.isLoading);
        Assert.False(w.entryAnim.activeSelf);
        Assert.Equal(RigidbodyType2D.Dynamic, w.body.bodyType);
        // Presses made during the entry must not be stored up: a second later the ball has neither
        // run nor jumped, but lies on the ground.
        w.Run(1f);
        Assert.Equal(0f, w.body.velocity.X, 2);
        Assert.True(w.Height < 0.05f);
    }

    [Fact]
    public void The_entry_sound_plays_at_a_fifth_of_a_second_and_the_glow_goes_at_three_seconds()
    {
        var w = MovementRig.Create(settle: false);
        var audio = (NullAudio)w.rt.audio;
        // Counting the first frame, the checks fall at about 0.17 s and 0.27 s for the sound, and
        // 2.97 s and 3.07 s for the glow.
        w.Run(0.15f);
        Assert.DoesNotContain("ball_entry", audio.played);
        w.Run(0.1f);
        Assert.Contains("ball_entry", audio.played);
        w.Run(2.7f);
        Assert.True(w.survivalLight.activeSelf);
        w.Run(0.1f);
        Assert.False(w.survivalLight.activeSelf);
    }

    [Fact]
    public void The_controls_answer_one_second_after_the_start()
    {
        var w = MovementRig.Create(settle: false);
        w.WaitFor(() => !w.bird.isLoading);
        // Reads the absolute clock, so it relies on time starting from zero for this rig.
        Assert.InRange(Time.time, 0.99f, 1.04f);
        w.bird.onRightTrue();
        w.Run(1f);
        Assert.True(w.body.velocity.X > 7f);
    }
}
