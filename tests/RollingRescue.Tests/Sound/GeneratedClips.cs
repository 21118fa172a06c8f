/*
 * Supplies the sound tests with generated clips, name lists for their theories and level
 * measurements in 16-bit samples. Clips are made together on the first Get, and callers share the
 * arrays, so they must not write to them.
 */
using Xunit;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

/// <summary>Every clip made once for the whole test run, since the checks only read them.</summary>
static class GeneratedClips
{
    static readonly Lazy<Dictionary<string, short[]>> All =
        new(() => SoundBank.Names.ToDictionary(n => n, SoundBank.Make));

    public static short[] Get(string name) => All.Value[name];

    public static TheoryData<string> EffectNames() => new(SoundBank.Names.Where(n => !SoundBank.IsMusic(n)));

    public static TheoryData<string> MusicNames() => new(SoundBank.Names.Where(SoundBank.IsMusic));

    public static TheoryData<string> AllNames() => new(SoundBank.Names);

    /// <summary>
    /// Full scale is 32768: that gives 0 dB, half of it about -6, and silence negative infinity.
    /// </summary>
    public static double Dbfs(double amplitude) => 20 * Math.Log10(amplitude / 32768.0);

    /// <summary>
    /// Widened to int first, because Math.Abs throws on the short -32768.
    /// </summary>
    public static int Peak(short[] samples) => samples.Max(s => Math.Abs((int)s));

    public static double Rms(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        foreach (short s in samples) sum += (double)s * s;
        return samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
    }
}
