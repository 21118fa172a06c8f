using Raylib_cs;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// The first gamepad: d-pad or left stick steer, A jumps, X fires, B or Start goes back.
sealed class GamepadReader
{
    const int Pad = 0;
    static readonly (GamepadButton button, GameKey key)[] buttons =
    {
        (GamepadButton.LeftFaceLeft, GameKey.Left), (GamepadButton.LeftFaceRight, GameKey.Right),
        (GamepadButton.RightFaceDown, GameKey.Jump), (GamepadButton.RightFaceLeft, GameKey.Fire),
        (GamepadButton.RightFaceRight, GameKey.Back), (GamepadButton.MiddleRight, GameKey.Back),
    };

    readonly StickAxis stickX = new();
    readonly HashSet<GamepadButton> held = new();
    int stickDirection;

    public void Read(GameKeyMerger keys, List<InputEvent> output)
    {
        bool available = Raylib.IsGamepadAvailable(Pad);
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
