using Raylib_cs;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Desktop.Audio;

/// Mono 16-bit samples from the sound bank turned into Raylib sounds and music streams.
static unsafe class PcmClip
{
    public static Raylib_cs.Sound ToSound(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)samples.Length, SampleRate = SoundBank.SampleRate, SampleSize = 16, Channels = 1, Data = data,
            };
            // The sound copies the samples into its own buffer.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// A streamed loop read from a WAV image in native memory, which must outlive the stream.
    public static (Music music, IntPtr memory) ToMusic(short[] samples)
    {
        var wav = WavFile.Encode(samples, SoundBank.SampleRate);
        var memory = (IntPtr)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)wav.Length);
        new Span<byte>(wav).CopyTo(new Span<byte>((void*)memory, wav.Length));
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var music = Raylib.LoadMusicStreamFromMemory(type, (byte*)memory, wav.Length);
        return (music, memory);
    }

    public static void Free(IntPtr memory) => System.Runtime.InteropServices.NativeMemory.Free((void*)memory);
}
