using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// The first gamepad: d-pad or left stick steer, A jumps, X fires, B or Start goes back.
sealed class GamepadReader
{
    const int Pad = 0;
    static (GamepadButton button, GameKey key)[] buttons = Build(Game.Settings.DefaultControls.Pads);

    /// The player's own buttons in place of the defaults.
    public static void Use(IEnumerable<(string button, GameKey action)> bindings) => buttons = Build(bindings);

    static (GamepadButton, GameKey)[] Build(IEnumerable<(string button, GameKey action)> bindings) =>
        bindings.Select(b => (ok: Enum.TryParse<GamepadButton>(b.button, out var button) && button != GamepadButton.Unknown, button, b.action))
            .Where(b => b.ok).Select(b => (b.button, b.action)).ToArray();

    /// The first button pressed this frame, for the settings panel that waits for one.
    public static GamepadButton? PressedButton()
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return null;
        foreach (var b in Enum.GetValues<GamepadButton>())
            if (b != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(Pad, b)) return b;
        return null;
    }

    readonly StickAxis stickX = new();
    readonly HashSet<GamepadButton> held = new();
    int stickDirection;

    public void Read(GameKeyMerger keys, List<InputEvent> output)
    {
        bool available = Raylib.IsGamepadAvailable(Pad);
        // A button that no longer stands for an action is let go.
        foreach (var button in held.Where(h => !buttons.Any(b => b.button == h)).ToList())
        {
            held.Remove(button);
            keys.ReleaseAllFrom("pad:" + button, output);
        }
        foreach (var (button, key) in buttons)
        {
            bool isDown = available && Raylib.IsGamepadButtonDown(Pad, button);
            var source = "pad:" + button;
            if (isDown && held.Add(button)) keys.Press(key, source, output);
            else if (!isDown && held.Remove(button)) keys.Release(key, source, output);
        }
        int direction = available ? stickX.Update(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)) : stickX.Update(0);
        if (direction == stickDirection) return;
        if (stickDirection != 0) keys.Release(stickDirection < 0 ? GameKey.Left : GameKey.Right, "pad:stick", output);
        if (direction != 0) keys.Press(direction < 0 ? GameKey.Left : GameKey.Right, "pad:stick", output);
        stickDirection = direction;
    }
}
