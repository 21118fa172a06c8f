using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// The saw's roll animation: steps its Rotation once a frame while the game runs.
public class RotationEvent : Component
{
    public EnemyRotating target;

    public override void Start() => target ??= GetComponent<EnemyRotating>();

    public override void Update() => target.Rotation();
}
