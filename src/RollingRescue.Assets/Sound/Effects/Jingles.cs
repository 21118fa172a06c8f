/*
 * Builds the longer musical cues and returns them as 16-bit samples. Three of them write a Song,
 * adding one instrument and its parsed notes at a time, and hand it to SongRenderer.RenderOnce.
 * GameOverStarts instead places single tones by seconds in a ClipBuilder. In the songs, the tracks
 * have to add up to the same number of beats, or the parts stop lining up.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>The short tunes for winning, losing and rescuing.</summary>
public static class Jingles
{
    /// <summary>A short sad tune that settles on a minor chord.</summary>
    public static short[] GameOver()
    {
        var song = new Song { Bpm = 120, Bars = 1, EchoSeconds = 0.3, EchoFeedback = 0.3 };
        // Sixteen steps of a quarter beat make four beats, matching the four one-beat chords of
        // the pad; at 120 beats a minute that is two seconds.
        song.Add(Instruments.Lead(0.5, 2200), Pattern.Parse("E5 - D5 - C5 - B4 - | A4 - - - - - - -", 0.25), 0.5, echo: true);
        song.Add(Instruments.Bass(), Pattern.Parse("A3 - - - G#3 - - - | A2 - - - - - - -", 0.25), 0.6);
        song.Add(Instruments.Pad(900), ChordPattern.Render("Am E Am Am", 1, "C - - -", 1, 4), 0.2);
        return SongRenderer.RenderOnce(song, 0.6);
    }

    /// <summary>Tense falling tones over a low drone, before the game-over screen.</summary>
    public static short[] GameOverStarts()
    {
        var c = new ClipBuilder(1.5);
        string[] fall = ["B4", "Bb4", "A4", "Ab4"];
        for (int i = 0; i < fall.Length; i++)
        {
            double f = Note.Frequency(fall[i]);
            // Tones start 0.25 seconds apart and last 0.24, so they don't overlap. The last one is
            // held from 0.75 to 1.35, inside the 1.5 second clip.
            double length = i == fall.Length - 1 ? 0.6 : 0.24;
            c.Tone(i * 0.25, length, Wave.Square, PitchSweep.Glide(f, f * 0.97, length), new Adsr(0.006, 0.1, 0.6, 0.08), 0.35,
                duty: 0.35, vibratoHz: 11, vibratoSemitones: 0.3, lowPassFrom: 2500);
            // Half the frequency is an octave down, and 1.06 raises that by about a semitone, so
            // this voice grates against the main one.
            c.Tone(i * 0.25, length, Wave.Triangle, PitchSweep.Hold(f / 2 * 1.06), new Adsr(0.006, 0.1, 0.6, 0.08), 0.25);
        }
        c.Tone(0, 1.45, Wave.Saw, PitchSweep.Glide(Note.Frequency("E2"), Note.Frequency("D#2"), 1.4), new Adsr(0.1, 0.3, 0.7, 0.4), 0.3, lowPassFrom: 500);
        return c.Finish();
    }

    /// <summary>A victory fanfare: a rising call, a drum roll and a big major finish.</summary>
    public static short[] LevelCompleted()
    {
        // The bar has six beats: one for the three opening triplet notes, two for the run, and
        // three for the held final note. The later patterns start at beat 1 to leave room for the
        // opening.
        var song = new Song { Bpm = 140, Bars = 1, BeatsPerBar = 6, EchoSeconds = 0.21, EchoFeedback = 0.25 };
        song.Add(Instruments.Brass(), Pattern.Parse("G4 C5 E5", 1.0 / 3), 0.45, echo: true);
        song.Add(Instruments.Brass(), Pattern.Parse("G5 - - E5 G5 - A5 B5 | C6! - - - - - - - - - - -", 0.25, 1), 0.45, echo: true);
        song.Add(Instruments.Lead(0.25, 2800), Pattern.Parse("E5 - - C5 E5 - F5 G5 | G5! - - - - - - - - - - -", 0.25, 1), 0.25);
        song.Add(Instruments.Bass(Wave.Square, 700), Pattern.Parse("C3 - G2 - C3 - F2 G2 | C2! - - - - - - - - - - -", 0.25, 1), 0.5);
        // The chord is rendered from beat 0, then its notes are moved to beat 3, where the melody
        // reaches its final note.
        song.Add(Instruments.Pad(1500), ChordPattern.Render("C", 3, "C", 3, 4).Select(n => n with { StartBeat = n.StartBeat + 3 }).ToList(), 0.2);
        // Twelve quarter-beat steps come before the last kick, so it also lands on beat 3.
        song.Add(new DrumKit(), DrumKit.Parse("k . s s | s s s s s s s s | k c", 0.25, 0).Select(Soften).ToList(), 0.5);
        return SongRenderer.RenderOnce(song, 0.8);
    }

    /// <summary>
    /// Drum hits carry their pattern letter in Midi. Only 's' hits are made quieter; others pass
    /// through unchanged.
    /// </summary>
    static NoteEvent Soften(NoteEvent hit) => (char)hit.Midi == 's' ? hit with { Velocity = 0.45 } : hit;

    /// <summary>A joyful tune for freeing the princess, with bells on top.</summary>
    public static short[] QueenRescue()
    {
        var song = new Song { Bpm = 132, Bars = 1, EchoSeconds = 0.23, EchoFeedback = 0.3 };
        song.Add(Instruments.Lead(0.5, 3000), Pattern.Parse("G5 B5 D6 G6 | F#6 - D6 E6 | F#6 - G6! - - - - -", 0.25), 0.4, echo: true);
        // The bells rest through the middle, then come back at beat 2.5 together with the lead's
        // accented G6.
        song.Add(Instruments.Celesta(), Pattern.Parse("G6 B6 D7 G7 | . . . . | . . D7 - G7 - - -", 0.25), 0.25, echo: true);
        song.Add(Instruments.Bass(), Pattern.Parse("G3 - D3 - | D3 - C3 - | G2 - - - - - - -", 0.25), 0.6);
        song.Add(Instruments.Pad(1400), ChordPattern.Render("G D G G", 1, "C", 1, 4), 0.15);
        return SongRenderer.RenderOnce(song, 0.9);
    }
}
