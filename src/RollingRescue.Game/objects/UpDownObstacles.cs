using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Moves up or down at a steady speed and turns back on any bump, the ball's included.
public class UpDownObstacles : Component
{
    public Rigidbody2D rg2d;
    public float velocityY = 4.0f;

    public override void Start() => rg2d = GetComponent<Rigidbody2D>();

    public override void FixedUpdate() => rg2d.velocity = new Vector2(rg2d.velocity.X, velocityY);

    public override void OnCollisionEnter2D(Collision2D collision) => velocityY = -velocityY;
}
