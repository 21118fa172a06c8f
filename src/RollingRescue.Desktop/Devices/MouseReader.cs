using System.Numerics;
using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// The left mouse button as a pointer on the 1280x720 layout.
sealed class MouseReader
{
    Vector2 last = new(float.NaN);
    bool down;

    public void Read(Letterbox box, List<InputEvent> output)
    {
        var p = box.WindowToLayout(Raylib.GetMousePosition());
        if (p != last) { output.Add(new InputEvent(InputKind.PointerMove, position: p)); last = p; }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !down) { down = true; output.Add(InputEvent.PointerDown(p)); }
        if (down && !Raylib.IsMouseButtonDown(MouseButton.Left)) { down = false; output.Add(InputEvent.PointerUp(p)); }
    }

    public void ReleaseAll(List<InputEvent> output)
    {
        if (down) { down = false; output.Add(InputEvent.PointerUp(last)); }
    }
}
