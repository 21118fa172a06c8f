/*
 * Plays a ball over two revive points and a pool of water and checks where a fall sends it back
 * to. A test hands Level to BallWorld.Create, which fills the static fields point1 and point2,
 * then sets the ball down with Place and lets time pass with Run. Both fields are replaced
 * whenever Level runs, so a test must create its world before it reads them.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.LevelPipeline.Prefabs;
using Xunit;

namespace RollingRescue.Tests.Player;

public class RevivePointTests
{
    static GameObject point1, point2;

    static void Level(Scene s)
    {
        var root = s.Add(new GameObject("Level"));
        point1 = HazardPrefabs.RevivePoint(new PrefabContext { scene = s, levelRoot = root, position = new Vector3(10, 1, 0) });
        point2 = HazardPrefabs.RevivePoint(new PrefabContext { scene = s, levelRoot = root, position = new Vector3(20, 1, 0) });
        var water = HazardPrefabs.Water(new PrefabContext { scene = s, levelRoot = root, position = new Vector3(40, 0.5f, 0), size = new Vector2(4, 3) });
    }

    static int Count(BallWorld w, string clip) => w.audio.played.Count(c => c == clip);

    [Fact]
    public void First_visit_lights_the_point_with_sound_and_blast_and_a_fall_returns_there()
    {
        var w = BallWorld.Create(level: Level);
        w.Place(new Vector2(10, 0.05f));
        w.Run(0.1f);
        Assert.True(point1.GetComponent<Animator>().enabled);
        Assert.Equal(1, Count(w, "revive_point"));
        Assert.Contains(w.scene.Objects, o => o.name == "StarBlasts");

        // The water lies at x = 40, far from both points, so ending at x = 10 can only come from
        // being sent back.
        w.Place(new Vector2(40, 0.5f));
        w.Run(2.5f);
        Assert.Equal(10, w.position.X, 2);
    }

    [Fact]
    public void Second_visit_is_silent_but_makes_the_point_the_return_position_again()
    {
        var w = BallWorld.Create(level: Level);
        w.Place(new Vector2(10, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(20, 0.05f)); w.Run(0.1f);
        w.Place(new Vector2(10, 0.05f)); w.Run(0.1f);
        // Three visits give two sounds, one for the first touch of either point; the return to
        // point1 adds none.
        Assert.Equal(2, Count(w, "revive_point"));
        w.Place(new Vector2(40, 0.5f));
        w.Run(2.5f);
        Assert.Equal(10, w.position.X, 2);
    }

    [Fact]
    public void A_point_entered_while_hurt_is_not_registered()
    {
        var w = BallWorld.Create(level: Level);
        // Hurt comes before the ball is set on the point, so even the first touch happens in that
        // state.
        w.bird.onHitEnemy();
        w.Place(new Vector2(10, 0.05f));
        w.Run(0.2f);
        Assert.False(point1.GetComponent<Animator>().enabled);
        Assert.Equal(0, Count(w, "revive_point"));
    }
}
