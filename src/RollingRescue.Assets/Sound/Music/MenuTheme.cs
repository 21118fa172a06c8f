/*
 * Composes a 12-bar piece: a written melody over celesta and bass that both read the same chord
 * line, with a light drum track. Melody, chords, Bars and the drum repeat count all have to cover
 * the same 12 bars.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Menu: a relaxed, welcoming G major tune with a soft lead over sparkling celesta chords.</summary>
public static class MenuTheme
{
    const string Chords = "G Em C D G Em Am D C D G D";

    const string Melody = """
        B4 - D5 - G5 - F#5 G5 | E5 - - - B4 - . . | C5 - E5 - G5 - A5 G5 | F#5 - - - A5 - . .
        B5 - A5 - G5 - D5 - | E5 - G5 - B5 - - . | C6 - B5 - A5 - E5 - | F#5 - - - D5 - . .
        E5 - G5 - C6 - B5 A5 | A5 - F#5 - D5 - F#5 A5 | G5 - - - B5 - - . | A5 - - - F#5 - A4 .
        """;

    public static Song Compose()
    {
        var song = new Song { Bpm = 100, Bars = 12, EchoSeconds = 0.45, EchoFeedback = 0.3 };
        song.Add(Instruments.Lead(0.5, 2000), Pattern.Parse(Melody, 0.5), 0.36, echo: true);
        // Over G the arpeggio climbs 67, 74, 79, 83, 86 and returns. Each 0.3 s step rings on past
        // its release, so the notes overlap.
        song.Add(Instruments.Celesta(), ChordPattern.Render(Chords, 4, "1? 5? 8? 10? 12? 10? 8? 5?", 0.5, 4), 0.3);
        song.Add(Instruments.Bass(Wave.Triangle, 800), ChordPattern.Render(Chords, 4, "1 - - 5 . . 8 .", 0.5, 2), 0.6);
        var drums = new DrumKit { Brightness = 0.8 };
        song.Add(drums, DrumKit.Parse(Pattern.Repeat("k h? s h? k k s h?", 12), 0.5), 0.35);
        return song;
    }
}
