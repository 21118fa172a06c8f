using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// A subtractive synth voice: one oscillator (optionally doubled and detuned for width),
/// an amplitude envelope, a low-pass filter that opens on each note and closes again,
/// and delayed vibrato so long notes sing.
/// </summary>
public sealed class SynthInstrument : Instrument
{
    public Wave Wave { get; init; } = Wave.Square;
    public double Duty { get; init; } = 0.5;
    public Adsr Envelope { get; init; } = Adsr.Held();
    public double LowPassHz { get; init; } = 4000;
    /// <summary>Extra cutoff at the start of each note, fading over <see cref="FilterDecay"/> seconds.</summary>
    public double FilterBoostHz { get; init; }
    public double FilterDecay { get; init; } = 0.15;
    public double Resonance { get; init; } = 0.707;
    /// <summary>Second oscillator this many cents above the first; 0 for a single oscillator.</summary>
    public double DetuneCents { get; init; }
    public double VibratoHz { get; init; } = 5.5;
    public double VibratoSemitones { get; init; }
    public double VibratoDelay { get; init; } = 0.25;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float[] Synthesize(NoteEvent note, double secondsPerBeat)
    {
        double held = note.LengthBeats * secondsPerBeat;
        double length = held + Envelope.EffectiveRelease;
        int count = (int)(length * SoundBank.SampleRate);
        var output = new float[count];
        double frequency = Note.Frequency(note.Midi);
        double step = frequency / SoundBank.SampleRate;
        double step2 = step * Math.Pow(2, DetuneCents / 1200);
        var filter = new StateVariableFilter(FilterMode.LowPass, LowPassHz + FilterBoostHz, Resonance);
        double phase = 0, phase2 = 0.25;
        float layerGain = DetuneCents != 0 ? 0.6f : 1f;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SoundBank.SampleRate;
            double bend = 1;
            if (VibratoSemitones > 0 && t > VibratoDelay)
            {
                double depth = VibratoSemitones * Math.Min(1, (t - VibratoDelay) / 0.3);
                bend = 1 + depth * 0.0578 * Oscillator.Sine(VibratoHz * t);
            }
            float s = Oscillator.Sample(Wave, phase, step * bend, Duty);
            phase = Oscillator.Wrap(phase + step * bend);
            if (DetuneCents != 0)
            {
                s += Oscillator.Sample(Wave, phase2, step2 * bend, Duty);
                phase2 = Oscillator.Wrap(phase2 + step2 * bend);
            }
            if ((i & 15) == 0 && FilterBoostHz > 0)
                filter.SetCutoff(LowPassHz + FilterBoostHz * Math.Exp(-t / FilterDecay));
            s = filter.Process(s * layerGain);
            output[i] = (float)(s * note.Velocity * Envelope.Level(t, length));
        }
        return output;
    }
}
