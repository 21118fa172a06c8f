namespace RollingRescue.Engine.Store;

/// <summary>Progress kept only for this run: for tests, headless runs, and when no file can be written.</summary>
public sealed class MemoryIntStore : IIntStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public MemoryIntStore() { }

    /// <summary>Starts with values already known, e.g. read from a file that can no longer be written.</summary>
    public MemoryIntStore(IEnumerable<KeyValuePair<string, int>> initial)
    {
        ArgumentNullException.ThrowIfNull(initial);
        foreach (var pair in initial)
            SetInt(pair.Key, pair.Value);
    }

    public int GetInt(string key)
    {
        StoreKey.Check(key);
        lock (_gate)
            return _values.TryGetValue(key, out var value) ? value : 0;
    }

    public void SetInt(string key, int value)
    {
        StoreKey.Check(key);
        lock (_gate)
            _values[key] = value;
    }

    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (var pair in values)
            StoreKey.Check(pair.Key);
        lock (_gate)
            foreach (var (key, value) in values)
                _values[key] = value;
    }

    public IReadOnlyDictionary<string, int> Snapshot()
    {
        lock (_gate)
            return StoreSnapshot.Of(_values);
    }
}
