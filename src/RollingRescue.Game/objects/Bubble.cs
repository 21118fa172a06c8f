using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A bubble that wobbles and floats away once the ball touches it.
public class Bubble : Component
{
    public const float PushForce = 200f;

    public bool isTriggered;
    public bool isForced;
    public Rigidbody2D rg2d;

    public override void Start() => rg2d = GetComponent<Rigidbody2D>();

    public override void OnTriggerEnter2D(Collider2D other) => Touched(other.gameObject);
    public override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.gameObject);

    /// Both the bubble's skin and its solid core report the touch; only the first one counts.
    void Touched(GameObject other)
    {
        if (!other.CompareTag(Tags.bird) || isTriggered) return;
        isTriggered = true;
        GetComponent<Animator>().enabled = true;
    }

    public override void Update()
    {
        if (!isTriggered || isForced) return;
        isForced = true;
        rg2d.AddForce(new Vector2(0, PushForce));
    }
}
