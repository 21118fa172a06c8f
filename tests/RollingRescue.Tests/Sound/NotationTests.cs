/*
 * Pins down the text notation that songs are written in: note names, step patterns, chord rhythms
 * and drum patterns. Each test hands a short string to a parser and compares the MIDI numbers,
 * beats or velocities that come back with values worked out by hand. Malformed text has to end in
 * an ArgumentException and not in a guessed note.
 */
using Xunit;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

[RunsInParallel]
public class NotationTests
{
    /// <summary>
    /// The octave number belongs to the letter, and the accidental is applied afterwards. B3 is 59,
    /// so B#3 is 60, the same key as C4, while Cb4 drops from 60 to 59.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C-1", 0)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("B#3", 60)]
    [InlineData("Cb4", 59)]
    [InlineData("g2", 43)]
    public void Note_names_give_midi_numbers(string name, int midi) => Assert.Equal(midi, Note.Midi(name));

    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(57, 220.0)]
    [InlineData(60, 261.6256)]
    public void Midi_numbers_give_equal_tempered_frequencies(int midi, double hz) =>
        Assert.Equal(hz, Note.Frequency(midi), 3);

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("")]
    [InlineData("Cx4")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<ArgumentException>(() => Note.Midi(name));

    [Fact]
    public void Pattern_holds_rests_and_accents_become_note_lengths_and_velocities()
    {
        // Steps last 0.5 beats from beat 8 and the bar line takes no time. C4 plus two holds gives
        // 1.5 beats, and the rest fills 9.5. The hold at beat 11 follows a rest, so it lengthens
        // nothing and E4 stays at 0.5.
        var notes = Pattern.Parse("C4 - - . | E4! . - G4?", 0.5, startBeat: 8);
        Assert.Equal(
            [
                new NoteEvent(8.0, 1.5, 60, Pattern.Normal),
                new NoteEvent(10.0, 0.5, 64, Pattern.Accent),
                new NoteEvent(11.5, 0.5, 67, Pattern.Soft),
            ],
            notes);
    }

    [Theory]
    [InlineData("C", 4, new[] { 60, 64, 67 })]
    [InlineData("Am", 4, new[] { 69, 72, 76 })]
    [InlineData("F#m", 3, new[] { 54, 57, 61 })]
    [InlineData("Bb", 2, new[] { 46, 50, 53 })]
    [InlineData("Bdim", 4, new[] { 71, 74, 77 })]
    public void Whole_chord_token_plays_the_triad(string chord, int octave, int[] expected)
    {
        var notes = ChordPattern.Render(chord, 1, "C", 1, octave);
        Assert.Equal(expected, notes.Select(n => n.Midi));
        Assert.All(notes, n => Assert.Equal(0, n.StartBeat));
    }

    [Fact]
    public void Chord_rhythm_repeats_for_each_chord_and_follows_the_harmony()
    {
        // Eight steps of 0.25 fill the two beats of each chord, and the hold leaves seven notes,
        // so index 7 is the first note over G7, at beat 2. Degree 7 gives 53 over G7, but plain C
        // has no seventh and gives the octave, 48.
        var notes = ChordPattern.Render("C G7", 2, "1 - 5 L5 8 7 10 12", 0.25, 2);
        int[] overC = [36, 43, 31, 48, 48, 52, 55];
        int[] overG7 = [43, 50, 38, 55, 53, 59, 62];
        Assert.Equal(overC.Concat(overG7), notes.Select(n => n.Midi));
        Assert.Equal(0.5, notes[0].LengthBeats);
        Assert.Equal(2.0, notes[7].StartBeat);
    }

    [Fact]
    public void Unknown_chords_and_drums_are_refused()
    {
        Assert.Throws<ArgumentException>(() => Chord.Parse("Cmaj9"));
        // The chord is valid here; the rhythm token "4" is what gets refused.
        Assert.Throws<ArgumentException>(() => ChordPattern.Render("C", 1, "4", 1, 3));
        Assert.Throws<ArgumentException>(() => DrumKit.Parse("k x", 0.25));
    }
}
