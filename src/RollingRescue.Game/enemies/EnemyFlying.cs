using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A flier: only a fireball kills it, and any touch hurts the ball. How it flies is up to the scene.
public class EnemyFlying : Component
{
    public Rigidbody2D rg2d;
    public GameObject soundKill;
    public Animator animator;
    public GameObject dyingByBullet;

    public override void Start()
    {
        rg2d = GetComponent<Rigidbody2D>();
        soundKill = Objects.SharedObject.Find("EnemyHitSound");
        animator = GetComponent<Animator>();
        dyingByBullet = Objects.SharedObject.Find("monsterDyingBomb");
    }

    /// No death flag: a second shot while it dies repeats the steps; the first removal wins.
    public override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag(Tags.fire_ball))
        {
            tag = Tags.Untagged;
            animator.SetBool("isDead", true);
            StartCoroutine(KillAfterTime(0.2f));
            EnemyEffects.Play(soundKill, transform.position);
            gameObject.layer = GameLayers.EnemyDead;
            GetComponentInChildren<SpriteRenderer>().sortingLayerName = GameLayers.EnemyDeadSorting;
        }
        if (other.CompareTag(Tags.bird)) other.GetComponent<BirdControl>().onHitEnemy();
    }

    public IEnumerator KillAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        EnemyEffects.Play(dyingByBullet, transform.position);
        Destroy(gameObject);
    }
}
