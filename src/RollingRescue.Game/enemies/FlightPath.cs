using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// How a flier flies: back and forth between its start and start + travel, facing its way.
/// Once its animator shows it dead it stops flying and drops.
public class FlightPath : Component
{
    /// The far end of the path, relative to the start.
    public Vector2 travel = new(4, 0);
    public float speed = 2;
    public float fallGravityScale = 1;
    Vector2 start;
    bool outward = true, falling;
    Rigidbody2D body;
    Animator animator;
    SpriteRenderer look;

    public override void Start()
    {
        start = new Vector2(transform.position.X, transform.position.Y);
        body = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
        look = GetComponentInChildren<SpriteRenderer>();
    }

    public override void FixedUpdate()
    {
        if (falling) return;
        if (animator != null && animator.GetBool("isDead")) { Drop(); return; }
        if (speed <= 0 || travel == Vector2.Zero) { body.velocity = Vector2.Zero; return; }
        var here = new Vector2(transform.position.X, transform.position.Y);
        var target = outward ? start + travel : start;
        var toTarget = target - here;
        float step = speed * Time.fixedDeltaTime;
        if (toTarget.Length() <= step) { outward = !outward; target = outward ? start + travel : start; toTarget = target - here; }
        if (toTarget == Vector2.Zero) return;
        var v = Vector2.Normalize(toTarget) * speed;
        body.velocity = v;
        if (look != null && v.X != 0) look.flipX = v.X < 0;
    }

    void Drop()
    {
        falling = true;
        body.bodyType = RigidbodyType2D.Dynamic;
        body.gravityScale = fallGravityScale;
    }
}
