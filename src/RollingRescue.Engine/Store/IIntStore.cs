namespace RollingRescue.Engine.Store;

/// <summary>Saved progress: 32-bit integers under case-sensitive string keys.</summary>
public interface IIntStore
{
    /// <summary>The saved value, or 0 when the key was never saved.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    /// <summary>Writes all the values or none of them: one transaction, committed before the call returns.</summary>
    void SetInts(IReadOnlyList<KeyValuePair<string, int>> values);

    /// <summary>Every saved key and value, sorted by key ordinally.</summary>
    IReadOnlyDictionary<string, int> Snapshot();
}
