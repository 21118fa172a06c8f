using System.Numerics;
using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// The left mouse button as a pointer on the 1280x720 layout.
sealed class MouseReader : IDisposable
{
    readonly X11ButtonTaps taps = new();
    Vector2 last = new(float.NaN);
    bool down;

    public void Read(Letterbox box, List<InputEvent> output)
    {
        taps.Poll();
        var p = box.WindowToLayout(Raylib.GetMousePosition());
        if (p != last) { output.Add(new InputEvent(InputKind.PointerMove, position: p)); last = p; }
        bool pressedNow = Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (pressedNow && !down) { down = true; output.Add(InputEvent.PointerDown(p)); }
        if (down && !Raylib.IsMouseButtonDown(MouseButton.Left)) { down = false; output.Add(InputEvent.PointerUp(p)); }
        // Pressed and let go between two polls: the library saw nothing, the events did.
        else if (!down && !pressedNow && LostTap(box)) { output.Add(InputEvent.PointerDown(p)); output.Add(InputEvent.PointerUp(p)); }
    }

    /// A press and a release this frame that the poll missed, with the pointer over our focused window.
    bool LostTap(Letterbox box) =>
        taps.presses > 0 && taps.releases >= taps.presses && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();

    public void Dispose() => taps.Dispose();

    public void ReleaseAll(List<InputEvent> output)
    {
        if (down) { down = false; output.Add(InputEvent.PointerUp(last)); }
    }
}
