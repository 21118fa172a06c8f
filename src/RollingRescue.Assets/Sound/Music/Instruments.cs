namespace RollingRescue.Assets.Sound;

/// <summary>The game's palette of voices, shared by the themes and jingles so they sound like one game.</summary>
public static class Instruments
{
    /// <summary>A round square-wave lead that sings on long notes.</summary>
    public static SynthInstrument Lead(double duty = 0.5, double cutoff = 3200) => new()
    {
        Wave = Wave.Square, Duty = duty, LowPassHz = cutoff, FilterBoostHz = 1500, FilterDecay = 0.12,
        Envelope = new Adsr(0.006, 0.12, 0.7, 0.06), VibratoSemitones = 0.25, VibratoDelay = 0.2,
    };

    /// <summary>A reedy, wide saw lead with a slow vibrato.</summary>
    public static SynthInstrument Reed(double cutoff = 2200) => new()
    {
        Wave = Wave.Saw, LowPassHz = cutoff, FilterBoostHz = 800, DetuneCents = 6,
        Envelope = new Adsr(0.02, 0.1, 0.75, 0.08), VibratoHz = 5, VibratoSemitones = 0.35, VibratoDelay = 0.15,
    };

    /// <summary>A brassy fanfare voice.</summary>
    public static SynthInstrument Brass() => new()
    {
        Wave = Wave.Saw, LowPassHz = 1400, FilterBoostHz = 2200, FilterDecay = 0.2, DetuneCents = 8,
        Envelope = new Adsr(0.02, 0.2, 0.75, 0.1), VibratoSemitones = 0.2, VibratoDelay = 0.25,
    };

    /// <summary>A warm, rounded bass.</summary>
    public static SynthInstrument Bass(Wave wave = Wave.Triangle, double cutoff = 900) => new()
    {
        Wave = wave, Duty = 0.5, LowPassHz = cutoff, FilterBoostHz = wave == Wave.Triangle ? 0 : 900, FilterDecay = 0.08,
        Envelope = new Adsr(0.005, 0.15, 0.6, 0.04),
    };

    /// <summary>A short plucked voice for chord stabs and arpeggios.</summary>
    public static SynthInstrument Pluck(Wave wave = Wave.Square, double duty = 0.25, double decay = 0.25) => new()
    {
        Wave = wave, Duty = duty, LowPassHz = 1200, FilterBoostHz = 2500, FilterDecay = 0.06,
        Envelope = Adsr.Pluck(decay, 0.003),
    };

    /// <summary>A soft pad that swells in and fades out slowly.</summary>
    public static SynthInstrument Pad(double cutoff = 1100) => new()
    {
        Wave = Wave.Saw, LowPassHz = cutoff, DetuneCents = 9,
        Envelope = new Adsr(0.25, 0.3, 0.8, 0.35),
    };

    /// <summary>A music-box or celesta bell.</summary>
    public static BellInstrument Celesta() => new()
    {
        Ratios = [1, 2, 3.01, 4.2], Levels = [1, 0.3, 0.12, 0.06], Decay = 1.2, Damping = 0.5,
    };

    /// <summary>A wooden mallet tone.</summary>
    public static BellInstrument Marimba() => new()
    {
        Ratios = [1, 3.99, 10.1], Levels = [1, 0.35, 0.08], Decay = 0.5, Damping = 0.3,
    };
}
