using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// Which keyboard keys stand for which game keys.
public static class KeyMap
{
    static readonly Dictionary<KeyboardKey, GameKey> map = new()
    {
        [KeyboardKey.Left] = GameKey.Left, [KeyboardKey.A] = GameKey.Left,
        [KeyboardKey.Right] = GameKey.Right, [KeyboardKey.D] = GameKey.Right,
        [KeyboardKey.Space] = GameKey.Jump, [KeyboardKey.W] = GameKey.Jump, [KeyboardKey.Up] = GameKey.Jump,
        [KeyboardKey.X] = GameKey.Fire, [KeyboardKey.J] = GameKey.Fire, [KeyboardKey.LeftControl] = GameKey.Fire,
        [KeyboardKey.Escape] = GameKey.Back,
        [KeyboardKey.Enter] = GameKey.Confirm, [KeyboardKey.KpEnter] = GameKey.Confirm,
    };

    public static IEnumerable<KeyboardKey> Keys => map.Keys;

    public static bool TryMap(KeyboardKey key, out GameKey gameKey) => map.TryGetValue(key, out gameKey);
}
