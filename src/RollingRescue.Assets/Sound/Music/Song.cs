namespace RollingRescue.Assets.Sound;

/// <summary>One line of a song: an instrument, its notes and its level in the mix.</summary>
public sealed record Part(Instrument Instrument, IReadOnlyList<NoteEvent> Notes, double Gain, bool Echo = false);

/// <summary>A piece of music: tempo, length in bars and the parts that play over it.</summary>
public sealed class Song
{
    public required double Bpm { get; init; }
    public int BeatsPerBar { get; init; } = 4;
    public required int Bars { get; init; }
    public List<Part> Parts { get; } = new();
    public double EchoSeconds { get; init; } = 0.3;
    public double EchoFeedback { get; init; } = 0.35;

    public double SecondsPerBeat => 60.0 / Bpm;
    public double TotalBeats => Bars * BeatsPerBar;

    public Song Add(Instrument instrument, IReadOnlyList<NoteEvent> notes, double gain, bool echo = false)
    {
        Parts.Add(new Part(instrument, notes, gain, echo));
        return this;
    }
}
