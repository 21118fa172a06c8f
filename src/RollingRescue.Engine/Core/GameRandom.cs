using System.Numerics;

namespace RollingRescue.Engine;

/// The random source of the simulation, one per runtime; seeded so runs repeat exactly.
public static class GameRandom
{
    /// Every runtime's source starts from this seed.
    public const int DefaultSeed = 20261222;

    static System.Random source => RunState.Current.random;

    public static void Seed(int seed) => RunState.Current.random = new System.Random(seed);

    public static float value => (float)source.NextDouble();

    public static float Range(float min, float max) => min + (max - min) * value;

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }
}
