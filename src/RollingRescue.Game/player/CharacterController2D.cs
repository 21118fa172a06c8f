using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Player;

/// Moves a body along the ground: ground check with a landing event, smoothed horizontal motion, facing.
public class CharacterController2D : Component
{
    public const float k_GroundedRadius = 0.2f;

    public float m_JumpForce = 400f;
    /// Seconds the horizontal speed takes to settle on its target.
    public float m_MovementSmoothing = 0.05f;
    /// Off: the body can not be steered while airborne.
    public bool m_AirControl;
    public int m_WhatIsGround = GameLayers.GroundCheckMask;
    /// A point below the body. On a child of a rolling body only its offset counts, taken unrotated,
    /// so the point stays straight below the centre; without one, half a unit below the centre is used.
    public Transform m_GroundCheck;
    public bool m_Grounded;
    public bool m_FacingRight = true;
    public Vector3 m_Velocity;
    /// Raised once for each collider newly found under the body after it was airborne.
    public Action OnLandEvent;

    Rigidbody2D m_Rigidbody2D;
    readonly List<Collider2D> m_Touching = new();

    public override void Awake() => m_Rigidbody2D = GetComponent<Rigidbody2D>();

    public override void FixedUpdate() => CheckGround();

    public void CheckGround()
    {
        bool wasGrounded = m_Grounded;
        m_Grounded = false;
        Physics2D.OverlapCircleAll(GroundCheckPoint(), k_GroundedRadius, m_Touching, m_WhatIsGround);
        foreach (var collider in m_Touching)
        {
            // A trigger is never something to stand on (coins, zones).
            if (collider.gameObject == gameObject || collider.isTrigger) continue;
            m_Grounded = true;
            if (!wasGrounded) OnLandEvent?.Invoke();
        }
    }

    public Vector2 GroundCheckPoint()
    {
        var centre = transform.position;
        if (m_GroundCheck != null && m_GroundCheck.parent != transform) return new Vector2(m_GroundCheck.position.X, m_GroundCheck.position.Y);
        var offset = m_GroundCheck != null ? m_GroundCheck.localPosition : new Vector3(0, -0.5f, 0);
        var scale = transform.lossyScale;
        return new Vector2(centre.X + offset.X * scale.X, centre.Y + offset.Y * MathF.Abs(scale.Y));
    }

    /// One physics step of motion: move is the horizontal amount for this step.
    public void Move(float move, bool jump)
    {
        if (m_Grounded || m_AirControl)
        {
            var velocity = m_Rigidbody2D.velocity;
            var target = new Vector2(move * 10f, velocity.Y);
            float vx = m_Velocity.X, vy = m_Velocity.Y;
            float x = SmoothDamp.Step(velocity.X, target.X, ref vx, m_MovementSmoothing, Time.deltaTime);
            float y = SmoothDamp.Step(velocity.Y, target.Y, ref vy, m_MovementSmoothing, Time.deltaTime);
            m_Velocity = new Vector3(vx, vy, 0);
            m_Rigidbody2D.velocity = new Vector2(x, y);
            if (move > 0 && !m_FacingRight) Flip();
            else if (move < 0 && m_FacingRight) Flip();
        }
        if (m_Grounded && jump)
        {
            m_Grounded = false;
            m_Rigidbody2D.AddForce(new Vector2(0f, m_JumpForce));
        }
    }

    /// Mirrors the object.
    public void Flip()
    {
        m_FacingRight = !m_FacingRight;
        var scale = transform.localScale;
        transform.localScale = new Vector3(-scale.X, scale.Y, scale.Z);
    }
}
