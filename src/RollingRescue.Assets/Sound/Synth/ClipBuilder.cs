using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Layers tones and noise bursts on a timeline to make one sound effect.
/// Times are in seconds from the start of the clip.
/// </summary>
public sealed class ClipBuilder
{
    const int FilterUpdateInterval = 16;
    readonly float[] mix;

    public ClipBuilder(double seconds) => mix = new float[(int)(seconds * SoundBank.SampleRate)];

    /// <summary>
    /// A pitched voice. <paramref name="length"/> includes the release, so the tone is silent by then.
    /// Vibrato depth is in semitones; a low-pass cutoff of 0 leaves the tone unfiltered.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ClipBuilder Tone(double at, double length, Wave wave, PitchSweep pitch, Adsr envelope, double gain,
        double duty = 0.5, double vibratoHz = 0, double vibratoSemitones = 0,
        double lowPassFrom = 0, double lowPassTo = 0, double resonance = 0.707)
    {
        int start = (int)(at * SoundBank.SampleRate);
        int count = Math.Min((int)(length * SoundBank.SampleRate), mix.Length - start);
        StateVariableFilter filter = lowPassFrom > 0 ? new StateVariableFilter(FilterMode.LowPass, lowPassFrom, resonance) : null;
        if (lowPassTo <= 0) lowPassTo = lowPassFrom;
        double phase = 0;
        double frequency = pitch.To;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SoundBank.SampleRate;
            if (!pitch.IsConstant || i == 0) frequency = pitch.At(t);
            double f = frequency;
            if (vibratoSemitones != 0)
                f *= Math.Pow(2, vibratoSemitones * Oscillator.Sine(vibratoHz * t) / 12);
            double step = f / SoundBank.SampleRate;
            float s = Oscillator.Sample(wave, phase, step, duty);
            phase = Oscillator.Wrap(phase + step);
            if (filter != null)
            {
                if (i % FilterUpdateInterval == 0)
                    filter.SetCutoff(lowPassFrom * Math.Pow(lowPassTo / lowPassFrom, (double)i / count));
                s = filter.Process(s);
            }
            mix[start + i] += (float)(s * gain * envelope.Level(t, length));
        }
        return this;
    }

    /// <summary>Filtered noise whose cutoff glides exponentially from one value to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ClipBuilder Noise(double at, double length, Adsr envelope, double gain, FilterMode mode,
        double cutoffFrom, double cutoffTo = 0, double resonance = 0.707, uint seed = 1)
    {
        int start = (int)(at * SoundBank.SampleRate);
        int count = Math.Min((int)(length * SoundBank.SampleRate), mix.Length - start);
        if (cutoffTo <= 0) cutoffTo = cutoffFrom;
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(mode, cutoffFrom, resonance);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SoundBank.SampleRate;
            if (i % FilterUpdateInterval == 0)
                filter.SetCutoff(cutoffFrom * Math.Pow(cutoffTo / cutoffFrom, (double)i / count));
            float s = filter.Process(noise.Next());
            mix[start + i] += (float)(s * gain * envelope.Level(t, length));
        }
        return this;
    }

    /// <summary>
    /// A struck metal or glass tone: a sine with inharmonic overtones that die away faster than the fundamental.
    /// </summary>
    public ClipBuilder Bell(double at, double frequency, double decay, double gain, double brightness = 1)
    {
        ReadOnlySpan<double> ratios = [1.0, 2.76, 5.4, 8.93];
        ReadOnlySpan<double> levels = [1.0, 0.45, 0.22, 0.1];
        for (int p = 0; p < ratios.Length; p++)
        {
            double f = frequency * ratios[p];
            if (f > SoundBank.SampleRate * 0.4) break;
            double partDecay = decay / (1 + p * 1.5);
            Tone(at, partDecay, Wave.Sine, PitchSweep.Hold(f), Adsr.Pluck(partDecay), gain * levels[p] * (p == 0 ? 1 : brightness));
        }
        return this;
    }

    public ClipBuilder WithEcho(double delaySeconds, double feedback)
    {
        Echo.Apply(mix, delaySeconds, feedback, wrap: false);
        return this;
    }

    /// <summary>The mix as it stands, unlevelled, for use as a building block of something larger.</summary>
    public float[] Raw() => mix;

    /// <summary>Finishes the effect: glued, levelled to <paramref name="peakDbfs"/>, trimmed, with soft edges.</summary>
    public short[] Finish(double peakDbfs = -3)
    {
        float[] done = Mixer.TrimTail(mix);
        Mixer.SoftClip(done);
        Mixer.Normalize(done, peakDbfs);
        Mixer.FadeEdges(done, 0.001, 0.006);
        return Mixer.ToPcm(done);
    }
}
