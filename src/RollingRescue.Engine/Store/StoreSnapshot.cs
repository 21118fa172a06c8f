using System.Collections.ObjectModel;

namespace RollingRescue.Engine.Store;

internal static class StoreSnapshot
{
    // A detached, read-only copy so a report can neither change nor race the live values.
    public static IReadOnlyDictionary<string, int> Of(IEnumerable<KeyValuePair<string, int>> values)
    {
        var sorted = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var pair in values)
            sorted.Add(pair.Key, pair.Value);
        return new ReadOnlyDictionary<string, int>(sorted);
    }
}
