namespace RollingRescue.Engine;

/// A pressable UI element. Press and release reach on-screen controls; a click is a release over the button.
/// Keys listed in hotkeys press and release it too.
public sealed class Button : Component
{
    public bool interactable = true;
    public Action onClick;
    public Action onPress;
    public Action onRelease;
    public GameKey[] hotkeys = Array.Empty<GameKey>();
    /// The keyboard and gamepad focus may rest here (a button that does something when clicked).
    public bool focusable = true;
    /// Takes the focus when its screen or panel opens.
    public bool defaultFocus;
    public bool isPressed { get; internal set; }

    internal void Press()
    {
        if (!interactable || isPressed) return;
        isPressed = true;
        onPress?.Invoke();
    }

    internal void Release(bool click)
    {
        if (!isPressed) return;
        isPressed = false;
        onRelease?.Invoke();
        if (click && interactable) onClick?.Invoke();
    }

    /// Presses and releases the button as one click (scripts and tests).
    public void SimulateClick()
    {
        if (!interactable || !isActiveAndEnabled) return;
        Press();
        Release(true);
    }

    public override void OnDisable() => isPressed = false;
}
