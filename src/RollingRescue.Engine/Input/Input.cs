using System.Numerics;

namespace RollingRescue.Engine;

/// Key and pointer state of the current frame, built from the frame's events in order.
public static class Input
{
    static readonly HashSet<GameKey> held = new(), down = new(), up = new();
    static bool pointerHeld, pointerDown, pointerUp;
    public static Vector2 pointerPosition { get; private set; }
    /// What the player pressed last: keys (keyboard or gamepad) or the pointer; None before either.
    public static InputSource lastSource { get; private set; }

    internal static void Reset()
    {
        held.Clear(); down.Clear(); up.Clear();
        pointerHeld = pointerDown = pointerUp = false;
        lastSource = InputSource.None;
    }

    /// While the scene is held (an overlay is up) nothing counts as pressed this frame.
    internal static void Hold() { down.Clear(); up.Clear(); pointerDown = pointerUp = false; }

    internal static void BeginFrame(IReadOnlyList<InputEvent> events)
    {
        down.Clear(); up.Clear(); pointerDown = pointerUp = false;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.kind)
            {
                case InputKind.KeyDown: lastSource = InputSource.Keys; if (held.Add(e.key)) down.Add(e.key); break;
                case InputKind.KeyUp: if (held.Remove(e.key)) up.Add(e.key); break;
                case InputKind.PointerDown: lastSource = InputSource.Pointer; pointerHeld = true; pointerDown = true; pointerPosition = e.position; break;
                case InputKind.PointerUp: pointerHeld = false; pointerUp = true; pointerPosition = e.position; break;
                case InputKind.PointerMove: pointerPosition = e.position; break;
            }
        }
    }

    public static bool GetKey(GameKey k) => held.Contains(k);
    public static bool GetKeyDown(GameKey k) => down.Contains(k);
    public static bool GetKeyUp(GameKey k) => up.Contains(k);
    public static bool GetMouseButton(int button) => button == 0 && pointerHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && pointerDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && pointerUp;
}
