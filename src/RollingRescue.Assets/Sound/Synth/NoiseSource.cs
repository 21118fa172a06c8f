namespace RollingRescue.Assets.Sound;

/// <summary>
/// White noise from a fixed-seed xorshift generator, so every clip sounds
/// the same on every run and every machine.
/// </summary>
public sealed class NoiseSource
{
    uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (int)x * (1f / 2147483648f);
    }

    /// <summary>Next value in [0, 1), for picking pitches and timings.</summary>
    public double NextUnit() => (Next() + 1f) * 0.5;
}
