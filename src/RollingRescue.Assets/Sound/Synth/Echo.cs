using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Feedback delay with a darkened repeat, for space in caves and jingles.
/// In a loop the echoes wrap around the end, so the loop point stays seamless.
/// </summary>
public static class Echo
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] mix, double delaySeconds, double feedback, bool wrap, double toneHz = 3000)
    {
        int n = mix.Length;
        int delay = (int)(delaySeconds * SoundBank.SampleRate);
        if (delay <= 0 || delay >= n || feedback <= 0) return;
        var dry = (float[])mix.Clone();
        // A looped echo reads its own tail from the previous time round; two passes settle it.
        int passes = wrap ? 2 : 1;
        // One-pole low-pass: each repeat a little darker, like a real room.
        float toneCoefficient = (float)(1 - Math.Exp(-2 * Math.PI * toneHz / SoundBank.SampleRate));
        float toneState = 0;
        float fb = (float)feedback;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < n; i++)
            {
                int from = i - delay;
                float back;
                if (from >= 0) back = mix[from];
                else if (wrap) back = mix[from + n];
                else back = 0;
                toneState += toneCoefficient * (back - toneState);
                mix[i] = dry[i] + fb * toneState;
            }
        }
    }
}
