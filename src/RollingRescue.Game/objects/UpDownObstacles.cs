using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Moves up or down at a steady speed and turns back on any bump, the ball's included.
public class UpDownObstacles : Component
{
    /// Steps the platform may be held still before it gives way and turns back.
    const int StalledSteps = 3;

    public Rigidbody2D rg2d;
    public float velocityY = 4.0f;
    float lastY;
    int stalled;

    public override void Start()
    {
        rg2d = GetComponent<Rigidbody2D>();
        lastY = transform.position.Y;
    }

    public override void FixedUpdate()
    {
        // A ball pinned between the platform and a roof is no new bump: without this the
        // platform would press it there for good, and the ball could neither jump nor roll away.
        float y = transform.position.Y;
        bool held = MathF.Abs(y - lastY) < 0.25f * MathF.Abs(velocityY) * Time.fixedDeltaTime;
        stalled = held ? stalled + 1 : 0;
        lastY = y;
        if (stalled >= StalledSteps)
        {
            velocityY = -velocityY;
            stalled = 0;
        }
        rg2d.velocity = new Vector2(rg2d.velocity.X, velocityY);
    }

    public override void OnCollisionEnter2D(Collision2D collision) => velocityY = -velocityY;
}
