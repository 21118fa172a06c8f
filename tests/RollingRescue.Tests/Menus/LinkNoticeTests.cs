/*
 * Tests the notice that shows a store link in the window, and its absence in headless runs. It is
 * an overlay on the runtime that holds the game while open and closes by its button or by a key.
 * Some tests run a full session from the home page, others call LinkNotice.Show on a bare runtime
 * and send single input events.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class LinkNoticeTests
{
    [Fact]
    public void A_headless_run_only_logs_the_store_link()
    {
        using var run = new MenuSession("0.50 click RateButton\n", "--scene", "HomePageScene1", "--seconds", "2");
        run.session.RunToEnd();
        Assert.Null(LinkNotice.Current(run.session.runtime));
        // Two seconds are more than the page's 1.5 s, so reaching the board shows that nothing
        // held the game.
        Assert.Equal(SceneNames.HomePageScene2, run.scene);
    }

    [Fact]
    public void In_the_window_the_notice_names_the_link_and_holds_the_game_until_closed()
    {
        using var dir = new Store.TempFolder();
        var options = Game.Play.CommandLine.Parse(new[] { "--data-dir", dir.Path, "--scene", "HomePageScene1" });
        using var session = new Game.Play.PlaySession(options, null, _ => { });
        // Half a second of the home page's 1.5 s passes before the click.
        for (int i = 0; i < 30; i++) session.Frame(null);
        session.Frame(new[] { InputEvent.ClickOn("RateButton") });
        var notice = LinkNotice.Current(session.runtime);
        Assert.Equal(StoreLinks.For(BuildSettings.GamePackageId), notice.url);
        Assert.Contains("Open URL: market://details?id=" + BuildSettings.GamePackageId, session.LogLines);
        // Held: the home page does not move on while the notice is up.
        for (int i = 0; i < 120; i++) session.Frame(null);
        // 120 frames are two seconds, enough for the page to have moved on if its time had been
        // running.
        Assert.Equal(SceneNames.HomePageScene1, session.runtime.scene.name);
        session.Frame(new[] { InputEvent.ClickOn(LinkNotice.CloseButtonName) });
        Assert.Null(LinkNotice.Current(session.runtime));
        // About one second of the page's wait was left when the notice opened, so 70 frames finish
        // it.
        for (int i = 0; i < 70; i++) session.Frame(null);
        Assert.Equal(SceneNames.HomePageScene2, session.runtime.scene.name);
    }

    [Theory]
    [InlineData(GameKey.Confirm)]
    [InlineData(GameKey.Back)]
    [InlineData(GameKey.Submit)]
    public void A_key_closes_the_notice_and_goes_no_further(GameKey key)
    {
        // The button listens for the same key as the notice. A count of 0 shows that the notice
        // used up the key instead of passing it on to the scene.
        int presses = 0;
        var rt = EngineFixture.NewRuntime(s =>
        {
            var b = s.Add(new GameObject("B"));
            b.AddComponent<Button>().hotkeys = new[] { key };
            b.GetComponent<Button>().onPress = () => presses++;
        });
        LinkNotice.Show(rt, "market://details?id=x");
        rt.Run(1, InputEvent.Down(key));
        Assert.Null(LinkNotice.Current(rt));
        Assert.Equal(0, presses);
    }

    [Fact]
    public void The_close_button_closes_it_and_a_press_elsewhere_does_not()
    {
        var rt = EngineFixture.NewRuntime();
        var notice = LinkNotice.Show(rt, "market://details?id=x");
        // The middle of the close button: its top left corner plus half its size.
        var inside = LinkNotice.CloseTopLeft + LinkNotice.CloseSize / 2;
        // A full press and release outside the button must leave the notice open.
        rt.Run(1, InputEvent.PointerDown(new Vector2(100, 100)), InputEvent.PointerUp(new Vector2(100, 100)));
        Assert.True(notice.isOpen);
        rt.Run(1, InputEvent.PointerDown(inside), InputEvent.PointerUp(inside));
        Assert.False(notice.isOpen);
    }

    [Fact]
    public void A_second_link_replaces_the_first_notice()
    {
        var rt = EngineFixture.NewRuntime();
        LinkNotice.Show(rt, "market://details?id=a");
        LinkNotice.Show(rt, "market://details?id=b");
        // Notices do not pile up: after two calls one overlay remains, holding the later link.
        Assert.Single(rt.overlays.OfType<LinkNotice>());
        Assert.Equal("market://details?id=b", LinkNotice.Current(rt).url);
    }
}
