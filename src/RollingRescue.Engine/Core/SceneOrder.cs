namespace RollingRescue.Engine;

/// Scene order of components: objects in the order they joined the scene, then the object's own order.
static class SceneOrder
{
    public static int Compare(Component a, Component b)
    {
        long oa = a.gameObject.order, ob = b.gameObject.order;
        if (oa != ob) return oa < ob ? -1 : 1;
        return Slot(a).CompareTo(Slot(b));
    }

    /// A component's place on its object; components are never taken off, so it stays.
    public static int Slot(Component c)
    {
        if (c.slot < 0) c.slot = c.gameObject.components.IndexOf(c);
        return c.slot;
    }

    /// Where c goes in a list kept in scene order.
    public static int InsertionPoint(List<Component> list, Component c)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Compare(list[mid], c) < 0) lo = mid + 1; else hi = mid;
        }
        return lo;
    }
}
