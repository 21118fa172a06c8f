/*
 * Encodes a block of RGB bytes, rows top to bottom, as a PNG file. Write emits the signature and
 * then the header, data and end chunks in the order the format demands. Compress filters and
 * deflates all rows in memory first, because a chunk states its length before its data. Chunk
 * frames each part and adds a checksum computed through the shared table.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace RollingRescue.Desktop.Map;

/// Writes 8-bit RGB pictures as PNG files; no graphics device needed.
public static class PngWriter
{
    static readonly uint[] crcTable = CrcTable();

    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A });
        // Width fills bytes 0 to 3 and height 4 to 7, high byte first. The last three bytes stay
        // zero: standard compression and filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; header[9] = 2; // 8 bits a channel, RGB
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compress(width, height, rgb));
        Chunk(file, "IEND", Array.Empty<byte>());
    }

    /// Each row with the "up" filter: maps are mostly runs of sky and tiles, which it packs well.
    static byte[] Compress(int width, int height, byte[] rgb)
    {
        int stride = width * 3;
        using var output = new MemoryStream();
        // The compressor must be closed before ToArray, since closing writes the end of the
        // stream; leaveOpen keeps the memory stream alive past that.
        using (var z = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            // One buffer serves all rows; its first byte names the filter and is set once.
            var row = new byte[stride + 1];
            row[0] = 2;
            for (int y = 0; y < height; y++)
            {
                // Differences wrap at a byte: 10 below 20 is stored as 246, and a reader adding 20
                // gets 10 again. The top row subtracts zero.
                for (int i = 0; i < stride; i++)
                    row[i + 1] = (byte)(rgb[y * stride + i] - (y > 0 ? rgb[(y - 1) * stride + i] : 0));
                z.Write(row);
            }
        }
        return output.ToArray();
    }

    static void Chunk(Stream s, string kind, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        // The checksum covers the kind and the data but not the length, so those two are joined
        // first.
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)kind[i];
        data.CopyTo(typed, 4);
        s.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        s.Write(crc);
    }

    static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in data) c = crcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }

    static uint[] CrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Each entry is the effect of one byte's eight bit steps, which lets Crc take a whole
            // byte per lookup.
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
