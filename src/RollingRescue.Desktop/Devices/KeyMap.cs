using Raylib_cs;
using RollingRescue.Engine;
using RollingRescue.Game.Settings;

namespace RollingRescue.Desktop.Devices;

/// Which keyboard keys stand for which game keys: the play actions as the player chose them (or the
/// defaults), and the menu keys, which always stay.
public static class KeyMap
{
    static readonly GameKey[] MenuKeys = { GameKey.Up, GameKey.Down, GameKey.Submit };
    static Dictionary<KeyboardKey, GameKey[]> map = Build(DefaultControls.Keys);

    /// Bumped whenever the map changes, so readers know to look again.
    public static int version { get; private set; }

    public static IEnumerable<KeyboardKey> Keys => map.Keys;

    /// The key's first game key: the one it stands for in play.
    public static bool TryMap(KeyboardKey key, out GameKey gameKey)
    {
        gameKey = default;
        if (!map.TryGetValue(key, out var keys)) return false;
        gameKey = keys[0];
        return true;
    }

    /// Every game key the key stands for (the Up arrow jumps and moves the menu focus up).
    public static IReadOnlyList<GameKey> GameKeysOf(KeyboardKey key) => map.TryGetValue(key, out var keys) ? keys : Array.Empty<GameKey>();

    public static void Use(IEnumerable<(string key, GameKey action)> play)
    {
        map = Build(play);
        version++;
    }

    static Dictionary<KeyboardKey, GameKey[]> Build(IEnumerable<(string key, GameKey action)> play)
    {
        var built = new Dictionary<KeyboardKey, List<GameKey>>();
        void Add(string name, GameKey gameKey)
        {
            if (!Enum.TryParse<KeyboardKey>(name, out var key) || key == KeyboardKey.Null) return;
            if (!built.TryGetValue(key, out var list)) built[key] = list = new List<GameKey>();
            if (!list.Contains(gameKey)) list.Add(gameKey);
        }
        foreach (var (name, action) in play) Add(name, action);
        foreach (var (name, keys) in KeyNames.ByName)
            foreach (var k in keys) if (MenuKeys.Contains(k)) Add(name, k);
        return built.ToDictionary(e => e.Key, e => e.Value.ToArray());
    }
}
