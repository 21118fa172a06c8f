namespace RollingRescue.Assets.Sound;

/// <summary>
/// Reads a melody written one step per token: a note name ("E5", "F#4") starts a note,
/// "-" holds the previous note for another step, "." is a rest, "|" marks a bar and is ignored.
/// A trailing "!" plays the note accented, a trailing "?" plays it softly.
/// For drums the tokens are drum letters (see <see cref="DrumKit"/>).
/// </summary>
public static class Pattern
{
    public const double Accent = 1.0;
    public const double Normal = 0.8;
    public const double Soft = 0.55;

    public static List<NoteEvent> Parse(string text, double stepBeats, double startBeat = 0, Func<string, int> toNumber = null)
    {
        toNumber ??= Note.Midi;
        var events = new List<NoteEvent>();
        int step = 0;
        foreach (string raw in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "|") continue;
            if (raw == "-")
            {
                if (events.Count > 0 && IsOpen(events[^1], startBeat, step, stepBeats))
                    events[^1] = events[^1] with { LengthBeats = events[^1].LengthBeats + stepBeats };
            }
            else if (raw != ".")
            {
                string token = raw;
                double velocity = Normal;
                if (token.EndsWith('!')) { velocity = Accent; token = token[..^1]; }
                else if (token.EndsWith('?')) { velocity = Soft; token = token[..^1]; }
                events.Add(new NoteEvent(startBeat + step * stepBeats, stepBeats, toNumber(token), velocity));
            }
            step++;
        }
        return events;
    }

    static bool IsOpen(NoteEvent last, double startBeat, int step, double stepBeats) =>
        Math.Abs(last.StartBeat + last.LengthBeats - (startBeat + step * stepBeats)) < 1e-9;

    /// <summary>Repeats a pattern text <paramref name="times"/> times.</summary>
    public static string Repeat(string text, int times) => string.Join(" ", Enumerable.Repeat(text, times));
}
