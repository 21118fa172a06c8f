namespace RollingRescue.Engine.Store;

/// A store that lives only as long as the process: for tests and for runs that keep nothing.
public sealed class MemoryIntStore : IIntStore
{
    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public int GetInt(string key) => values.TryGetValue(key, out var v) ? v : 0;
    public void SetInt(string key, int value) => values[key] = value;

    public IReadOnlyDictionary<string, int> Snapshot() =>
        new SortedDictionary<string, int>(values, StringComparer.Ordinal);
}
