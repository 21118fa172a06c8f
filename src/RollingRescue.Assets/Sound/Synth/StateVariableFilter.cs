using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// Two-pole state-variable filter (trapezoidal form), stable at any cutoff,
/// so cutoffs can be swept freely while a sound plays.
/// </summary>
public sealed class StateVariableFilter
{
    readonly FilterMode mode;
    readonly double damping;
    double a1, a2, a3;
    double ic1, ic2;
    double cutoff = -1;

    /// <param name="resonance">Q; 0.707 is flat, higher rings at the cutoff.</param>
    public StateVariableFilter(FilterMode mode, double cutoffHz, double resonance = 0.707)
    {
        this.mode = mode;
        damping = 1 / Math.Max(resonance, 0.1);
        SetCutoff(cutoffHz);
    }

    public void SetCutoff(double hz)
    {
        hz = Math.Clamp(hz, 10, SoundBank.SampleRate * 0.45);
        if (hz == cutoff) return;
        cutoff = hz;
        double g = Math.Tan(Math.PI * hz / SoundBank.SampleRate);
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => (float)v2,
            FilterMode.BandPass => (float)v1,
            _ => (float)(input - damping * v1 - v2),
        };
    }
}
