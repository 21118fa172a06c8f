using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// A walker that patrols a platform: its probe child, just ahead of its front, finds walls and ledges.
public abstract class GroundWalker : Component
{
    public const float ProbeRadius = 0.2f;
    public const float GroundRayLength = 1f;

    public Rigidbody2D rg2d;
    /// Signed speed; the sign is the walking direction.
    public float velocityX;
    public GameObject wallDetection;
    public int goundedLayer = EnemyLayerMasks.Walls;
    public bool facingRight = true;

    /// A walker set to start leftwards faces and probes that way from the first frame.
    public override void Awake()
    {
        var s = transform.localScale;
        if ((velocityX < 0 && s.X > 0) || (velocityX > 0 && s.X < 0))
        {
            transform.localScale = new Vector3(-s.X, s.Y, s.Z);
            facingRight = velocityX > 0;
        }
    }

    public override void Start() => rg2d = GetComponent<Rigidbody2D>();

    /// Both tests are read before either turn, so a wall standing over a ledge turns the walker twice:
    /// it keeps its way.
    protected void Patrol(bool turnAtLedges)
    {
        var p = wallDetection.transform.position;
        var at = new Vector2(p.X, p.Y);
        bool wall = Physics2D.OverlapCircle(at, ProbeRadius, goundedLayer) != null;
        bool ground = Physics2D.Raycast(at, new Vector2(0, -1), GroundRayLength);
        if (wall) Flip();
        if (turnAtLedges && !ground) Flip();
    }

    /// Turns round: the sprite and the probe mirror to the other side.
    public void Flip()
    {
        facingRight = !facingRight;
        velocityX = -velocityX;
        var s = transform.localScale;
        transform.localScale = new Vector3(-s.X, s.Y, s.Z);
    }

    /// Driven for the whole life of the object, also while it falls dead.
    public override void FixedUpdate() => rg2d.velocity = new Vector2(velocityX, rg2d.velocity.Y);
}
