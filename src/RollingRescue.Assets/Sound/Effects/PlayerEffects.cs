/*
 * Synthesises the cues for what happens to the ball. Each method layers tones, bells and filtered
 * noise in its own ClipBuilder, with times in seconds from the start of the clip, and returns the
 * finished samples. Where randomness is used, its seed is fixed.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Sounds of the ball itself: arriving, jumping, dying, splashing, reaching a checkpoint.</summary>
public static class PlayerEffects
{
    /// <summary>A magical rising shimmer as the ball appears.</summary>
    public static short[] BallEntry()
    {
        var c = new ClipBuilder(0.95);
        // The glide climbs two octaves, from 320 to 1280, and gets there at 0.6, before the tone
        // itself ends at 0.8.
        c.Tone(0, 0.8, Wave.Sine, PitchSweep.Glide(320, 1280, 0.6), new Adsr(0.25, 0.1, 0.8, 0.35), 0.25, vibratoHz: 9, vibratoSemitones: 0.3);
        string[] notes = ["C5", "E5", "G5", "A5", "C6", "E6", "G6", "A6", "C7"];
        // Nine bells start between 0.04 and 0.48 seconds and grow slightly louder, from 0.22 to
        // 0.30, so the run builds as it rises.
        for (int i = 0; i < notes.Length; i++)
            c.Bell(0.04 + i * 0.055, Note.Frequency(notes[i]), 0.45, 0.22 + i * 0.01, brightness: 0.6);
        c.Noise(0.05, 0.8, new Adsr(0.3, 0.1, 0.6, 0.35), 0.05, FilterMode.HighPass, 5000, 9000, 0.7, 3);
        return c.Finish();
    }

    /// <summary>A springy rising blip.</summary>
    public static short[] Jump()
    {
        var c = new ClipBuilder(0.2);
        c.Tone(0, 0.18, Wave.Square, PitchSweep.Glide(260, 700, 0.12), new Adsr(0.003, 0.12, 0.3, 0.05), 0.5, duty: 0.25, lowPassFrom: 5000);
        // Both ends of this glide are half those above over the same 0.12 seconds, so it stays
        // exactly an octave below.
        c.Tone(0, 0.16, Wave.Triangle, PitchSweep.Glide(130, 350, 0.12), new Adsr(0.003, 0.1, 0.3, 0.04), 0.35);
        return c.Finish();
    }

    /// <summary>A sad descending wobble.</summary>
    public static short[] BallDying()
    {
        var c = new ClipBuilder(1.3);
        c.Tone(0, 0.12, Wave.Square, PitchSweep.Glide(500, 900, 0.08), Adsr.Pluck(0.12), 0.35, duty: 0.5, lowPassFrom: 3500);
        // The fall waits until 0.14, just after the opening yelp ends at 0.12, and finishes at
        // 1.24 within the 1.3 second clip.
        c.Tone(0.14, 1.1, Wave.Square, PitchSweep.Glide(700, 130, 1.05), new Adsr(0.01, 0.3, 0.7, 0.3), 0.4,
            duty: 0.4, vibratoHz: 7, vibratoSemitones: 0.9, lowPassFrom: 3500, lowPassTo: 900);
        // An octave lower, with the same glide time and vibrato, so the two voices wobble in step.
        c.Tone(0.14, 1.1, Wave.Triangle, PitchSweep.Glide(350, 65, 1.05), new Adsr(0.01, 0.3, 0.7, 0.3), 0.35, vibratoHz: 7, vibratoSemitones: 0.9);
        return c.Finish();
    }

    /// <summary>A splash: a burst of filtered noise closing down, then a few droplets.</summary>
    public static short[] WaterSplash()
    {
        var c = new ClipBuilder(0.8);
        c.Noise(0, 0.55, new Adsr(0.01, 0.4, 0.1, 0.15), 0.7, FilterMode.BandPass, 3500, 500, 1.2, 5);
        c.Noise(0, 0.3, Adsr.Pluck(0.28, 0.005), 0.6, FilterMode.LowPass, 900, 250, 0.8, 6);
        var drops = new NoiseSource(77);
        for (int i = 0; i < 5; i++)
        {
            // The random part breaks up the even 0.09 second spacing. Time and pitch take turns
            // drawing from one source, so reordering these lines changes the later drops.
            double at = 0.12 + i * 0.09 + drops.NextUnit() * 0.04;
            double f = 700 + drops.NextUnit() * 900;
            // Each drop chirps upward to 2.2 times its pitch, and the level falls from 0.22 to
            // 0.10 over five drops. A ninth drop would get a negative level, so the step must
            // shrink if many are added.
            c.Tone(at, 0.07, Wave.Sine, PitchSweep.Glide(f, f * 2.2, 0.05), Adsr.Pluck(0.06), 0.22 - i * 0.03);
        }
        return c.Finish();
    }

    /// <summary>A checkpoint chime lighting up: two bell strikes and a soft halo.</summary>
    public static short[] RevivePoint()
    {
        var c = new ClipBuilder(1.2);
        c.Bell(0, Note.Frequency("G5"), 0.7, 0.5);
        // D6 and G6 start together and form the second strike; G6 is quieter and rings longer.
        c.Bell(0.12, Note.Frequency("D6"), 0.9, 0.45);
        c.Bell(0.12, Note.Frequency("G6"), 1.0, 0.3);
        c.Tone(0.1, 1.0, Wave.Sine, PitchSweep.Hold(Note.Frequency("G4")), new Adsr(0.15, 0.2, 0.5, 0.6), 0.18, vibratoHz: 5, vibratoSemitones: 0.1);
        c.Noise(0.1, 0.8, new Adsr(0.2, 0.1, 0.5, 0.4), 0.04, FilterMode.HighPass, 7000, 0, 0.7, 9);
        return c.WithEcho(0.14, 0.3).Finish();
    }
}
