using System.Runtime.CompilerServices;

namespace RollingRescue.Assets.Sound;

/// <summary>
/// Turns a float mix into finished 16-bit samples: gentle saturation to glue
/// the voices together, a fixed peak level, and click-free edges.
/// </summary>
public static class Mixer
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at <paramref name="offset"/>, wrapping around the end when <paramref name="wrap"/> is set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddInto(float[] target, ReadOnlySpan<float> source, int offset, float gain, bool wrap)
    {
        int n = target.Length;
        if (n == 0) return;
        if (wrap)
        {
            offset %= n;
            if (offset < 0) offset += n;
        }
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (j >= n)
            {
                if (!wrap) break;
                j %= n;
            }
            if (j < 0) continue;
            target[j] += source[i] * gain;
        }
    }

    /// <summary>
    /// Saturates with tanh after scaling the loudest sample to <paramref name="drive"/>,
    /// so peaks are rounded off rather than squared off.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftClip(float[] mix, double drive = 1.2)
    {
        float peak = Peak(mix);
        if (peak <= 0) return;
        float pre = (float)(drive / peak);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = Saturate(mix[i] * pre);
    }

    /// <summary>A cheap tanh: smooth, odd, reaching exactly ±1 at ±3.</summary>
    static float Saturate(float x)
    {
        if (x >= 3) return 1;
        if (x <= -3) return -1;
        float x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    public static float Peak(ReadOnlySpan<float> mix)
    {
        float peak = 0;
        foreach (float s in mix)
        {
            float a = Math.Abs(s);
            if (a > peak) peak = a;
        }
        return peak;
    }

    public static void Normalize(float[] mix, double peakDbfs)
    {
        float peak = Peak(mix);
        if (peak <= 0) return;
        float gain = (float)(Math.Pow(10, peakDbfs / 20) / peak);
        for (int i = 0; i < mix.Length; i++) mix[i] *= gain;
    }

    /// <summary>Raised-cosine fades, so a clip always starts and stops at rest.</summary>
    public static void FadeEdges(float[] mix, double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = Math.Min(mix.Length, (int)(fadeInSeconds * SoundBank.SampleRate));
        int fadeOut = Math.Min(mix.Length, (int)(fadeOutSeconds * SoundBank.SampleRate));
        for (int i = 0; i < fadeIn; i++)
            mix[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn));
        for (int i = 0; i < fadeOut; i++)
            mix[mix.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut));
    }

    /// <summary>Cuts the tail once it has faded below <paramref name="floorDbfs"/>, keeping a short margin.</summary>
    public static float[] TrimTail(float[] mix, double floorDbfs = -60)
    {
        float floor = (float)Math.Pow(10, floorDbfs / 20) * Peak(mix);
        int last = mix.Length - 1;
        while (last > 0 && Math.Abs(mix[last]) < floor) last--;
        int keep = Math.Min(mix.Length, last + 1 + SoundBank.SampleRate / 100);
        return keep == mix.Length ? mix : mix[..keep];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] ToPcm(ReadOnlySpan<float> mix)
    {
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            float s = Math.Clamp(mix[i], -1f, 1f);
            pcm[i] = (short)(s * 32767f + (s >= 0 ? 0.5f : -0.5f));
        }
        return pcm;
    }
}
