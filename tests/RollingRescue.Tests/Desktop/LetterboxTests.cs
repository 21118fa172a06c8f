/*
 * Tests how a 1280 by 720 layout is fitted into a window of another shape and how window points
 * are mapped back. Fit picks one scale and a centring offset, and WindowToLayout subtracts the
 * offset and divides by the scale.
 */
using System.Numerics;
using RollingRescue.Desktop.App;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of w / 1280 and h / 720, and the space left over is halved. A
    /// window of 640 by 720 gives 0.5, so the layout is 360 high with 180 above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1920, 720, 1f, 320f, 0f)]    // wide window: bars left and right
    [InlineData(1280, 1000, 1f, 0f, 140f)]   // tall window: bars above and below
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void FitsTheLayoutCentred(int w, int h, float scale, float ox, float oy)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.scale, 4);
        Assert.Equal(ox, box.offset.X, 3);
        Assert.Equal(oy, box.offset.Y, 3);
    }

    [Theory]
    [InlineData(1920, 720, 320f, 0f, 0f, 0f)]
    [InlineData(1920, 720, 1600f, 720f, 1280f, 720f)]
    [InlineData(1920, 1080, 960f, 540f, 640f, 360f)]
    [InlineData(1280, 1000, 100f, 140f, 100f, 0f)]
    public void MapsWindowPointsBackToTheLayout(int w, int h, float wx, float wy, float lx, float ly)
    {
        var p = Letterbox.Fit(w, h).WindowToLayout(new Vector2(wx, wy));
        Assert.Equal(lx, p.X, 3);
        Assert.Equal(ly, p.Y, 3);
    }

    [Fact]
    public void APointOnTheBarsIsOutsideTheLayout()
    {
        var box = Letterbox.Fit(1920, 720);
        // The bars are 320 wide here, so x = 100 maps to -220, while 960 maps to 640.
        Assert.False(box.InsideLayout(box.WindowToLayout(new Vector2(100, 300))));
        Assert.True(box.InsideLayout(box.WindowToLayout(new Vector2(960, 300))));
    }

    [Fact]
    public void AMinimisedWindowDoesNotDivideByZero()
    {
        // A plain fit would give a scale of 0 and then 0 / 0, which is NaN.
        var box = Letterbox.Fit(0, 0);
        Assert.True(box.scale > 0);
        Assert.False(float.IsNaN(box.WindowToLayout(Vector2.Zero).X));
    }
}
