/*
 * Tests two helpers of BirdControl on a ball from MovementRig: the coroutine that hides an object
 * after a delay, and the effects of a star blast. Both act over time, so the tests run the rig
 * past the moment of change and look again.
 */
using System.Numerics;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Player;

public class BallUtilityTests
{
    [Fact]
    public void HideAfterTime_deactivates_the_object_once_the_time_is_up()
    {
        var w = MovementRig.Create();
        var badge = w.ball.Scene.Add(new GameObject("plusLife"));
        w.bird.StartCoroutine(w.bird.HideAfterTime(badge, 0.5f));
        // The two runs bracket the delay of 0.5 s: at 0.45 s the badge still shows, at 0.55 s it
        // is gone.
        w.Run(0.45f);
        Assert.True(badge.activeSelf);
        w.Run(0.1f);
        Assert.False(badge.activeSelf);
    }

    [Fact]
    public void A_star_blast_plays_one_copy_of_each_effect_at_the_position_and_leaves_the_templates_alone()
    {
        var w = MovementRig.Create();
        ParticleSystem Template(string name)
        {
            // The templates are never added to the scene, so an object found there by name must be
            // the copy.
            var p = new GameObject(name).AddComponent<ParticleSystem>();
            // With playOnAwake off, a copy plays only if the blast starts it.
            p.playOnAwake = false;
            p.destroyAfter = 1f;
            return p;
        }
        w.bird.StarBlasts = Template("StarBlasts");
        w.bird.gameWin = Template("gameWin");
        var at = new Vector3(4, 6, 0);
        w.bird.starBlastEffects(at);

        foreach (var name in new[] { "StarBlasts", "gameWin" })
        {
            var copy = Assert.Single(w.ball.Scene.Objects, o => o.name == name);
            Assert.Equal(at, copy.transform.position);
            Assert.Equal(0f, copy.transform.rotation);
            var effect = copy.GetComponent<ParticleSystem>();
            Assert.True(effect.isPlaying);
            Assert.Equal(20, effect.particles.Count);
        }
        Assert.False(w.bird.StarBlasts.isPlaying);
        // The copies take over destroyAfter = 1, so after 1.1 s both must have left the scene.
        w.Run(1.1f);
        Assert.DoesNotContain(w.ball.Scene.Objects, o => o.name == "StarBlasts" || o.name == "gameWin");
    }
}
