using Raylib_cs;
using RollingRescue.Engine;
using RollingRescue.Game.Settings;

namespace RollingRescue.Desktop.Devices;

/// Which keyboard keys stand for which game keys: the defaults, or the player's own choices.
public static class KeyMap
{
    static Dictionary<KeyboardKey, GameKey> map = Build(DefaultControls.Keys);

    /// Bumped whenever the map changes, so readers know to look again.
    public static int version { get; private set; }

    public static IEnumerable<KeyboardKey> Keys => map.Keys;

    public static bool TryMap(KeyboardKey key, out GameKey gameKey) => map.TryGetValue(key, out gameKey);

    public static void Use(IEnumerable<(string key, GameKey action)> bindings)
    {
        map = Build(bindings);
        version++;
    }

    static Dictionary<KeyboardKey, GameKey> Build(IEnumerable<(string key, GameKey action)> bindings)
    {
        var built = new Dictionary<KeyboardKey, GameKey>();
        foreach (var (name, action) in bindings)
            if (Enum.TryParse<KeyboardKey>(name, out var key) && key != KeyboardKey.Null) built[key] = action;
        return built;
    }
}
