/*
 * Composes a 16-bar loop in which the lead plays a written melody and bass and chord stabs follow
 * one shared progression. Each chord lasts 4 beats, matching the eight half-beat steps in a melody
 * bar, so both texts must keep the same number of bars.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Meadow: a bouncy C major tune with a square-wave lead and offbeat chords.</summary>
public static class MeadowTheme
{
    const string Chords = "C G Am F C F G G F G Em Am Dm G C G";

    const string Melody = """
        G4 C5 E5 G5 - E5 C5 E5 | D5 - B4 D5 G5 - - . | A4 C5 E5 A5 - G5 E5 C5 | F5 - E5 - D5 - C5 .
        E5 - G5 - C6 - B5 A5 | A5 - G5 F5 A5 - C6 . | B5 - A5 G5 D5 - G5 - | F5 - E5 - D5 - . .
        A5 - - C6 A5 - F5 - | G5 - - B5 G5 - D5 - | E5 - G5 - B5 - G5 E5 | A5 - - - C6 - A5 .
        F5 - A5 F5 D5 - F5 - | G5 - B5 G5 D5 - B4 - | C5 E5 G5 C6 - - G5 E5 | D5 - G4 - B4 - D5 .
        """;

    public static Song Compose()
    {
        var song = new Song { Bpm = 120, Bars = 16, EchoSeconds = 0.375, EchoFeedback = 0.25 };
        song.Add(Instruments.Lead(0.5, 2800), Pattern.Parse(Melody, 0.5), 0.42, echo: true);
        song.Add(Instruments.Bass(Wave.Square, 600), ChordPattern.Render(Chords, 4, "1 . 5 . 8 . 5 .", 0.5, 2), 0.5);
        // Stabs land on beats 0.5, 1.5, 2.5 and 3.5 of the bar, between the main beats.
        song.Add(Instruments.Pluck(Wave.Square, 0.25, 0.15), ChordPattern.Render(Chords, 4, ". C? . C? . C? . C?", 0.5, 4), 0.14);
        // The last bar swaps the groove for a snare run leading back to the start.
        string drums = Pattern.Repeat("k . h . s . h . k k h . s . h .", 15) + " k . h . s . h . k . s . s s s s";
        song.Add(new DrumKit(), DrumKit.Parse(drums, 0.25), 0.5);
        return song;
    }
}
