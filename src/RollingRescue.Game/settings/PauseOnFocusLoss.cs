using RollingRescue.Engine;

namespace RollingRescue.Game.Settings;

/// A game whose window loses the focus pauses, as the player would with the pause button, when the
/// setting asks for it and the pause button could be pressed at all.
public sealed class PauseOnFocusLoss : Component
{
    public Button pauseButton;
    bool wasFocused = true;

    public override void Update()
    {
        bool focused = Application.isFocused;
        if (wasFocused && !focused && Settings.Current.pauseOnFocusLoss && CanPause())
        {
            Debug.Log("The window lost the focus: paused");
            pauseButton.SimulateClick();
        }
        wasFocused = focused;
    }

    bool CanPause()
    {
        if (pauseButton == null || !pauseButton.isActiveAndEnabled || !pauseButton.interactable || Time.timeScale <= 0) return false;
        var (topLeft, size) = pauseButton.GetComponent<UIRect>().screenRect;
        return UISystem.TopButtonAt(Scene.Current, topLeft + size / 2) == pauseButton;
    }
}
