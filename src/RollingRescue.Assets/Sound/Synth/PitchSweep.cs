namespace RollingRescue.Assets.Sound;

/// <summary>
/// A pitch glide from one frequency to another over a time, then held.
/// Exponential glides move evenly in musical terms (same time per octave).
/// </summary>
public readonly record struct PitchSweep(double From, double To, double Time, bool Exponential = true)
{
    public static PitchSweep Hold(double frequency) => new(frequency, frequency, 0);

    public static PitchSweep Glide(double from, double to, double time) => new(from, to, time);

    public static PitchSweep Linear(double from, double to, double time) => new(from, to, time, false);

    public bool IsConstant => From == To || Time <= 0;

    public double At(double t)
    {
        if (Time <= 0 || t >= Time) return To;
        if (t <= 0) return From;
        double x = t / Time;
        return Exponential ? From * Math.Pow(To / From, x) : From + (To - From) * x;
    }
}
