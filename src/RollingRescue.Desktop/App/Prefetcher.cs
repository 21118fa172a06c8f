using System.Collections.Concurrent;

namespace RollingRescue.Desktop.App;

/// Paints images or synthesises sounds on background threads ahead of use, so the first frame that
/// needs one does not stall. Asking for an item that is not ready makes it on the spot (or waits
/// for the thread already making it). Each item is handed out once; the caller keeps the result.
public sealed class Prefetcher<T> where T : class
{
    readonly ConcurrentDictionary<string, Lazy<T>> items = new(StringComparer.Ordinal);
    // Items asked for ahead of their turn: the ones a frame about to be drawn needs.
    readonly ConcurrentQueue<string> urgent = new();
    readonly string[] order;
    readonly Func<string, T> make;
    int next = -1;

    public Prefetcher(IEnumerable<string> names, Func<string, T> make, int threads)
    {
        this.make = make;
        order = names.ToArray();
        foreach (var n in order) items[n] = NewLazy(n);
        for (int i = 0; i < threads; i++)
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "prefetch" }.Start();
    }

    Lazy<T> NewLazy(string name) => new(() => make(name), LazyThreadSafetyMode.ExecutionAndPublication);

    void Work()
    {
        for (int i = Interlocked.Increment(ref next); i < order.Length; i = Interlocked.Increment(ref next))
        {
            while (urgent.TryDequeue(out var first)) MakeIfPending(first);
            MakeIfPending(order[i]);
        }
    }

    void MakeIfPending(string name)
    {
        if (!items.TryGetValue(name, out var lazy)) return;
        try { _ = lazy.Value; } catch { /* reported when the item is taken */ }
    }

    /// Every item has been started by the background threads: asking ahead gains nothing any more.
    public bool AllStarted => Volatile.Read(ref next) >= order.Length;

    /// Makes the item next, before those still waiting their turn.
    public void Hurry(string name)
    {
        if (!AllStarted && items.TryGetValue(name, out var lazy) && !lazy.IsValueCreated) urgent.Enqueue(name);
    }

    /// The item, made now if needed; an unknown name is made directly so its error reaches the caller.
    public T Take(string name)
    {
        var lazy = items.TryRemove(name, out var l) ? l : NewLazy(name);
        return lazy.Value;
    }
}
