/*
 * Breaks the brick when the ball lands on it, handing pieces, sound and removal to the steps in
 * BrickBreaking.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A brick that breaks when the ball lands on it.
public class BreakableBox : Component
{
    public ParticleSystem brokenBricks;
    public GameObject brickBreakSound;

    public override void Start() => brickBreakSound = SharedObject.Find("BrickBreakSound");

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        // The first contact's normal decides: a y of -1 breaks the brick, while -0.5 or a side
        // hit's 0 does not.
        if (!collision.gameObject.CompareTag(Tags.bird) || !BrickBreaking.FromAbove(collision)) return;
        BrickBreaking.Pieces(brokenBricks, transform.position);
        BrickBreaking.Sound(brickBreakSound);
        BrickBreaking.Remove(gameObject);
    }
}
