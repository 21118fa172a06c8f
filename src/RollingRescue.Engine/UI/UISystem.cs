namespace RollingRescue.Engine;

/// Hands the frame's pointer and key events to the buttons of active canvases.
public static class UISystem
{
    static Button pointerButton;

    public static void Dispatch(Scene scene, IReadOnlyList<InputEvent> events)
    {
        // Every frame, so a panel that opened takes the focus whether or not a key comes.
        UIFocus.Current(scene);
        foreach (var e in events)
        {
            switch (e.kind)
            {
                case InputKind.PointerDown:
                    pointerButton = TopButtonAt(scene, e.position);
                    pointerButton?.Press();
                    if (pointerButton is { focusable: true, onClick: not null }) UIFocus.Focus(pointerButton);
                    break;
                case InputKind.PointerUp:
                    if (pointerButton != null)
                    {
                        var b = pointerButton;
                        pointerButton = null;
                        b.Release(b.isActiveAndEnabled && b.GetComponent<UIRect>()?.Contains(e.position) == true);
                    }
                    break;
                case InputKind.KeyDown:
                    // A key that moved or pressed the focus presses nothing else.
                    if (UIFocus.Handle(scene, e)) break;
                    foreach (var b in ButtonsFor(scene, e.key)) b.Press();
                    break;
                case InputKind.KeyUp:
                    foreach (var b in AllButtons(scene)) if (b.hotkeys.Contains(e.key)) b.Release(b.isActiveAndEnabled);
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

    public static Button FindButton(Scene scene, string name)
    {
        foreach (var b in scene.FindObjectsOfType<Button>()) if (b.gameObject.name == name) return b;
        return null;
    }

    static IEnumerable<Button> AllButtons(Scene scene)
    {
        foreach (var obj in scene.Objects) foreach (var b in obj.GetComponents<Button>()) yield return b;
    }

    /// A key presses its button only where a pointer could: a panel drawn over the button
    /// (a shade that swallows clicks) takes the key away from it too.
    static List<Button> ButtonsFor(Scene scene, GameKey key) =>
        scene.FindObjectsOfType<Button>().Where(b => b.hotkeys.Contains(key) && b.interactable && Reachable(scene, b)).ToList();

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
        foreach (var obj in DrawOrder(scene))
        {
            var b = obj.GetComponent<Button>();
            var r = obj.GetComponent<UIRect>();
            if (b != null && r != null && b.isActiveAndEnabled && b.interactable && r.Contains(point)) top = b;
        }
        return top;
    }

    /// Active UI objects in drawing order: canvases by sortOrder, then depth-first.
    public static List<GameObject> DrawOrder(Scene scene)
    {
        var list = new List<GameObject>();
        var canvases = scene.FindObjectsOfType<Canvas>().OrderBy(c => c.sortOrder).ToList();
        foreach (var c in canvases) Walk(c.gameObject, list);
        return list;
    }

    static void Walk(GameObject obj, List<GameObject> list)
    {
        if (!obj.activeInHierarchy) return;
        list.Add(obj);
        foreach (var child in obj.transform.children) Walk(child.gameObject, list);
    }

    /// A press that began in an old scene must not be released into the new one.
    internal static void Reset()
    {
        pointerButton = null;
        UIFocus.Reset();
    }
}
