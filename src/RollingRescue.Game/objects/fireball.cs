using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// The ball's projectile: flies, passes the ball, and bursts on whatever else it hits.
/// Enemies test its "fire_ball" tag themselves; it hurts nothing on its own.
public class fireball : Component
{
    public Rigidbody2D rb;
    public GameObject sound;
    public GameObject light;

    public override void Start()
    {
        sound?.GetComponent<AudioSource>().Play();
        Destroy(gameObject, 1.5f);
        rb = GetComponent<Rigidbody2D>();
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag("bird")) return;
        if (other.CompareTag("dead")) Explode(other);
        else ExplodeWall();
    }

    /// Burst on a target: the flash stays on the target and the projectile lingers, stopped.
    void Explode(GameObject target)
    {
        Effects.Spawn(light, target.transform.position, 0.5f);
        rb.velocity = Vector2.Zero;
        Destroy(gameObject, 0.2f);
    }

    void ExplodeWall()
    {
        Effects.Spawn(light, transform.position, 0.1f);
        Destroy(gameObject);
    }
}
