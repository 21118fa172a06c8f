using System.Security;
using Microsoft.Data.Sqlite;

namespace RollingRescue.Engine.Store;

/// <summary>Finds, checks and if need be replaces the progress file, falling back to memory rather than failing.</summary>
internal static class SqliteIntStoreOpener
{
    private const string NotSaved = "the game plays on, but progress will not be saved this run.";

    private sealed record Attempt(SqliteIntStore Store, string Damage, string Failure, Dictionary<string, int> Loaded);

    public static IIntStore Open(string folder, Action<string> tell)
    {
        // Every message is one line, whatever SQLite or the system put in it.
        void message(string text) => tell(text.ReplaceLineEndings(" "));
        if (string.IsNullOrWhiteSpace(folder))
        {
            message("No folder is known for saved progress; " + NotSaved);
            return new MemoryIntStore();
        }
        string path;
        try
        {
            folder = Path.GetFullPath(folder);
            Directory.CreateDirectory(folder);
            path = Path.Combine(folder, SqliteIntStore.FileName);
        }
        catch (Exception e) when (IsEnvironmentError(e))
        {
            message($"Could not create the progress folder {folder} ({e.Message}); " + NotSaved);
            return new MemoryIntStore();
        }

        // A pipe or a device would hold SQLite (or the snapshot below) in the open for ever.
        foreach (var suffix in DamagedFileMover.CompanionSuffixes.Prepend(""))
        {
            if (NotARegularFile(path + suffix) is { } what)
            {
                message($"Could not use the progress file {path}: {path + suffix} is {what}, not a regular file; " + NotSaved);
                return new MemoryIntStore();
            }
        }

        // Read before the lock is taken: on Unix, closing any handle of a file drops this process's byte locks on it.
        ProgressFileSnapshot original;
        try
        {
            original = ProgressFileSnapshot.TakeIfCompanions(path);
        }
        catch (Exception e) when (IsEnvironmentError(e))
        {
            message($"Could not read the progress file {path} ({e.Message}); " + NotSaved);
            return new MemoryIntStore();
        }

        var fileLock = Lock(path, message);
        if (fileLock == null)
            return new MemoryIntStore();

        var attempt = TryOpen(path, fileLock);
        if (attempt.Damage != null)
        {
            string keptAt;
            try
            {
                // The kept file is named for the player's clock, outside any run of the game.
#pragma warning disable RS0030
                keptAt = DamagedFileMover.MoveAside(path, DateTime.Now, original);
#pragma warning restore RS0030
            }
            catch (Exception e) when (IsEnvironmentError(e))
            {
                fileLock.Dispose();
                message($"Saved progress in {path} is damaged ({attempt.Damage}) and could not be moved aside ({e.Message}); " +
                        "it was left as it is and " + NotSaved);
                return new MemoryIntStore();
            }
            message($"Saved progress in {path} could not be read ({attempt.Damage}); " +
                    $"the old file was kept as {keptAt} and progress starts afresh.");
            // The lock went with the old file: the fresh one is locked anew before it is opened.
            fileLock.Dispose();
            fileLock = Lock(path, message);
            if (fileLock == null)
                return new MemoryIntStore();
            attempt = TryOpen(path, fileLock);
            if (attempt.Damage != null)
                attempt = attempt with { Failure = "a fresh file is unreadable too: " + attempt.Damage };
        }
        if (attempt.Store != null)
            return attempt.Store;

        fileLock.Dispose();
        message($"Could not use the progress file {path} ({attempt.Failure}); " + NotSaved);
        // If the file could be read but not written, the player still sees their progress.
        return attempt.Loaded != null ? new MemoryIntStore(attempt.Loaded) : new MemoryIntStore();
    }

    private static string NotARegularFile(string path) => FileKind.Of(path) switch
    {
        FileKind.Kind.Directory => "a folder",
        FileKind.Kind.Other => "a pipe or a device",
        _ => null,
    };

    private static ProgressFileLock Lock(string path, Action<string> message)
    {
        try
        {
            var taken = ProgressFileLock.TryTake(path, out var failure);
            if (taken == null)
                message($"Could not use the progress file {path} ({failure}); " + NotSaved);
            return taken;
        }
        catch (Exception e) when (IsEnvironmentError(e))
        {
            message($"Could not open the progress file {path} ({CannotOpen(path)}); " + NotSaved);
            return null;
        }
    }

    private static Attempt TryOpen(string path, ProgressFileLock fileLock)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // No pooling: Dispose must really close the file so it can be reopened or moved aside.
            Pooling = false,
            // The file lock already keeps other copies of the game out; this is for other tools.
            DefaultTimeout = 1,
        }.ToString());
        Dictionary<string, int> loaded = null;
        try
        {
            connection.Open();
            // Rollback journal with synchronous FULL: a commit is on disk when it returns, and the
            // main file alone always holds all progress (nothing waits in a -wal file), so a player
            // who copies progress.db gets everything. Writes are rare, so WAL's speed buys nothing.
            // EXCLUSIVE locking keeps a second copy of the game from writing the same file unseen.
            ProgressSchema.Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            ProgressSchema.Execute(connection, "PRAGMA synchronous = FULL");
            ProgressSchema.Execute(connection, "BEGIN EXCLUSIVE");
            ProgressSchema.CheckIntegrity(connection);
            ProgressSchema.CreateOrRecognise(connection);
            loaded = ProgressSchema.Load(connection);
            // Rewriting the header is a real write: a read-only file fails here, not at the first save,
            // and the exclusive lock is held from now on.
            ProgressSchema.Execute(connection, $"PRAGMA user_version = {ProgressSchema.Version}");
            ProgressSchema.Execute(connection, "COMMIT");
            // Another tool may have left the file in WAL mode; bring it back to a single file.
            ProgressSchema.Execute(connection, "PRAGMA journal_mode = DELETE");
            return new Attempt(new SqliteIntStore(connection, path, loaded, fileLock), null, null, null);
        }
        catch (ProgressFileDamagedException e)
        {
            connection.Dispose();
            return new Attempt(null, e.Message, null, null);
        }
        catch (ProgressFileTooNewException e)
        {
            connection.Dispose();
            return new Attempt(null, null, e.Message + "; it was left as it is", null);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            connection.Dispose();
            return new Attempt(null, e.Message, null, null);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            return new Attempt(null, null, Describe(e, path), loaded);
        }
        catch (Exception e) when (IsEnvironmentError(e))
        {
            connection.Dispose();
            return new Attempt(null, null, e.Message, loaded);
        }
    }

    // SQLITE_CORRUPT and SQLITE_NOTADB say the bytes are wrong; anything else (busy, read-only,
    // can't open, disk full, I/O error) is about the surroundings and must never cost the file.
    private static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is 11 or 26;

    private static string Describe(SqliteException e, string path) => (e.SqliteErrorCode & 0xFF) switch
    {
        5 or 6 => "it is in use, probably by another copy of the game",
        8 => "it is read-only",
        14 => CannotOpen(path),
        _ => e.Message,
    };

    /// Why a file could not be opened, as far as the system tells: SQLite's own "unable to open" says nothing.
    private static string CannotOpen(string path)
    {
        var folder = Path.GetDirectoryName(path);
        var link = new FileInfo(path).LinkTarget;
        if (link != null && FileKind.Of(path) == FileKind.Kind.Missing)
            return $"it is a link to {link}, which could not be created; check that its folder exists and may be written";
        if (!File.Exists(path))
            return $"it could not be created; check that the folder {folder} exists and may be written";
        return "it could not be opened for reading and writing; check the permissions of the file and of its folder";
    }

    private static bool IsEnvironmentError(Exception e) =>
        e is IOException or UnauthorizedAccessException or SecurityException or ArgumentException or NotSupportedException;
}
