namespace RollingRescue.Assets.Sound;

/// <summary>
/// Something that can play a note of a song. Songs repeat the same notes a lot,
/// so each distinct note is synthesised once per instrument and then reused.
/// </summary>
public abstract class Instrument
{
    readonly Dictionary<(int Midi, double Length, double Velocity, double SecondsPerBeat), float[]> rendered = new();

    /// <summary>The samples of one note; shared between equal notes, so callers must not change them.</summary>
    public float[] Render(NoteEvent note, double secondsPerBeat)
    {
        var key = (note.Midi, note.LengthBeats, note.Velocity, secondsPerBeat);
        if (!rendered.TryGetValue(key, out float[] sound))
        {
            sound = Synthesize(note, secondsPerBeat);
            rendered[key] = sound;
        }
        return sound;
    }

    /// <summary>
    /// Renders one note. The result may run past the note's length by the instrument's
    /// release, and must fade to silence by its own end.
    /// </summary>
    protected abstract float[] Synthesize(NoteEvent note, double secondsPerBeat);
}
