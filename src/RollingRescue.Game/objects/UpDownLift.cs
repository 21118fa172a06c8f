/*
 * Drives a body between y_down and y_up: Update only picks the direction, and FixedUpdate writes
 * it to the body as velocity.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// A lift that rides up and down between two heights, starting at the lower one.
public class UpDownLift : Component
{
    public Rigidbody2D rg2d;
    public float velocityY = 4.0f;
    public float y_down;
    public float y_up;
    public bool isUP;

    public override void Start()
    {
        rg2d = GetComponent<Rigidbody2D>();
        transform.position = new Vector3(transform.position.X, y_down, 0);
        isUP = velocityY > 0;
    }

    public override void Update()
    {
        float y = transform.position.Y;
        // Testing isUP as well makes each bound turn the lift once: past y_up, 4 becomes -4, and
        // the next frame, still above, leaves it alone.
        if (y >= y_up && isUP) { isUP = false; velocityY = -velocityY; }
        else if (y <= y_down && !isUP) { isUP = true; velocityY = -velocityY; }
    }

    public override void FixedUpdate() => rg2d.velocity = new Vector2(0, velocityY);
}
