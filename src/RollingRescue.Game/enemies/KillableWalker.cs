using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A walker that a fireball kills. What the ball's touch does is up to each kind.
public abstract class KillableWalker : GroundWalker
{
    public GameObject soundKill;
    public GameObject soundHit;
    public GameObject dyingByBullet;
    /// Set once at death; never cleared.
    public bool isDead;

    public override void Start()
    {
        base.Start();
        soundKill = Objects.SharedObject.Find("EnemyKillSound");
        soundHit = Objects.SharedObject.Find("EnemyHitSound");
        dyingByBullet = Objects.SharedObject.Find("monsterDyingBomb");
    }

    public override void Update()
    {
        if (isDead) return;
        Patrol(turnAtLedges: true);
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (isDead || RewardsUtil.isGameOver) return;
        var other = collision.gameObject;
        if (other.CompareTag(Tags.fire_ball)) DieByFireball(other);
        if (other.CompareTag(Tags.bird)) OnBall(collision, other.GetComponent<BirdControl>());
    }

    protected abstract void OnBall(Collision2D collision, BirdControl bird);

    /// Knocked up and away from the shot, it tumbles upside down through the floor.
    void DieByFireball(GameObject shot)
    {
        isDead = true;
        tag = Tags.Untagged;
        rg2d.AddForce(new Vector2(0, 150));
        rg2d.AddForce(new Vector2(shot.transform.localScale.X > 0 ? 100 : -100, 0));
        rg2d.gravityScale = 0.5f;
        EnemyEffects.Play(soundHit, transform.position);
        Destroy(gameObject, 0.1f);
        EnemyEffects.Play(dyingByBullet, transform.position);
        FallAway(20);
    }

    /// Collider off (it drops through the floor), drawn in front, upside down.
    protected void FallAway(int sortingOrder)
    {
        GetComponent<Collider2D>().enabled = false;
        GetComponentInChildren<SpriteRenderer>().sortingOrder = sortingOrder;
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, -s.Y, s.Z);
    }
}
