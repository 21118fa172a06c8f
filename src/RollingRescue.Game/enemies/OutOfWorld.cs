using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// Removes an object that has fallen out of the level (a shot that hit nothing, say).
public class OutOfWorld : Component
{
    public float minY = -100;

    public override void Update()
    {
        if (transform.position.Y < minY) Destroy(gameObject);
    }
}
