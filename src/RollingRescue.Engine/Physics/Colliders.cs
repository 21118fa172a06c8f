using System.Numerics;

namespace RollingRescue.Engine;

/// A collision shape on an object, solid or a trigger. Sizes are in the object's local units.
public abstract class Collider2D : Component
{
    public bool isTrigger;
    public Vector2 offset;
    public float friction = 0.4f;
    public float bounciness;
    internal List<nkast.Aether.Physics2D.Dynamics.Fixture> fixtures = new();

    public Rigidbody2D attachedRigidbody => gameObject.GetComponent<Rigidbody2D>();

    public override void OnEnable() => gameObject.scene?.physics.ObjectChanged(gameObject);
    public override void OnDisable() => gameObject.scene?.physics.ObjectChanged(gameObject);

    protected internal override void ResetCloneState() => fixtures = new();
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;
}

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;
}

/// A convex outline (at most 8 points) in local units.
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = Array.Empty<Vector2>();
}
