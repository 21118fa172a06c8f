/*
 * Clones in two passes that share one map from each original to its copy. CloneTree builds
 * objects, transforms and components recursively and fills the map; Remap then rewrites the copied
 * components' fields through it. The finished tree gets its pose and only then joins the
 * template's scene, or the current one if the template has none.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace RollingRescue.Engine;

/// Copies a template's whole object tree. References inside the tree point to the copies;
/// references outside it stay as they are.
public static class Cloner
{
    public static GameObject Instantiate(GameObject template, Vector3 position, float rotation)
    {
        var map = new Dictionary<object, object>();
        var root = CloneTree(template, map);
        // This waits until the whole tree is copied, because a component on the root may point to
        // a child that is copied after it.
        foreach (var obj in map.Values.OfType<GameObject>())
            foreach (var c in obj.components) Remap(c, map);
        root.transform.position = position;
        root.transform.rotation = rotation;
        var scene = template.scene ?? Scene.Current;
        scene.Add(root);
        return root;
    }

    static GameObject CloneTree(GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(source.name) { tag = source.tag };
        copy.layer = source.layer;
        copy.activeSelfFlag = source.activeSelfFlag;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (var c in source.components)
        {
            var cc = c.CloneShallow();
            cc.gameObject = copy;
            copy.components.Add(cc);
            map[c] = cc;
        }
        foreach (var child in source.transform.children)
        {
            var childCopy = CloneTree(child.gameObject, map);
            childCopy.transform.SetParent(copy.transform);
        }
        return copy;
    }

    static void Remap(Component c, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields through a derived type, so each
        // level is read on its own. Stopping at Component leaves alone the gameObject link that
        // CloneTree has set.
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var v = f.GetValue(c);
                if (v == null) continue;
                if (map.TryGetValue(v, out var mapped)) { f.SetValue(c, mapped); continue; }
                // The shallow copy still shares this array with the template, so writing mapped
                // elements in place would alter the template too. Arrays of other element types,
                // such as float[], stay shared.
                if (v is Array arr && IsReferenceElement(arr.GetType().GetElementType()))
                {
                    var copy = (Array)arr.Clone();
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var e = copy.GetValue(i);
                        if (e != null && map.TryGetValue(e, out var me)) copy.SetValue(me, i);
                    }
                    f.SetValue(c, copy);
                }
                else if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>))
                {
                    // A List is copied whatever it holds, so adding to the clone's list leaves the
                    // template's alone.
                    var copy = (IList)Activator.CreateInstance(v.GetType());
                    foreach (var e in list) copy.Add(e != null && map.TryGetValue(e, out var me) ? me : e);
                    f.SetValue(c, copy);
                }
            }
        }
    }

    static bool IsReferenceElement(Type t) => typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(Transform) || t == typeof(object);
}
