/*
 * Builds a 24-bar loop in 3/4 by parsing text patterns into notes and layering them as parts of
 * one Song. Each part has its own gain, and only the melody is sent through the echo.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Snow: a gentle F major waltz on celesta with sleigh bells and a soft pad.</summary>
public static class SnowTheme
{
    const string Chords = "F F C C Dm Dm Bb C F F C C Dm Bb C C Bb Bb F F Gm C F C";

    /// <summary>
    /// Each bar holds six half-beat steps, so 24 bars make 144 steps or 72 beats, matching Bars.
    /// Bar marks take no time, so a missing step shifts all later notes.
    /// </summary>
    const string Melody = """
        C5 - F5 - A5 - | G5 - F5 - - - | E5 - G5 - C6 - | Bb5 - A5 - G5 -
        A5 - - - F5 - | D5 - F5 - A5 - | D6 - C6 - Bb5 - | G5 - - - - -
        C5 - F5 - A5 - | C6 - A5 - F5 - | E5 - G5 - Bb5 - | A5 G5 - - E5 -
        F5 - A5 - D6 - | D6 - C6 - Bb5 - | A5 - G5 - E5 - | G5 - - - - -
        F5 - Bb5 - D6 - | C6 - Bb5 - A5 - | A5 - C6 - F6 - | E6 - C6 - A5 -
        Bb5 - D6 - G5 - | A5 - Bb5 - E5 - | F5 - - - A5 - | G5 - E5 - - -
        """;

    public static Song Compose()
    {
        // The echo is three quarters of a beat: 60 / 138 × 0.75 ≈ 0.326 s. Retune it if Bpm
        // changes.
        var song = new Song { Bpm = 138, BeatsPerBar = 3, Bars = 24, EchoSeconds = 0.326, EchoFeedback = 0.35 };
        song.Add(Instruments.Celesta(), Pattern.Parse(Melody, 0.5), 0.5, echo: true);
        song.Add(Instruments.Bass(Wave.Triangle, 800), ChordPattern.Render(Chords, 3, "1 - . . 5 .", 0.5, 2), 0.6);
        song.Add(Instruments.Pluck(Wave.Triangle, 0.5, 0.3), ChordPattern.Render(Chords, 3, ". . C? . C? .", 0.5, 4), 0.22);
        song.Add(Instruments.Pad(900), ChordPattern.Render(Chords, 3, "C? - - - - .", 0.5, 4), 0.08);
        var drums = new DrumKit { Brightness = 0.8 };
        song.Add(drums, DrumKit.Parse(Pattern.Repeat("j . j? . j? .", 24), 0.5), 0.35);
        return song;
    }
}
