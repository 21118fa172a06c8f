/*
 * Writes progress files that are broken in many different ways and opens the store on each. Every
 * kind goes through the same test: create the file, remember its bytes, open the store, then check
 * the copy, the message and the new database. Two further tests cover companion files and repeated
 * damage. The store takes a message callback, and the tests collect its output in a list to count
 * the reports.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// <summary>Unreadable progress files are kept aside byte for byte, and play starts with empty progress.</summary>
[RunsInParallel]
public sealed class DamagedProgressFileTests : IDisposable
{
    /// <summary>
    /// The layout the store accepts, when user_version is 1 as well. The cases below each depart
    /// from it in one respect or more.
    /// </summary>
    private const string OurTable = "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, value INTEGER NOT NULL) STRICT";
    /// <summary>
    /// Without STRICT and NOT NULL, SQLite lets this table hold text, fractions, blobs and nulls,
    /// even a null in its TEXT primary key. That is how the bad rows can be written at all.
    /// </summary>
    private const string LooseTable = "CREATE TABLE progress (key TEXT PRIMARY KEY, value INTEGER)";

    private readonly TempFolder _folder = new();
    private readonly List<string> _messages = new();

    public void Dispose() => _folder.Dispose();

    private string ProgressFile => _folder.File(SqliteIntStore.FileName);

    /// <summary>
    /// Each name here needs a matching case in WriteDamaged; one without a case ends in the
    /// exception of its default branch.
    /// </summary>
    public static TheoryData<string> Kinds() => new()
    {
        "garbage", "text", "short header", "truncated", "corrupted pages",
        "foreign tables", "extra table", "wrong columns", "unversioned",
        "text value", "real value", "blob value", "null value", "value above int range",
        "value below int range", "null key", "blob key",
    };

    private void WriteDamaged(string kind)
    {
        switch (kind)
        {
            case "garbage":
                // A repeatable pattern that begins 11, 48, 85, so it does not look like an SQLite
                // header.
                File.WriteAllBytes(ProgressFile, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 + 11)).ToArray());
                break;
            case "text":
                File.WriteAllText(ProgressFile, "coins=12\nlives=3\n");
                break;
            case "short header":
                // Just the 16 bytes that open an SQLite file, with nothing after them, so a check
                // of the signature alone would be fooled.
                File.WriteAllBytes(ProgressFile, "SQLite format 3\0"u8.ToArray());
                break;
            case "truncated":
                // 400 long keys make the file span several pages, so cutting it in half loses real
                // content while the header survives.
                WriteOurs(400);
                Truncate(ProgressFile, new FileInfo(ProgressFile).Length / 2);
                break;
            case "corrupted pages":
                WriteOurs(400);
                var bytes = File.ReadAllBytes(ProgressFile);
                // The first 4096 bytes stay intact, so the file still starts like a valid database
                // and the damage shows only further in. XOR with a non-zero value is certain to
                // change each byte it touches.
                for (var i = 4096; i < bytes.Length; i += 3)
                    bytes[i] ^= 0x5A;
                File.WriteAllBytes(ProgressFile, bytes);
                break;
            case "foreign tables":
                RawDatabase.Create(ProgressFile, "CREATE TABLE users (id INTEGER PRIMARY KEY, name TEXT)", "INSERT INTO users VALUES (1, 'ann')");
                break;
            case "extra table":
                // The progress table and the version are both right here; only the additional
                // table makes the file foreign.
                RawDatabase.Create(ProgressFile, OurTable, "CREATE TABLE notes (t TEXT)", "PRAGMA user_version = 1");
                break;
            case "wrong columns":
                RawDatabase.Create(ProgressFile, "CREATE TABLE progress (name TEXT PRIMARY KEY, amount REAL)", "PRAGMA user_version = 1");
                break;
            case "unversioned":
                // The table is right, but user_version stays at SQLite's default of 0, so the
                // missing version alone must be enough to refuse the file.
                RawDatabase.Create(ProgressFile, OurTable, "INSERT INTO progress VALUES ('coins', 1)");
                break;
            case "text value": Loose("'coins', 'twelve'"); break;
            case "real value": Loose("'coins', 1.5"); break;
            case "blob value": Loose("'coins', x'0102'"); break;
            case "null value": Loose("'coins', NULL"); break;
            // One above int.MaxValue, and the next case is one below int.MinValue. SQLite integers
            // have 64 bits, so both are stored without loss and would overflow only when read as
            // an int.
            case "value above int range": Loose("'coins', 2147483648"); break;
            case "value below int range": Loose("'coins', -2147483649"); break;
            case "null key": Loose("NULL, 3"); break;
            case "blob key": Loose("x'07', 3"); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    private void WriteOurs(int keys)
    {
        // The cast fails if Open returns some other kind of store. Disposal at the end of the
        // method closes the database before the caller cuts or alters the file.
        using var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        for (var i = 0; i < keys; i++)
            store.SetInt($"level.{i:D4}.status-with-a-long-name-to-fill-pages", i);
    }

    /// <summary>
    /// The row for lives is sound and the version is 1, so part of the file could be read. The
    /// store must still start empty and not salvage the good row.
    /// </summary>
    private void Loose(string row) =>
        RawDatabase.Create(ProgressFile, LooseTable, "INSERT INTO progress VALUES ('lives', 3)",
            $"INSERT INTO progress VALUES ({row})", "PRAGMA user_version = 1");

    private static void Truncate(string path, long length)
    {
        using var stream = new FileStream(path, FileMode.Open);
        stream.SetLength(length);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DamagedFileIsKeptAsideAndStoreStartsEmpty(string kind)
    {
        WriteDamaged(kind);
        // Some kinds are written through the store itself, with the same callback, so messages
        // from the set-up are dropped before counting.
        _messages.Clear();
        var original = File.ReadAllBytes(ProgressFile);

        IIntStore store = SqliteIntStore.Open(_folder.Path, _messages.Add);
        // IsType demands the exact class, so a fallback store of another type would fail. The
        // block closes the database, so that what is read later comes from disk.
        using (var sqlite = Assert.IsType<SqliteIntStore>(store))
        {
            Assert.Empty(sqlite.Snapshot());
            sqlite.SetInt("coins", 5);
        }

        var aside = Assert.Single(_folder.FileNames(), n => n.StartsWith("progress.db.damaged-"));
        // No counter and no companion suffix: one damaged file leaves exactly one plain copy.
        Assert.Matches(@"^progress\.db\.damaged-\d{8}-\d{6}$", aside);
        Assert.Equal(original, File.ReadAllBytes(_folder.File(aside)));
        // One report per incident, on a single line, and it names the copy so that a player can
        // find it.
        var line = Assert.Single(_messages);
        Assert.Contains(_folder.File(aside), line);
        Assert.DoesNotContain('\n', line);

        // The fresh file is a sound one: the next run reads it without complaint.
        using var next = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 5 }, next.Snapshot());
        Assert.Single(_messages);
    }

    [Fact]
    public void CompanionFilesMoveAsideWithTheDamagedFile()
    {
        // Each file gets different contents, so a mix-up between the companions would show.
        var garbage = Enumerable.Repeat((byte)0xEE, 3000).ToArray();
        File.WriteAllBytes(ProgressFile, garbage);
        File.WriteAllBytes(ProgressFile + "-journal", new byte[] { 1, 2, 3 });
        File.WriteAllBytes(ProgressFile + "-wal", new byte[] { 4, 5 });
        File.WriteAllBytes(ProgressFile + "-shm", new byte[] { 6 });

        using (var store = Assert.IsType<SqliteIntStore>(SqliteIntStore.Open(_folder.Path, _messages.Add)))
            store.SetInt("coins", 1);

        // The companions share the dated prefix, so the pattern is anchored at the end to pick out
        // the main file alone.
        var aside = Assert.Single(_folder.FileNames(), n => System.Text.RegularExpressions.Regex.IsMatch(n, @"^progress\.db\.damaged-\d{8}-\d{6}$"));
        Assert.Equal(garbage, File.ReadAllBytes(_folder.File(aside)));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(_folder.File(aside + "-journal")));
        Assert.Equal(new byte[] { 4, 5 }, File.ReadAllBytes(_folder.File(aside + "-wal")));
        Assert.Equal(new byte[] { 6 }, File.ReadAllBytes(_folder.File(aside + "-shm")));
        // The listing also shows that no old companion is left beside the new progress.db, where
        // SQLite could otherwise apply it to the wrong database.
        Assert.Equal(new[] { "progress.db", aside, aside + "-journal", aside + "-shm", aside + "-wal" }, _folder.FileNames());
    }

    [Fact]
    public void RepeatedDamageNeverOverwritesAnEarlierCopy()
    {
        var copies = new List<byte[]>();
        for (var i = 0; i < 3; i++)
        {
            // The fill byte differs per round, 0xA0 to 0xA2, which makes the three copies
            // distinguishable.
            var garbage = Enumerable.Repeat((byte)(0xA0 + i), 2000).ToArray();
            copies.Add(garbage);
            File.WriteAllBytes(ProgressFile, garbage);
            // Disposed at the end of each round, which closes the fresh database before the next
            // round overwrites it with garbage.
            using var store = Assert.IsType<SqliteIntStore>(SqliteIntStore.Open(_folder.Path, _messages.Add));
        }

        // Rounds may fall within the same second, when later copies get a counter, so names are
        // matched by prefix only and contents are compared without regard to order.
        var kept = _folder.FileNames().Where(n => n.StartsWith("progress.db.damaged-"))
            .Select(n => File.ReadAllBytes(_folder.File(n))).ToList();
        Assert.Equal(3, kept.Count);
        foreach (var copy in copies)
            Assert.Contains(kept, k => k.SequenceEqual(copy));
        Assert.Equal(3, _messages.Count);
    }
}
