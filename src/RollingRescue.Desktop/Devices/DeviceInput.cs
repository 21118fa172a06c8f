using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// Everything the player did since the last frame, as engine input events in order.
sealed class DeviceInput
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
        return events;
    }
}
