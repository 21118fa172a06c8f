using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// Turns a cannon's barrel toward its firing direction and puts its own ball template at the muzzle,
/// before the cannon records where shots start. A cannon that fires without a push points down
/// and lets its balls drop. A template the level hands it stays where the level put it: that is
/// where its shots start.
public class CannonAim : Component
{
    public Cannon cannon;
    public Transform barrel;
    /// From the cannon's centre to where a shot appears.
    public float muzzleDistance = 0.9f;

    public override void Awake()
    {
        cannon ??= GetComponent<Cannon>();
        var push = Cannon.Push(cannon.direction);
        if (push == Vector2.Zero) push = new Vector2(0, -1);
        if (barrel != null)
        {
            // Left mirrors rather than turning upside down, so the wheels stay below.
            barrel.localScale = new Vector3(push.X < 0 ? -1 : 1, 1, 1);
            barrel.localRotation = push.Y > 0 ? 90 : push.Y < 0 ? -90 : 0;
        }
        if (cannon.cannonBall != null && cannon.cannonBall.transform.parent == transform)
            cannon.cannonBall.transform.position = transform.position + new Vector3(push * muzzleDistance, 0);
    }
}
