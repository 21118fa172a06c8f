/*
 * Checks the byte layout of encoded WAV data: a 44-byte header followed by mono 16-bit samples.
 * The header test reads each field back at its fixed offset, and the sample test confirms that the
 * values follow it in order and unchanged. Sizes and rates in the header must agree with the data,
 * since a player relies on them to find and time the samples.
 */
using Xunit;
using System.Buffers.Binary;
using System.Text;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

[RunsInParallel]
public class WavFileTests
{
    [Theory]
    [InlineData(0, 44100)]
    [InlineData(1, 22050)]
    [InlineData(1001, 44100)]
    public void Header_describes_mono_16_bit_pcm(int sampleCount, int sampleRate)
    {
        byte[] wav = WavFile.Encode(new short[sampleCount], sampleRate);
        var span = wav.AsSpan();
        // For 1001 samples the data takes 2002 bytes and the whole file 2046. The size at offset 4
        // leaves out the first 8 bytes, giving 2038. Zero samples still give a full header.
        Assert.Equal(44 + sampleCount * 2, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal("fmt ", Encoding.ASCII.GetString(wav, 12, 4));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(sampleRate, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: one channel of two bytes for each sample frame.
        Assert.Equal(sampleRate * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(sampleCount * 2, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    [Fact]
    public void Samples_follow_the_header_little_endian_and_unchanged()
    {
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 0x1234];
        byte[] wav = WavFile.Encode(samples, SoundBank.SampleRate);
        for (int i = 0; i < samples.Length; i++)
            Assert.Equal(samples[i], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + i * 2)));
        // 0x1234 is the sixth sample, at byte 54, and its low byte comes first. Reading the raw
        // byte checks the order without relying on the reader used above.
        Assert.Equal(0x34, wav[44 + 5 * 2]);
    }

    [Fact]
    public void Bad_input_is_refused()
    {
        Assert.Throws<ArgumentNullException>(() => WavFile.Encode(null, 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => WavFile.Encode(new short[4], 0));
    }
}
