/*
 * Checks the engine's frame loop and what hangs on it: lifecycle calls, template copies,
 * coroutines, delayed removal, scene loads, overlays and buttons, and also rich text and the
 * seeded random source. Tests that need a scene build it in the callback to NewRuntime, then
 * advance it by frames of 1/60 s, with Run or by handing Frame a list of input events. Results are
 * read from a Recorder, from counters in button callbacks, or from the engine's static classes
 * such as Time and Input.
 */
using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Engine.EngineFixture;

namespace RollingRescue.Tests.Engine;

[RunsInParallel]
public class FrameLoopTests
{
    /// <summary>
    /// An overlay that blocks when a test tells it to. HandleInput returns false, so it claims no
    /// event for itself.
    /// </summary>
    sealed class Blocker : IOverlay
    {
        public bool blocking;
        public bool IsBlocking => blocking;
        public void Tick(float dt) { }
        public bool HandleInput(InputEvent e) => false;
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_physics_steps_follow_the_fixed_step()
    {
        Recorder r = null;
        var rt = NewRuntime(s => r = s.Add(new GameObject("r")).AddComponent<Recorder>());
        // Awake and OnEnable come while the scene loads, before any frame has run; Start waits for
        // the first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.calls);
        rt.Run(5); // 5/60 s: four steps of 0.02 s are due
        Assert.Equal("Start", r.calls[2]);
        Assert.Equal(4, r.calls.Count(c => c == "FixedUpdate"));
        Assert.Equal(5, r.calls.Count(c => c == "Update"));
        r.gameObject.SetActive(false);
        rt.Run(3);
        // Still the last entry after three more frames, which shows that a switched-off object
        // gets no further updates.
        Assert.Equal("OnDisable", r.calls.Last());
        Component.Destroy(r.gameObject);
        rt.Run(1);
        Assert.Equal("OnDestroy", r.calls.Last());
    }

    [Fact]
    public void Inactive_templates_wake_only_when_a_copy_is_activated_and_copies_point_inside_themselves()
    {
        GameObject template = null;
        var rt = NewRuntime(s =>
        {
            template = s.Add(new GameObject("Enemy"));
            var eye = template.AddChild("Eye");
            var r = template.AddComponent<Recorder>();
            template.AddComponent<Linker>().target = eye;
            // Switched off while the scene is still being built, before its objects wake, so the
            // recorder stays empty although it was added to an active object.
            template.SetActive(false);
        });
        Assert.Empty(template.GetComponent<Recorder>().calls);
        var copy = Component.Instantiate(template, new Vector3(3, 4, 0));
        Assert.False(copy.activeSelf);
        copy.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, copy.GetComponent<Recorder>().calls);
        // A reference to the template's own child has to become one to the matching child of the
        // copy; carried over unchanged, it would make each copy act on the template's Eye.
        Assert.Same(copy.transform.Find("Eye").gameObject, copy.GetComponent<Linker>().target);
        Assert.Equal(new Vector3(3, 4, 0), copy.transform.position);
        // Template and copy share the name, and the template comes first in the scene, but Find
        // passes over inactive objects.
        Assert.Same(copy, rt.scene.Find("Enemy"));
    }

    sealed class Linker : Component { public GameObject target; }

    sealed class Waiter : Component
    {
        public readonly List<int> frames = new();
        public IEnumerator Routine()
        {
            frames.Add(Time.frameCount);
            yield return new WaitForSeconds(0.001f);
            frames.Add(Time.frameCount);
            yield return new WaitForSeconds(0.5f);
            frames.Add(Time.frameCount);
        }
    }

    [Fact]
    public void A_short_wait_resumes_next_frame_and_routines_end_with_their_object()
    {
        Waiter w = null, stopped = null;
        var rt = NewRuntime(s =>
        {
            w = s.Add(new GameObject("w")).AddComponent<Waiter>();
            stopped = s.Add(new GameObject("s")).AddComponent<Waiter>();
        });
        rt.Run(1);
        // The body runs up to its first yield at once, which is why the first recorded frame is
        // the current one.
        w.StartCoroutine(w.Routine());
        stopped.StartCoroutine(stopped.Routine());
        int start = Time.frameCount;
        stopped.gameObject.SetActive(false);
        rt.Run(40);
        // A wait of 0.001 s is shorter than a frame and ends in the next one. The 0.5 s wait is 30
        // frames counted from there, so it ends at 1 + 30 = 31.
        Assert.Equal(new[] { start, start + 1, start + 31 }, w.frames);
        Assert.Single(stopped.frames);
    }

    [Fact]
    public void Delayed_removal_searches_and_scene_loads_happen_at_the_right_time()
    {
        var rt = NewRuntime(s => { s.Add(new GameObject("a")); s.Add(new GameObject("b")).SetActive(false); });
        Assert.NotNull(GameObject.Find("a"));
        Assert.Null(GameObject.Find("b"));
        Component.Destroy(GameObject.Find("a"), 1f);
        // One second is 60 frames: after 59 the object must still be there, and two more carry the
        // clock past the mark with a frame to spare for rounding.
        rt.Run(59);
        Assert.NotNull(GameObject.Find("a"));
        rt.Run(2);
        Assert.Null(GameObject.Find("a"));

        rt.sceneBuilders["Next"] = s => s.Add(new GameObject("c"));
        // This only requests the change: the old scene stays current until the next frame runs, so
        // code after the call still works on it.
        SceneManager.LoadScene("Next");
        Assert.Equal("Test", rt.scene.name);
        rt.Run(1);
        Assert.Equal("Next", rt.scene.name);
        Assert.NotNull(GameObject.Find("c"));
    }

    [Fact]
    public void A_blocking_overlay_holds_the_game_and_a_release_during_it_still_arrives()
    {
        var blocker = new Blocker();
        Recorder r = null;
        var rt = NewRuntime(s => r = s.Add(new GameObject("r")).AddComponent<Recorder>());
        rt.overlays.Add(blocker);
        rt.Run(1, InputEvent.Down(GameKey.Right));
        Assert.True(Input.GetKey(GameKey.Right));
        blocker.blocking = true;
        int frame = Time.frameCount;
        // The release comes in the first of ten blocked frames, during which frameCount stands
        // still. It must show up as GetKeyUp in the first frame after the block, or the key would
        // seem held for good.
        rt.Run(10, InputEvent.Up(GameKey.Right));
        Assert.Equal(frame, Time.frameCount);
        blocker.blocking = false;
        rt.Run(1);
        Assert.False(Input.GetKey(GameKey.Right));
        Assert.True(Input.GetKeyUp(GameKey.Right));
    }

    /// <summary>
    /// Covers the whole 1280 × 720 screen. A canvas with a higher sortOrder lies above the others.
    /// </summary>
    static GameObject ScreenCanvas(Scene s, string name, int sortOrder = 0)
    {
        var canvas = s.Add(new GameObject(name));
        canvas.AddComponent<Canvas>().sortOrder = sortOrder;
        canvas.AddComponent<UIRect>().size = new Vector2(1280, 720);
        return canvas;
    }

    [Fact]
    public void Buttons_take_pointer_presses_hotkeys_and_scripted_clicks()
    {
        int presses = 0, releases = 0, clicks = 0;
        Button b = null;
        var rt = NewRuntime(s =>
        {
            var canvas = ScreenCanvas(s, "Canvas");
            var o = canvas.AddChild("Go");
            // No size is given, so the test relies on the default one, which must contain (150,
            // 150) but not (400, 400).
            o.AddComponent<UIRect>().position = new Vector2(100, 100);
            b = o.AddComponent<Button>();
            b.hotkeys = new[] { GameKey.Jump };
            b.onPress = () => presses++; b.onRelease = () => releases++; b.onClick = () => clicks++;
        });
        rt.Frame(Frame, new[] { InputEvent.PointerDown(new Vector2(150, 150)), InputEvent.PointerUp(new Vector2(150, 150)) });
        rt.Frame(Frame, new[] { InputEvent.PointerDown(new Vector2(150, 150)), InputEvent.PointerUp(new Vector2(400, 400)) });
        rt.Frame(Frame, new[] { InputEvent.Down(GameKey.Jump) });
        rt.Frame(Frame, new[] { InputEvent.Up(GameKey.Jump), InputEvent.ClickOn("Go") });
        b.interactable = false;
        rt.Frame(Frame, new[] { InputEvent.PointerDown(new Vector2(150, 150)), InputEvent.PointerUp(new Vector2(150, 150)) });
        // Four sources each give a press and a release: the pointer twice, the hotkey and the
        // scripted click. The pointer released at (400, 400) left the button and gives no click,
        // hence three. The last pair adds nothing, because interactable is false by then.
        Assert.Equal((4, 4, 3), (presses, releases, clicks));
    }

    [Fact]
    public void Clicks_of_one_frame_are_checked_in_order_so_one_that_hides_the_next_button_drops_it()
    {
        int closes = 0, homes = 0;
        Button stuck = null;
        var rt = NewRuntime(s =>
        {
            var panel = ScreenCanvas(s, "Panel");
            var close = panel.AddChild("Close").AddComponent<Button>();
            close.onClick = () => { closes++; panel.SetActive(false); };
            panel.AddChild("Home").AddComponent<Button>().onClick = () => homes++;
            stuck = ScreenCanvas(s, "Other").AddChild("Stuck").AddComponent<Button>();
            stuck.interactable = false;
        });
        // The handler of Close hides the panel before Home is looked up, so Home is no longer
        // active. Stuck is active but not interactable, which is logged with a different reason.
        rt.Frame(Frame, new[] { InputEvent.ClickOn("Close"), InputEvent.ClickOn("Home"), InputEvent.ClickOn("Stuck") });
        Assert.Equal((1, 0), (closes, homes));
        Assert.Contains("Click on \"Home\" dropped: no active button of that name", Debug.Lines);
        Assert.Contains("Click on \"Stuck\" dropped: the button does not take clicks now", Debug.Lines);
    }

    [Fact]
    public void A_button_under_a_panel_that_swallows_clicks_takes_no_hotkey()
    {
        int presses = 0;
        GameObject shade = null;
        var rt = NewRuntime(s =>
        {
            var hud = ScreenCanvas(s, "Hud");
            var pause = hud.AddChild("Pause");
            pause.AddComponent<UIRect>().position = new Vector2(1180, 10);
            var b = pause.AddComponent<Button>();
            b.hotkeys = new[] { GameKey.Back };
            b.onPress = () => presses++;
            var panels = ScreenCanvas(s, "Panels", sortOrder: 10);
            shade = panels.AddChild("Shade");
            shade.AddComponent<UIRect>().size = new Vector2(1280, 720);
            // Without a handler it still takes the clicks over the whole screen, and so covers
            // Pause on the canvas below. A hotkey works only where a click would reach the button.
            shade.AddComponent<Button>();
        });
        rt.Frame(Frame, new[] { InputEvent.Down(GameKey.Back), InputEvent.Up(GameKey.Back) });
        Assert.Equal(0, presses);
        shade.SetActive(false);
        rt.Frame(Frame, new[] { InputEvent.Down(GameKey.Back), InputEvent.Up(GameKey.Back) });
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// Texts and bold flags of the runs are joined with a bar: Level |3 with F|T is a plain run
    /// that keeps its trailing space, then a bold one. A color tag starts a run of its own without
    /// making it bold.
    /// </summary>
    [Theory]
    [InlineData("Level <b>3</b>", "Level |3", "F|T")]
    [InlineData("a<color=#ff0000>b</color>c", "a|b|c", "F|F|F")]
    [InlineData("x < y <b", "x < y <b", "F")]
    public void Rich_text_splits_into_runs_and_leaves_broken_tags_as_text(string source, string texts, string bold)
    {
        var runs = RichText.Parse(source, true);
        Assert.Equal(texts, string.Join("|", runs.Select(r => r.text)));
        Assert.Equal(bold, string.Join("|", runs.Select(r => r.bold ? "T" : "F")));
    }

    [Fact]
    public void The_seeded_random_source_repeats_and_stays_inside_the_unit_sphere()
    {
        GameRandom.Seed(7);
        // ToArray draws the points here and now; a lazy query would draw them in the comparison,
        // after the second seeding.
        var a = Enumerable.Range(0, 50).Select(_ => GameRandom.insideUnitSphere).ToArray();
        GameRandom.Seed(7);
        var b = Enumerable.Range(0, 50).Select(_ => GameRandom.insideUnitSphere).ToArray();
        Assert.Equal(a, b);
        Assert.All(a, p => Assert.True(p.Length() <= 1f));
    }
}
