using RollingRescue.Engine.Store;

namespace RollingRescue.Engine;

/// Several saved values that belong together (a level's result, say): while a batch is open the
/// writes wait in it, and <see cref="Commit"/> writes them all in one transaction. A batch left
/// without a commit (an error half-way) writes nothing. A batch opened inside another joins it.
public sealed class SaveBatch : IDisposable
{
    readonly IIntStore store;
    readonly SaveBatch outer;
    readonly List<KeyValuePair<string, int>> writes;
    bool closed;

    internal SaveBatch(IIntStore store, SaveBatch outer)
    {
        this.store = store;
        this.outer = outer;
        writes = outer?.writes ?? new();
    }

    internal bool IsFor(IIntStore s) => ReferenceEquals(store, s) && !closed;

    internal void Add(string key, int value)
    {
        writes.RemoveAll(w => w.Key == key);
        writes.Add(new(key, value));
    }

    internal bool TryGet(string key, out int value)
    {
        foreach (var w in writes)
            if (w.Key == key) { value = w.Value; return true; }
        value = 0;
        return false;
    }

    /// Writes the batch (the outermost one only); a failure is logged and nothing of it is saved.
    public void Commit()
    {
        if (closed) return;
        Close();
        if (outer != null) return;
        try { store.SetInts(writes); }
        catch (IOException e) { Debug.Log("Progress could not be saved: " + e.Message); }
    }

    public void Dispose()
    {
        if (closed) return;
        if (outer == null && writes.Count > 0) Debug.Log($"A save of {writes.Count} values was abandoned; none of them was written");
        Close();
    }

    void Close()
    {
        closed = true;
        PlayerPrefs.EndBatch(this, outer);
    }
}
