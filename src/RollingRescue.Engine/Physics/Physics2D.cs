using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace RollingRescue.Engine;

/// World gravity, the layer collision matrix and the physics queries of the current scene.
public static class Physics2D
{
    public static Vector2 gravity = new(0, -9.81f);
    public static bool queriesHitTriggers = true;
    static readonly int[] collisionMasks = Enumerable.Repeat(-1, 32).ToArray();

    public static int CollisionMaskOf(int layer) => collisionMasks[layer];

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (ignore) { collisionMasks[a] &= ~(1 << b); collisionMasks[b] &= ~(1 << a); }
        else { collisionMasks[a] |= 1 << b; collisionMasks[b] |= 1 << a; }
        Scene.Current?.physics.RefilterAll();
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => (collisionMasks[a] & (1 << b)) == 0;

    public static void ResetCollisionMatrix()
    {
        for (int i = 0; i < 32; i++) collisionMasks[i] = -1;
    }

    static PhysicsWorld World
    {
        get
        {
            var w = Scene.Current.physics;
            w.SyncAll();
            return w;
        }
    }

    /// The nearest collider along the ray, or an empty hit.
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var w = World;
        var hit = new RaycastHit2D();
        if (direction == Vector2.Zero) return hit;
        var dir = Vector2.Normalize(direction);
        var end = origin + dir * distance;
        w.world.RayCast((f, point, normal, fraction) =>
        {
            if (!PhysicsWorld.Visible(f, layerMask, out var c)) return -1;
            hit = new RaycastHit2D { collider = c, point = PhysicsWorld.From(point), normal = PhysicsWorld.From(normal), fraction = fraction, distance = fraction * distance };
            return fraction;
        }, PhysicsWorld.To(origin), PhysicsWorld.To(end));
        return hit;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var w = World;
        var found = new List<Collider2D>();
        var circle = new CircleShape(radius, 1f);
        var circleXf = new nkast.Aether.Physics2D.Common.Transform(PhysicsWorld.To(point), 0);
        var box = new nkast.Aether.Physics2D.Collision.AABB(PhysicsWorld.To(point - new Vector2(radius)), PhysicsWorld.To(point + new Vector2(radius)));
        w.world.QueryAABB(f =>
        {
            if (!PhysicsWorld.Visible(f, layerMask, out var c)) return true;
            f.Body.GetTransform(out var xf);
            for (int child = 0; child < f.Shape.ChildCount; child++)
                if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(circle, 0, f.Shape, child, ref circleXf, ref xf))
                {
                    if (!found.Contains(c)) found.Add(c);
                    break;
                }
            return true;
        }, ref box);
        return found.ToArray();
    }

    public static Collider2D OverlapCircle(Vector2 point, float radius, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var all = OverlapCircleAll(point, radius, layerMask);
        return all.Length > 0 ? all[0] : null;
    }
}
