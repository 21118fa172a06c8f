using Raylib_cs;
using RollingRescue.Engine;
using RollingRescue.Game.Settings;

namespace RollingRescue.Desktop.Devices;

/// The first gamepad: d-pad or left stick steer and move the menu focus, A jumps and presses,
/// X fires, B or Start goes back; the play buttons may be the player's own.
sealed class GamepadReader
{
    const int Pad = 0;
    /// The menu's buttons, which stay whatever the player chooses for play.
    static readonly (GamepadButton button, GameKey key)[] menuButtons =
    {
        (GamepadButton.LeftFaceUp, GameKey.Up), (GamepadButton.LeftFaceDown, GameKey.Down), (GamepadButton.RightFaceDown, GameKey.Submit),
    };
    static (GamepadButton button, GameKey key)[] buttons = Build(DefaultControls.Pads);
    static int version;

    /// The player's own buttons in place of the defaults.
    public static void Use(IEnumerable<(string button, GameKey action)> bindings)
    {
        buttons = Build(bindings);
        version++;
    }

    static (GamepadButton, GameKey)[] Build(IEnumerable<(string button, GameKey action)> bindings) =>
        bindings.Select(b => (ok: Enum.TryParse<GamepadButton>(b.button, out var button) && button != GamepadButton.Unknown, button, b.action))
            .Where(b => b.ok).Select(b => (b.button, b.action)).Concat(menuButtons).ToArray();

    /// The first button pressed this frame, for the settings panel that waits for one.
    public static GamepadButton? PressedButton()
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return null;
        foreach (var b in Enum.GetValues<GamepadButton>())
            if (b != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(Pad, b)) return b;
        return null;
    }

    readonly StickAxis stickX = new(), stickY = new();
    readonly HashSet<int> held = new();
    int stickDirectionX, stickDirectionY, seenVersion;

    public void Read(GameKeyMerger keys, List<InputEvent> output)
    {
        bool available = Raylib.IsGamepadAvailable(Pad);
        var table = buttons;
        if (seenVersion != version)
        {
            // Buttons held under the old table are let go, so nothing stays pressed for good.
            foreach (var (button, _) in table) keys.ReleaseAllFrom("pad:" + button, output);
            held.Clear();
            seenVersion = version;
        }
        for (int i = 0; i < table.Length; i++)
        {
            var (button, key) = table[i];
            bool isDown = available && Raylib.IsGamepadButtonDown(Pad, button);
            var source = "pad:" + button;
            if (isDown && held.Add(i)) keys.Press(key, source, output);
            else if (!isDown && held.Remove(i)) keys.Release(key, source, output);
        }
        stickDirectionX = Stick(stickX, available ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0, stickDirectionX, GameKey.Left, GameKey.Right, keys, output);
        // Raylib's stick y grows downwards.
        stickDirectionY = Stick(stickY, available ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY) : 0, stickDirectionY, GameKey.Up, GameKey.Down, keys, output);
    }

    static int Stick(StickAxis axis, float value, int was, GameKey negative, GameKey positive, GameKeyMerger keys, List<InputEvent> output)
    {
        int direction = axis.Update(value);
        if (direction == was) return was;
        if (was != 0) keys.Release(was < 0 ? negative : positive, "pad:stick", output);
        if (direction != 0) keys.Press(direction < 0 ? negative : positive, "pad:stick", output);
        return direction;
    }
}
