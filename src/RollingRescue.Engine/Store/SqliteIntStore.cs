using Microsoft.Data.Sqlite;

namespace RollingRescue.Engine.Store;

/// <summary>
/// Progress saved in one SQLite file. Values are read once at open and served from memory;
/// every write is committed to the file before <see cref="SetInt"/> returns.
/// </summary>
public sealed class SqliteIntStore : IIntStore, IDisposable
{
    public const string FileName = "progress.db";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _keyParameter;
    private readonly SqliteParameter _valueParameter;
    private readonly Dictionary<string, int> _values;
    private readonly object _gate = new();
    private bool _disposed;

    private readonly ProgressFileLock _fileLock;

    internal SqliteIntStore(SqliteConnection connection, string filePath, Dictionary<string, int> values, ProgressFileLock fileLock = null)
    {
        _connection = connection;
        _fileLock = fileLock;
        FilePath = filePath;
        _values = values;
        _upsert = ProgressSchema.Command(connection, ProgressSchema.UpsertSql);
        _keyParameter = _upsert.Parameters.Add("$key", SqliteType.Text);
        _valueParameter = _upsert.Parameters.Add("$value", SqliteType.Integer);
    }

    /// <summary>Full path of the progress file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens (or creates) the progress file in <paramref name="folder"/>. Never throws for a bad file or
    /// location: a damaged file is moved aside and an empty store started; if nothing can be written,
    /// a <see cref="MemoryIntStore"/> is returned. Each such event is told to <paramref name="message"/> in one line.
    /// </summary>
    public static IIntStore Open(string folder, Action<string> message) =>
        SqliteIntStoreOpener.Open(folder, message ?? (_ => { }));

    public int GetInt(string key)
    {
        StoreKey.Check(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return _values.TryGetValue(key, out var value) ? value : 0;
        }
    }

    /// <exception cref="IOException">The value could not be written; the store keeps the old value.</exception>
    public void SetInt(string key, int value)
    {
        StoreKey.Check(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _keyParameter.Value = key;
            _valueParameter.Value = value;
            try
            {
                // One statement outside any explicit transaction is its own committed transaction.
                _upsert.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                // Not swallowed: the caller must not believe progress was saved when it wasn't.
                throw new IOException($"Could not save \"{key}\" to {FilePath}: {e.Message}", e);
            }
            _values[key] = value;
        }
    }

    /// <exception cref="IOException">Nothing was written; the store keeps every old value.</exception>
    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (var pair in values)
            StoreKey.Check(pair.Key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (values.Count == 0)
                return;
            string key = null;
            try
            {
                using var transaction = _connection.BeginTransaction();
                _upsert.Transaction = transaction;
                foreach (var pair in values)
                {
                    key = pair.Key;
                    _keyParameter.Value = pair.Key;
                    _valueParameter.Value = pair.Value;
                    _upsert.ExecuteNonQuery();
                }
                key = null;
                // Leaving without Commit (a failed write above) rolls every earlier write of the batch back.
                transaction.Commit();
            }
            catch (SqliteException e)
            {
                var what = key != null ? $"\"{key}\" and the other {values.Count - 1} values of its batch" : $"a batch of {values.Count} values";
                throw new IOException($"Could not save {what} to {FilePath}: {e.Message}", e);
            }
            finally
            {
                _upsert.Transaction = null;
            }
            foreach (var (k, v) in values)
                _values[k] = v;
        }
    }

    /// <summary>
    /// Writes a consistent copy of the progress file to <paramref name="target"/> (SQLite's online backup),
    /// first beside it and then moved into place, so the target is never half written.
    /// </summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    public void BackupTo(string target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var full = Path.GetFullPath(target);
        if (string.Equals(full, Path.GetFullPath(FilePath), OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            throw new IOException($"{target} is the progress file itself; name another file for the copy");
        var partial = full + ".partial";
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            try
            {
                File.Delete(partial);
                using (var destination = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = partial, Pooling = false }.ToString()))
                {
                    destination.Open();
                    _connection.BackupDatabase(destination);
                }
                File.Move(partial, full, overwrite: true);
            }
            catch (Exception e) when (e is SqliteException or UnauthorizedAccessException or IOException)
            {
                try { File.Delete(partial); } catch (Exception) when (e is IOException or UnauthorizedAccessException) { }
                throw new IOException($"Could not write a copy of {FilePath} to {target}: {e.Message}", e);
            }
        }
    }

    /// <summary>The open connection, for tests that make SQLite fail on purpose.</summary>
    internal SqliteConnection Connection => _connection;

    public IReadOnlyDictionary<string, int> Snapshot()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return StoreSnapshot.Of(_values);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
            _upsert.Dispose();
            _connection.Dispose();
            // Only once SQLite has let go, so no other copy can open the file while it is still in use.
            _fileLock?.Dispose();
        }
    }
}
