using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Slides up and down around where it was placed: a fixed step every frame, turned at the bounds.
public class UpDownStick : Component
{
    /// Units per frame.
    public float speed = 0.02f;
    public Vector3 startPos;
    public float mDistance = 1.0f;
    public bool isUp;

    public override void Start()
    {
        startPos = transform.position;
        isUp = false;
    }

    public override void Update()
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, isUp ? p.Y - speed : p.Y + speed, p.Z);
    }

    public override void FixedUpdate()
    {
        float y = transform.position.Y;
        if (isUp && y < startPos.Y - mDistance) isUp = false;
        else if (!isUp && y > startPos.Y + mDistance) isUp = true;
    }
}
