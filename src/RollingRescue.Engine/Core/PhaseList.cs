namespace RollingRescue.Engine;

/// The started components that have one step, in scene order. Adds during a pass wait for its end,
/// as a copy of the list taken at the start of the pass would; removed objects are dropped lazily.
sealed class PhaseList
{
    readonly List<Component> items = new();
    readonly List<Component> waiting = new();
    int passes;
    bool hasDead;

    public void Add(Component c)
    {
        if (passes > 0) { waiting.Add(c); return; }
        items.Insert(SceneOrder.InsertionPoint(items, c), c);
    }

    public void Clear() { items.Clear(); waiting.Clear(); hasDead = false; }

    /// Calls the step of every enabled component on an active object.
    public void Run(StepKind step)
    {
        passes++;
        try
        {
            var list = items;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                var obj = c.gameObject;
                if (obj == null || obj.destroyed) { hasDead = true; continue; }
                if (!c.enabledFlag || !obj.activeInHierarchy) continue;
                switch (step)
                {
                    case StepKind.Update: c.Update(); break;
                    case StepKind.FixedUpdate: c.FixedUpdate(); break;
                    case StepKind.LateUpdate: c.LateUpdate(); break;
                }
            }
        }
        finally
        {
            if (--passes == 0) Settle();
        }
    }

    void Settle()
    {
        if (hasDead)
        {
            hasDead = false;
            int kept = 0;
            for (int i = 0; i < items.Count; i++)
            {
                var c = items[i];
                if (c.gameObject != null && !c.gameObject.destroyed) items[kept++] = c;
            }
            items.RemoveRange(kept, items.Count - kept);
        }
        if (waiting.Count == 0) return;
        foreach (var c in waiting) if (c.gameObject != null && !c.gameObject.destroyed) items.Insert(SceneOrder.InsertionPoint(items, c), c);
        waiting.Clear();
    }
}
