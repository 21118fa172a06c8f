namespace RollingRescue.Engine.Store;

/// Saved integers under case-sensitive keys; a key never written reads 0.
public interface IIntStore
{
    int GetInt(string key);
    void SetInt(string key, int value);
    IReadOnlyDictionary<string, int> Snapshot();
}
