/*
 * Checks how a bordered texture is laid over a rectangle as nine pieces, and how one piece is cut
 * at a right-hand limit. The pieces come back as a list with a top left corner first, the
 * stretched middle at index 4 and the bottom right corner at index 8. Texture coordinates are
 * fractions of the texture size, so a 32 pixel border on a 96 pixel texture ends at 32/96.
 */
using System.Numerics;
using RollingRescue.Desktop.Rendering;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class NineSliceTests
{
    [Fact]
    public void CornersKeepTheirPixelSizeAndTheMiddleStretches()
    {
        var pieces = NineSlice.Pieces(new Vector2(10, 20), new Vector2(300, 100), 96, 96, 32);
        Assert.Equal(9, pieces.Count);
        var first = pieces[0];
        Assert.Equal(new Vector2(10, 20), first.topLeft);
        Assert.Equal(new Vector2(32, 32), first.size);
        Assert.Equal(32f / 96, first.u1, 5);
        var middle = pieces[4];
        // The middle takes what the borders leave: 300 - 2 * 32 = 236 wide and 100 - 2 * 32 = 36
        // high.
        Assert.Equal(new Vector2(236, 36), middle.size);
        Assert.Equal(32f / 96, middle.u0, 5);
        Assert.Equal(64f / 96, middle.u1, 5);
        var last = pieces[8];
        Assert.Equal(new Vector2(310, 120), last.topLeft + last.size);
    }

    [Fact]
    public void ARectangleSmallerThanTwoBordersShrinksTheBorders()
    {
        // A height of 40 cannot hold two borders of 32, so each gets half, 20, and nothing is left
        // between them.
        var pieces = NineSlice.Pieces(Vector2.Zero, new Vector2(200, 40), 96, 96, 32);
        Assert.All(pieces, p => Assert.True(p.size.Y <= 20.001f));
        Assert.Equal(40, pieces.Where(p => p.topLeft.X == 0).Sum(p => p.size.Y), 3);
    }

    [Fact]
    public void PiecesTileTheRectangleWithoutGapsOrOverlap()
    {
        var pieces = NineSlice.Pieces(new Vector2(5, 5), new Vector2(123, 77), 64, 48, 16);
        // A gap would lower the summed area and an overlap would raise it.
        Assert.Equal(123f * 77f, pieces.Sum(p => p.size.X * p.size.Y), 1);
    }

    [Theory]
    [InlineData(0f, 40f, 0f, 0.25f)]    // fully kept
    [InlineData(20f, 20f, 0f, 0.125f)]  // cut in half: the texture part halves too
    public void ClipRightShrinksSizeAndTexture(float start, float expectedWidth, float u0, float expectedU1)
    {
        // The piece is 40 wide and the cut is at x = 40. Starting at 20, half of it is left, so u1
        // drops from 0.25 to 0.125.
        var piece = new NineSlice.Piece(new Vector2(start, 0), new Vector2(40, 10), 0, 0, 0.25f, 1);
        var clipped = NineSlice.ClipRight(piece, 40);
        Assert.NotNull(clipped);
        Assert.Equal(expectedWidth, clipped.Value.size.X, 4);
        Assert.Equal(u0, clipped.Value.u0, 4);
        Assert.Equal(expectedU1, clipped.Value.u1, 4);
    }

    /// <summary>
    /// The piece starts exactly at the cut, so the result is null and not a piece of zero width.
    /// </summary>
    [Fact]
    public void ClipRightDropsPiecesPastTheCut() =>
        Assert.Null(NineSlice.ClipRight(new NineSlice.Piece(new Vector2(50, 0), new Vector2(10, 10), 0, 0, 1, 1), 50));
}
