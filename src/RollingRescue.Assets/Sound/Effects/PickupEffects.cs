/*
 * Synthesises the short cues for collecting things. Each method makes its own ClipBuilder with a
 * fixed length in seconds, layers tones or bells at chosen start times, and returns the finished
 * samples. No state is shared, so the methods can be called in any order.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Sounds of collecting things: coins, stars, ammunition, rewards.</summary>
public static class PickupEffects
{
    /// <summary>A bright two-note ping.</summary>
    public static short[] Coin()
    {
        var c = new ClipBuilder(0.4);
        c.Tone(0, 0.07, Wave.Square, PitchSweep.Hold(Note.Frequency("B5")), new Adsr(0.002, 0.05, 0.7, 0.01), 0.4, lowPassFrom: 6000);
        // This note begins 0.01 seconds before the first one ends, so there is no gap, and it runs
        // to the very end of the 0.4 second clip.
        c.Tone(0.06, 0.34, Wave.Square, PitchSweep.Hold(Note.Frequency("E6")), Adsr.Pluck(0.33), 0.4, lowPassFrom: 6000, lowPassTo: 2500);
        c.Tone(0.06, 0.34, Wave.Sine, PitchSweep.Hold(Note.Frequency("E7")), Adsr.Pluck(0.2), 0.12);
        return c.Finish();
    }

    /// <summary>A sparkly chord that blooms upward.</summary>
    public static short[] Star()
    {
        var c = new ClipBuilder(0.9);
        string[] chord = ["C6", "E6", "G6", "B6", "D7"];
        // Starts are only 0.03 seconds apart, so the five bells ring together as a chord by 0.12
        // seconds instead of sounding like a tune.
        for (int i = 0; i < chord.Length; i++)
            c.Bell(i * 0.03, Note.Frequency(chord[i]), 0.75, 0.3, brightness: 0.7);
        c.Tone(0, 0.5, Wave.Triangle, PitchSweep.Glide(Note.Frequency("C5"), Note.Frequency("C6"), 0.25), new Adsr(0.01, 0.2, 0.4, 0.2), 0.25);
        // The constant seed gives the same sparkle pitches each time the clip is built.
        var sparkle = new NoiseSource(21);
        for (int i = 0; i < 8; i++)
            c.Tone(0.05 + i * 0.08, 0.1, Wave.Sine, PitchSweep.Hold(3000 + sparkle.NextUnit() * 2500), Adsr.Pluck(0.09), 0.08);
        // The echo is applied to the whole mix, so it has to follow the last layer and come before
        // Finish.
        return c.WithEcho(0.09, 0.25).Finish();
    }

    /// <summary>A power-up: a quick climbing arpeggio over a rising glide.</summary>
    public static short[] BulletCollect()
    {
        var c = new ClipBuilder(0.55);
        string[] climb = ["C4", "G4", "C5", "E5", "G5", "C6"];
        for (int i = 0; i < climb.Length; i++)
        {
            // The climbing notes last 0.06 seconds but start every 0.045, so they run into each
            // other. The top one starts at 0.225, rings for 0.25, and is the only one with
            // vibrato.
            double length = i == climb.Length - 1 ? 0.25 : 0.06;
            c.Tone(i * 0.045, length, Wave.Square, PitchSweep.Hold(Note.Frequency(climb[i])), new Adsr(0.002, 0.04, 0.6, 0.02), 0.35,
                duty: 0.25, lowPassFrom: 5000, vibratoHz: 12, vibratoSemitones: i == climb.Length - 1 ? 0.4 : 0);
        }
        c.Tone(0, 0.5, Wave.Triangle, PitchSweep.Glide(200, 800, 0.3), new Adsr(0.01, 0.2, 0.5, 0.2), 0.3);
        return c.Finish();
    }

    /// <summary>A happy arpeggio topped with a trill.</summary>
    public static short[] Rewards()
    {
        var c = new ClipBuilder(0.9);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.06;
            // The last note starts at 0.3 and is held to 0.8, leaving a little room before the
            // clip ends at 0.9.
            double length = i == notes.Length - 1 ? 0.5 : 0.12;
            double f = Note.Frequency(notes[i]);
            c.Tone(at, length, Wave.Square, PitchSweep.Hold(f), new Adsr(0.003, 0.08, 0.5, 0.06), 0.3,
                lowPassFrom: 4500, vibratoHz: 6, vibratoSemitones: i == notes.Length - 1 ? 0.25 : 0);
            // Half the frequency doubles the melody an octave lower, with the same timing and
            // envelope so the two sound as one.
            c.Tone(at, length, Wave.Triangle, PitchSweep.Hold(f / 2), new Adsr(0.003, 0.08, 0.5, 0.06), 0.3);
        }
        c.Bell(0.36, Note.Frequency("C7"), 0.5, 0.15);
        return c.Finish();
    }
}
