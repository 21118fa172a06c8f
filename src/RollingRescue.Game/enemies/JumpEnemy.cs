using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// Hops at a fixed rhythm. The ball kills it meeting it from above or below; a fireball kills it too;
/// a side touch hurts the ball.
public class JumpEnemy : Component
{
    /// How long each hop shows its jump look before the rest begins.
    public const float AirborneTime = 0.7f;

    public Rigidbody2D rg2d;
    public float velocityX;
    /// Rest after each hop's airborne phase.
    public float jumpInterval = 4;
    public float jumpForce = 200;
    public int goundedLayer;
    public GameObject soundKill;
    public GameObject soundHit;
    public Animator animator;
    public bool facingRight = true;
    /// True from a hop until its rest has passed.
    public bool isJumping;
    public bool isDead;

    public override void Start()
    {
        rg2d = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
        soundKill = Objects.SharedObject.Find("EnemyKillSound");
        soundHit = Objects.SharedObject.Find("EnemyHitSound");
    }

    public override void Update()
    {
        if (!isDead && !isJumping) JumpMe();
    }

    public void JumpMe()
    {
        rg2d.AddForce(new Vector2(0, jumpForce));
        isJumping = true;
        animator.SetBool("isJump", true);
        StartCoroutine(UpdateAfterTime(jumpInterval));
    }

    public IEnumerator UpdateAfterTime(float time)
    {
        yield return new WaitForSeconds(AirborneTime);
        animator.SetBool("isJump", false);
        yield return new WaitForSeconds(time);
        isJumping = false;
    }

    public override void FixedUpdate() => rg2d.velocity = new Vector2(velocityX, rg2d.velocity.Y);

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (isDead) return;
        var other = collision.gameObject;
        if (other.CompareTag(Tags.fire_ball)) DieByFireball(other);
        if (!other.CompareTag(Tags.bird)) return;
        float ny = collision.GetContact(0).normal.Y;
        if (ny > 0.5f || ny < -0.5f) KilledByBall();
        else other.GetComponent<BirdControl>().onHitEnemy();
    }

    void DieByFireball(GameObject shot)
    {
        isDead = true;
        tag = Tags.Untagged;
        StartCoroutine(KillAfterTime(0.1f));
        EnemyEffects.Play(soundKill, transform.position);
        rg2d.AddForce(new Vector2(shot.transform.localScale.X > 0 ? 50 : -50, 0));
        rg2d.gravityScale = 0.5f;
        GetComponent<Collider2D>().enabled = false;
        gameObject.layer = GameLayers.EnemyDead;
    }

    /// Met from above or below: it pops up and drops out, drawn in front.
    void KilledByBall()
    {
        isDead = true;
        tag = Tags.Untagged;
        rg2d.AddForce(new Vector2(0, 100));
        EnemyEffects.Play(soundHit, transform.position);
        StartCoroutine(KillAfterTime(1));
        EnemyEffects.Play(soundKill, transform.position);
        GetComponent<Collider2D>().enabled = false;
        GetComponentInChildren<SpriteRenderer>().sortingOrder = 20;
    }

    public IEnumerator KillAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        Destroy(gameObject);
    }
}
