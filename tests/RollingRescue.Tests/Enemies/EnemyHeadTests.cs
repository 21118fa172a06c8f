/*
 * Checks an enemy made of a group with a walking body and a separate head that can be landed on. A
 * hit on the head kills the body in two steps, first a red flash with a light, then a darker
 * colour with the collider off, after which the whole group is removed. A touch by the body only
 * costs the ball a life.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class EnemyHeadTests
{
    /// <summary>
    /// Spawns the group with its body standing still, so the ball can be dropped on a known spot.
    /// </summary>
    static (GameObject group, GameObject body, EnemyHead head) Helmeted(EnemyWorld e, float x) 
    {
        var group = e.Spawn("EnemyHead", new Vector2(x, -0.1f), o => o.GetComponentInChildren<LeftRightObject>().velocityX = 0);
        var body = group.transform.Find("body").gameObject;
        return (group, body, group.GetComponentInChildren<EnemyHead>());
    }

    [Fact]
    public void Landing_on_the_head_kills_the_body_which_falls_away_and_the_group_goes_below_minus_100()
    {
        var e = EnemyWorld.Create();
        var (group, body, head) = Helmeted(e, 10);
        e.Run(0.3f);
        Assert.Equal(body.transform.position, head.transform.position);
        e.w.Place(new Vector2(10.1f, 2.5f));
        var look = body.GetComponent<SpriteRenderer>();
        // The head's collider going off is the first sign of the kill, so the checks that follow
        // see the first step.
        e.WaitFor(() => !head.GetComponent<Collider2D>().enabled, 1.5f);
        Assert.Equal(Tags.Untagged, body.tag);
        Assert.Equal(GameLayers.EnemyDead, body.layer);
        Assert.Equal(new Color(1, 0, 0, 1), look.color);
        Assert.True(look.flipY);
        Assert.Equal(20, look.sortingOrder);
        var light = e.scene.FindAny("EnemyKillLight");
        Assert.True(light.activeSelf);
        Assert.Equal(head.transform.position.X, light.transform.position.X, 3);
        // The body stays solid in the first step and loses its collider only in the second.
        Assert.True(body.GetComponent<Collider2D>().enabled);

        // Long enough for the second step, which darkens the body, puts out the light and plays
        // the kill sound.
        e.Run(0.22f);
        Assert.Equal(new Color(150f / 255f, 0, 0, 250f / 255f), look.color);
        Assert.False(body.GetComponent<Collider2D>().enabled);
        Assert.False(light.activeSelf);
        Assert.Contains("enemy_kill", e.audio.played);

        // The group goes only after the body has fallen far away, so the wait is long.
        e.WaitFor(() => group.isDestroyed, 8);
        Assert.True(body.isDestroyed && head.gameObject.isDestroyed);
        Assert.Equal(3, e.w.bird.totalLives);
    }

    [Fact]
    public void The_head_rides_its_walking_body_and_the_body_alone_still_hurts()
    {
        var e = EnemyWorld.Create();
        // Walking left at 2 from x = 4, the body reaches the ball at 0 within the 3 s allowed
        // below.
        var group = e.Spawn("EnemyHead", new Vector2(4, -0.1f), o => o.GetComponentInChildren<LeftRightObject>().velocityX = -2);
        var body = group.transform.Find("body").gameObject;
        var head = group.GetComponentInChildren<EnemyHead>();
        e.WaitFor(() => e.w.bird.totalLives == 2, 3);
        Assert.Equal(body.transform.position, head.transform.position);
        // A head still solid and a body still white show that the side hit did not count as a
        // kill.
        Assert.True(head.GetComponent<Collider2D>().enabled);
        Assert.Equal(Color.white, body.GetComponent<SpriteRenderer>().color);
    }

    [Fact]
    public void After_game_over_the_head_ignores_the_ball()
    {
        var e = EnemyWorld.Create();
        var (_, body, head) = Helmeted(e, 10);
        e.Frames(2);
        // Set once the group is awake, so the contact below, from straight above, is stopped by
        // this flag alone.
        RewardsUtil.isGameOver = true;
        head.OnCollisionEnter2D(EnemyWorld.ContactFrom(e.w.ball, new Vector2(0, -1)));
        // Longer than both steps of a kill take, so a late second step would show too.
        e.Run(0.3f);
        Assert.True(head.GetComponent<Collider2D>().enabled);
        Assert.True(body.GetComponent<Collider2D>().enabled);
        Assert.Equal(Color.white, body.GetComponent<SpriteRenderer>().color);
    }
}
