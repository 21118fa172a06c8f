using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A hint zone: the ball entering it shows the hint; the zone goes 30 s after the first visit.
public class Instructions : Component
{
    public const float Lifetime = 30f;

    public GameObject instruction;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Tags.bird)) return;
        instruction.SetActive(true);
        Destroy(gameObject, Lifetime);
    }
}
