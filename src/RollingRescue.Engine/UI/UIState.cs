namespace RollingRescue.Engine;

/// One runtime's UI state: the button a pointer press is holding, the keyboard focus and its
/// history, and the lists the UI reuses so that handing out events allocates nothing.
public sealed class UIState
{
    internal Button pointerButton;
    internal Button focused;
    internal readonly List<Button> history = new();
    internal readonly List<Button> pressing = new();
    internal readonly List<GameObject> walked = new();
    internal readonly List<Canvas> canvases = new();
    internal readonly List<Button> candidates = new();
    internal readonly List<GameObject> drawn = new();

    /// A press that began in an old scene must not be released into the new one.
    internal void Reset()
    {
        pointerButton = null;
        focused = null;
        history.Clear();
    }
}
