namespace RollingRescue.Desktop.Devices;

/// Turns one frame of polled keyboard state into presses and releases in order.
/// A key pressed and released between two polls shows up only in the pressed queue while no longer
/// down: it still becomes a press followed by a release, so quick taps are never lost.
public sealed class KeyEdges<TKey> where TKey : notnull
{
    readonly HashSet<TKey> held = new();

    public IReadOnlyCollection<TKey> Held => held;

    /// pressedQueue: keys pressed since the last poll, in order; isDown: state after the poll.
    public List<(TKey key, bool down)> Poll(IEnumerable<TKey> pressedQueue, IEnumerable<TKey> watched, Func<TKey, bool> isDown)
    {
        var edges = new List<(TKey, bool)>();
        var seen = new HashSet<TKey>();
        foreach (var key in pressedQueue)
        {
            // Held, let go and pressed again within one frame: a fresh press.
            if (held.Contains(key) && seen.Add(key)) { edges.Add((key, false)); held.Remove(key); }
            if (held.Add(key)) edges.Add((key, true));
            if (!isDown(key)) { held.Remove(key); edges.Add((key, false)); }
            seen.Add(key);
        }
        // Presses that overflowed the queue still show as held.
        foreach (var key in watched)
            if (!held.Contains(key) && !seen.Contains(key) && isDown(key)) { held.Add(key); edges.Add((key, true)); }
        foreach (var key in held.ToArray())
            if (!isDown(key)) { held.Remove(key); edges.Add((key, false)); }
        return edges;
    }

    /// Lets go of everything (the window lost focus, say).
    public List<(TKey key, bool down)> ReleaseAll()
    {
        var edges = held.Select(k => (k, false)).ToList();
        held.Clear();
        return edges;
    }
}
