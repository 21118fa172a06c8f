using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using EngineCamera = RollingRescue.Engine.Camera;
using EngineTransform = RollingRescue.Engine.Transform;

namespace RollingRescue.Game.Camera;

/// The game scene's follow camera: a fixed rule each physics step, a short shake on request.
public class cam : Component
{
    public GameObject player;
    public bool yConstant;
    public float xoff;
    public float yoff;
    public new EngineTransform transform;
    public float shakeDuration;
    public float shakeMagnitude = 0.3f;
    public float dampingSpeed = 1.0f;
    public Vector3 initialPosition;

    public const float ShakeTime = 0.3f;
    /// The ball must climb above this height before the camera rises with it.
    public const float RiseHeight = 0.75f;
    public const float Depth = -10f;
    public const float ZoomedOutSize = 5f;

    public override void Awake() => transform ??= gameObject.transform;

    public override void OnEnable() => initialPosition = (transform ?? gameObject.transform).localPosition;

    /// The game's own framing on top of the follow rule: while the ball is in the air the view keeps
    /// the height it took off from, so the ground it left stays in sight, and rises only once the ball
    /// climbs more than `groundBand` above it. Falling below it, or landing, the view follows as before.
    public bool keepGroundInView;
    public float groundBand = 3.6f;
    /// How quickly the view catches up with a new height (seconds to cover most of the way).
    public float groundSmoothing = 0.12f;
    float takeOffY = float.NaN, viewY = float.NaN;
    Player.CharacterController2D feet;

    public override void FixedUpdate()
    {
        // A scene that has not handed over the ball yet simply leaves the camera where it is.
        if (player == null) return;
        var p = player.transform.position;
        if (keepGroundInView) p.Y = FramedHeight(p.Y);
        transform.position = FollowPosition(p);
    }

    float FramedHeight(float ballY)
    {
        feet ??= player.GetComponent<Player.CharacterController2D>();
        bool grounded = feet == null || feet.m_Grounded;
        if (float.IsNaN(takeOffY) || grounded) takeOffY = ballY;
        // In the air the view keeps the take-off height, unless the ball climbs far above it or drops below it.
        float target = ballY < takeOffY ? ballY : Math.Max(takeOffY, ballY - groundBand);
        if (float.IsNaN(viewY) || target < viewY) viewY = target;
        // Up to a higher ledge the view glides; down it goes at once, so the ground below stays in sight.
        else viewY += (target - viewY) * (1 - MathF.Exp(-Time.fixedDeltaTime / Math.Max(1e-3f, groundSmoothing)));
        return viewY = Math.Max(viewY, ballY - groundBand);
    }

    public Vector3 FollowPosition(Vector3 p)
    {
        if (!yConstant) return new Vector3(0, p.Y - yoff, Depth);
        float x = MathF.Max(0, p.X + xoff);
        float y = p.Y > RiseHeight ? p.Y - RiseHeight + yoff : yoff;
        return new Vector3(x, y, Depth);
    }

    public override void Update()
    {
        // With the clock stopped (the pause panel) no physics step comes to undo the offsets:
        // they would pile up into a drift, so the shake waits for time to run again.
        if (shakeDuration <= 0 || Time.deltaTime <= 0) return;
        transform.localPosition += GameRandom.insideUnitSphere * shakeMagnitude;
        shakeDuration -= Time.deltaTime * dampingSpeed;
    }

    public void triggerShake() => shakeDuration = ShakeTime;

    public void reset() => transform.localPosition = initialPosition;

    public IEnumerator zoomOutCamera()
    {
        var view = GetComponent<EngineCamera>();
        while (view.orthographicSize < ZoomedOutSize)
        {
            view.orthographicSize += 0.01f;
            yield return new WaitForSeconds(0.005f);
        }
    }
}
