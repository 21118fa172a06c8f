using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Slides left and right around where it was placed, first to the right.
public class LeftRightStick : Component
{
    public Vector3 startPos;
    public float mDistance = 1.0f;
    /// Units per frame leftward.
    public float speedUp = 0.02f;
    /// Units per frame rightward.
    public float speedDown = 0.02f;
    public bool isLeft;

    public override void Start()
    {
        startPos = transform.position;
        isLeft = false;
    }

    public override void Update()
    {
        var p = transform.position;
        transform.position = new Vector3(isLeft ? p.X - speedUp : p.X + speedDown, p.Y, p.Z);
    }

    public override void FixedUpdate()
    {
        float x = transform.position.X;
        if (isLeft && x < startPos.X - mDistance) isLeft = false;
        else if (!isLeft && x > startPos.X + mDistance) isLeft = true;
    }
}
