/*
 * Tests the parts that instruments are built from, each on its own: envelope, oscillators, pitch
 * sweep, filter, soft clipper and noise. The tests feed in a simple signal or step through time
 * one sample at a time, then check a measurable property such as step size, zero crossings, mean
 * or gain. None of them compares stored audio, so the inner formulas can change as long as these
 * properties hold.
 */
using Xunit;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

[RunsInParallel]
public class SynthBuildingBlockTests
{
    /// <summary>
    /// The second case asks for stages of zero length and still must not jump, so the envelope has
    /// to give each stage a minimum duration. In the third, attack and decay need 0.35 s but the
    /// note lasts 0.1 s, so they get cut short.
    /// </summary>
    [Theory]
    [InlineData(0.001, 0.1, 0.5, 0.05, 0.4)]
    [InlineData(0.0, 0.0, 1.0, 0.0, 0.2)]
    [InlineData(0.05, 0.3, 0.0, 0.01, 0.1)]
    public void Envelope_starts_and_ends_at_zero_and_never_jumps(double a, double d, double s, double r, double length)
    {
        var env = new Adsr(a, d, s, r);
        Assert.Equal(0, env.Level(0, length));
        // The release finishes inside the given length, not after it.
        Assert.Equal(0, env.Level(length, length));
        double previous = 0, biggestStep = 0;
        int count = (int)(length * SoundBank.SampleRate);
        for (int i = 1; i <= count; i++)
        {
            double level = env.Level((double)i / SoundBank.SampleRate, length);
            Assert.InRange(level, 0, 1);
            biggestStep = Math.Max(biggestStep, Math.Abs(level - previous));
            previous = level;
        }
        // Even the shortest stages spread over tens of samples.
        Assert.True(biggestStep < 0.02, $"envelope jumps by {biggestStep:F3} in one sample");
    }

    [Theory]
    [InlineData(Wave.Sine, 0.5)]
    [InlineData(Wave.Square, 0.5)]
    [InlineData(Wave.Square, 0.125)]
    [InlineData(Wave.Triangle, 0.5)]
    [InlineData(Wave.Saw, 0.5)]
    public void Oscillators_swing_evenly_about_zero_at_the_asked_frequency(Wave wave, double duty)
    {
        const double hz = 441;
        // Phase runs from 0 to 1 per cycle, so 441 Hz at 44100 samples per second advances 0.01 a
        // sample, or 100 samples a cycle.
        double step = hz / SoundBank.SampleRate;
        double phase = 0, sum = 0;
        int upCrossings = 0;
        float previous = Oscillator.Sample(wave, 0, step, duty);
        for (int i = 1; i < SoundBank.SampleRate; i++)
        {
            phase = Oscillator.Wrap(phase + step);
            float s = Oscillator.Sample(wave, phase, step, duty);
            // The limit is wider than 1 because a narrow pulse that averages zero is lopsided: at
            // duty 0.125 the high level must be seven times as far from zero as the low one.
            Assert.InRange(s, -2.1f, 2.1f);
            if (previous < 0 && s >= 0) upCrossings++;
            sum += s;
            previous = s;
        }
        // One second holds 441 cycles; the spare count either way allows for a crossing that falls
        // on the first or last sample.
        Assert.InRange(upCrossings, 440, 442);
        Assert.InRange(sum / SoundBank.SampleRate, -0.01, 0.01);
    }

    [Fact]
    public void Pitch_sweep_glides_evenly_in_octaves_then_holds()
    {
        // Halfway in time is halfway in octaves: 200 to 800 Hz is two octaves, so 0.5 s gives 400.
        // The linear sweep at the end gives 500 at the same point.
        var sweep = PitchSweep.Glide(200, 800, 1.0);
        Assert.Equal(200, sweep.At(0), 6);
        Assert.Equal(400, sweep.At(0.5), 6);
        Assert.Equal(800, sweep.At(1.0), 6);
        Assert.Equal(800, sweep.At(3.0), 6);
        Assert.Equal(500, PitchSweep.Linear(200, 800, 1.0).At(0.5), 6);
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 200, 1.0)]
    [InlineData(FilterMode.LowPass, 8000, 0.01)]
    [InlineData(FilterMode.HighPass, 200, 0.01)]
    [InlineData(FilterMode.HighPass, 8000, 1.0)]
    public void Filter_passes_or_stops_a_tone_by_its_mode(FilterMode mode, double toneHz, double expectedGain)
    {
        // The cutoff is 1000 Hz, with test tones well to either side. The filter keeps state
        // between calls, so the first tenth of a second is left out of both power sums.
        var filter = new StateVariableFilter(mode, 1000);
        double inPower = 0, outPower = 0;
        for (int i = 0; i < SoundBank.SampleRate / 2; i++)
        {
            float x = (float)Math.Sin(2 * Math.PI * toneHz * i / SoundBank.SampleRate);
            float y = filter.Process(x);
            if (i < SoundBank.SampleRate / 10) continue; // let it settle
            inPower += x * x;
            outPower += y * y;
        }
        // Both values are rounded to one decimal place, so 0.01 stands for a gain below about 0.05
        // and 1.0 for one within about 5% of unity.
        Assert.Equal(expectedGain, Math.Sqrt(outPower / inPower), 1);
    }

    [Fact]
    public void Soft_clip_keeps_the_mix_in_range_and_its_order()
    {
        float[] mix = [-5f, -1f, -0.1f, 0f, 0.1f, 1f, 5f];
        // Works in place on the array. The order must stay strict, so 5 has to come out above 1; a
        // hard clip at full scale would make them equal.
        Mixer.SoftClip(mix);
        Assert.All(mix, s => Assert.InRange(s, -1f, 1f));
        for (int i = 1; i < mix.Length; i++) Assert.True(mix[i] > mix[i - 1]);
        Assert.Equal(0f, mix[3]);
        Assert.Equal(-mix[1], mix[5]);
    }

    [Fact]
    public void Noise_is_repeatable_from_its_seed_and_centred()
    {
        var a = new NoiseSource(7);
        var b = new NoiseSource(7);
        var c = new NoiseSource(8);
        double sum = 0;
        bool differs = false;
        for (int i = 0; i < 10000; i++)
        {
            float x = a.Next();
            Assert.Equal(x, b.Next());
            // The compound assignment evaluates its right side each time, so the third source
            // advances in step with the others even after a difference is found.
            differs |= x != c.Next();
            Assert.InRange(x, -1f, 1f);
            sum += x;
        }
        Assert.True(differs);
        Assert.InRange(sum / 10000, -0.03, 0.03);
    }
}
