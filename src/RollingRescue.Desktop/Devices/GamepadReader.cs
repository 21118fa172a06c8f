using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// The first gamepad: d-pad or left stick steer and move the menu focus, A jumps and presses,
/// X fires, B or Start goes back.
sealed class GamepadReader
{
    const int Pad = 0;
    static readonly (GamepadButton button, GameKey key)[] buttons =
    {
        (GamepadButton.LeftFaceLeft, GameKey.Left), (GamepadButton.LeftFaceRight, GameKey.Right),
        (GamepadButton.LeftFaceUp, GameKey.Up), (GamepadButton.LeftFaceDown, GameKey.Down),
        (GamepadButton.RightFaceDown, GameKey.Jump), (GamepadButton.RightFaceDown, GameKey.Submit),
        (GamepadButton.RightFaceLeft, GameKey.Fire),
        (GamepadButton.RightFaceRight, GameKey.Back), (GamepadButton.MiddleRight, GameKey.Back),
    };

    readonly StickAxis stickX = new(), stickY = new();
    readonly HashSet<int> held = new();
    int stickDirectionX, stickDirectionY;

    public void Read(GameKeyMerger keys, List<InputEvent> output)
    {
        bool available = Raylib.IsGamepadAvailable(Pad);
        for (int i = 0; i < buttons.Length; i++)
        {
            var (button, key) = buttons[i];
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
