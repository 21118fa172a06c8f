using System.Numerics;

namespace RollingRescue.Engine;

/// The game's own keys; devices (keyboard, gamepad, scripts) map onto these.
/// Up, Down and Submit move and press the focus of menu screens; one device key may stand for
/// several (the Up arrow jumps and moves the focus up, Space jumps and presses).
public enum GameKey { Left, Right, Jump, Fire, Back, Confirm, Up, Down, Submit }

/// Where the player's presses come from: keys stand for the keyboard and the gamepad.
public enum InputSource { None, Keys, Pointer }

public enum InputKind { KeyDown, KeyUp, PointerDown, PointerUp, PointerMove, Click }

/// One input event of a frame. Pointer positions are in the 1280x720 layout; Click names a button.
public readonly record struct InputEvent(InputKind kind, GameKey key = GameKey.Left, Vector2 position = default, string target = null)
{
    public static InputEvent Down(GameKey k) => new(InputKind.KeyDown, k);
    public static InputEvent Up(GameKey k) => new(InputKind.KeyUp, k);
    public static InputEvent PointerDown(Vector2 p) => new(InputKind.PointerDown, position: p);
    public static InputEvent PointerUp(Vector2 p) => new(InputKind.PointerUp, position: p);
    public static InputEvent ClickOn(string buttonName) => new(InputKind.Click, target: buttonName);
}
