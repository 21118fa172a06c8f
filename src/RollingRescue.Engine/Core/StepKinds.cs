/*
 * Works out by reflection which of the three step methods a component type overrides, and keeps
 * the answer per type in a concurrent dictionary, so later calls are only a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace RollingRescue.Engine;

[Flags]
enum StepKind { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4 }

/// Which per-frame steps a component type really has: the scene calls only the overrides.
static class StepKinds
{
    static readonly ConcurrentDictionary<Type, StepKind> known = new();

    public static StepKind Of(Type type) => known.GetOrAdd(type, Find);

    static StepKind Find(Type type)
    {
        var kinds = StepKind.None;
        if (Overrides(type, nameof(Component.Update))) kinds |= StepKind.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) kinds |= StepKind.FixedUpdate;
        if (Overrides(type, nameof(Component.LateUpdate))) kinds |= StepKind.LateUpdate;
        return kinds;
    }

    static bool Overrides(Type type, string name)
    {
        // An override inherited from a class between the type and Component counts too. The base
        // definition test turns down a method that merely hides Component's with new, since a
        // virtual call would not reach it.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
