using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Attack-decay-sustain-release envelope. Decay and release follow a squared
/// curve, which sounds like a natural fade rather than a linear ramp.
/// Very short stages are lengthened a little so nothing starts or stops with a click.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    const double MinAttack = 0.002;
    const double MinRelease = 0.004;

    /// <summary>A struck sound: instant start, then fades away over <paramref name="decay"/> seconds.</summary>
    public static Adsr Pluck(double decay, double attack = 0.002) => new(attack, decay, 0, 0.01);

    /// <summary>A held tone with soft edges.</summary>
    public static Adsr Held(double attack = 0.01, double release = 0.05, double sustain = 1) =>
        new(attack, 0.05, sustain, release);

    public double EffectiveRelease => Math.Max(Release, MinRelease);

    /// <summary>Level at time <paramref name="t"/> of a sound lasting <paramref name="length"/> seconds in total, release included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Level(double t, double length)
    {
        if (t < 0 || t >= length) return 0;
        double release = Math.Min(EffectiveRelease, length);
        double gate = length - release;
        if (t < gate) return HeldLevel(t);
        double x = (t - gate) / release;
        double fall = 1 - x;
        return HeldLevel(gate) * fall * fall;
    }

    double HeldLevel(double t)
    {
        double attack = Math.Max(Attack, MinAttack);
        if (t < attack) return t / attack;
        t -= attack;
        if (Decay <= 0 || t >= Decay) return Sustain;
        double fall = 1 - t / Decay;
        return Sustain + (1 - Sustain) * fall * fall;
    }
}
