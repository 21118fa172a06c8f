using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Engine;
using RollingRescue.Game.Settings;

namespace RollingRescue.Desktop.Devices;

/// Everything the player did since the last frame, as engine input events in order.
sealed class DeviceInput : IDisposable
{
    readonly GameKeyMerger keys = new();
    readonly KeyboardReader keyboard = new();
    readonly MouseReader mouse = new();
    readonly GamepadReader gamepad = new();
    bool focused = true;

    public IReadOnlyList<KeyboardKey> WindowKeys => keyboard.windowKeys;

    public List<InputEvent> Read(Letterbox box)
    {
        var events = new List<InputEvent>();
        bool nowFocused = Raylib.IsWindowFocused();
        if (focused && !nowFocused)
        {
            // Keys released while another window has focus never reach us: let go of them now.
            keyboard.ReleaseAll(keys, events);
            mouse.ReleaseAll(events);
        }
        focused = nowFocused;
        keyboard.Read(keys, events);
        mouse.Read(box, events);
        gamepad.Read(keys, events);
        if (Settings.Current.rebinding is GameKey action) Rebind(action, events);
        else if (keyboard.windowKeys.Contains(KeyboardKey.M)) Settings.Current.ToggleMute();
        return events;
    }

    /// The settings panel waits for a key: the first one pressed is the action's, Esc keeps the old one.
    /// The press goes no further: it is the player's answer, not a move.
    void Rebind(GameKey action, List<InputEvent> events)
    {
        events.RemoveAll(e => e.kind is InputKind.KeyDown or InputKind.KeyUp);
        var s = Settings.Current;
        foreach (var key in keyboard.pressed)
        {
            if (key is KeyboardKey.F11 or KeyboardKey.F12) continue;
            if (key == KeyboardKey.Escape) s.rebinding = null;
            else s.BindKey(action, key.ToString());
            return;
        }
        if (GamepadReader.PressedButton() is { } button) s.BindPad(action, button.ToString());
    }

    public void Dispose() => mouse.Dispose();
}
