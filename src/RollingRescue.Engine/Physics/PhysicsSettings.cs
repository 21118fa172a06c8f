using Vector2 = System.Numerics.Vector2;

namespace RollingRescue.Engine;

/// One runtime's world gravity, layer collision matrix and query options; read through <see cref="Physics2D"/>.
public sealed class PhysicsSettings
{
    public Vector2 gravity = new(0, -9.81f);
    public bool queriesHitTriggers = true;
    internal readonly int[] collisionMasks = Enumerable.Repeat(-1, 32).ToArray();
}
