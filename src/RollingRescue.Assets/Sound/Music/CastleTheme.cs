/*
 * Composes a 16-bar loop from text patterns: the melody is parsed directly, while harpsichord and
 * bass are rendered from one shared chord line, so a chord change moves both. The tracks line up
 * only while each fills 16 bars of 4 beats.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Castle at night: a brisk D minor adventure march with brass, running harpsichord and snare.</summary>
public static class CastleTheme
{
    const string Chords = "Dm Bb C Dm Dm Gm A A Bb C F Dm Gm A Dm A";

    const string Melody = """
        D5 - - A4 D5 - F5 - | F5 - D5 - Bb4 - D5 - | E5 - - C5 E5 - G5 - | F5 - E5 - D5 - - .
        A5 - - F5 A5 - D6 - | D6 - Bb5 - G5 - Bb5 - | A5 - G5 - F5 - E5 - | C#5 - - - E5 - - .
        F5 - - Bb5 D6 - Bb5 - | E5 - - G5 C6 - G5 - | A5 - G5 F5 C6 - A5 - | F5 - E5 D5 A5 - - .
        G5 - A5 - Bb5 - D6 - | C#6 - - A5 E5 - - . | D6 - A5 - F5 - D5 - | E5 - - - C#5 - A4 .
        """;

    public static Song Compose()
    {
        // At 144 BPM a beat lasts 0.4167 s, so the echo falls three quarters of a beat later.
        var song = new Song { Bpm = 144, Bars = 16, EchoSeconds = 0.3125, EchoFeedback = 0.2 };
        song.Add(Instruments.Brass(), Pattern.Parse(Melody, 0.5), 0.38, echo: true);
        song.Add(Instruments.Pluck(Wave.Saw, 0.5, 0.12), ChordPattern.Render(Chords, 4, "1 3 5 8 5 3 5 3", 0.25, 4), 0.13);
        song.Add(Instruments.Bass(Wave.Square, 650), ChordPattern.Render(Chords, 4, "1 . 8 . 1 . 5 .", 0.5, 2), 0.5);
        // Fifteen plain bars plus a one-bar snare fill of 16 quarter-beat steps make 16 bars.
        string drums = Pattern.Repeat("k . h . s . h . k . h k s . h h", 15) + " k . s? s? s . s? s? s s? s s s! s s! s!";
        song.Add(new DrumKit(), DrumKit.Parse(drums, 0.25), 0.5);
        return song;
    }
}
