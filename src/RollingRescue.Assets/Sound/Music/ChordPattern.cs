/*
 * Turns a chord progression and a rhythm into timed notes. Render walks the chords in order and
 * steps through the rhythm within each; Notes maps a token to MIDI numbers through Chord.Degree.
 * The rhythm restarts at every chord and repeats if it is shorter than the chord, so it needs at
 * least one token.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>
/// Plays a rhythm of chord degrees over a progression, so bass lines and
/// accompaniment follow the harmony without spelling out every note.
/// Tokens: "1" "3" "5" "7" "8" "10" "12" chord degrees, "L5" the fifth below the root,
/// "C" the whole chord at once, "-" hold, "." rest; "!" / "?" accent or soften.
/// </summary>
public static class ChordPattern
{
    public static List<NoteEvent> Render(string progression, double beatsPerChord, string rhythm, double stepBeats, int octave)
    {
        var events = new List<NoteEvent>();
        string[] tokens = rhythm.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string[] chords = progression.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Four beats in quarter-beat steps give 16 steps, so an eight-token rhythm plays twice per
        // chord.
        int stepsPerChord = (int)Math.Round(beatsPerChord / stepBeats);
        for (int c = 0; c < chords.Length; c++)
        {
            var chord = Chord.Parse(chords[c]);
            double chordStart = c * beatsPerChord;
            // Holds list positions of the notes still sounding. It starts empty for each chord, so
            // a leading "-" cannot stretch the previous chord.
            var open = new List<int>();
            for (int s = 0; s < stepsPerChord; s++)
            {
                string token = tokens[s % tokens.Length];
                double at = chordStart + s * stepBeats;
                if (token == "-")
                {
                    // With half-beat steps, "1 - -" grows from 0.5 to 1.5 beats. After a rest
                    // there is nothing to extend.
                    foreach (int index in open)
                        events[index] = events[index] with { LengthBeats = events[index].LengthBeats + stepBeats };
                    continue;
                }
                open.Clear();
                if (token == ".") continue;
                double velocity = Pattern.Normal;
                // The accent mark must come off before Notes sees the token, or "5?" would not
                // parse as a number.
                if (token.EndsWith('!')) { velocity = Pattern.Accent; token = token[..^1]; }
                else if (token.EndsWith('?')) { velocity = Pattern.Soft; token = token[..^1]; }
                foreach (int midi in Notes(chord, token, octave))
                {
                    open.Add(events.Count);
                    events.Add(new NoteEvent(at, stepBeats, midi, velocity));
                }
            }
        }
        return events;
    }

    static IEnumerable<int> Notes(Chord chord, string token, int octave)
    {
        if (token == "C")
        {
            // Only the triad is played, so G7 sounds as G, B and D.
            foreach (int degree in new[] { 1, 3, 5 })
                yield return chord.Degree(degree, octave);
        }
        else if (token == "L5")
            yield return chord.Degree(5, octave) - 12;
        else if (int.TryParse(token, out int degree))
            yield return chord.Degree(degree, octave);
        else
            throw new ArgumentException($"Unknown chord pattern token: '{token}'");
    }
}
