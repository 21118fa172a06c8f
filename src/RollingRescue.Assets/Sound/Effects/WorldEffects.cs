namespace RollingRescue.Assets.Sound;

/// <summary>Sounds of the level itself: blocks, secrets, springs, the gate, bubbles.</summary>
public static class WorldEffects
{
    /// <summary>A crunchy break: a thump and a scatter of debris.</summary>
    public static short[] BrickBreak()
    {
        var c = new ClipBuilder(0.5);
        c.Tone(0, 0.15, Wave.Sine, PitchSweep.Glide(200, 60, 0.1), Adsr.Pluck(0.14), 0.7);
        var debris = new NoiseSource(31);
        for (int i = 0; i < 6; i++)
        {
            double at = i * 0.04 + debris.NextUnit() * 0.02;
            double cutoff = 2800 - i * 300;
            c.Noise(at, 0.12, Adsr.Pluck(0.11), 0.65 - i * 0.08, FilterMode.BandPass, cutoff, cutoff * 0.5, 1.3, (uint)(32 + i));
        }
        for (int i = 0; i < 4; i++)
            c.Tone(0.12 + i * 0.06 + debris.NextUnit() * 0.03, 0.03, Wave.Triangle, PitchSweep.Hold(1200 + debris.NextUnit() * 1200), Adsr.Pluck(0.028), 0.12);
        return c.Finish();
    }

    /// <summary>A bonk of bumping a solid block from below.</summary>
    public static short[] Collide()
    {
        var c = new ClipBuilder(0.2);
        c.Tone(0, 0.18, Wave.Triangle, PitchSweep.Glide(260, 150, 0.06), Adsr.Pluck(0.17), 0.7);
        c.Tone(0, 0.1, Wave.Square, PitchSweep.Glide(130, 90, 0.05), Adsr.Pluck(0.09), 0.3, lowPassFrom: 1200);
        c.Noise(0, 0.02, Adsr.Pluck(0.018), 0.3, FilterMode.LowPass, 2000, 0, 0.7, 41);
        return c.Finish();
    }

    /// <summary>A mysterious reveal: a whole-tone climb with echoes.</summary>
    public static short[] Hidden()
    {
        var c = new ClipBuilder(1.2);
        string[] climb = ["C5", "D5", "E5", "F#5", "G#5", "A#5", "C6"];
        for (int i = 0; i < climb.Length; i++)
        {
            double length = i == climb.Length - 1 ? 0.4 : 0.14;
            c.Tone(i * 0.07, length, Wave.Triangle, PitchSweep.Hold(Note.Frequency(climb[i])), new Adsr(0.01, 0.08, 0.5, 0.08), 0.4,
                vibratoHz: 6, vibratoSemitones: 0.15);
        }
        c.Tone(0, 0.8, Wave.Sine, PitchSweep.Hold(Note.Frequency("C4")), new Adsr(0.2, 0.2, 0.6, 0.3), 0.2, vibratoHz: 4, vibratoSemitones: 0.2);
        return c.WithEcho(0.16, 0.4).Finish();
    }

    /// <summary>A boing: a fast rise that keeps wobbling as it fades.</summary>
    public static short[] MushroomJump()
    {
        var c = new ClipBuilder(0.5);
        c.Tone(0, 0.45, Wave.Triangle, PitchSweep.Glide(150, 480, 0.08), Adsr.Pluck(0.44), 0.7, vibratoHz: 13, vibratoSemitones: 1.6);
        c.Tone(0, 0.3, Wave.Sine, PitchSweep.Glide(300, 960, 0.08), Adsr.Pluck(0.28), 0.2, vibratoHz: 13, vibratoSemitones: 1.6);
        return c.Finish();
    }

    /// <summary>A spring twang: a resonant buzz that closes down while it vibrates.</summary>
    public static short[] JumpPad()
    {
        var c = new ClipBuilder(0.45);
        c.Tone(0, 0.42, Wave.Saw, PitchSweep.Glide(90, 180, 0.05), Adsr.Pluck(0.4), 0.6,
            vibratoHz: 22, vibratoSemitones: 1.2, lowPassFrom: 3500, lowPassTo: 350, resonance: 5);
        c.Tone(0, 0.2, Wave.Square, PitchSweep.Glide(300, 900, 0.15), Adsr.Pluck(0.19), 0.2, duty: 0.25, lowPassFrom: 4000);
        return c.Finish();
    }

    /// <summary>A heavy gate rising: a clank, a grinding rumble, and a final clank as it locks open.</summary>
    public static short[] GateOpen()
    {
        var c = new ClipBuilder(2.0);
        Clank(c, 0, 1.0);
        c.Noise(0.05, 1.5, new Adsr(0.25, 0.2, 0.8, 0.3), 0.8, FilterMode.LowPass, 160, 260, 1.2, 43);
        c.Tone(0.05, 1.5, Wave.Saw, PitchSweep.Glide(42, 55, 1.4), new Adsr(0.25, 0.2, 0.8, 0.3), 0.35, vibratoHz: 9, vibratoSemitones: 0.6, lowPassFrom: 300);
        var chain = new NoiseSource(44);
        for (int i = 0; i < 10; i++)
            c.Noise(0.15 + i * 0.13 + chain.NextUnit() * 0.03, 0.04, Adsr.Pluck(0.035), 0.18, FilterMode.BandPass, 1800 + chain.NextUnit() * 800, 0, 3, (uint)(45 + i));
        Clank(c, 1.55, 1.2);
        return c.Finish();
    }

    static void Clank(ClipBuilder c, double at, double weight)
    {
        c.Noise(at, 0.05, Adsr.Pluck(0.045), 0.5 * weight, FilterMode.BandPass, 1500, 600, 1, 60);
        c.Bell(at, 190, 0.4, 0.35 * weight, brightness: 0.8);
        c.Tone(at, 0.25, Wave.Sine, PitchSweep.Glide(110, 50, 0.15), Adsr.Pluck(0.24), 0.6 * weight);
    }

    /// <summary>A bubble popping: a quick upward bloop and a tiny click.</summary>
    public static short[] BubblePop()
    {
        var c = new ClipBuilder(0.14);
        c.Tone(0, 0.09, Wave.Sine, PitchSweep.Glide(450, 1500, 0.06), new Adsr(0.004, 0.05, 0.4, 0.03), 0.7);
        c.Noise(0.055, 0.015, Adsr.Pluck(0.014), 0.25, FilterMode.HighPass, 3000, 0, 0.7, 47);
        return c.Finish();
    }
}
