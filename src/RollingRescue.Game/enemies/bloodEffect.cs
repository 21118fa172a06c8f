using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// A zone that bursts its effect whenever anything enters it.
public class bloodEffect : Component
{
    /// Seconds a burst stays before it is discarded.
    public const float BurstLifetime = 2f;

    /// Plays by itself when copied.
    public GameObject bloodPrefab;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        var burst = Instantiate(bloodPrefab, transform.position);
        Destroy(burst, BurstLifetime);
    }
}
