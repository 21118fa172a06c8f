/*
 * Checks how the ball loses lives, is protected afterwards, and goes through the revive panel to a
 * new life or the end of the game. `Cause` brings about a loss through an enemy hit or one of the
 * boxes from `Hazards`, and `Timeline` notes when conditions first hold. Most of the tests compare
 * those times with a fixed schedule: hurt, perhaps a return to the revive point, then a glow
 * during which harm is ignored. Tests of the panel reach it through `AtRevivePanel`, which spends
 * the last life first.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Player;

public class LivesAndReviveTests
{
    /// <summary>
    /// Seconds of slack on either side of an expected moment, equal to three frames of 1/60 s.
    /// </summary>
    const double Tol = 0.05;

    /// <summary>
    /// Water and pit are triggers the ball can sink into, while the spikes are a solid block 0.6
    /// high that it has to land on. All stand far from the start at x = 0, so nothing touches the
    /// ball before a test moves it.
    /// </summary>
    static void Hazards(Scene s)
    {
        EngineFixture.Box(s, "Water", new Vector2(20, 0.5f), new Vector2(4, 3), trigger: true).tag = "water";
        EngineFixture.Box(s, "Pit", new Vector2(30, 0.5f), new Vector2(4, 3), trigger: true).tag = "dead_obstacle";
        EngineFixture.Box(s, "Spikes", new Vector2(-40, 0.3f), new Vector2(1, 0.6f)).tag = "dead_obstacle";
    }

    /// <summary>
    /// Only the enemy case takes the life at once; the others just move the ball, and the loss
    /// follows when physics reports the contact. An unknown name does nothing.
    /// </summary>
    static void Cause(BallWorld w, string cause)
    {
        switch (cause)
        {
            // Moved away first, so that a ball which stays where it was hit cannot be mistaken for
            // one returned to the start.
            case "enemy": w.Place(new Vector2(10, 0.05f)); w.bird.onHitEnemy(); break;
            case "solid": w.Place(new Vector2(-40, 2f)); break;
            case "water": w.Place(new Vector2(20, 0.5f)); break;
            case "fatal": w.Place(new Vector2(30, 0.5f)); break;
        }
    }

    /// <summary>
    /// Enemy and spikes leave the ball in place and glow after 1 s. Pit and water bring it back
    /// first, and the glow follows half a second later, as in 1.4 + 0.5 = 1.9. The glow lasts 2 s
    /// in each row.
    /// </summary>
    [Theory]
    [InlineData("enemy", null, 1.0, 3.0)]
    [InlineData("solid", null, 1.0, 3.0)]
    [InlineData("fatal", 1.5, 2.0, 4.0)]
    [InlineData("water", 1.4, 1.9, 3.9)]
    public void Each_cause_costs_one_life_and_revives_on_its_own_timeline(string cause, double? returnedAt, double glowOn, double glowOff)
    {
        var w = BallWorld.Create(level: Hazards);
        var revivePosition = w.position;
        Cause(w, cause);
        // The loss may come a few steps later (falling onto the spikes); time runs from it.
        for (int i = 0; i < 120 && w.bird.totalLives == 3; i++) w.rt.Frame(EngineFixture.Frame);
        Assert.Equal(2, w.bird.totalLives);
        Assert.Equal(2, w.SavedLives);
        Assert.Equal("2", w.lives.text);

        var t = new Timeline(w);
        // The light is also off before the glow begins, so its end is only accepted once its start
        // has been noted.
        t.Watch(5f,
            ("returned", () => Vector3.Distance(w.position, revivePosition) < 0.05f),
            ("glowOn", () => w.bird.survivalLight.activeSelf),
            ("glowOff", () => t["glowOn"] != null && !w.bird.survivalLight.activeSelf));

        // No return may be seen in the whole 5 s for causes that leave the ball where it was.
        if (returnedAt is null) Assert.Null(t["returned"]);
        else Assert.InRange(t.At("returned"), returnedAt.Value - Tol, returnedAt.Value + Tol);
        Assert.InRange(t.At("glowOn"), glowOn - Tol, glowOn + Tol);
        Assert.InRange(t.At("glowOff"), glowOff - Tol, glowOff + Tol);
        Assert.Equal(2, w.bird.totalLives);
        Assert.False(RewardsUtil.isGameOver);
    }

    [Fact]
    public void Harm_while_hurt_or_glowing_is_ignored_and_counts_again_after()
    {
        var w = BallWorld.Create();
        w.bird.onHitEnemy();
        // Timed from the first hit, the second comes at 0.5 s while hurt and the third at 2.0 s
        // within the glow. The last comes at 3.2 s, after the glow ended at 3.0 s, so lives go 3,
        // 2, 2, 2, 1.
        w.Run(0.5f);
        w.bird.onHitEnemy();
        w.Run(1.5f);
        Assert.True(w.bird.survivalLight.activeSelf);
        w.bird.onHitEnemy();
        Assert.Equal(2, w.bird.totalLives);
        w.Run(1.2f);
        w.bird.onHitEnemy();
        Assert.Equal(1, w.bird.totalLives);
    }

    [Fact]
    public void Knocked_into_water_while_hurt_costs_no_second_life_and_returns_the_ball()
    {
        var w = BallWorld.Create(level: Hazards);
        var revivePosition = w.position;
        w.Place(new Vector2(10, 0.05f));
        w.bird.onHitEnemy();
        var t = new Timeline(w);
        t.Watch(0.7f);
        // The hurt phase of an enemy hit ends after 1 s, so the ball enters the water while still
        // hurt. The fall takes no life but must still be remembered, or the ball would be left in
        // the water.
        w.Place(new Vector2(20, 0.5f));
        t.Watch(3f,
            ("returned", () => Vector3.Distance(w.position, revivePosition) < 0.05f),
            ("glowOn", () => w.bird.survivalLight.activeSelf));
        Assert.Equal(2, w.bird.totalLives);
        Assert.InRange(t.At("returned"), 1.0 - Tol, 1.0 + Tol);
        Assert.InRange(t.At("glowOn"), 1.5 - Tol, 1.5 + Tol);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void Knockback_pushes_against_the_facing(bool facingRight, int expectedSign)
    {
        var w = BallWorld.Create();
        w.bird.controller.m_FacingRight = facingRight;
        w.bird.onHitEnemy();
        // Two frames are 1/30 s, enough for one physics step of 1/50 s to turn the push into
        // speed, and short enough that the ball is still rising.
        w.rt.Run(2);
        Assert.Equal(expectedSign, MathF.Sign(w.body.velocity.X));
        Assert.True(w.body.velocity.Y > 0);
    }

    [Fact]
    public void Last_life_opens_the_revive_panel_two_seconds_later_with_the_coins()
    {
        var w = BallWorld.Create(coins: 30);
        // Only the field is set; the loss itself must write 0 to the store.
        w.bird.totalLives = 1;
        w.bird.onHitEnemy();
        // Saving, the text and the game-over flag are checked before another frame runs, so they
        // must happen in the hit itself. Only the panel waits.
        Assert.Equal(0, w.SavedLives);
        Assert.Equal("0", w.lives.text);
        Assert.True(RewardsUtil.isGameOver);
        var t = new Timeline(w);
        t.Watch(2.5f, ("panel", () => w.revivePanel.activeSelf));
        Assert.InRange(t.At("panel"), 2.0 - Tol, 2.0 + Tol);
        Assert.Equal("30", w.reviveCoins.text);
        Assert.Equal(RigidbodyType2D.Static, w.body.bodyType);
        Assert.Contains("game_over_starts", w.audio.played);
    }

    /// <summary>
    /// The 2.5 s cover the panel's 2 s delay and the short time until a hazard is noticed. The
    /// assert stops a caller from going on without the panel.
    /// </summary>
    static BallWorld AtRevivePanel(int coins, string cause = "enemy")
    {
        var w = BallWorld.Create(coins: coins, level: Hazards);
        w.bird.totalLives = 1;
        Cause(w, cause);
        w.Run(2.5f);
        Assert.True(w.revivePanel.activeSelf);
        return w;
    }

    [Theory]
    [InlineData("enemy")]
    [InlineData("water")]
    public void Coin_revive_with_fifty_coins_brings_the_ball_back_at_its_revive_point(string cause)
    {
        var w = AtRevivePanel(50, cause);
        // The ball was hurt at x = 10 or x = 20, so this start point proves it was moved back,
        // also after an enemy hit, which costs no move while lives remain.
        var revivePosition = new Vector3(0, 0.05f, 0);
        w.bird.onReviveWithCoin();
        // The price is 50, so 50 coins leave 0. Coins, lives, panels and flag are checked before
        // any frame runs.
        Assert.Equal(0, w.bird.totalCoinCounts);
        Assert.Equal(0, w.SavedCoins);
        Assert.Equal("0", w.coins.text);
        Assert.Equal(1, w.bird.totalLives);
        Assert.Equal(1, w.SavedLives);
        Assert.False(w.revivePanel.activeSelf);
        Assert.True(w.plusLife.activeSelf);
        Assert.False(RewardsUtil.isGameOver);

        var t = new Timeline(w);
        t.Watch(3f,
            ("returned", () => Vector3.Distance(w.position, revivePosition) < 0.05f),
            ("glowOn", () => w.bird.survivalLight.activeSelf),
            ("plusLifeOff", () => !w.plusLife.activeSelf));
        // Times count from the press: return at 0.1 s, glow half a second later, and the
        // extra-life sign gone after 2 s.
        Assert.InRange(t.At("returned"), 0.1 - Tol, 0.1 + Tol);
        Assert.InRange(t.At("glowOn"), 0.6 - Tol, 0.6 + Tol);
        Assert.InRange(t.At("plusLifeOff"), 2.0 - Tol, 2.0 + Tol);
        Assert.Equal(RigidbodyType2D.Dynamic, w.body.bodyType);
    }

    [Fact]
    public void Coin_revive_with_fortynine_coins_swaps_to_the_insufficient_coin_panel()
    {
        var w = AtRevivePanel(49);
        w.bird.onReviveWithCoin();
        Assert.False(w.revivePanel.activeSelf);
        Assert.True(w.insufficientCoinPanel.activeSelf);
        // One coin short must change nothing but the panels: no coins are taken, no life is given
        // and the game stays over.
        Assert.Equal(49, w.bird.totalCoinCounts);
        Assert.Equal(0, w.bird.totalLives);
        Assert.True(RewardsUtil.isGameOver);
    }

    [Fact]
    public void Video_life_from_the_insufficient_coin_panel_closes_it_and_revives()
    {
        var w = AtRevivePanel(10);
        w.bird.onReviveWithCoin();
        // This way of getting a life takes no coins, so the 10 remain.
        w.bird.rewardsLife();
        Assert.False(w.insufficientCoinPanel.activeSelf);
        Assert.Equal(1, w.SavedLives);
        Assert.Equal(10, w.bird.totalCoinCounts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_ends_the_game_a_second_later(bool fromInsufficientPanel)
    {
        var w = AtRevivePanel(0);
        // With 0 coins the purchase is refused, which is what opens the second panel to be closed.
        if (fromInsufficientPanel) { w.bird.onReviveWithCoin(); w.bird.onCloseInsufficientCoinPanel(); }
        else w.bird.onCloseRevivePanel();
        Assert.False(w.revivePanel.activeSelf || w.insufficientCoinPanel.activeSelf);
        Assert.Equal(RigidbodyType2D.Dynamic, w.body.bodyType);
        Assert.False(w.bird.backgroundAudio.isPlaying);
        // The two checks lie at 0.9 s and 1.1 s, on either side of the one-second delay.
        w.Run(0.9f);
        Assert.False(w.GameOverShown);
        w.Run(0.2f);
        Assert.True(w.GameOverShown);
        Assert.Contains("game_over", w.audio.played);
    }

    /// Knocked out of the level while glowing: the panel comes at the end of the glow, and the ball
    /// stays protected through the panel and the whole revive that follows.
    [Fact]
    public void Falling_out_of_the_level_while_glowing_offers_the_revive_and_stays_protected_through_it()
    {
        var w = BallWorld.Create(coins: 60);
        var revivePosition = w.position;
        w.bird.onHitEnemy();
        // At 1.2 s the glow has just begun and will end 3.0 s after the hit, which leaves the 1.8
        // s expected below.
        w.Run(1.2f);
        w.Place(new Vector2(0, -60));
        var t = new Timeline(w);
        t.Watch(2.0f, ("panel", () => w.revivePanel.activeSelf));
        Assert.InRange(t.At("panel"), 1.8 - Tol, 1.8 + Tol);
        Assert.True(RewardsUtil.isGameOver);
        Assert.Equal("60", w.reviveCoins.text);
        // Here the body stays dynamic behind the panel, unlike after a lost last life, where it is
        // static.
        Assert.Equal(RigidbodyType2D.Dynamic, w.body.bodyType);

        w.bird.onReviveWithCoin();
        w.Run(0.3f);
        Assert.True(Vector3.Distance(w.position, revivePosition) < 0.5f);
        // This hit comes 0.3 s into the revive, before its glow starts at about 0.6 s, so
        // protection must already hold in that gap.
        w.bird.onHitEnemy();
        Assert.Equal(1, w.bird.totalLives);
        // Now 2.7 s after the revive, just past a glow from 0.6 s to 2.6 s, so the next hit counts
        // and takes the one life left.
        w.Run(2.4f);
        Assert.False(w.bird.survivalLight.activeSelf);
        Assert.False(RewardsUtil.isGameOver);
        w.bird.onHitEnemy();
        Assert.Equal(0, w.bird.totalLives);
    }

    /// A fall through the level's bottom strip late in the glow costs no life and leaves the ball
    /// falling past everything: once below -50 it is out of play and offered the revive, as at the
    /// end of a glow, instead of falling for ever.
    [Fact]
    public void Falling_past_the_bottom_strip_late_in_the_glow_still_ends_at_the_revive_panel()
    {
        var w = BallWorld.Create(coins: 60, level: s =>
            EngineFixture.Box(s, "BottomStrip", new Vector2(0, -8), new Vector2(40, 2), trigger: true).tag = "dead_obstacle");
        w.bird.onHitEnemy();
        // The ball crosses the strip, between y = -7 and -9, in the last 0.4 s of the glow. At 3.1
        // s the glow is over but the ball is still above -50, so neither a life nor the panel is
        // due yet.
        w.Run(2.6f);
        w.Place(new Vector2(0, -5));
        w.Run(0.5f);
        Assert.False(w.bird.survivalLight.activeSelf);
        Assert.True(w.position.Y > -50);
        Assert.False(w.revivePanel.activeSelf);
        Assert.Equal(2, w.bird.totalLives);

        var t = new Timeline(w);
        t.Watch(4f, ("panel", () => w.revivePanel.activeSelf));
        // Only the panel's arrival is required, because its moment depends on how fast the ball
        // falls to -50.
        Assert.NotNull(t["panel"]);
        Assert.True(RewardsUtil.isGameOver);
        Assert.Equal("60", w.reviveCoins.text);
        w.bird.onReviveWithCoin();
        w.Run(0.3f);
        Assert.True(Vector3.Distance(w.position, new Vector3(0, 0.05f, 0)) < 0.5f);
    }

    [Fact]
    public void Interrupted_video_message_shows_for_two_seconds()
    {
        var w = BallWorld.Create();
        w.bird.ShowBVideoIntereptedMSg();
        Assert.True(w.videoMsg.activeSelf);
        w.Run(1.9f);
        Assert.True(w.videoMsg.activeSelf);
        w.Run(0.2f);
        Assert.False(w.videoMsg.activeSelf);
    }

    [Fact]
    public void Triggers_are_ignored_while_the_game_is_over()
    {
        var w = BallWorld.Create(level: Hazards);
        // Set once the world exists, as a level start clears the flag. The ball is then put in the
        // water, which would otherwise cost a life.
        RewardsUtil.isGameOver = true;
        w.Place(new Vector2(20, 0.5f));
        w.Run(0.3f);
        Assert.Equal(3, w.bird.totalLives);
        Assert.False(RewardsUtil.isFalledToEmptyGround);
    }
}
