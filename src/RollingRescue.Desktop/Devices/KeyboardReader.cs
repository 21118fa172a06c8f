using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// Game keys from the keyboard, built from the pressed-key queue and the key state edges.
sealed class KeyboardReader
{
    readonly KeyEdges<KeyboardKey> edges = new();
    readonly List<KeyboardKey> queue = new();
    KeyboardKey[] watched = KeyMap.Keys.ToArray();
    int mapVersion = KeyMap.version;

    /// Window keys (F11, F12) pressed this frame, for the program itself.
    public readonly List<KeyboardKey> windowKeys = new();

    /// Every key pressed this frame, mapped or not (the settings panel waits for one).
    public readonly List<KeyboardKey> pressed = new();

    public void Read(GameKeyMerger keys, List<InputEvent> output)
    {
        if (mapVersion != KeyMap.version)
        {
            // Keys held under the old map are let go, so nothing stays pressed for good.
            ReleaseAll(keys, output);
            watched = KeyMap.Keys.ToArray();
            mapVersion = KeyMap.version;
        }
        queue.Clear();
        windowKeys.Clear();
        pressed.Clear();
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            pressed.Add(k);
            if (KeyMap.TryMap(k, out _)) queue.Add(k);
            else if (k is KeyboardKey.F11 or KeyboardKey.F12 or KeyboardKey.M) windowKeys.Add(k);
        }
        Apply(edges.Poll(queue, watched, k => Raylib.IsKeyDown(k)), keys, output);
    }

    public void ReleaseAll(GameKeyMerger keys, List<InputEvent> output) => Apply(edges.ReleaseAll(), keys, output);

    static void Apply(List<(KeyboardKey key, bool down)> changes, GameKeyMerger keys, List<InputEvent> output)
    {
        foreach (var (key, down) in changes)
        {
            var source = "key:" + key;
            foreach (var gameKey in KeyMap.GameKeysOf(key))
                if (down) keys.Press(gameKey, source, output); else keys.Release(gameKey, source, output);
        }
    }
}
