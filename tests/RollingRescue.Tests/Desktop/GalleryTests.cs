/*
 * Paints a sheet of nine names, one of them unknown, and checks its size, its log and two sampled
 * pixels: a missing image costs one message and leaves its cell without a picture.
 */
using RollingRescue.Desktop.Map;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class GalleryTests
{
    [Fact]
    public void Each_image_gets_a_labelled_cell_and_a_missing_one_is_named_not_fatal()
    {
        var log = new List<string>();
        var names = new[] { "coin_0", "ball", "no_such_image", "ui_heart", "cage", "saw", "brick", "sign", "mushroom" };
        var sheet = Gallery.Paint(names, log.Add);

        Assert.Equal(Gallery.Columns * Gallery.Cell, sheet.width);
        // Nine images, eight a row: two rows.
        Assert.Equal(2 * (Gallery.Cell + 18), sheet.height);
        Assert.Single(log);
        Assert.Contains("no_such_image", log[0]);
        // The coin's cell holds its gold; the missing image's cell only the checkerboard.
        (byte r, byte g, byte b) At(int x, int y) { int i = (y * sheet.width + x) * 3; return (sheet.rgb[i], sheet.rgb[i + 1], sheet.rgb[i + 2]); }
        // The coin is first in the list, so its centre lies half a cell across.
        var coin = At(Gallery.Cell / 2, 8 + Gallery.Picture / 2);
        Assert.True(coin.r > coin.b + 40, $"the coin's centre is {coin}, not gold");
        // The unknown name has index 2, so its centre lies two and a half cells across.
        var missing = At(2 * Gallery.Cell + Gallery.Cell / 2, 8 + Gallery.Picture / 2);
        Assert.True(missing.r == missing.g && missing.g == missing.b, "the missing image's cell should be plain grey");
    }
}
