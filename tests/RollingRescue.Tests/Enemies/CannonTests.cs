/*
 * Checks a cannon from its first shot to the hit on the ball: where shots start, which way they
 * are pushed, how often they come and what a hit does. Each test builds a fresh EnemyWorld, spawns
 * a cannon and steps the game frame by frame until a live shot appears. Shots are found by the
 * name of the object they are copied from.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class CannonTests
{
    /// <summary>
    /// The direction is set in the setup callback, which runs before the cannon wakes.
    /// </summary>
    static Cannon Build(EnemyWorld e, Vector2 at, int direction) =>
        e.Spawn("Cannon", at, o => o.GetComponent<Cannon>().direction = direction).GetComponent<Cannon>();

    /// Expected push: x and y signs of the shot's speed 0.1 s after it leaves (0 = no push).
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, -1, 0)]
    [InlineData(2, 0, -1)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Each_shot_starts_at_the_muzzle_and_is_pushed_its_way(int direction, int sx, int sy)
    {
        var e = EnemyWorld.Create();
        var cannon = Build(e, new Vector2(10, 8), direction);
        double start = Time.timeExact;
        e.WaitFor(() => e.Live("cannonBall").Count > 0, 1.5f);
        // With the default fire rate the first shot comes after one second, give or take about a
        // frame.
        Assert.InRange(Time.timeExact - start, 1 - 0.02, 1 + 0.02);
        var shot = e.Live("cannonBall")[0];
        var muzzle = cannon.positionInitial;
        Assert.Equal(muzzle, shot.transform.position);
        var push = Cannon.Push(direction);
        // The muzzle lies 0.9 from the centre along the push, so direction 0 gives (10.9, 8).
        // Without a push it lies below, at (10, 7.1).
        var expectedMuzzle = new Vector2(10, 8) + (push == Vector2.Zero ? new Vector2(0, -1) : push) * 0.9f;
        Assert.Equal(expectedMuzzle.X, muzzle.X, 3);
        Assert.Equal(expectedMuzzle.Y, muzzle.Y, 3);
        Assert.Contains("mushroom_jump", e.audio.played);

        e.Run(0.1f);
        var v = shot.GetComponent<Rigidbody2D>().velocity;
        if (sx != 0) Assert.InRange(v.X * sx, 5.5f, 6.5f); else Assert.Equal(0, v.X, 3);
        // The lower bound is looser than for x because gravity slows a shot going up.
        if (sy != 0) Assert.InRange(v.Y * sy, 5f, 6.5f);
        else Assert.InRange(v.Y, -0.5f, 0f); // only its light gravity
    }

    [Fact]
    public void Shots_keep_coming_at_the_fire_rate()
    {
        var e = EnemyWorld.Create();
        var cannon = Build(e, new Vector2(10, 30), 3);
        // The rate is the number of seconds between shots, so 0.5 means two shots a second.
        cannon.fireRate = 0.5f;
        var seen = new HashSet<GameObject>();
        var times = new List<double>();
        double start = Time.timeExact;
        // The condition returns false each time, so the run lasts the full 2.6 s, just past the
        // fifth shot. The set lets each shot be timed only in the frame it is first seen.
        e.RunUntil(() => { foreach (var s in e.Live("cannonBall")) if (seen.Add(s)) times.Add(Time.timeExact - start); return false; }, 2.6f);
        Assert.Equal(new[] { 0.5, 1.0, 1.5, 2.0, 2.5 }, times.Select(t => Math.Round(t * 10) / 10).ToArray());
    }

    [Fact]
    public void A_shot_hitting_the_ball_costs_a_life_flashes_there_and_goes()
    {
        var e = EnemyWorld.Create();
        // The cannon stands 4 to the left of the ball, which starts at (0, 0), and direction 0
        // fires right.
        Build(e, new Vector2(-4, 0.2f), 0);
        var light = e.scene.FindAny("CannonFireLight");
        e.WaitFor(() => e.Live("cannonBall").Count > 0, 1.5f);
        var shot = e.Live("cannonBall")[0];
        e.WaitFor(() => e.w.bird.totalLives == 2, 1.5f);
        Assert.True(light.activeSelf);
        // The light must stand at the ball's left side, where the shot struck, and not at the
        // cannon.
        Assert.InRange(light.transform.position.X, -1.2f, 0f);
        // The shot outlives the hit by at most about 0.05 s, plus a frame of slack.
        Assert.InRange(e.WaitFor(() => shot.isDestroyed, 0.5f), 0, 0.05 + 0.02);
        e.Run(0.2f);
        Assert.False(light.activeSelf);
    }

    /// A template the level hands the cannon was placed by the level: shots start there, not at the muzzle.
    [Fact]
    public void Shots_of_a_template_placed_by_the_level_start_where_it_stands()
    {
        var e = EnemyWorld.Create();
        var template = EngineFixture.Ball(e.scene, "ownShot", new Vector2(14, 12), 0.2f);
        template.AddComponent<CannonBall>();
        // Live lists only active objects, so with the template switched off the wait below finds a
        // fired copy and not the template.
        template.SetActive(false);
        var cannon = e.Spawn("Cannon", new Vector2(10, 8), o => o.GetComponent<Cannon>().cannonBall = template).GetComponent<Cannon>();
        e.WaitFor(() => e.Live("ownShot").Count > 0, 1.5f);
        Assert.Equal(new Vector3(14, 12, 0), cannon.positionInitial);
        Assert.Equal(new Vector3(14, 12, 0), e.Live("ownShot")[0].transform.position);
    }
}
