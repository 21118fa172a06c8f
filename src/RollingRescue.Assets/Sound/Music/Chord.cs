namespace RollingRescue.Assets.Sound;

/// <summary>
/// A chord by name: "C", "Am", "F#m", "Bb", "G7", "Cmaj7", "Dm7", "Esus4", "Bdim".
/// Intervals are semitones above the root.
/// </summary>
public sealed record Chord(int RootPitchClass, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        int root = Note.Midi(RootOf(name, out string quality) + "0") % 12;
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "sus2" => [0, 2, 7],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            _ => throw new ArgumentException($"Unknown chord: '{name}'", nameof(name)),
        };
        return new Chord(root, intervals);
    }

    static string RootOf(string name, out string quality)
    {
        int length = name.Length > 1 && (name[1] == '#' || name[1] == 'b') ? 2 : 1;
        quality = name[length..];
        return name[..length];
    }

    /// <summary>The MIDI note of a chord degree: 1 root, 3 third, 5 fifth, 7 seventh; add 7 for an octave up (8, 10, 12).</summary>
    public int Degree(int degree, int octave)
    {
        int root = (octave + 1) * 12 + RootPitchClass;
        int up = 0;
        while (degree > 7) { degree -= 7; up += 12; }
        int interval = degree switch
        {
            1 => Intervals[0],
            3 => Intervals[1],
            5 => Intervals[2],
            7 => Intervals.Length > 3 ? Intervals[3] : 12,
            _ => throw new ArgumentException($"Chord degree must be 1, 3, 5 or 7 (plus octaves), not {degree}"),
        };
        return root + interval + up;
    }
}
