using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A bump block that breaks when the ball hits it from below and leaves its reward where it stood.
public class HiiableBlockRewards : Component
{
    public ParticleSystem brokenBricks;
    public GameObject brickBreakSound;
    /// Template of the reward, usually kept switched off; each break makes one live copy.
    public GameObject rewardedObj;

    public override void Start() => brickBreakSound = SharedObject.Find("BrickBreakSound");

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(Tags.bird) || !BrickBreaking.FromBelow(collision)) return;
        var at = transform.position;
        BrickBreaking.Pieces(brokenBricks, at);
        BrickBreaking.Sound(brickBreakSound);
        Instantiate(rewardedObj, at).SetActive(true);
        BrickBreaking.Remove(gameObject);
    }
}
