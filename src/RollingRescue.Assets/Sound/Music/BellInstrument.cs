using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Struck tones (bells, celesta, marimba): sine partials at fixed ratios, the higher ones dying away first.
/// </summary>
public sealed class BellInstrument : Instrument
{
    public double[] Ratios { get; init; } = [1, 2.76, 5.4];
    public double[] Levels { get; init; } = [1, 0.4, 0.15];
    /// <summary>Time for the fundamental to fade out, in seconds.</summary>
    public double Decay { get; init; } = 1.0;
    /// <summary>Notes are cut this long after they are released, so short notes stay short.</summary>
    public double Damping { get; init; } = 0.25;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float[] Synthesize(NoteEvent note, double secondsPerBeat)
    {
        double held = note.LengthBeats * secondsPerBeat;
        double length = Math.Min(Decay, held + Damping);
        int count = (int)(length * SoundBank.SampleRate);
        var output = new float[count];
        double frequency = Note.Frequency(note.Midi);
        var envelope = new Adsr(0.002, 0, 1, 0.03);
        for (int p = 0; p < Ratios.Length; p++)
        {
            double f = frequency * Ratios[p];
            if (f > SoundBank.SampleRate * 0.4) break;
            double step = f / SoundBank.SampleRate;
            double partDecay = Decay / (1 + p * 1.5);
            double phase = 0;
            for (int i = 0; i < count; i++)
            {
                double t = (double)i / SoundBank.SampleRate;
                double x = 1 - t / partDecay;
                if (x <= 0) break;
                output[i] += (float)(Oscillator.Sine(phase) * Levels[p] * x * x);
                phase = Oscillator.Wrap(phase + step);
            }
        }
        for (int i = 0; i < count; i++)
            output[i] *= (float)(note.Velocity * envelope.Level((double)i / SoundBank.SampleRate, length));
        return output;
    }
}
