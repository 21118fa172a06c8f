/*
 * Checks the turning of an analogue stick reading into -1, 0 or 1 with two thresholds, so a
 * reading that hovers near one of them does not flicker.
 */
using RollingRescue.Desktop.Devices;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class StickAxisTests
{
    [Theory]
    [InlineData(new[] { 0.1f, 0.2f, 0.45f }, new[] { 0, 0, 0 })]          // inside the dead zone
    [InlineData(new[] { 0.6f, 0.4f, 0.31f, 0.29f }, new[] { 1, 1, 1, 0 })] // holds until below release
    [InlineData(new[] { -0.7f, -0.35f, -0.2f }, new[] { -1, -1, 0 })]
    [InlineData(new[] { 0.8f, -0.8f }, new[] { 1, -1 })]                   // flick straight across
    [InlineData(new[] { 0.4f, 0.45f, 0.5f }, new[] { 0, 0, 1 })]           // creeping up engages only at press
    public void EngagesPastPressAndLetsGoBelowRelease(float[] values, int[] expected)
    {
        var axis = new StickAxis(0.5f, 0.3f);
        // One axis takes the readings in order because each answer depends on the last: 0.4 gives
        // 0 while rising but 1 after 0.6.
        Assert.Equal(expected, values.Select(axis.Update).ToArray());
    }

    [Fact]
    public void ANotANumberReadingCountsAsCentred()
    {
        var axis = new StickAxis();
        // Engaged first, so that the 0 below shows a release and not just the starting state.
        axis.Update(1);
        Assert.Equal(0, axis.Update(float.NaN));
    }
}
