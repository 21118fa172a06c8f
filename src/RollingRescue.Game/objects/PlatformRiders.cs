using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// Keeps what stands on a moving platform riding with it.
/// A body steered by its movement controller holds its own speed, so friction alone would let the
/// platform slide away under it: such riders are moved along with the platform's sideways travel.
/// Free bodies (crates) ride by friction. When the platform turns from rising to sinking, its riders
/// turn with it, so a lift turning at its top does not toss the ball off.
public class PlatformRiders : Component
{
    List<Rigidbody2D> riders = new();
    Vector3 lastPosition;
    float lastVertical;

    public IReadOnlyList<Rigidbody2D> Riders => riders;

    public override void Start() => lastPosition = transform.position;

    public override void FixedUpdate()
    {
        var now = transform.position;
        var moved = now - lastPosition;
        lastPosition = now;
        // A driven platform has already been given this step's velocity; use it, so riders turn with it.
        var body = GetComponent<Rigidbody2D>();
        float vertical = body != null ? body.velocity.Y : moved.Y / Time.fixedDeltaTime;
        bool turnedDown = vertical < 0 && lastVertical >= 0;
        lastVertical = vertical;
        foreach (var rider in riders)
        {
            if (!rider.gameObject.activeInHierarchy || rider.bodyType != RigidbodyType2D.Dynamic) continue;
            if (moved.X != 0 && rider.GetComponent<CharacterController2D>() != null)
                rider.transform.position += new Vector3(moved.X, 0, 0);
            if (turnedDown && rider.velocity.Y > vertical)
                rider.velocity = new Vector2(rider.velocity.X, vertical);
        }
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
