/*
 * Checks the fire button, the coin and star pickups, the finish area and the rescue, by calling
 * the ball's handlers or placing it in a trigger. Fire draws on two supplies, ammunition and
 * coins, and the icon shown must follow what is left of them. `ActiveLook` and `Shots` turn the
 * scene into something to compare: the names of the visible icons and the list of live shots. The
 * finish tests run on in time, since the complete screen follows the entry with a delay.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Player;

public class PickupsAndFireTests
{
    /// <summary>
    /// Joins the names of all active icons, so two at once give "a,b" and none gives an empty text;
    /// equality with one name therefore also proves that the others are hidden.
    /// </summary>
    static string ActiveLook(BallWorld w) =>
        string.Join(",", new[] { w.openFire, w.coinFire, w.noFire }.Where(o => o.activeSelf).Select(o => o.name));

    /// <summary>
    /// Counts active objects only, so a shot that has been switched off no longer shows up.
    /// </summary>
    static List<GameObject> Shots(BallWorld w) => w.scene.Objects.Where(o => o.name == "fireBall" && o.activeInHierarchy).ToList();

    /// <summary>
    /// Ammunition wins over any number of coins. Without it, 10 coins are the least that offers
    /// coin fire, and 9 show the empty look.
    /// </summary>
    [Theory]
    [InlineData(0, 9, "noCoin_Tofire")]
    [InlineData(0, 10, "coinFire")]
    [InlineData(1, 0, "openFire")]
    [InlineData(2, 500, "openFire")]
    public void Exactly_one_fire_look_shows(int ammo, int coins, string look)
    {
        var w = BallWorld.Create(coins: coins);
        w.bird.fireCount = ammo;
        w.bird.updateFireUIIcon();
        Assert.Equal(look, ActiveLook(w));
        Assert.Equal(ammo.ToString(), w.fireText.text);
    }

    /// <summary>
    /// With 1 shot and 25 coins the shot is used, the coins stay at 25 and the icon turns to coin
    /// fire. With 0 and 10 the coins pay and drop to 0. With 0 and 9 nothing is fired or taken.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true, 0, 0, "noCoin_Tofire")]
    [InlineData(0, 9, false, 0, 9, "noCoin_Tofire")]
    [InlineData(3, 100, true, 2, 100, "openFire")]
    [InlineData(1, 25, true, 0, 25, "coinFire")]
    public void Fire_pays_with_ammunition_first_then_ten_coins(int ammo, int coins, bool fires, int ammoAfter, int coinsAfter, string look)
    {
        var w = BallWorld.Create(coins: coins);
        w.bird.fireCount = ammo;
        w.bird.onFire();
        Assert.Equal(fires ? 1 : 0, Shots(w).Count);
        Assert.Equal(ammoAfter, w.bird.fireCount);
        Assert.Equal(coinsAfter, w.bird.totalCoinCounts);
        if (fires && ammo == 0) Assert.Equal(coinsAfter.ToString(), w.coins.text);
        Assert.Equal(look, ActiveLook(w));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shot_starts_ahead_of_the_ball_and_flies_its_way(bool facingRight)
    {
        var w = BallWorld.Create(coins: 10);
        w.bird.controller.m_FacingRight = facingRight;
        var from = w.position;
        w.bird.onFire();
        var shot = Shots(w).Single();
        float side = facingRight ? 1 : -1;
        // Read before any frame runs, so this is the exact starting point: one unit ahead and 0.1
        // below the ball's centre.
        Assert.Equal(from.X + side, shot.transform.position.X, 3);
        Assert.Equal(from.Y - 0.1f, shot.transform.position.Y, 3);
        Assert.Equal(side, MathF.Sign(shot.transform.localScale.X));
        // The push only becomes speed in a physics step, which two frames are long enough to
        // contain. Its size is 650 * 0.02 = 13, divided by the mass.
        w.rt.Run(2);
        var body = shot.GetComponent<Rigidbody2D>();
        Assert.Equal(side, MathF.Sign(body.velocity.X));
        // One step of a 650 push, not an impulse and not twice.
        Assert.Equal(650 * 0.02f / body.mass, MathF.Abs(body.velocity.X), 1);
        Assert.Equal("fire_ball", shot.tag);
    }

    [Fact]
    public void Only_game_over_blocks_the_fire_button()
    {
        var w = BallWorld.Create(coins: 100);
        // Being hurt must not stop the shot. The 100 coins would pay for a second one too, so
        // after game over only the flag can hold it back.
        w.bird.onHitEnemy();
        w.bird.onFire();
        Assert.Single(Shots(w));
        RewardsUtil.isGameOver = true;
        w.bird.onFire();
        Assert.Single(Shots(w));
    }

    [Fact]
    public void A_coin_from_nine_to_ten_turns_on_coin_fire()
    {
        var w = BallWorld.Create(coins: 9);
        Assert.Equal("noCoin_Tofire", ActiveLook(w));
        w.bird.onCoin();
        Assert.Equal("coinFire", ActiveLook(w));
        // The level's own counter starts at 0 and shows 1, while the texts show the total of 10.
        Assert.Equal(1, w.bird.coinCounts);
        Assert.Equal("10", w.coins.text);
        Assert.Equal("10", w.totalCoins.text);
    }

    [Fact]
    public void The_star_bar_moves_by_thirds()
    {
        var w = BallWorld.Create();
        var values = new List<float>();
        for (int i = 0; i < 3; i++) { w.bird.onStar(); values.Add(w.stars.value); }
        // Compared without tolerance, so the bar must hold exactly these floats, with 1 for the
        // third star.
        Assert.Equal(new[] { 1f / 3, 2f / 3, 1f }, values);
    }

    static void FinishArea(Scene s) =>
        EngineFixture.Box(s, "Finish", new Vector2(10, 1), new Vector2(2, 3), trigger: true).tag = "finsih";

    [Fact]
    public void The_finish_leads_to_the_level_complete_screen_two_point_two_seconds_later()
    {
        var w = BallWorld.Create(level: FinishArea);
        w.Place(new Vector2(10, 0.05f));
        var t = new Timeline(w);
        t.Watch(3f, ("complete", () => w.LevelCompleteShown));
        Assert.InRange(t.At("complete"), 2.2 - 0.05, 2.2 + 0.05);
        Assert.Contains("level_completed", w.audio.played);
        Assert.False(w.bird.backgroundAudio.isPlaying);
    }

    [Fact]
    public void The_finish_entered_while_hurt_waits_for_a_later_entry_and_runs_once()
    {
        var w = BallWorld.Create(level: FinishArea);
        w.bird.onHitEnemy();
        w.Place(new Vector2(10, 0.05f));
        // The 3.5 s outlast both the hurt phase and the glow while the ball stays inside, which
        // shows that recovering there does not count as entering.
        w.Run(3.5f);
        Assert.False(w.LevelCompleteShown);
        // Each stay of 0.1 s gives physics time to notice the ball leaving or entering. The first
        // new entry starts the sequence, and the second falls within its 2.2 s and must not start
        // another.
        w.Place(new Vector2(0, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(10, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(0, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(10, 0.05f)); w.Run(2.3f);
        Assert.True(w.LevelCompleteShown);
        // A second run of the sequence would record the level end twice.
        Assert.Equal(1, w.audio.played.Count(c => c == "level_completed"));
    }

    [Fact]
    public void Rescue_lifts_the_ball_shows_the_icon_and_opens_the_gate_rule()
    {
        var w = BallWorld.Create();
        Assert.False(w.bird.isFinalGate());
        w.bird.setRescueDone();
        Assert.True(w.bird.isFinalGate());
        Assert.True(w.rescuedIcon.activeSelf);
        // The lift shows as speed only after a physics step, hence the two frames before reading
        // it.
        w.rt.Run(2);
        Assert.True(w.body.velocity.Y > 5);
    }
}
