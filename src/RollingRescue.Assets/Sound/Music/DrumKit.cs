namespace RollingRescue.Assets.Sound;

/// <summary>
/// Drums made from noise bursts and pitch-dropping sines. Pattern letters:
/// k kick, s snare, h closed hat, o open hat, t low tom, m high tom,
/// r rim click, j jingle (sleigh bells / tambourine), c soft crash.
/// </summary>
public sealed class DrumKit : Instrument
{
    /// <summary>Overall brightness of the noise drums; lower for softer themes.</summary>
    public double Brightness { get; init; } = 1;

    public static int Number(string letter) =>
        letter.Length == 1 && "kshotmrjc".Contains(letter[0])
            ? letter[0]
            : throw new ArgumentException($"Unknown drum: '{letter}'", nameof(letter));

    public static List<NoteEvent> Parse(string text, double stepBeats, double startBeat = 0) =>
        Pattern.Parse(text, stepBeats, startBeat, Number);

    // A drum rings for its own length whatever the step length.
    protected override float[] Synthesize(NoteEvent note, double secondsPerBeat)
    {
        float[] hit = MakeHit((char)note.Midi);
        for (int i = 0; i < hit.Length; i++) hit[i] *= (float)note.Velocity;
        return hit;
    }

    float[] MakeHit(char drum)
    {
        double b = Brightness;
        switch (drum)
        {
            case 'k':
                return Drum(0.3, c => c
                    .Tone(0, 0.3, Wave.Sine, PitchSweep.Glide(160, 48, 0.09), Adsr.Pluck(0.28), 1.0)
                    .Noise(0, 0.012, Adsr.Pluck(0.01), 0.25, FilterMode.LowPass, 2500, 0, 0.7, 11));
            case 's':
                return Drum(0.22, c => c
                    .Tone(0, 0.1, Wave.Triangle, PitchSweep.Glide(220, 170, 0.05), Adsr.Pluck(0.09), 0.5)
                    .Noise(0, 0.2, Adsr.Pluck(0.18), 0.55, FilterMode.BandPass, 2600 * b, 1800 * b, 0.8, 23));
            case 'h':
                return Drum(0.05, c => c
                    .Noise(0, 0.05, Adsr.Pluck(0.045), 0.35, FilterMode.HighPass, 7000 * b, 0, 0.8, 37));
            case 'o':
                return Drum(0.25, c => c
                    .Noise(0, 0.25, Adsr.Pluck(0.24, 0.004), 0.3, FilterMode.HighPass, 6500 * b, 0, 0.8, 41));
            case 't':
                return Drum(0.35, c => c
                    .Tone(0, 0.35, Wave.Sine, PitchSweep.Glide(140, 90, 0.25), Adsr.Pluck(0.33), 0.9)
                    .Noise(0, 0.03, Adsr.Pluck(0.03), 0.15, FilterMode.LowPass, 1500, 0, 0.7, 53));
            case 'm':
                return Drum(0.28, c => c
                    .Tone(0, 0.28, Wave.Sine, PitchSweep.Glide(230, 160, 0.2), Adsr.Pluck(0.26), 0.8)
                    .Noise(0, 0.03, Adsr.Pluck(0.03), 0.15, FilterMode.LowPass, 2000, 0, 0.7, 59));
            case 'r':
                return Drum(0.06, c => c
                    .Tone(0, 0.05, Wave.Triangle, PitchSweep.Hold(820), Adsr.Pluck(0.045), 0.5)
                    .Noise(0, 0.02, Adsr.Pluck(0.02), 0.3, FilterMode.BandPass, 3500, 0, 1.5, 61));
            case 'j':
                return Jingle(b);
            case 'c':
                return Drum(1.0, c => c
                    .Noise(0, 1.0, Adsr.Pluck(0.95, 0.006), 0.3, FilterMode.HighPass, 4500 * b, 6000 * b, 0.7, 71));
            default:
                throw new ArgumentException($"Unknown drum: '{drum}'");
        }
    }

    // Drum hits keep their raw levels so the kit's voices stay balanced against each other.
    static float[] Drum(double seconds, Func<ClipBuilder, ClipBuilder> build) => build(new ClipBuilder(seconds)).Raw();

    static float[] Jingle(double brightness)
    {
        // A few tiny bursts close together read as a shaken bunch of bells.
        var c = new ClipBuilder(0.16);
        for (int i = 0; i < 4; i++)
            c.Noise(i * 0.018, 0.07, Adsr.Pluck(0.065), 0.3 - i * 0.05, FilterMode.BandPass, 8000 * brightness, 0, 3, (uint)(80 + i));
        return c.Raw();
    }
}
