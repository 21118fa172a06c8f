using System.Numerics;

namespace RollingRescue.Engine;

/// Key and pointer state of the current frame, as the runtime this thread runs has it.
public static class Input
{
    static InputState State => RunState.Current.input;
    public static Vector2 pointerPosition => State.pointerPosition;
    /// What the player pressed last: keys (keyboard or gamepad) or the pointer; None before either.
    public static InputSource lastSource => State.lastSource;

    public static bool GetKey(GameKey k) => State.GetKey(k);
    public static bool GetKeyDown(GameKey k) => State.GetKeyDown(k);
    public static bool GetKeyUp(GameKey k) => State.GetKeyUp(k);
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
}
