/*
 * Checks what the SQLite store leaves on disk and which existing files it accepts. The work is
 * done from both sides: the store writes and RawDatabase reads, or RawDatabase prepares a file and
 * the store opens it. Stores are closed before RawDatabase reads the progress file itself. An
 * empty message list means the file was taken without complaint, while a refused file gives a
 * MemoryIntStore and one message.
 */
using Microsoft.Data.Sqlite;
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

[RunsInParallel]
public sealed class SqliteIntStoreFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _messages = new();

    public void Dispose() => _folder.Dispose();

    private string ProgressFile => _folder.File(SqliteIntStore.FileName);

    [Fact]
    public void CreatesMissingFolderAndFile()
    {
        // None of these three levels exists yet, so Open has to create the whole path.
        var folder = Path.Combine(_folder.Path, "deep", "er", "rolling-rescue");
        using (var store = (SqliteIntStore)SqliteIntStore.Open(folder, _messages.Add))
        {
            store.SetInt("coins", 12);
            Assert.Equal(Path.Combine(folder, "progress.db"), store.FilePath);
        }
        Assert.True(File.Exists(Path.Combine(folder, "progress.db")));
        Assert.Empty(_messages);
    }

    [Fact]
    public void EachWriteIsInTheFileBeforeTheStoreIsClosed()
    {
        using var store = SqliteIntStore.Open(_folder.Path, _messages.Add) as SqliteIntStore;
        store.SetInt("coins", 77);
        store.SetInt("lives", -2);

        // Nothing is left waiting in a journal: a copy of the main file alone holds the progress.
        var copy = _folder.File("copy.db");
        File.Copy(ProgressFile, copy);
        Assert.Equal(77L, RawDatabase.Scalar(copy, "SELECT value FROM progress WHERE key = 'coins'"));
        Assert.Equal(-2L, RawDatabase.Scalar(copy, "SELECT value FROM progress WHERE key = 'lives'"));
    }

    [Fact]
    public void ManyKeysSurviveReopen()
    {
        // Values run from -1000 to 1093 (299 * 7 - 1000). The key level.10.stars sorts before
        // level.2.stars, so the order of writing differs from the ordinal order expected of the
        // snapshot.
        var expected = Enumerable.Range(0, 300).ToDictionary(i => $"level.{i}.stars", i => i * 7 - 1000);
        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
        {
            foreach (var (key, value) in expected)
                store.SetInt(key, value);
        }
        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
        {
            Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal), store.Snapshot());
        }
        Assert.Empty(_messages);
        // Once the store is closed, no journal or other side file may remain.
        Assert.Equal(new[] { "progress.db" }, _folder.FileNames());
    }

    [Fact]
    public void SqlInKeyDoesNotReachTheDatabaseAsSql()
    {
        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
        {
            store.SetInt("x'); DROP TABLE progress; --", 5);
            store.SetInt("coins", 3);
        }
        // Two rows show that the table survived and that the odd key became an ordinary row.
        Assert.Equal(2L, RawDatabase.Scalar(ProgressFile, "SELECT count(*) FROM progress"));
        // The doubled quote is SQL's way to write one quote, so this looks up the key exactly as
        // it was saved.
        Assert.Equal(5L, RawDatabase.Scalar(ProgressFile, "SELECT value FROM progress WHERE key = 'x''); DROP TABLE progress; --'"));
    }

    [Fact]
    public void SecondCopyOfTheGameGetsMemoryStoreAndLeavesTheFileAlone()
    {
        using var first = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        first.SetInt("coins", 10);

        // The first store is still open, so this call finds the file in use.
        var second = SqliteIntStore.Open(_folder.Path, _messages.Add);

        Assert.IsType<MemoryIntStore>(second);
        var line = Assert.Single(_messages);
        Assert.Contains("in use", line);
        Assert.Contains("will not be saved", line);
        // This value stays in memory: the file still gives 10 when it is opened again below.
        second.SetInt("coins", 999);
        first.SetInt("lives", 4);
        // A journal may exist while the first store is open, so it is left out of the comparison.
        Assert.Equal(new[] { "progress.db" }, _folder.FileNames().Where(n => !n.EndsWith("-journal")));
        // The file must be released before it can be opened again. The using then disposes this
        // store a second time, which it has to tolerate.
        first.Dispose();

        using var later = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        Assert.Equal(10, later.GetInt("coins"));
        Assert.Equal(4, later.GetInt("lives"));
    }

    [Fact]
    public void FileLeftInWalModeIsReadAndReturnedToOneFile()
    {
        // WAL mode is recorded in the database file, so it outlasts the connection that set it.
        // The table and user_version 1 are a form the store accepts without a message.
        RawDatabase.Create(ProgressFile,
            "PRAGMA journal_mode = WAL",
            "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, value INTEGER NOT NULL) STRICT",
            "INSERT INTO progress VALUES ('coins', 8)",
            "PRAGMA user_version = 1");

        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
        {
            Assert.Equal(8, store.GetInt("coins"));
            store.SetInt("coins", 9);
        }
        Assert.Empty(_messages);
        // Read through a separate connection after closing, so this is the mode kept in the file
        // and not just a setting of the store's connection.
        Assert.Equal("delete", RawDatabase.Scalar(ProgressFile, "PRAGMA journal_mode"));
        Assert.Equal(9L, RawDatabase.Scalar(ProgressFile, "SELECT value FROM progress"));
    }

    [Fact]
    public void EmptyFileIsTakenAsNewProgress()
    {
        // SQLite takes a file of zero length as an empty database, so this must not be reported as
        // damage.
        File.WriteAllBytes(ProgressFile, Array.Empty<byte>());
        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
            store.SetInt("coins", 1);
        Assert.Empty(_messages);
        Assert.Equal(1L, RawDatabase.Scalar(ProgressFile, "SELECT value FROM progress WHERE key = 'coins'"));
        Assert.Equal(new[] { "progress.db" }, _folder.FileNames());
    }

    [Fact]
    public void FileFromANewerGameIsLeftUntouched()
    {
        // Version 2 is what makes this file newer; the WAL test's file, with version 1, is
        // accepted.
        RawDatabase.Create(ProgressFile,
            "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, value INTEGER NOT NULL, extra TEXT)",
            "INSERT INTO progress VALUES ('coins', 8, 'x')",
            "PRAGMA user_version = 2");
        var before = File.ReadAllBytes(ProgressFile);

        var store = SqliteIntStore.Open(_folder.Path, _messages.Add);

        Assert.IsType<MemoryIntStore>(store);
        Assert.Contains("newer version", Assert.Single(_messages));
        // Equal bytes show that even the journal mode and the version number were left alone.
        Assert.Equal(before, File.ReadAllBytes(ProgressFile));
        Assert.Equal(new[] { "progress.db" }, _folder.FileNames());
    }

    [Fact]
    public void UseAfterDisposeThrows()
    {
        var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        store.Dispose();
        // The second call must do nothing and not throw, since other tests close a store by hand
        // inside a using.
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("coins", 1));
        Assert.Throws<ObjectDisposedException>(() => store.GetInt("coins"));
    }

    [Fact]
    public void NullMessageCallbackIsAllowed()
    {
        // With plain text in place of a database, Open must still return an empty SQLite store,
        // and do so with no callback to report through.
        File.WriteAllText(ProgressFile, "not a database at all, just some text that is long enough to be a header....");
        using var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, null);
        Assert.Empty(store.Snapshot());
    }
}
