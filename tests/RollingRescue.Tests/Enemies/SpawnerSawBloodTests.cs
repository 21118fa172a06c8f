/*
 * Checks three hazards in a running EnemyWorld: an EnemyEntry that brings in enemies after a flash
 * of its light, an EnemyRotating saw that rolls and turns back, and a BloodZone that splashes when
 * the ball enters. Each test builds its own world, spawns the object, lets game time pass and then
 * reads live objects, speeds or the bird's lives. Times are checked with a small margin, since the
 * world advances in frames.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class SpawnerSawBloodTests
{
    [Fact]
    public void A_spawner_brings_in_its_ten_enemies_a_tenth_of_a_second_after_each_flash_and_stops_for_good()
    {
        var e = EnemyWorld.Create();
        var entry = e.Spawn("EnemyEntry", new Vector2(40, -0.05f)).GetComponent<EnemyEntry>();
        var light = e.scene.FindAny("EnemyEntryLight");
        var seen = new List<(GameObject obj, double at)>();
        double start = Time.timeExact;
        double? firstFlash = null;
        // The condition returns false every time, so it serves as a probe and the run lasts the
        // full 15 s. The tenth enemy is due at 10.1 s, which leaves almost 5 s for an eleventh to
        // show up.
        e.RunUntil(() =>
        {
            if (firstFlash == null && light.activeSelf && light.transform.position.X == 40) firstFlash = Time.timeExact - start;
            foreach (var z in e.Live("Zombi"))
                if (!seen.Exists(s => s.obj == z)) seen.Add((z, Time.timeExact - start));
            // Every enemy dies at once: the spawner still never makes more than ten.
            foreach (var (obj, _) in seen) if (!obj.isDestroyed) Component.Destroy(obj);
            return false;
        }, 15);

        Assert.Equal(10, seen.Count);
        Assert.Equal(10, entry.active);
        Assert.InRange(firstFlash.Value, 1 - 0.02, 1 + 0.02);
        // Each enemy comes 0.1 s after its flash, and flashes are a second apart: the first enemy
        // at 1.1 s, the tenth at 10.1 s.
        for (int i = 0; i < 10; i++) Assert.InRange(seen[i].at, i + 1.1 - 0.02, i + 1.1 + 0.02);
        Assert.Equal(Tags.dead, seen[0].obj.tag);
    }

    [Fact]
    public void A_spawner_with_none_to_make_makes_none()
    {
        var e = EnemyWorld.Create();
        var entry = e.Spawn("EnemyEntry", new Vector2(40, -0.05f), o => o.GetComponent<EnemyEntry>().maxActive = 0).GetComponent<EnemyEntry>();
        e.Run(3);
        Assert.Empty(e.Live("Zombi"));
        Assert.NotNull(entry.light);
        Assert.NotNull(entry.sound);
    }

    [Fact]
    public void A_spawner_from_a_level_file_spawns_the_kind_it_names_with_its_settings()
    {
        // The setting with the JumpEnemy. prefix has to reach the spawned hoppers, while the plain
        // ones configure the spawner itself.
        var e = EnemyWorld.Create("""
            grid
            B...........
            end
            obj EnemyEntry 30 0 kind=JumpEnemy fireRate=0.5 maxActive=2 JumpEnemy.velocityX=1
            """);
        e.Run(1.5f);
        var hoppers = e.Live("JumpEnemy");
        Assert.Equal(2, hoppers.Count);
        Assert.All(hoppers, h => Assert.Equal(1, h.GetComponent<JumpEnemy>().velocityX));
    }

    [Theory]
    [InlineData("ground", false)]
    [InlineData("Untagged", true)]
    [InlineData("dead", true)]
    public void A_saw_turns_back_on_anything_but_ground(string blockTag, bool reverses)
    {
        var e = EnemyWorld.Create();
        var saw = e.Spawn("EnemyRotating", new Vector2(10, 0)).GetComponent<EnemyRotating>();
        e.Block(new Vector2(14, 0.5f), new Vector2(1, 2), blockTag);
        // At speed 4 the saw needs less than a second for the 3.5 units to the block's left face
        // at x = 13.5, so 2 s are enough for them to meet.
        e.Run(2);
        Assert.Equal(reverses ? -4 : 4, saw.velocityX);
        Assert.Equal(3, e.w.bird.totalLives);
    }

    [Fact]
    public void A_saw_rolls_along_the_ground_and_turns_back_from_the_ball_which_it_hurts()
    {
        var e = EnemyWorld.Create();
        var saw = e.Spawn("EnemyRotating", new Vector2(5, 0), o => o.GetComponent<EnemyRotating>().velocityX = -4).GetComponent<EnemyRotating>();
        e.Run(0.3f);
        Assert.True(saw.rotation > 0, "rolling left turns it anticlockwise");
        e.WaitFor(() => e.w.bird.totalLives == 2, 2);
        e.Run(0.1f);
        Assert.Equal(4, saw.velocityX);
        float turned = saw.rotation;
        e.Run(0.2f);
        Assert.True(saw.rotation < turned, "rolling right turns it clockwise");
        Assert.Equal(saw.rotation, saw.transform.rotation, 3);
    }

    [Fact]
    public void Every_entry_into_a_blood_zone_splashes_anew_and_each_splash_goes_after_two_seconds()
    {
        var e = EnemyWorld.Create();
        var zone = e.Spawn("BloodZone", new Vector2(8, 0.5f), size: new Vector2(2, 2));
        e.w.Place(new Vector2(8, 0));
        e.Run(0.2f);
        // This takes the ball clear of the zone, so that coming back counts as a second entry.
        e.w.Place(new Vector2(3, 0));
        e.Run(0.2f);
        e.w.Place(new Vector2(8, 0));
        e.Run(0.2f);
        var splashes = e.Live("bloodBurst");
        Assert.Equal(2, splashes.Count);
        Assert.All(splashes, s => Assert.Equal(zone.transform.position, s.transform.position));
        Assert.All(splashes, s => Assert.True(s.GetComponentInChildren<ParticleSystem>().isPlaying));
        // The splashes began at about 0 s and 0.4 s, and 0.6 s have passed. This run leads to 2.3
        // s, when only the first is over its two seconds; the next leads to 2.6 s, past the
        // second's end at 2.4 s.
        e.Run(1.7f);
        Assert.Single(e.Live("bloodBurst"));
        e.Run(0.3f);
        Assert.Empty(e.Live("bloodBurst"));
    }
}
