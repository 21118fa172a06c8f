using System.Security;
using Microsoft.Data.Sqlite;

namespace RollingRescue.Engine.Store;

/// <summary>Finds, checks and if need be replaces the progress file, falling back to memory rather than failing.</summary>
internal static class SqliteIntStoreOpener
{
    private const string NotSaved = "progress will not be saved this run.";

    private sealed record Attempt(SqliteIntStore Store, string Damage, string Failure, Dictionary<string, int> Loaded);

    public static IIntStore Open(string folder, Action<string> message)
    {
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

        var attempt = TryOpen(path);
        if (attempt.Damage != null)
        {
            string keptAt;
            try
            {
                keptAt = DamagedFileMover.MoveAside(path, DateTime.Now, original);
            }
            catch (Exception e) when (IsEnvironmentError(e))
            {
                message($"Saved progress in {path} is damaged ({attempt.Damage}) and could not be moved aside ({e.Message}); " +
                        "it was left as it is and " + NotSaved);
                return new MemoryIntStore();
            }
            message($"Saved progress in {path} could not be read ({attempt.Damage}); " +
                    $"the old file was kept as {keptAt} and progress starts afresh.");
            attempt = TryOpen(path);
            if (attempt.Damage != null)
                attempt = attempt with { Failure = "a fresh file is unreadable too: " + attempt.Damage };
        }
        if (attempt.Store != null)
            return attempt.Store;

        message($"Could not use the progress file {path} ({attempt.Failure}); " + NotSaved);
        // If the file could be read but not written, the player still sees their progress.
        return attempt.Loaded != null ? new MemoryIntStore(attempt.Loaded) : new MemoryIntStore();
    }

    private static Attempt TryOpen(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // No pooling: Dispose must really close the file so it can be reopened or moved aside.
            Pooling = false,
            DefaultTimeout = 2,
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
            return new Attempt(new SqliteIntStore(connection, path, loaded), null, null, null);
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
            return new Attempt(null, null, Describe(e), loaded);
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

    private static string Describe(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        5 or 6 => "it is in use, probably by another copy of the game",
        8 => "it is read-only",
        _ => e.Message,
    };

    private static bool IsEnvironmentError(Exception e) =>
        e is IOException or UnauthorizedAccessException or SecurityException or ArgumentException or NotSupportedException;
}
