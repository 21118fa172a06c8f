using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Camera;

/// One background layer placed every physics step as a fraction of the ball's position,
/// so far layers seem to pass more slowly than near ones.
public class BackgroundParalex : Component
{
    public GameObject player;
    public float speedX;
    public float speedY;
    public float yOffset;
    public bool isYConstant;
    public new RollingRescue.Engine.Transform transform;
    public Vector3 initialPosition;

    public override void Awake()
    {
        transform ??= gameObject.transform;
    }

    public override void OnEnable()
    {
        initialPosition = gameObject.transform.localPosition;
    }

    public override void FixedUpdate()
    {
        var p = player.transform.position;
        float x = MathF.Max(p.X, 0) * (1 - speedX);
        float y = isYConstant ? 0 : (p.Y > yOffset ? (p.Y - yOffset) * speedY : 0);
        transform.position = new Vector3(x, y, 0);
    }

    public void reset()
    {
        transform.localPosition = initialPosition;
    }
}
