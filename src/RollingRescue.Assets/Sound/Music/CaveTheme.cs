/*
 * Composes a 12-bar piece in which melody and water drops are written out as notes, while bass and
 * pad are derived from the shared chord line. Compose adds these and the drums to one Song as
 * parallel tracks. A bar is 4 beats, so a bar added to one text must be added to the others, to
 * Bars and to the drum repeat count.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Cave: a curious, echoing A dorian tune on marimba with drips from the roof.</summary>
public static class CaveTheme
{
    const string Chords = "Am D Am D C G Am D F G Am E";

    const string Melody = """
        A4 . C5 E5 . A5 G5 E5 | F#5 . D5 . A4 . . . | A4 . C5 E5 . A5 B5 C6 | B5 A5 F#5 . D5 . . .
        E5 . G5 C6 . G5 E5 G5 | D5 . G5 B5 . D6 B5 G5 | A5 . E5 . C5 . E5 . | F#5 - - . A5 - - .
        A5 . C6 . F5 . A5 C6 | B5 . D6 . G5 . B5 D6 | C6 B5 A5 . E5 . C5 . | B4 . E5 . G#5 - B5 .
        """;

    // Water drops, placed off the beat so they sound random.
    const string Drips = """
        . . . . . E7? . . | . . . . . . . . | . . . . . . . A6? | . . . . . . . .
        . . . E7? . . . . | . . . . . . . . | . . . . . . B6? . | . . . . . . . .
        . . . . . . . . | . . E7? . . . . . | . . . . . . . . | . . . . . A6? . .
        """;

    public static Song Compose()
    {
        // The echo is three quarters of a 0.625 s beat, rounded from 0.46875.
        var song = new Song { Bpm = 96, Bars = 12, EchoSeconds = 0.469, EchoFeedback = 0.45 };
        song.Add(Instruments.Marimba(), Pattern.Parse(Melody, 0.5), 0.55, echo: true);
        song.Add(Instruments.Celesta(), Pattern.Parse(Drips, 0.5), 0.2, echo: true);
        song.Add(Instruments.Bass(Wave.Square, 450), ChordPattern.Render(Chords, 4, "1 . . 1 5 . 8 .", 0.5, 2), 0.5);
        // Seven half-beat steps hold the chord for 3.5 beats, and the rest ends it before the next
        // chord.
        song.Add(Instruments.Pad(700), ChordPattern.Render(Chords, 4, "C? - - - - - - .", 0.5, 3), 0.07);
        var drums = new DrumKit { Brightness = 0.7 };
        song.Add(drums, DrumKit.Parse(Pattern.Repeat("k . . . r . . h? k . k . r . h? .", 12), 0.25), 0.45);
        return song;
    }
}
