using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Squashes the mushroom's picture while its animator says it is bouncing, feet kept on the ground.
public class MushroomSquash : Component
{
    public SpriteRenderer look;
    public Vector2 squash = new(1.15f, 0.78f);
    Vector2 restSize;
    Animator animator;

    public override void Start()
    {
        restSize = look.size;
        animator = GetComponent<Animator>();
    }

    public override void Update()
    {
        bool bouncing = animator.GetBool("isJump");
        look.size = bouncing ? restSize * squash : restSize;
        look.pivotOffset = new Vector2(0, (look.size.Y - restSize.Y) / 2);
    }
}
