using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// Starts its object's animation the first time the ball passes.
public class AnimateOnTrigger : Component
{
    public bool isTriggered;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Tags.bird) || isTriggered) return;
        isTriggered = true;
        GetComponent<Animator>().enabled = true;
    }
}
