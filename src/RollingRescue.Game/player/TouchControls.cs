using RollingRescue.Engine;

namespace RollingRescue.Game.Player;

/// The on-screen arrows, jump and fire buttons: shown while the pointer plays, faded out once a key or
/// the gamepad is pressed, back at the next press of the pointer. Faded, they still work as buttons:
/// the keys press them as before.
public sealed class TouchControls : Component
{
    public CanvasGroup[] groups = Array.Empty<CanvasGroup>();
    public const float FadeSeconds = 0.2f;

    /// Until the player has pressed anything, a newcomer sees the controls.
    static float Target => Input.lastSource == InputSource.Keys ? 0 : 1;

    public override void Start()
    {
        foreach (var g in groups) g.alpha = Target;
    }

    public override void Update()
    {
        // Real time, so the fade also runs over the pause panel.
        float step = Time.unscaledDeltaTime / FadeSeconds, target = Target;
        foreach (var g in groups)
            g.alpha = g.alpha < target ? Math.Min(target, g.alpha + step) : Math.Max(target, g.alpha - step);
    }
}
