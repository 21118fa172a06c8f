using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// Turns the ball's rolling looks as far as its speed carries it, and trails streaks while it runs;
/// the body itself never turns, so the speech bubble above it stays upright.
public class RollingLooks : Component
{
    public Transform[] looks = System.Array.Empty<Transform>();
    public GameObject streaks;
    public float radius = 0.5f;
    /// Below this speed (units/s) no streaks show.
    public float streakSpeed = 2f;
    Rigidbody2D body;

    public override void Start() => body = GetComponent<Rigidbody2D>();

    public override void Update()
    {
        float vx = body.bodyType == RigidbodyType2D.Static ? 0 : body.velocity.X;
        float degrees = vx * Time.deltaTime / radius * 180f / System.MathF.PI;
        foreach (var look in looks) look.localRotation -= degrees;
        streaks.SetActive(vx > streakSpeed);
    }
}
