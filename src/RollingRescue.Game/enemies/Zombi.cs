using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A walker the ball kills by landing on its head (and bounces off) or by a fireball.
public class Zombi : KillableWalker
{
    public Zombi() { velocityX = 4; }

    protected override void OnBall(Collision2D collision, BirdControl bird)
    {
        // The normal points from the ball toward us: a ball landing on top gives about (0, -1).
        if (collision.GetContact(0).normal.Y < -0.5f) Stomped(bird, collision.rigidbody);
        else bird.onHitEnemy();
    }

    void Stomped(BirdControl bird, Rigidbody2D ballBody)
    {
        bird.onEnemyHead();
        isDead = true;
        tag = Tags.Untagged;
        rg2d.freezeRotation = false;
        rg2d.AddForce(new Vector2(0, 100));
        ballBody.AddForce(new Vector2(0, 600));
        rg2d.gravityScale = 2;
        EnemyEffects.Play(soundHit, transform.position);
        Destroy(gameObject, 1.1f);
        EnemyEffects.Play(soundKill, transform.position);
        FallAway(25);
    }
}
