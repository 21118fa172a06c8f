using System.Numerics;

namespace RollingRescue.Engine;

/// The one random source of the simulation; seeded so runs repeat exactly.
public static class GameRandom
{
    static System.Random source = new(20261222);

    public static void Seed(int seed) => source = new System.Random(seed);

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
