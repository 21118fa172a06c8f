/*
 * Checks how a Song becomes 16-bit samples, either as a seamless loop or as a one-shot. A loop has
 * a fixed length taken from tempo and bars, so release tails and echoes that run past its end must
 * be added back at its start. A one-shot is made longer instead, so the tail can die away. Most
 * tests use one bar at 120 bpm, which lasts two seconds.
 */
using Xunit;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

[RunsInParallel]
public class SongRendererTests
{
    static Song OneBar(double bpm = 120) => new() { Bpm = bpm, Bars = 1 };

    /// <summary>
    /// Length is beats times 60 / bpm times 44100, taken to a whole sample. 8 beats at 120 bpm last
    /// 4 s, or 176400 samples; 72 beats at 138 bpm come to 1380521.74 and give 1380522.
    /// </summary>
    [Theory]
    [InlineData(120, 4, 2, 176400)]
    [InlineData(112, 4, 16, 1512000)]
    [InlineData(138, 3, 24, 1380522)]
    public void Loop_is_exactly_as_long_as_its_bars(double bpm, int beatsPerBar, int bars, int samples)
    {
        var song = new Song { Bpm = bpm, BeatsPerBar = beatsPerBar, Bars = bars };
        song.Add(Instruments.Bass(), [new NoteEvent(0, 1, 48)], 1);
        Assert.Equal(samples, SongRenderer.RenderLoop(song).Length);
    }

    [Fact]
    public void A_note_ringing_past_the_loop_end_carries_on_at_the_start()
    {
        var song = OneBar();
        // Held right up to the end of the bar, so its release falls past it.
        song.Add(Instruments.Pad(), [new NoteEvent(3, 1, 57)], 1);
        short[] loop = SongRenderer.RenderLoop(song);
        Assert.True(Math.Abs(loop[0]) > 300, "the release tail should wrap round to the start");
        Assert.True(Math.Abs(loop[0] - loop[^1]) < 1500);
    }

    [Fact]
    public void Echo_of_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The note starts at 1.875 s and its first echo at 2.125 s, which is 0.125 s into the next
        // pass of the two-second loop. The quiet window at 0.5 s lies between the repeats due at
        // 0.375 s and 0.625 s.
        var song = new Song { Bpm = 120, Bars = 1, EchoSeconds = 0.25, EchoFeedback = 0.5 };
        song.Add(Instruments.Pluck(decay: 0.1), [new NoteEvent(3.75, 0.25, 72)], 1, echo: true);
        short[] loop = SongRenderer.RenderLoop(song);
        int echoStart = (int)(0.125 * SoundBank.SampleRate);
        double echoLevel = GeneratedClips.Rms(loop.AsSpan(echoStart, 2205));
        double quietBefore = GeneratedClips.Rms(loop.AsSpan(SoundBank.SampleRate / 2, 2205));
        Assert.True(echoLevel > 300, "the first repeat should wrap to just after the start");
        Assert.True(quietBefore < echoLevel / 4);
    }

    [Fact]
    public void One_shot_rendering_lets_the_end_ring_out_and_fades_to_rest()
    {
        var song = OneBar();
        song.Add(Instruments.Celesta(), [new NoteEvent(3, 1, 72)], 1);
        short[] once = SongRenderer.RenderOnce(song, 1.0);
        Assert.True(once.Length > 2 * SoundBank.SampleRate);
        // The only note starts on beat 3, so the first sample is plain silence.
        Assert.Equal(0, once[0]);
        Assert.InRange(once[^1], (short)-50, (short)50);
    }

    [Fact]
    public void Equal_notes_sound_the_same_wherever_they_fall()
    {
        var song = OneBar();
        song.Add(Instruments.Lead(), [new NoteEvent(0, 0.5, 64), new NoteEvent(2, 0.5, 64)], 1);
        short[] loop = SongRenderer.RenderLoop(song);
        // One beat is 22050 samples, so each compared stretch of 11025 covers exactly one
        // half-beat note. Exact equality means that no oscillator phase or other state may carry
        // over from one note to the next.
        int beat = SoundBank.SampleRate / 2;
        Assert.Equal(loop.AsSpan(0, beat / 2).ToArray(), loop.AsSpan(2 * beat, beat / 2).ToArray());
    }
}
