/*
 * Checks the leaderboard screen by what it draws and by how it answers input, using the helpers of
 * ServicesRig. A test starts a runtime signed in or out, opens the screen with ShowLeaderboardUI,
 * then sends events through Run or Frame and reads the drawn texts, the buttons and the state of
 * Service. Scores can be put on a board before the screen opens.
 */
using RollingRescue.Engine;
using RollingRescue.Services;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Services.ServicesRig;

namespace RollingRescue.Tests.Services;

[RunsInParallel]
public class LeaderboardScreenTests
{
    /// <summary>
    /// Writes straight into the service's state, so scores of other players can exist even while
    /// nobody is signed in.
    /// </summary>
    static void Seed(string board, params (string player, long score)[] entries)
    {
        foreach (var (player, score) in entries) Service.state.FindOrAdd(board).Submit(player, score);
    }

    [Fact]
    public void With_no_scores_the_screen_says_so_and_covers_the_whole_window()
    {
        var rt = SignedIn();
        Service.ShowLeaderboardUI();
        var items = Drawn();
        // The first item drawn lies under the rest; a full-size rectangle with alpha 1 hides the
        // game behind the screen.
        Assert.Equal(LeaderboardScreen.Screen, new OverlayBox(items[0].topLeft, items[0].size));
        Assert.Equal(OverlayItemKind.Rect, items[0].kind);
        Assert.Equal(1f, items[0].color.a);
        var texts = Texts();
        Assert.Contains("No scores yet", texts);
        Assert.Contains("Close", texts);
        Assert.DoesNotContain("Rank", texts);
    }

    [Fact]
    public void Rows_run_from_the_best_with_shared_ranks_and_the_player_s_own_row_below_the_top_ten()
    {
        var rt = SignedIn();
        // P00 to P10 get 1000 down to 900 in steps of 10. With the player's 5 points there are 12
        // entries, two more than the top ten can show.
        var others = Enumerable.Range(0, 11).Select(i => ($"P{i:00}", 1000L - i * 10)).ToList();
        others[2] = ("P02", 990); // ties with P01
        Seed("board", others.ToArray());
        Service.ReportScore(5, "board", null);
        rt.Run(3 * OneSecond); // the sign-in notice has gone
        Service.ShowLeaderboardUI();

        var texts = Texts();
        int first = texts.IndexOf("#1");
        // A row is three texts: rank, name, score. P01 and P02 share #2 at 990, and rank 3 is then
        // skipped, so P03 is #4.
        Assert.Equal(new[] { "#1", "P00", "1,000", "#2", "P01", "990", "#2", "P02", "990", "#4", "P03", "970" }, texts.Skip(first).Take(12));
        Assert.Contains("#10", texts);
        // P10 is eleventh with 900 and falls outside the top ten, while the player, though
        // twelfth, gets a row of their own at the end.
        Assert.DoesNotContain("P10", texts);
        Assert.Equal(new[] { "#12", "Player", "5" }, texts.TakeLast(3));
        Assert.Contains("board", texts);
        Assert.Contains("Signed in as Player", texts);
    }

    [Fact]
    public void Signed_out_it_offers_a_sign_in_and_shows_no_scores_until_then()
    {
        var rt = Started();
        Seed("board", ("Ana", 10));
        Service.ShowLeaderboardUI();
        Assert.Contains("Sign in to see the scores", Texts());
        Assert.DoesNotContain("Ana", Texts());
        Assert.True(Service.HasButton(SimulatedGameServices.SignInButtonName));

        // One frame is enough to start the sign-in, and its button goes away meanwhile, so it can
        // not be pressed a second time. The scores appear once the sign-in has finished.
        rt.Run(1, InputEvent.ClickOn(SimulatedGameServices.SignInButtonName));
        Assert.Contains("Signing in...", Texts());
        Assert.False(Service.HasButton(SimulatedGameServices.SignInButtonName));
        rt.Run(OneSecond);
        Assert.Contains("Ana", Texts());
        Assert.True(Service.HasButton(SimulatedGameServices.SignOutButtonName));
    }

    /// <summary>
    /// The events of an entry are sent together in one frame. "Right then Enter" closes the screen
    /// because Right leaves the focus on Close; the mouse entry needs both press and release on the
    /// button.
    /// </summary>
    public static TheoryData<string, InputEvent[]> Closers => new()
    {
        { "close button by name", new[] { InputEvent.ClickOn(SimulatedGameServices.CloseButtonName) } },
        { "Escape or pad B", new[] { InputEvent.Down(GameKey.Back) } },
        { "Enter", new[] { InputEvent.Down(GameKey.Confirm) } },
        { "pad A", new[] { InputEvent.Down(GameKey.Jump) } },
        { "Right then Enter", new[] { InputEvent.Down(GameKey.Right), InputEvent.Down(GameKey.Confirm) } },
        { "mouse on the close button", new[] { InputEvent.PointerDown(Centre(LeaderboardScreen.CloseButton)), InputEvent.PointerUp(Centre(LeaderboardScreen.CloseButton)) } },
    };

    [Theory]
    [MemberData(nameof(Closers))]
    public void The_screen_holds_the_game_until_it_is_closed(string how, InputEvent[] events)
    {
        Recorder recorder = null;
        var rt = Started(build: s => recorder = s.Add(new GameObject("R")).AddComponent<Recorder>());
        Service.ShowLeaderboardUI();
        // Time.frameCount stands for the game's own progress: it must not move during 30 frames
        // with the screen open, nor may the Fire key reach Input.
        int frame = Time.frameCount;
        rt.Run(30, InputEvent.Down(GameKey.Fire), InputEvent.ClickOn("SomeSceneButton"));
        Assert.Equal(frame, Time.frameCount);
        Assert.False(Input.GetKey(GameKey.Fire));

        rt.Frame(EngineFixture.Frame, events);
        Assert.False(Service.isShowingLeaderboard, how);
        rt.Run(1);
        // Two frames have run since the closing events, but the count rises by one: the frame that
        // closes the screen is still withheld from the game, and play goes on with the next.
        Assert.Equal(frame + 1, Time.frameCount);
    }

    [Fact]
    public void A_press_that_slides_off_the_close_button_does_not_close_and_other_clicks_do_nothing()
    {
        var rt = Started();
        Service.ShowLeaderboardUI();
        // The press lands on Close but the release does not, and a click counts only when both do.
        rt.Run(1, InputEvent.PointerDown(Centre(LeaderboardScreen.CloseButton)), InputEvent.PointerUp(new System.Numerics.Vector2(640, 400)));
        rt.Run(1, InputEvent.PointerDown(new System.Numerics.Vector2(640, 400)), InputEvent.PointerUp(new System.Numerics.Vector2(640, 400)));
        // Signed out: there is no sign-out button to press.
        rt.Run(1, InputEvent.ClickOn(SimulatedGameServices.SignOutButtonName));
        Assert.True(Service.isShowingLeaderboard);
    }

    [Fact]
    public void Signing_out_from_the_screen_leaves_the_account_signed_out()
    {
        var rt = SignedIn();
        Service.ShowLeaderboardUI();
        rt.Run(1, InputEvent.PointerDown(Centre(LeaderboardScreen.SignOutButton)), InputEvent.PointerUp(Centre(LeaderboardScreen.SignOutButton)));
        Assert.False(Service.IsSignedIn());
        Assert.Equal("Signed out", Service.notice);
        // Signing out does not close the screen, so the player can sign in again from it.
        Assert.True(Service.isShowingLeaderboard);
    }

    [Fact]
    public void Left_and_Right_move_between_the_buttons_and_Enter_presses_the_one_chosen()
    {
        var rt = SignedIn();
        Service.ShowLeaderboardUI();
        Assert.Equal(SimulatedGameServices.CloseButtonName, Service.focusedButton);
        // There are two buttons here, Sign out and Close. The second Left has nowhere to go and
        // stays on Sign out; wrapping round would bring the focus back to Close.
        rt.Run(1, InputEvent.Down(GameKey.Left), InputEvent.Down(GameKey.Left));
        Assert.Equal(SimulatedGameServices.SignOutButtonName, Service.focusedButton);
        rt.Run(1, InputEvent.Down(GameKey.Confirm));
        Assert.False(Service.IsSignedIn());

        // The sign-out button is gone; the focus falls back on Close, and Left now reaches Sign in.
        Assert.Equal(SimulatedGameServices.CloseButtonName, Service.focusedButton);
        // Events within a frame are handled in order, so Jump presses the button that Left has
        // just reached. It works as Confirm does, here starting a sign-in with the screen still
        // open.
        rt.Run(1, InputEvent.Down(GameKey.Left), InputEvent.Down(GameKey.Jump));
        Assert.True(Service.isSigningIn);
        Assert.True(Service.isShowingLeaderboard);
    }
}
