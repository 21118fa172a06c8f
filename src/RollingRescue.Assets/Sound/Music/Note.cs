/*
 * Converts note names to MIDI numbers and on to equal-tempered frequencies; malformed names throw
 * an ArgumentException.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Note names ("C4", "F#5", "Bb3") to MIDI numbers and frequencies. A4 = MIDI 69 = 440 Hz.</summary>
public static class Note
{
    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 2)
            throw new ArgumentException($"Not a note name: '{name}'", nameof(name));
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new ArgumentException($"Not a note name: '{name}'", nameof(name)),
        };
        int pos = 1;
        // Accidentals add up, and the letter is already consumed, so the b in "Bb3" can only mean
        // a flat.
        while (pos < name.Length && (name[pos] == '#' || name[pos] == 'b'))
        {
            semitone += name[pos] == '#' ? 1 : -1;
            pos++;
        }
        if (!int.TryParse(name.AsSpan(pos), out int octave))
            throw new ArgumentException($"Not a note name: '{name}'", nameof(name));
        // "Bb3" gives 4 * 12 + 10 = 58, and "Cb4" drops below its octave to 59.
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>
    /// Twelve semitones double the frequency: 81 gives 880 Hz.
    /// </summary>
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Frequency(string name) => Frequency(Midi(name));
}
