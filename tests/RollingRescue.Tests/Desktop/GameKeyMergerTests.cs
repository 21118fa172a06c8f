/*
 * Checks that the merger remembers which sources hold a game key, sending Down for the first
 * source and Up when the last one lets go. Events are appended to the caller's list, so one list
 * shows the whole sequence.
 */
using RollingRescue.Desktop.Devices;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class GameKeyMergerTests
{
    [Fact]
    public void TwoSourcesHoldOneKeyUntilTheLastLetsGo()
    {
        var merger = new GameKeyMerger();
        var events = new List<InputEvent>();
        merger.Press(GameKey.Left, "key:A", events);
        merger.Press(GameKey.Left, "key:Left", events);
        merger.Release(GameKey.Left, "key:A", events);
        // The second press and the first release add no event, because key:Left still holds the
        // key.
        Assert.Equal(new[] { InputEvent.Down(GameKey.Left) }, events);
        Assert.True(merger.IsHeld(GameKey.Left));
        merger.Release(GameKey.Left, "key:Left", events);
        Assert.Equal(new[] { InputEvent.Down(GameKey.Left), InputEvent.Up(GameKey.Left) }, events);
    }

    [Fact]
    public void AReleaseFromASourceThatNeverPressedIsIgnored()
    {
        var merger = new GameKeyMerger();
        var events = new List<InputEvent>();
        merger.Press(GameKey.Jump, "pad:A", events);
        merger.Release(GameKey.Jump, "key:Space", events);
        Assert.Single(events);
        Assert.True(merger.IsHeld(GameKey.Jump));
    }
}
