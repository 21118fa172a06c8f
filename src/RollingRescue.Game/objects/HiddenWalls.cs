using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A zone that takes a wall away for good once the ball first reaches it.
public class HiddenWalls : Component
{
    public bool isHidden = true;
    public GameObject hiddenWall;

    public override void Start()
    {
        isHidden = true;
        hiddenWall?.SetActive(true);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Tags.bird) || !isHidden) return;
        hiddenWall?.SetActive(false);
    }
}
