using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Play;

/// Plays an input script into its scene as if a player pressed the keys, and keeps the player's own
/// keys and presses away from the ball: a key that would press something (Enter, Space, A) or a pointer
/// press counts as a tap on the screen once the scene lets taps through. When the script is over and
/// the result has shown for a while, the demo starts again.
public class DemoPlayer : Component
{
    /// Where a key's tap lands: outside the screen, so it presses no button.
    public static readonly System.Numerics.Vector2 TapPoint = new(-100, -100);
    public const float ReplayAfter = 5f;

    public InputScript script;
    /// Whether the player's taps reach the scene yet.
    public bool tapsAllowed;
    int frame;
    int next;

    public override void Awake() => gameObject.Scene.inputFilter = Filter;

    List<InputEvent> Filter(List<InputEvent> player)
    {
        frame++;
        var events = new List<InputEvent>();
        if (tapsAllowed)
            foreach (var e in player)
            {
                if (e.kind is InputKind.PointerDown or InputKind.PointerUp) events.Add(e);
                else if (e.kind == InputKind.KeyDown && e.key is GameKey.Confirm or GameKey.Submit)
                {
                    events.Add(InputEvent.PointerDown(TapPoint));
                    events.Add(InputEvent.PointerUp(TapPoint));
                }
            }
        while (next < script.actions.Count && script.actions[next].frame <= frame)
            events.AddRange(script.actions[next++].events);
        return events;
    }

    public bool finished => next >= script.actions.Count;

    public override void Start() => StartCoroutine(ReplayWhenOver());

    System.Collections.IEnumerator ReplayWhenOver()
    {
        while (!finished) yield return null;
        yield return new WaitForSeconds(ReplayAfter);
        SceneManager.LoadScene(SceneNames.ZozaViro);
    }
}
