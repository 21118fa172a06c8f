/*
 * Composes a 16-bar piece from a written melody and one chord line that drives both bass and
 * plucked accompaniment. Two percussion patterns run beside them, each 16 quarter-beat steps
 * repeated once per bar. Melody, chords, Bars and both repeat counts must agree on 16 bars, or a
 * track ends early or overruns.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Desert: a sunny, swaying tune in D with the raised third and flat second of a bazaar melody, over hand drums and tambourine.</summary>
public static class DesertTheme
{
    const string Chords = "D D Eb D D Cm Eb D Gm Gm D D Eb Cm Eb Eb";

    const string Melody = """
        D5 - F#5 G5 A5 - G5 F#5 | G5 F#5 Eb5 - D5 - - . | Eb5 - G5 - Bb5 - A5 G5 | F#5 - - G5 F#5 Eb5 D5 .
        A5 - - Bb5 A5 G5 F#5 G5 | G5 - Eb5 - C5 - Eb5 G5 | Bb5 - A5 G5 F#5 - Eb5 - | D5 - - - - - A4 C5
        D5 - Bb4 D5 G5 - Bb5 - | A5 G5 F#5 G5 D5 - - . | F#5 - A5 - D6 - C6 Bb5 | A5 - - G5 F#5 - - .
        G5 - Bb5 - Eb6 - D6 C6 | C6 - Bb5 A5 G5 - Eb5 - | Eb5 F#5 G5 A5 Bb5 - A5 G5 | F#5 - - Eb5 - C5 - .
        """;

    public static Song Compose()
    {
        var song = new Song { Bpm = 112, Bars = 16, EchoSeconds = 0.4, EchoFeedback = 0.3 };
        song.Add(Instruments.Reed(2400), Pattern.Parse(Melody, 0.5), 0.36, echo: true);
        song.Add(Instruments.Bass(Wave.Square, 550), ChordPattern.Render(Chords, 4, "1 . . 1 5 . 1 .", 0.5, 2), 0.5);
        // The unmarked 8s stand out from the softened notes around them, which gives the sway.
        song.Add(Instruments.Pluck(Wave.Saw, 0.5, 0.22), ChordPattern.Render(Chords, 4, "1? 5? 8 5? 3? 5? 8 5?", 0.5, 3), 0.16);
        var drums = new DrumKit { Brightness = 0.9 };
        song.Add(drums, DrumKit.Parse(Pattern.Repeat("t . . . r . t . t . r . r . . .", 16), 0.25), 0.55);
        // Jingles get their own track so they can sit lower, at 0.3 against 0.55, and sound
        // together with a drum on steps 7 and 11.
        song.Add(drums, DrumKit.Parse(Pattern.Repeat(". . j . . . j . . . j . . . j j", 16), 0.25), 0.3);
        return song;
    }
}
