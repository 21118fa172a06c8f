using System.Numerics;

namespace RollingRescue.Engine;

/// Keyboard and gamepad focus on the buttons of the screen: one button has it, the arrows (d-pad,
/// stick) move it to the nearest button in that direction, Confirm or Submit presses it. Only buttons
/// a pointer could reach take part, so a panel drawn over the screen takes the focus from it, and the
/// focus comes back to where it was when the panel closes.
public static class UIFocus
{
    const int HistoryLength = 8;
    static UIState State => RunState.Current.ui;

    /// The focused button as things stand now (null when no button can take the focus).
    public static Button Current(Scene scene)
    {
        Settle(Candidates(scene));
        return State.focused;
    }

    /// The focus as the frame's input left it, for drawing.
    public static Button Focused => State.focused is { isActiveAndEnabled: true, interactable: true } and var b ? b : null;

    /// Buttons that can take the focus, in drawing order; the list is reused by the next call.
    public static List<Button> Candidates(Scene scene)
    {
        // Asked every frame: both lists are kept, so a steady frame allocates nothing.
        var list = State.candidates;
        var drawn = State.drawn;
        list.Clear();
        drawn.Clear();
        UISystem.FillDrawOrder(scene, drawn);
        foreach (var obj in drawn)
        {
            var b = obj.GetComponent<Button>();
            if (b == null || !b.focusable || b.onClick == null || !b.interactable || !b.isActiveAndEnabled) continue;
            if (CanvasOf(obj) is { navigable: false }) continue;
            if (UISystem.Reachable(scene, b)) list.Add(b);
        }
        return list;
    }

    /// Moves or presses the focus; true when the key was used for that.
    public static bool Handle(Scene scene, InputEvent e)
    {
        if (e.kind != InputKind.KeyDown) return false;
        var direction = e.key switch
        {
            GameKey.Left => new Vector2(-1, 0),
            GameKey.Right => new Vector2(1, 0),
            GameKey.Up => new Vector2(0, -1),
            GameKey.Down => new Vector2(0, 1),
            _ => Vector2.Zero,
        };
        bool press = e.key is GameKey.Confirm or GameKey.Submit;
        if (direction == Vector2.Zero && !press) return false;
        var candidates = Candidates(scene);
        Settle(candidates);
        var focused = State.focused;
        if (focused == null) return false;
        if (press) focused.SimulateClick();
        else if (Nearest(focused, candidates, direction) is { } next) Focus(next);
        return true;
    }

    /// Puts the focus on a button (a pointer press does too, so keys go on from where the mouse was).
    public static void Focus(Button b)
    {
        var state = State;
        var history = state.history;
        state.focused = b;
        history.Remove(b);
        history.Add(b);
        if (history.Count > HistoryLength) history.RemoveAt(0);
    }

    static void Settle(List<Button> candidates)
    {
        var state = State;
        if (state.focused != null && candidates.Contains(state.focused)) return;
        state.focused = null;
        var history = state.history;
        for (int i = history.Count - 1; i >= 0; i--)
            if (candidates.Contains(history[i])) { state.focused = history[i]; return; }
        if (candidates.Count == 0) return;
        var first = candidates.FirstOrDefault(b => b.defaultFocus)
            ?? candidates.FirstOrDefault(b => b.hotkeys.Contains(GameKey.Confirm))
            ?? candidates.OrderBy(b => Centre(b).Y).ThenBy(b => Centre(b).X).FirstOrDefault();
        if (first != null) Focus(first);
    }

    /// The closest button whose centre lies that way (within about 60 degrees); sideways distance counts double.
    static Button Nearest(Button from, List<Button> candidates, Vector2 direction)
    {
        var origin = Centre(from);
        Button best = null;
        float bestScore = float.MaxValue;
        foreach (var b in candidates)
        {
            if (b == from) continue;
            var d = Centre(b) - origin;
            float along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            float across = MathF.Abs(direction.X * d.Y - direction.Y * d.X);
            // Only buttons roughly that way: a right press never lands far below.
            if (across > 2 * along) continue;
            float score = along + 2 * across;
            if (score < bestScore) { bestScore = score; best = b; }
        }
        return best;
    }

    static Canvas CanvasOf(GameObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) return c;
        return null;
    }

    public static Vector2 Centre(Button b)
    {
        var r = b.GetComponent<UIRect>();
        if (r == null) return Vector2.Zero;
        var (topLeft, size) = r.screenRect;
        return topLeft + size / 2;
    }
}
