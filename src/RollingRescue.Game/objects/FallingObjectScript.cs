using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// Something hanging that drops when the ball, or an object tagged "object", passes under it.
public class FallingObjectScript : Component
{
    /// Gravity scale once it falls.
    public float gravity = 1f;
    public Rigidbody2D rg2d;

    public override void Awake()
    {
        rg2d = gameObject.GetComponentInChildren<Rigidbody2D>();
        rg2d.bodyType = RigidbodyType2D.Static;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(Tags.bird)) Drop();
        else if (other.gameObject.CompareTag(Tags.@object))
        {
            Drop();
            // Dropped onto an object, it lands harmlessly: it no longer counts as what it was.
            gameObject.tag = Tags.Untagged;
            rg2d.gameObject.tag = Tags.Untagged;
        }
    }

    void Drop()
    {
        rg2d.bodyType = RigidbodyType2D.Dynamic;
        rg2d.gravityScale = gravity;
    }
}
