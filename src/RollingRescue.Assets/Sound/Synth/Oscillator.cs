using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Band-limited-enough oscillators driven by a phase in [0, 1).
/// Square and saw use polyBLEP so high notes do not fizz with aliasing.
/// </summary>
public static class Oscillator
{
    const int TableSize = 4096;
    static readonly float[] SineTable = BuildSineTable();

    static float[] BuildSineTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
            table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return table;
    }

    /// <param name="phase">Position in the cycle, 0..1.</param>
    /// <param name="step">Phase advance per sample (frequency / sample rate).</param>
    /// <param name="duty">Share of the cycle a square wave spends high.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sample(Wave wave, double phase, double step, double duty = 0.5)
    {
        switch (wave)
        {
            case Wave.Sine:
                return Sine(phase);
            case Wave.Square:
                {
                    double s = phase < duty ? 1.0 : -1.0;
                    s += PolyBlep(phase, step);
                    double falling = phase - duty;
                    if (falling < 0) falling += 1;
                    s -= PolyBlep(falling, step);
                    // A pulse that is not half high carries a DC offset; remove it so mixes stay centred.
                    return (float)(s - (2 * duty - 1));
                }
            case Wave.Triangle:
                return (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase);
            case Wave.Saw:
                return (float)(2 * phase - 1 - PolyBlep(phase, step));
            default:
                throw new ArgumentOutOfRangeException(nameof(wave));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double phase)
    {
        double pos = phase * TableSize;
        int index = (int)pos;
        float frac = (float)(pos - index);
        index &= TableSize - 1;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * frac;
    }

    /// <summary>Keeps a phase accumulator inside [0, 1); steps are always below one cycle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
