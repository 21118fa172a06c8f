/*
 * Gives static access to the physics settings of the current runtime and to queries on the current
 * scene's world. Queries reach that world through the World property, which first syncs bodies
 * with their objects, so a query made just after a move sees the new place. The collision matrix
 * is one int per layer, with a bit for each layer it collides with.
 */
using System.Numerics;
using Vector2 = System.Numerics.Vector2;

namespace RollingRescue.Engine;

/// World gravity, the layer collision matrix and the physics queries of the current scene, as the
/// runtime this thread runs has them.
public static class Physics2D
{
    static PhysicsSettings Settings => RunState.Current.physics;
    public static Vector2 gravity { get => Settings.gravity; set => Settings.gravity = value; }
    public static bool queriesHitTriggers { get => Settings.queriesHitTriggers; set => Settings.queriesHitTriggers = value; }
    static int[] collisionMasks => Settings.collisionMasks;

    public static int CollisionMaskOf(int layer) => collisionMasks[layer];

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        var collisionMasks = Physics2D.collisionMasks;
        // Both rows change, which keeps the matrix symmetric: for layers 3 and 5, bit 5 goes in
        // row 3 and bit 3 in row 5.
        if (ignore) { collisionMasks[a] &= ~(1 << b); collisionMasks[b] &= ~(1 << a); }
        else { collisionMasks[a] |= 1 << b; collisionMasks[b] |= 1 << a; }
        // Fixtures hold their own copy of the mask, so existing ones must be filtered again.
        // Without a scene there is nothing to update.
        Scene.Current?.physics.RefilterAll();
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => (collisionMasks[a] & (1 << b)) == 0;

    public static void ResetCollisionMatrix()
    {
        var collisionMasks = Physics2D.collisionMasks;
        // -1 has all 32 bits set, so each layer collides with every layer.
        for (int i = 0; i < 32; i++) collisionMasks[i] = -1;
    }

    static PhysicsWorld World
    {
        get
        {
            // Needs a current scene, unlike IgnoreLayerCollision.
            var w = Scene.Current.physics;
            w.SyncAll();
            return w;
        }
    }

    /// The nearest collider along the ray, or an empty hit.
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = LayerMask.DefaultRaycastLayers) =>
        World.queries.Raycast(origin, direction, distance, layerMask);

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var found = new List<Collider2D>();
        World.queries.OverlapCircle(point, radius, layerMask, found, stopAtFirst: false);
        return found.ToArray();
    }

    /// As OverlapCircleAll, into a list the caller keeps (cleared first), so a query each step allocates nothing.
    public static int OverlapCircleAll(Vector2 point, float radius, List<Collider2D> results, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        results.Clear();
        var w = World;
        w.queries.OverlapCircle(point, radius, layerMask, results, stopAtFirst: false);
        return results.Count;
    }

    public static Collider2D OverlapCircle(Vector2 point, float radius, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var w = World;
        // Borrows the world's scratch list to avoid an allocation, and empties it afterwards so it
        // does not hold on to the collider. The result is null when nothing overlaps.
        var one = w.queryResult;
        one.Clear();
        w.queries.OverlapCircle(point, radius, layerMask, one, stopAtFirst: true);
        var first = one.Count > 0 ? one[0] : null;
        one.Clear();
        return first;
    }
}
