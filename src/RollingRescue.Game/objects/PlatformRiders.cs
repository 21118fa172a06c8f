using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Carries the bodies standing on a sideways-moving platform along with it, so a ball at rest
/// on it rides instead of the platform sliding away under it. Vertical motion needs no help:
/// the platform pushes up what stands on it, and gravity keeps it down when it sinks.
public class PlatformRiders : Component
{
    List<Rigidbody2D> riders = new();
    Vector3 lastPosition;

    public IReadOnlyList<Rigidbody2D> Riders => riders;

    public override void Start() => lastPosition = transform.position;

    public override void FixedUpdate()
    {
        var now = transform.position;
        float dx = now.X - lastPosition.X;
        lastPosition = now;
        if (dx == 0) return;
        foreach (var rider in riders)
            if (rider.gameObject.activeInHierarchy) rider.transform.position += new Vector3(dx, 0, 0);
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.rigidbody;
        if (body == null || body.bodyType != RigidbodyType2D.Dynamic) return;
        if (collision.GetContact(0).normal.Y < -0.5f && !riders.Contains(body)) riders.Add(body);
    }

    public override void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.rigidbody != null) riders.Remove(collision.rigidbody);
    }

    protected override void ResetCloneState() => riders = new();
}
