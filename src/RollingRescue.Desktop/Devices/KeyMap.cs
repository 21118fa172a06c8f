using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// Which keyboard keys stand for which game keys, by the key names the engine knows.
public static class KeyMap
{
    static readonly Dictionary<KeyboardKey, GameKey[]> map =
        KeyNames.ByName.ToDictionary(e => Enum.Parse<KeyboardKey>(e.Key), e => e.Value);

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
}
