/*
 * Checks the conversion of an image into one byte array that holds the full size followed by its
 * successive halvings, with colour multiplied by alpha.
 */
using RollingRescue.Assets.Art;
using RollingRescue.Desktop.Rendering;
using Xunit;

namespace RollingRescue.Tests.Desktop;

public class TexturePixelsTests
{
    [Theory]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(8, 1, 4, (8 + 4 + 2 + 1) * 4)]
    [InlineData(1, 1, 1, 4)]
    public void The_halvings_go_down_to_one_texel_as_the_graphics_library_reads_them(int w, int h, int levels, int bytes)
    {
        // Sides halve rounding down but not below 1, at 4 bytes a texel: 5x3, 2x1 and 1x1 make 18
        // texels, or 72 bytes.
        var pixels = TexturePixels.From(new Pixmap(w, h));
        Assert.Equal(levels, pixels.levels);
        Assert.Equal(bytes, pixels.data.Length);
    }

    [Fact]
    public void Colour_is_premultiplied_and_each_halving_averages_its_block()
    {
        var pm = new Pixmap(2, 2);
        // Half-transparent white in one corner, opaque black elsewhere.
        for (int i = 0; i < 16; i += 4) { pm.Rgba[i + 3] = 255; }
        pm.Rgba[0] = pm.Rgba[1] = pm.Rgba[2] = 255; pm.Rgba[3] = 128;
        var pixels = TexturePixels.From(pm);
        // White at alpha 128 becomes 255 * 128 / 255 = 128 in each colour channel.
        Assert.Equal(new byte[] { 128, 128, 128, 128 }, pixels.data[..4]);
        // The 1x1 level: (128 + 0 + 0 + 0) / 4 in colour, (128 + 3 * 255) / 4 in alpha, rounded.
        Assert.Equal(new byte[] { 32, 32, 32, 223 }, pixels.data[16..20]);
    }
}
