namespace RollingRescue.Engine;

/// Hands the frame's pointer and key events to the buttons of active canvases.
public static class UISystem
{
    static UIState State => RunState.Current.ui;

    public static void Dispatch(Scene scene, IReadOnlyList<InputEvent> events)
    {
        var state = State;
        var pressing = state.pressing;
        // Every frame, so a panel that opened takes the focus whether or not a key comes.
        UIFocus.Current(scene);
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.kind)
            {
                case InputKind.PointerDown:
                    var pressed = state.pointerButton = TopButtonAt(scene, e.position);
                    pressed?.Press();
                    if (pressed is { focusable: true, onClick: not null }) UIFocus.Focus(pressed);
                    break;
                case InputKind.PointerUp:
                    if (state.pointerButton != null)
                    {
                        var b = state.pointerButton;
                        state.pointerButton = null;
                        b.Release(b.isActiveAndEnabled && b.GetComponent<UIRect>()?.Contains(e.position) == true);
                    }
                    break;
                case InputKind.KeyDown:
                    // A key that moved or pressed the focus presses nothing else.
                    if (UIFocus.Handle(scene, e)) break;
                    pressing.Clear();
                    ButtonsFor(scene, e.key, pressing);
                    foreach (var b in pressing) b.Press();
                    pressing.Clear();
                    break;
                case InputKind.KeyUp:
                    ReleaseHotkey(scene, e.key);
                    break;
                case InputKind.Click:
                    // Looked up only now: an earlier event of the same frame may have closed its panel.
                    var target = FindButton(scene, e.target);
                    if (target == null) Debug.Log($"Click on \"{e.target}\" dropped: no active button of that name");
                    else if (!target.interactable) Debug.Log($"Click on \"{e.target}\" dropped: the button does not take clicks now");
                    else target.SimulateClick();
                    break;
            }
        }
    }

    /// The first active button of that name, in scene order.
    public static Button FindButton(Scene scene, string name)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.components) if (c is Button b && obj.name == name) return b;
        }
        return null;
    }

    /// Every button with the key among its hotkeys lets go, active or not.
    static void ReleaseHotkey(Scene scene, GameKey key)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var list = objects[i].components;
            for (int k = 0; k < list.Count; k++)
                if (list[k] is Button b && HasHotkey(b, key)) b.Release(b.isActiveAndEnabled);
        }
    }

    static bool HasHotkey(Button b, GameKey key)
    {
        foreach (var k in b.hotkeys) if (k == key) return true;
        return false;
    }

    /// A key presses its button only where a pointer could: a panel drawn over the button
    /// (a shade that swallows clicks) takes the key away from it too.
    static void ButtonsFor(Scene scene, GameKey key, List<Button> into)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.components)
                if (c is Button b && HasHotkey(b, key) && b.interactable && Reachable(scene, b)) into.Add(b);
        }
    }

    internal static bool Reachable(Scene scene, Button b)
    {
        var r = b.GetComponent<UIRect>();
        if (r == null) return true;
        var (topLeft, size) = r.screenRect;
        return TopButtonAt(scene, topLeft + size / 2) == b;
    }

    /// The button drawn on top under the point: later canvases and later children draw above.
    public static Button TopButtonAt(Scene scene, System.Numerics.Vector2 point)
    {
        Button top = null;
        var walked = State.walked;
        walked.Clear();
        FillDrawOrder(scene, walked);
        foreach (var obj in walked)
        {
            var b = obj.GetComponent<Button>();
            var r = obj.GetComponent<UIRect>();
            if (b != null && r != null && b.isActiveAndEnabled && b.interactable && r.Contains(point)) top = b;
        }
        walked.Clear();
        return top;
    }

    /// Active UI objects in drawing order: canvases by sortOrder, then depth-first.
    public static List<GameObject> DrawOrder(Scene scene)
    {
        var list = new List<GameObject>();
        FillDrawOrder(scene, list);
        return list;
    }

    /// As DrawOrder, into a list the caller keeps.
    public static void FillDrawOrder(Scene scene, List<GameObject> into)
    {
        var canvases = State.canvases;
        canvases.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.components) if (c is Canvas canvas) canvases.Add(canvas);
        }
        // Stable: canvases of one sortOrder keep their scene order.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].sortOrder > c.sortOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
        foreach (var c in canvases) Walk(c.gameObject, into);
        canvases.Clear();
    }

    static void Walk(GameObject obj, List<GameObject> list)
    {
        if (!obj.activeInHierarchy) return;
        list.Add(obj);
        foreach (var child in obj.transform.children) Walk(child.gameObject, list);
    }
}
