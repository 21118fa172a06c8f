/*
 * Tests how a damaged progress file is moved out of the way under a dated name. The time is passed
 * in, so the expected names are exact. A name already in use gets a counter, and earlier copies
 * stay untouched. Where a snapshot was taken beforehand, its bytes are what ends up in the copy,
 * along with those of the companion files.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

[RunsInParallel]
public sealed class DamagedFileMoverTests : IDisposable
{
    /// <summary>
    /// Month, day, hour, minute and second are single digits, so the expected 20250307-090502 also
    /// proves zero padding.
    /// </summary>
    private static readonly DateTime When = new(2025, 3, 7, 9, 5, 2);
    private readonly TempFolder _folder = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder and removes it
    /// here.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void NameCarriesDateAndTime()
    {
        var path = _folder.File("progress.db");
        File.WriteAllText(path, "x");
        Assert.Equal(_folder.File("progress.db.damaged-20250307-090502"), DamagedFileMover.MoveAside(path, When));
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The counter starts at 2, as the first copy has none. In the last case only a -journal file
    /// is left over, yet its base name counts as taken; otherwise the new copy would be paired with
    /// a journal that belongs to another file.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "progress.db.damaged-20250307-090502")]
    [InlineData(new[] { "progress.db.damaged-20250307-090502" }, "progress.db.damaged-20250307-090502-2")]
    [InlineData(new[] { "progress.db.damaged-20250307-090502", "progress.db.damaged-20250307-090502-2" }, "progress.db.damaged-20250307-090502-3")]
    [InlineData(new[] { "progress.db.damaged-20250307-090502-journal" }, "progress.db.damaged-20250307-090502-2")]
    public void TakenNamesGetACounter(string[] existing, string expected)
    {
        foreach (var name in existing)
            File.WriteAllText(_folder.File(name), "earlier " + name);
        var path = _folder.File("progress.db");
        File.WriteAllText(path, "now");

        var target = DamagedFileMover.MoveAside(path, When);

        Assert.Equal(_folder.File(expected), target);
        Assert.Equal("now", File.ReadAllText(target));
        foreach (var name in existing)
            Assert.Equal("earlier " + name, File.ReadAllText(_folder.File(name)));
    }

    [Fact]
    public void SnapshotBytesAreKeptRatherThanTheCurrentState()
    {
        var path = _folder.File("progress.db");
        File.WriteAllText(path, "original");
        File.WriteAllText(path + "-journal", "journal");
        // Taken while the journal still exists. The file is then changed and the journal deleted,
        // so the expected contents can only come from the snapshot.
        var snapshot = ProgressFileSnapshot.TakeIfCompanions(path);
        File.WriteAllText(path, "changed since");
        File.Delete(path + "-journal");

        var target = DamagedFileMover.MoveAside(path, When, snapshot);

        Assert.Equal("original", File.ReadAllText(target));
        Assert.Equal("journal", File.ReadAllText(target + "-journal"));
        // The full listing also shows that progress.db itself is gone from its old place.
        Assert.Equal(new[] { "progress.db.damaged-20250307-090502", "progress.db.damaged-20250307-090502-journal" }, _folder.FileNames());
    }

    [Fact]
    public void NoSnapshotWithoutCompanions()
    {
        var path = _folder.File("progress.db");
        File.WriteAllText(path, "x");
        // Null is the normal answer for a file that stands alone, and MoveAside is also called
        // without a snapshot elsewhere in these tests.
        Assert.Null(ProgressFileSnapshot.TakeIfCompanions(path));
    }
}
