using System.Collections;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// A shot: on touching anything it flashes the cannon light there and goes. What it does to the ball
/// comes from its tag.
public class CannonBall : Component
{
    /// The first cannon of the scene, not necessarily the one that fired: the flash is shared anyway.
    public Cannon cannon;

    public override void Start() => cannon = FindObjectOfType<Cannon>();

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        cannon?.lightFlash(gameObject);
        StartCoroutine(DestroyAfterTime(0.05f));
    }

    public IEnumerator DestroyAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        Destroy(gameObject);
    }
}
