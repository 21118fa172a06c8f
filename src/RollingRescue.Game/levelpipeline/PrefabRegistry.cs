using System.Reflection;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// Every [Prefab("Kind")] builder of the game, and of any loaded assembly built on it, found by reflection.
public sealed class PrefabRegistry
{
    public sealed record Entry(TileMerge tiles, MethodInfo method);

    readonly Dictionary<string, Entry> entries = new();
    static PrefabRegistry shared;

    /// The registry of everything loaded now; built once, on first use.
    public static PrefabRegistry Default => shared ??= Discover();

    public bool Has(string kind) => entries.ContainsKey(kind);
    public Entry Get(string kind) => entries.TryGetValue(kind, out var e) ? e : null;

    public static PrefabRegistry Discover()
    {
        var registry = new PrefabRegistry();
        foreach (var assembly in GameAssemblies())
            foreach (var type in SafeTypes(assembly))
                foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (method.GetCustomAttribute<PrefabAttribute>() is { } attribute)
                        registry.Add(attribute, method);
        return registry;
    }

    void Add(PrefabAttribute attribute, MethodInfo method)
    {
        var p = method.GetParameters();
        if (method.ReturnType != typeof(GameObject) || p.Length != 1 || p[0].ParameterType != typeof(PrefabContext))
            throw new InvalidOperationException($"[Prefab(\"{attribute.kind}\")] {Describe(method)} must be static GameObject (PrefabContext)");
        if (entries.TryGetValue(attribute.kind, out var other))
            throw new InvalidOperationException($"two builders for the kind \"{attribute.kind}\": {Describe(other.method)} and {Describe(method)}");
        entries[attribute.kind] = new Entry(attribute.tiles, method);
    }

    /// Builds one object of the kind; the caller has checked that the kind exists.
    public GameObject Build(string kind, PrefabContext ctx)
    {
        try { return (GameObject)entries[kind].method.Invoke(null, new object[] { ctx }); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    /// The game's own assembly and every loaded one that refers to it (tools and tests may add kinds).
    internal static IEnumerable<Assembly> GameAssemblies()
    {
        var game = typeof(PrefabRegistry).Assembly;
        var name = game.GetName().Name;
        yield return game;
        foreach (var a in AppDomain.CurrentDomain.GetAssemblies().OrderBy(a => a.FullName, StringComparer.Ordinal))
            if (a != game && !a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == name))
                yield return a;
    }

    internal static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try { return a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null); }
    }

    static string Describe(MethodInfo m) => m.DeclaringType?.FullName + "." + m.Name;
}
