/*
 * Fills a list with the enabled drawables of active objects, leaving out empty texts and particle
 * systems with no particles, and sorts it for painting. Collect clears and returns the caller's
 * own list, so one buffer can serve again and again but loses its earlier contents.
 */
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// The world's drawable components back to front: sorting layer, then order in layer, then creation order.
public static class WorldOrder
{
    public readonly record struct Entry(int layer, int order, int sequence, Component drawable);

    public static List<Entry> Collect(Scene scene, List<Entry> into)
    {
        into.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.activeInHierarchy) continue;
            var components = obj.Components;
            for (int j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (!c.enabled) continue;
                // The object's index counts 64 times the component's, so component 3 of object 2
                // gets 131, below object 3's first number, 192. Capping j at 63 keeps a long
                // component list out of the next object's range.
                int sequence = i * 64 + Math.Min(j, 63);
                if (c is TextMesh t) { if (!string.IsNullOrEmpty(t.text)) into.Add(new Entry(t.sortingLayerIndex, t.sortingOrder, sequence, t)); continue; }
                if (c is SpriteRenderer s) into.Add(new Entry(s.sortingLayerIndex, s.sortingOrder, sequence, s));
                else if (c is ParticleSystem p && p.particles.Count > 0)
                    into.Add(new Entry(SortingLayers.IndexOf(p.sortingLayerName), p.sortingOrder, sequence, p));
            }
        }
        into.Sort(Compare);
        return into;
    }

    public static int Compare(Entry a, Entry b)
    {
        if (a.layer != b.layer) return a.layer.CompareTo(b.layer);
        if (a.order != b.order) return a.order.CompareTo(b.order);
        return a.sequence.CompareTo(b.sequence);
    }
}
