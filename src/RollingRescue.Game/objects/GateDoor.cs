using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// The solid leaf of the final gate. It blocks the way until its opening animation
/// (the animator the gate enables) has played, then lets the ball through.
public class GateDoor : Component
{
    public float openTime = 0.5f;
    Animator animator;
    float openFor;

    public override void Start() => animator = GetComponent<Animator>();

    public override void Update()
    {
        if (!animator.enabled || !GetComponent<Collider2D>().enabled) return;
        openFor += Time.deltaTime;
        if (openFor >= openTime) GetComponent<Collider2D>().enabled = false;
    }
}
