/*
 * Opens the SQLite store on locations that cannot hold it and checks the fallback. Each case name
 * from Cases goes to Prepare, which sets up the obstacle in a temporary folder and returns the
 * path to open. The test then checks the store type, the single message, a working round trip and
 * an untouched disk.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// <summary>When progress can't be written anywhere, the game still runs, on memory, and says so.</summary>
[RunsInParallel]
public sealed class UnusableLocationTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// xUnit creates a new instance per case, so messages never carry over between cases.
    /// </summary>
    private readonly List<string> _messages = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Cases() => new()
    {
        "file where the folder should be",
        "file above the folder",
        "folder where the file should be",
        "no folder given",
        "blank folder given",
    };

    /// <summary>
    /// The labels must match those in Cases; an unknown one throws.
    /// </summary>
    private string Prepare(string kind)
    {
        switch (kind)
        {
            case "file where the folder should be":
                File.WriteAllText(_folder.File("rolling-rescue"), "keep me");
                return _folder.File("rolling-rescue");
            case "file above the folder":
                File.WriteAllText(_folder.File("data"), "keep me");
                return Path.Combine(_folder.File("data"), "rolling-rescue");
            case "folder where the file should be":
                // Puts a directory where the database file belongs, so the folder itself exists
                // but the file cannot be opened.
                Directory.CreateDirectory(Path.Combine(_folder.Path, "rolling-rescue", "progress.db"));
                return _folder.File("rolling-rescue");
            case "no folder given": return null;
            case "blank folder given": return "  ";
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void FallsBackToMemoryWithOneMessage(string kind)
    {
        var folder = Prepare(kind);
        // Taken after Prepare, so the obstacle is part of the expected listing.
        var before = _folder.FileNames();

        var store = SqliteIntStore.Open(folder, _messages.Add);

        Assert.IsType<MemoryIntStore>(store);
        // Assert.Single fails on zero or several messages and returns the only one.
        Assert.Contains("will not be saved this run", Assert.Single(_messages));
        store.SetInt("coins", 4);
        Assert.Equal(4, store.GetInt("coins"));
        Assert.Equal(before, _folder.FileNames());
        // File.Exists is false for directories, so cases without a blocking file skip these
        // checks.
        if (File.Exists(_folder.File("data")))
            Assert.Equal("keep me", File.ReadAllText(_folder.File("data")));
        if (File.Exists(_folder.File("rolling-rescue")))
            Assert.Equal("keep me", File.ReadAllText(_folder.File("rolling-rescue")));
    }
}
