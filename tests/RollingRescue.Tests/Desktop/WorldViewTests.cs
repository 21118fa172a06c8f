using System.Numerics;
using RollingRescue.Desktop.Rendering;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class WorldViewTests
{
    [Theory]
    [InlineData(10f, 5f, 640f, 360f)]     // the camera's position is the centre of the screen
    [InlineData(10f, 10f, 640f, 0f)]      // orthographic size above it is the top edge
    [InlineData(10f, 0f, 640f, 720f)]
    [InlineData(11f, 6f, 712f, 288f)]     // one unit right and up: 72 px at size 5
    public void MapsWorldToLayoutWithYUp(float wx, float wy, float lx, float ly)
    {
        var view = WorldView.For(new Vector2(10, 5), 5);
        var p = view.ToLayout(new Vector2(wx, wy));
        Assert.Equal(lx, p.X, 3);
        Assert.Equal(ly, p.Y, 3);
    }

    [Fact]
    public void OffScreenBoxesAreNotVisible()
    {
        Assert.False(WorldView.Visible(new(-50, 10), new(-10, 10), new(-10, 50), new(-50, 50)));
        Assert.True(WorldView.Visible(new(-50, 10), new(10, 10), new(10, 50), new(-50, 50)));
    }
}
