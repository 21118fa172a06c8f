using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A saw rolling back and forth along the ground: anything but ground turns it back; it hurts the ball.
public class EnemyRotating : Component
{
    public Rigidbody2D rg2d;
    /// Degrees about z; only Rotation moves it.
    public float rotation;
    public float velocityX = 4;

    public override void Start() => rg2d = GetComponent<Rigidbody2D>();

    public override void FixedUpdate() => rg2d.velocity = new Vector2(velocityX, rg2d.velocity.Y);

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        if (!other.CompareTag(Tags.ground)) velocityX = -velocityX;
        if (other.CompareTag(Tags.bird)) other.GetComponent<BirdControl>().onHitEnemy();
    }

    /// One turn step of the roll; the scene calls it (our saws through a RotationEvent).
    public void Rotation()
    {
        if (velocityX != 0) rotation += -0.75f * velocityX;
        transform.rotation = rotation;
    }
}
