/*
 * Checks how keys and the pointer move the button focus and press buttons. Build lays out a fixed
 * screen of five buttons and a hidden panel on a higher canvas, lets the test adjust them, and
 * runs one frame before handing over a Screen. Tests then send keys through Screen.Key and read
 * Focused, which asks UIFocus afresh each time, and the names in clicks. Expected targets follow
 * from the button centres given in Build, with Y growing downwards.
 */
using System.Numerics;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Engine;

[RunsInParallel]
public class UIFocusTests
{
    /// A screen of buttons at the given centres (100 x 60 each) on one canvas; every click is recorded.
    sealed class Screen
    {
        public Runtime rt;
        public readonly List<string> clicks = new();
        public readonly Dictionary<string, Button> buttons = new();
        public GameObject panel;

        public Button Focused => UIFocus.Current(rt.scene);
        /// <summary>
        /// Press and release arrive in the same frame, so a key is never still held when the next
        /// one is sent.
        /// </summary>
        public void Key(GameKey k) => rt.Run(1, InputEvent.Down(k), InputEvent.Up(k));
    }

    static Button Add(Screen s, GameObject parent, string name, float cx, float cy)
    {
        var obj = parent.AddChild(name);
        var r = obj.AddComponent<UIRect>();
        // Turns a centre on the screen into a top-left corner relative to the parent: centre (200,
        // 100) gives (150, 70) under a parent at the origin. A parent without a UIRect counts as
        // being at the origin.
        r.position = new Vector2(cx - 50, cy - 30) - (parent.GetComponent<UIRect>()?.screenRect.topLeft ?? Vector2.Zero);
        r.size = new Vector2(100, 60);
        var b = obj.AddComponent<Button>();
        b.onClick = () => s.clicks.Add(name);
        // Buttons are looked up by name, so names must differ across the screen and the panel; a
        // second one would replace the first.
        s.buttons[name] = b;
        return b;
    }

    static GameObject Canvas(Scene scene, string name, int order)
    {
        var c = scene.Add(new GameObject(name));
        c.AddComponent<Canvas>().sortOrder = order;
        var r = c.AddComponent<UIRect>();
        r.size = new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight);
        return c;
    }

    /// Three across the top, two below, and a panel (off at first) with a full-screen shade and two buttons.
    static Screen Build(Action<Screen> arrange = null)
    {
        var s = new Screen();
        s.rt = EngineFixture.NewRuntime(scene =>
        {
            var c = Canvas(scene, "Screen", 0);
            Add(s, c, "TopLeft", 200, 100);
            Add(s, c, "TopMiddle", 640, 100);
            Add(s, c, "TopRight", 1080, 100);
            Add(s, c, "BottomLeft", 300, 500);
            Add(s, c, "BottomRight", 980, 520);
            // The higher sort order puts this canvas over the screen's, so an open panel covers
            // the five buttons.
            var p = Canvas(scene, "Panels", 10);
            s.panel = p.AddChild("Panel");
            var pr = s.panel.AddComponent<UIRect>();
            pr.size = new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight);
            var shade = s.panel.AddChild("Shade");
            var sr = shade.AddComponent<UIRect>();
            sr.size = pr.size;
            // The shade's button has no onClick. It covers the screen below but is never a focus
            // target itself.
            shade.AddComponent<Button>();
            Add(s, s.panel, "PanelNo", 500, 360);
            Add(s, s.panel, "PanelYes", 780, 360);
            s.panel.SetActive(false);
            // Runs while the scene is still being built, so settings such as defaultFocus are in
            // place before the first frame.
            arrange?.Invoke(s);
        });
        s.rt.Run(1);
        return s;
    }

    [Fact]
    public void The_first_button_in_screen_order_has_the_focus_unless_one_asks_for_it()
    {
        Assert.Equal("TopLeft", Build().Focused.name);
        Assert.Equal("BottomRight", Build(s => s.buttons["BottomRight"].defaultFocus = true).Focused.name);
        // No defaultFocus is set here: having Confirm as a hotkey is also a way of asking for the
        // focus.
        Assert.Equal("TopRight", Build(s => s.buttons["TopRight"].hotkeys = new[] { GameKey.Confirm }).Focused.name);
    }

    [Theory]
    [InlineData("TopLeft", GameKey.Right, "TopMiddle")]
    [InlineData("TopMiddle", GameKey.Right, "TopRight")]
    [InlineData("TopRight", GameKey.Right, "TopRight")]      // nothing further: it stays
    [InlineData("TopLeft", GameKey.Down, "BottomLeft")]
    [InlineData("TopRight", GameKey.Down, "BottomRight")]
    [InlineData("TopMiddle", GameKey.Down, "BottomLeft")]    // both below are as far; the nearer one
    [InlineData("BottomLeft", GameKey.Right, "BottomRight")]
    [InlineData("BottomRight", GameKey.Up, "TopRight")]
    [InlineData("BottomLeft", GameKey.Up, "TopLeft")]
    [InlineData("TopLeft", GameKey.Left, "TopLeft")]
    [InlineData("TopLeft", GameKey.Up, "TopLeft")]
    public void Arrows_move_the_focus_to_the_nearest_button_that_way(string from, GameKey key, string to)
    {
        // defaultFocus puts the focus on the starting button without sending any other key first.
        var s = Build(x => x.buttons[from].defaultFocus = true);
        s.Key(key);
        Assert.Equal(to, s.Focused.name);
        Assert.Empty(s.clicks);
    }

    [Theory]
    [InlineData(GameKey.Confirm)]
    [InlineData(GameKey.Submit)]
    public void Confirm_or_submit_press_the_focused_button_once(GameKey key)
    {
        // TopMiddle starts with the focus and owns Confirm as a hotkey. Once the focus has moved
        // away, Confirm must press the focused button alone, not TopMiddle as well.
        var s = Build(x => x.buttons["TopMiddle"].hotkeys = new[] { GameKey.Confirm });
        s.Key(GameKey.Down);
        s.Key(key);
        Assert.Equal(new[] { "BottomLeft" }, s.clicks);
        // Up from BottomLeft at X 300 goes to TopLeft, 100 to the side, rather than TopMiddle, 340
        // to the side.
        s.Key(GameKey.Up);
        s.Key(key);
        Assert.Equal(new[] { "BottomLeft", "TopLeft" }, s.clicks);
    }

    [Fact]
    public void Buttons_that_are_off_locked_or_do_nothing_are_passed_over()
    {
        var s = Build(x =>
        {
            x.buttons["TopMiddle"].interactable = false;
            x.buttons["TopRight"].gameObject.SetActive(false);
            x.buttons["BottomRight"].onClick = null;
        });
        s.Key(GameKey.Right);
        // The two buttons in the row are unavailable, so the focus stays. BottomLeft lies 100 to
        // the right but 400 below, and is not taken as being to the right.
        Assert.Equal("TopLeft", s.Focused.name);
        s.Key(GameKey.Down);
        s.Key(GameKey.Right);
        // BottomRight is active and interactable, but with no onClick there is nothing to press,
        // so it is passed over.
        Assert.Equal("BottomLeft", s.Focused.name);
    }

    [Fact]
    public void A_panel_on_top_takes_the_focus_and_gives_it_back_when_it_closes()
    {
        var s = Build();
        // Moves off the default button first, so that the last check can tell a restored focus
        // from a newly chosen one.
        s.Key(GameKey.Right);
        Assert.Equal("TopMiddle", s.Focused.name);
        s.panel.SetActive(true);
        s.rt.Run(1);
        Assert.Equal("PanelNo", s.Focused.name);
        s.Key(GameKey.Up);   // nothing of the screen under the shade is reachable
        Assert.Equal("PanelNo", s.Focused.name);
        s.Key(GameKey.Right);
        s.Key(GameKey.Confirm);
        Assert.Equal(new[] { "PanelYes" }, s.clicks);
        s.panel.SetActive(false);
        s.rt.Run(1);
        Assert.Equal("TopMiddle", s.Focused.name);
    }

    [Fact]
    public void A_canvas_the_keys_steer_takes_no_focus_and_its_hotkeys_still_work()
    {
        int presses = 0;
        var s = Build(x =>
        {
            // Reaches the canvas through its buttons, setting the flag again for each button that
            // shares it. The panel's canvas is included.
            foreach (var b in x.buttons.Values) b.GetComponentInParentCanvas().navigable = false;
        });
        var left = s.buttons["TopLeft"];
        left.hotkeys = new[] { GameKey.Left };
        left.onPress = () => presses++;
        Assert.Null(s.Focused);
        s.rt.Run(1, InputEvent.Down(GameKey.Left));
        Assert.Equal(1, presses);
        // Only the key's press was sent, so the button still counts as held down after the frame.
        Assert.True(left.isPressed);
    }

    [Fact]
    public void A_pointer_press_moves_the_focus_to_that_button()
    {
        var s = Build();
        s.rt.Run(1, InputEvent.PointerDown(new Vector2(980, 520)), InputEvent.PointerUp(new Vector2(980, 520)));
        Assert.Equal(new[] { "BottomRight" }, s.clicks);
        Assert.Equal("BottomRight", s.Focused.name);
        // The next arrow must start from the clicked button: from BottomRight, Up leads to
        // TopRight.
        s.Key(GameKey.Up);
        Assert.Equal("TopRight", s.Focused.name);
    }
}

static class CanvasLookup
{
    public static Canvas GetComponentInParentCanvas(this Button b)
    {
        // Starts at the button's own object and climbs, so the nearest canvas wins; the result is
        // null when there is none up to the root.
        for (var t = b.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) return c;
        return null;
    }
}
