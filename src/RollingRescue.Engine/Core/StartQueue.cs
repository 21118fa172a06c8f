namespace RollingRescue.Engine;

/// Components waiting for their start step, in scene order. A pass starts them as a scan of the scene
/// would: object by object, each object's components as they stood when the scan reached it, objects
/// that join during the pass included, components that became ready behind the scan left for the next.
sealed class StartQueue
{
    readonly List<Component> items = new();
    readonly Action<Component> started;
    int cursor = -1;

    public StartQueue(Action<Component> started) { this.started = started; }

    /// A component that may now be ready to start (woken or enabled).
    public void Offer(Component c)
    {
        if (c.started || c.queuedToStart) return;
        c.queuedToStart = true;
        int at = SceneOrder.InsertionPoint(items, c);
        items.Insert(at, c);
        if (cursor >= 0 && at <= cursor) cursor++;
    }

    public void Clear()
    {
        foreach (var c in items) c.queuedToStart = false;
        items.Clear();
    }

    public void Run()
    {
        if (items.Count == 0 || cursor >= 0) return;
        GameObject reached = null;
        int reachedCount = 0;
        bool anyLeft = false;
        try
        {
            for (cursor = 0; cursor < items.Count; cursor++)
            {
                var c = items[cursor];
                var obj = c.gameObject;
                if (obj != reached) { reached = obj; reachedCount = obj.components.Count; }
                if (SceneOrder.Slot(c) >= reachedCount) continue;
                if (!Keep(c)) { anyLeft = true; continue; }
                if (c.awoken && c.enabledFlag && obj.activeInHierarchy)
                {
                    c.started = true;
                    anyLeft = true;
                    c.Start();
                    started(c);
                }
            }
        }
        finally
        {
            cursor = -1;
            if (anyLeft) Compact();
        }
    }

    /// Still waiting: not started, not removed, woken and enabled (its object may come back to life).
    static bool Keep(Component c) => !c.started && c.gameObject != null && !c.gameObject.destroyed && c.awoken && c.enabledFlag;

    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            if (Keep(c)) items[kept++] = c; else c.queuedToStart = false;
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
