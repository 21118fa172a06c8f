using System.Reflection;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes;

/// Registers every scene of the game with the runtime: the game scene, and each [SceneBuilder("Name")] method.
public static class GameScenes
{
    public static void Register(Runtime rt)
    {
        GameLayers.Configure();
        rt.sceneBuilders[SceneNames.GameScene1] = GameScene1Builder.Build;
        foreach (var (name, method) in SceneBuilders())
        {
            if (rt.sceneBuilders.ContainsKey(name) && name == SceneNames.GameScene1)
                throw new InvalidOperationException($"[SceneBuilder(\"{name}\")] {method.DeclaringType}.{method.Name}: the game scene is built by GameScene1Builder");
            rt.sceneBuilders[name] = method.CreateDelegate<Action<Scene>>();
        }
    }

    /// Scene builders of the game assembly, checked for shape and for names used twice.
    public static List<(string name, MethodInfo method)> SceneBuilders()
    {
        var found = new List<(string, MethodInfo)>();
        var names = new HashSet<string>();
        foreach (var type in PrefabRegistry.SafeTypes(typeof(GameScenes).Assembly).OrderBy(t => t.FullName, StringComparer.Ordinal))
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.GetCustomAttribute<SceneBuilderAttribute>() is not { } a) continue;
                var p = m.GetParameters();
                if (m.ReturnType != typeof(void) || p.Length != 1 || p[0].ParameterType != typeof(Scene))
                    throw new InvalidOperationException($"[SceneBuilder(\"{a.name}\")] {type.FullName}.{m.Name} must be static void (Scene)");
                if (!names.Add(a.name)) throw new InvalidOperationException($"two builders for the scene \"{a.name}\"");
                found.Add((a.name, m));
            }
        return found;
    }

    /// The game scene's parts in the order they run: by order, then by full name so runs repeat.
    public static List<MethodInfo> GameSceneParts()
    {
        var parts = new List<(int order, string name, MethodInfo method)>();
        foreach (var type in PrefabRegistry.SafeTypes(typeof(GameScenes).Assembly))
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.GetCustomAttribute<GameScenePartAttribute>() is not { } a) continue;
                var p = m.GetParameters();
                if (m.ReturnType != typeof(void) || p.Length != 1 || p[0].ParameterType != typeof(GameSceneContext))
                    throw new InvalidOperationException($"[GameScenePart] {type.FullName}.{m.Name} must be static void (GameSceneContext)");
                parts.Add((a.order, type.FullName + "." + m.Name, m));
            }
        return parts.OrderBy(p => p.order).ThenBy(p => p.name, StringComparer.Ordinal).Select(p => p.method).ToList();
    }
}
