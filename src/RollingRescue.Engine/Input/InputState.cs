using System.Numerics;

namespace RollingRescue.Engine;

/// One runtime's key and pointer state of the current frame, built from the frame's events in order.
public sealed class InputState
{
    readonly HashSet<GameKey> held = new(), down = new(), up = new();
    bool pointerHeld, pointerDown, pointerUp;
    public Vector2 pointerPosition { get; private set; }
    /// What the player pressed last: keys (keyboard or gamepad) or the pointer; None before either.
    public InputSource lastSource { get; private set; }

    /// While the scene is held (an overlay is up) nothing counts as pressed this frame.
    internal void Hold() { down.Clear(); up.Clear(); pointerDown = pointerUp = false; }

    internal void BeginFrame(IReadOnlyList<InputEvent> events)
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

    public bool GetKey(GameKey k) => held.Contains(k);
    public bool GetKeyDown(GameKey k) => down.Contains(k);
    public bool GetKeyUp(GameKey k) => up.Contains(k);
    public bool GetMouseButton(int button) => button == 0 && pointerHeld;
    public bool GetMouseButtonDown(int button) => button == 0 && pointerDown;
    public bool GetMouseButtonUp(int button) => button == 0 && pointerUp;
}
