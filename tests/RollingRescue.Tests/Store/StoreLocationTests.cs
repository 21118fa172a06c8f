/*
 * Pins down how the default store folder is chosen. The theory passes the platform flag, both
 * data-folder values and the home folder as arguments, so Windows and Unix rules are both checked
 * on whichever system runs the tests. The fact calls the parameterless overload, whose answer
 * depends on the real machine.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

[RunsInParallel]
public sealed class StoreLocationTests
{
    /// <summary>
    /// A base that is null, empty or not absolute gives way to the home folder: "relative/xdg" with
    /// "/home/ann" yields "/home/ann/.local/share/rolling-rescue". If home is unusable too, as with
    /// "ann", the result is null.
    /// </summary>
    [Theory]
    // Linux and other Unix desktops.
    [InlineData(false, "/data/xdg", null, "/home/ann", "/data/xdg/rolling-rescue")]
    [InlineData(false, "/data/xdg/", null, "/home/ann", "/data/xdg/rolling-rescue")]
    [InlineData(false, "/", null, "/home/ann", "/rolling-rescue")]
    [InlineData(false, null, null, "/home/ann", "/home/ann/.local/share/rolling-rescue")]
    [InlineData(false, "", null, "/home/ann", "/home/ann/.local/share/rolling-rescue")]
    [InlineData(false, "relative/xdg", null, "/home/ann", "/home/ann/.local/share/rolling-rescue")]
    [InlineData(false, "~/xdg", null, "/home/ann/", "/home/ann/.local/share/rolling-rescue")]
    [InlineData(false, null, @"C:\Users\ann\AppData\Local", "/home/ann", "/home/ann/.local/share/rolling-rescue")]
    [InlineData(false, null, null, null, null)]
    [InlineData(false, null, null, "ann", null)]
    // Windows ignores XDG_DATA_HOME.
    [InlineData(true, "/data/xdg", @"C:\Users\ann\AppData\Local", @"C:\Users\ann", @"C:\Users\ann\AppData\Local\rolling-rescue")]
    [InlineData(true, null, @"C:\Users\ann\AppData\Local\", @"C:\Users\ann", @"C:\Users\ann\AppData\Local\rolling-rescue")]
    [InlineData(true, null, @"\\server\profiles\ann", null, @"\\server\profiles\ann\rolling-rescue")]
    [InlineData(true, null, null, @"D:\Profiles\ann", @"D:\Profiles\ann\AppData\Local\rolling-rescue")]
    [InlineData(true, null, @"AppData\Local", @"C:\Users\ann", @"C:\Users\ann\AppData\Local\rolling-rescue")]
    [InlineData(true, null, null, null, null)]
    public void FollowsEachDesktopsConvention(bool windows, string xdgDataHome, string localAppData, string home, string expected)
    {
        // Compares exact strings, so "/data/xdg/" must not produce a doubled slash.
        Assert.Equal(expected, StoreLocation.DefaultFolder(windows, xdgDataHome, localAppData, home));
    }

    [Fact]
    public void ThisMachineHasAnAbsoluteDefault()
    {
        // Only the shape is checked, since the base folder varies by account.
        var folder = StoreLocation.DefaultFolder();
        Assert.NotNull(folder);
        Assert.True(Path.IsPathRooted(folder));
        Assert.EndsWith("rolling-rescue", folder);
    }
}
