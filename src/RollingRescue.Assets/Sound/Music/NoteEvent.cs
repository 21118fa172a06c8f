namespace RollingRescue.Assets.Sound;

/// <summary>One note of a part, placed in beats. For drums the number picks the drum.</summary>
public readonly record struct NoteEvent(double StartBeat, double LengthBeats, int Midi, double Velocity = 1);
