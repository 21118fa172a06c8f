using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// Moves left or right at a steady speed and turns back on walls and objects, but not on the ball.
public class LeftRightObstacles : Component
{
    public Rigidbody2D rg2d;
    public float velocityX = 4.0f;

    public override void Start() => rg2d = GetComponent<Rigidbody2D>();

    public override void FixedUpdate() => rg2d.velocity = new Vector2(velocityX, rg2d.velocity.Y);

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(Tags.bird)) velocityX = -velocityX;
    }
}
