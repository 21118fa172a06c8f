using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A walker that nothing kills. It hurts the ball on any touch, also after the game is over
/// (the ball ignores it then).
public class LeftRightObject : GroundWalker
{
    /// Off: it walks off ledges instead of turning.
    public bool isFlipOnEmptyGround = true;

    public LeftRightObject() { velocityX = 2; }

    public override void Update() => Patrol(isFlipOnEmptyGround);

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(Tags.bird)) collision.gameObject.GetComponent<BirdControl>().onHitEnemy();
    }
}
