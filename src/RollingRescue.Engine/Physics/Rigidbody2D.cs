/*
 * Holds the settings and motion state of a 2D body on behalf of an Aether body that may not exist
 * yet. While body is null, velocities are read from stored fields; once it is set, reads come from
 * it and writes go to both. Enabling or disabling the component reports its game object to the
 * scene's physics, if it has a scene. Forces only add up in pendingForce here.
 */
using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace RollingRescue.Engine;

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>
/// FreezePosition is both axis bits together (1 | 2 = 3), so testing either axis flag also matches
/// it.
/// </summary>
[Flags]
public enum RigidbodyConstraints2D { None = 0, FreezePositionX = 1, FreezePositionY = 2, FreezeRotation = 4, FreezePosition = 3 }

/// A 2D body. Forces are continuous over the next physics step; gravity is scaled per body.
public sealed class Rigidbody2D : Component
{
    public float gravityScale = 1f;
    public float mass = 1f;
    public float linearDrag;
    public bool isBullet;
    RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    RigidbodyConstraints2D _constraints;
    internal AetherBody body;
    internal Vector2 pendingForce;
    /// <summary>
    /// Last velocity assigned through the setter, after constraints; motion of the live body is not
    /// copied back here.
    /// </summary>
    Vector2 storedVelocity;
    float storedAngular;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (value == RigidbodyType2D.Static) { storedVelocity = Vector2.Zero; storedAngular = 0; }
            if (body != null)
            {
                body.BodyType = ToAether(value);
                body.Awake = true;
            }
        }
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        // Only the rotation flag reaches the body; frozen axes take effect through Constrain.
        set { _constraints = value; if (body != null) body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0; }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public Vector2 velocity
    {
        get => body != null ? PhysicsWorld.From(body.LinearVelocity) : storedVelocity;
        set
        {
            if (_bodyType == RigidbodyType2D.Static) return;
            var v = Constrain(value);
            storedVelocity = v;
            // A zero velocity is written without waking the body, so a sleeping one can stay
            // asleep.
            if (body != null) { body.LinearVelocity = PhysicsWorld.To(v); if (v != Vector2.Zero) body.Awake = true; }
        }
    }

    public float angularVelocity
    {
        // Degrees outside, radians in the body: setting 180 stores π there, and reading gives 180
        // again.
        get => body != null ? body.AngularVelocity * 180f / MathF.PI : storedAngular;
        set { storedAngular = value; if (body != null) { body.AngularVelocity = value * MathF.PI / 180f; body.Awake = true; } }
    }

    /// Adds a force that acts over the next physics step (velocity changes by F / mass × step).
    public void AddForce(Vector2 force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        pendingForce += force;
        if (body != null) body.Awake = true;
    }

    public void WakeUp() { if (body != null) body.Awake = true; }

    /// <summary>
    /// Zeroes the frozen axes: with FreezePositionX, (3, 4) becomes (0, 4).
    /// </summary>
    internal Vector2 Constrain(Vector2 v)
    {
        if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        return v;
    }

    internal Vector2 StoredVelocity => storedVelocity;
    internal float StoredAngular => storedAngular;

    internal static AetherBodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Dynamic => AetherBodyType.Dynamic,
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Static,
    };

    public override void OnEnable() => gameObject.scene?.physics.ObjectChanged(gameObject);
    public override void OnDisable() => gameObject.scene?.physics.ObjectChanged(gameObject);

    /// <summary>
    /// With body null, reads fall back to the stored velocities, which are kept; forces not yet
    /// applied are dropped.
    /// </summary>
    protected internal override void ResetCloneState()
    {
        body = null;
        pendingForce = Vector2.Zero;
    }
}
