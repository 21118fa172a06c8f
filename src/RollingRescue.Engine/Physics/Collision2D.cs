using System.Numerics;

namespace RollingRescue.Engine;

public struct ContactPoint2D
{
    public Vector2 point;
    /// Points from the other body toward the body that is told.
    public Vector2 normal;
}

/// What a solid contact tells each of the two objects.
public sealed class Collision2D
{
    public GameObject gameObject;
    public Collider2D collider;
    public Collider2D otherCollider;
    public Rigidbody2D rigidbody;
    public Vector2 relativeVelocity;
    public ContactPoint2D[] contacts = Array.Empty<ContactPoint2D>();
    public Transform transform => gameObject.transform;
    public ContactPoint2D GetContact(int i) => contacts[i];
}

public struct RaycastHit2D
{
    public Collider2D collider;
    public Vector2 point;
    public Vector2 normal;
    public float distance;
    public float fraction;
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}

/// Named physics layers and masks of them. Layer 2 is left out of queries by default.
public static class LayerMask
{
    static readonly string[] names = new string[32];

    static LayerMask()
    {
        names[0] = "Default"; names[1] = "TransparentFX"; names[2] = "Ignore Raycast"; names[4] = "Water"; names[5] = "UI";
    }

    public static void SetName(int layer, string name) => names[layer] = name;

    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public const int DefaultRaycastLayers = ~(1 << 2);
}
