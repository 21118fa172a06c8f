/*
 * Runs ray casts and circle overlaps against one Aether world. Each query puts its parameters in
 * fields, hands Aether a callback made in the constructor, and the callback filters fixtures
 * through PhysicsWorld.Visible and stores what it finds in those fields. As that state is shared,
 * one query must finish before the next begins on the same instance.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace RollingRescue.Engine;

/// Ray casts and circle overlaps of one world, with callbacks and shapes made once, so a query allocates nothing.
sealed class PhysicsQueries
{
    readonly World world;
    readonly RayCastReportFixtureDelegate rayCallback;
    readonly QueryReportFixtureDelegate overlapCallback;
    readonly CircleShape circle = new(1f, 1f);

    // The query under way.
    int mask;
    float distance;
    RaycastHit2D hit;
    ATransform circleXf;
    List<Collider2D> found;
    bool firstOnly;

    public PhysicsQueries(World world)
    {
        this.world = world;
        rayCallback = OnRayHit;
        overlapCallback = OnOverlap;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float maxDistance, int layerMask)
    {
        // A zero vector has no direction to normalize, so the answer is an empty hit.
        if (direction == Vector2.Zero) return new RaycastHit2D();
        var dir = Vector2.Normalize(direction);
        var end = origin + dir * maxDistance;
        mask = layerMask;
        distance = maxDistance;
        hit = new RaycastHit2D();
        PhysicsWorld.probe?.BeforeQuery();
        world.RayCast(rayCallback, PhysicsWorld.To(origin), PhysicsWorld.To(end));
        PhysicsWorld.probe?.AfterQuery();
        var result = hit;
        hit = default;
        return result;
    }

    float OnRayHit(Fixture f, AVec point, AVec normal, float fraction)
    {
        // -1 tells Aether to ignore this fixture and carry on with the ray at its present length.
        if (!PhysicsWorld.Visible(f, mask, out var c)) return -1;
        hit = new RaycastHit2D { collider = c, point = PhysicsWorld.From(point), normal = PhysicsWorld.From(normal), fraction = fraction, distance = fraction * distance };
        // Returning the fraction cuts the ray off at this hit, so later reports can only be nearer
        // and the last one stored is the nearest. A fraction of 0.25 on a ray of 1000 is a
        // distance of 250.
        return fraction;
    }

    /// Adds every distinct collider that overlaps the circle to results, in the broad phase's order.
    public void OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider2D> results, bool stopAtFirst)
    {
        mask = layerMask;
        found = results;
        firstOnly = stopAtFirst;
        circle.Radius = radius;
        circleXf = new ATransform(PhysicsWorld.To(point), 0);
        // The box only gathers candidates: a fixture near its corner may miss the circle, so
        // OnOverlap tests the real shapes.
        var box = new AABB(PhysicsWorld.To(point - new Vector2(radius)), PhysicsWorld.To(point + new Vector2(radius)));
        PhysicsWorld.probe?.BeforeQuery();
        try { world.QueryAABB(overlapCallback, ref box); }
        finally { found = null; PhysicsWorld.probe?.AfterQuery(); }
    }

    bool OnOverlap(Fixture f)
    {
        // True asks for the next candidate, false ends the query.
        if (!PhysicsWorld.Visible(f, mask, out var c)) return true;
        f.Body.GetTransform(out var xf);
        for (int child = 0; child < f.Shape.ChildCount; child++)
            if (Collision.TestOverlap(circle, 0, f.Shape, child, ref circleXf, ref xf))
            {
                // The search keeps a collider from being listed twice if it is reported more than
                // once.
                if (!found.Contains(c)) found.Add(c);
                return !firstOnly;
            }
        return true;
    }
}
