/*
 * Covers the level board: the state of its 50 level buttons, paging, starting a level, the store
 * links and the ways out. BoardRig opens the board over a store filled beforehand, and the tests
 * click by object name, let frames pass and compare what is shown with what is saved. Leaving the
 * board is delayed by a tenth of a second behind the Loading overlay, so tests of a scene change
 * must run about six more frames after the click.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;
using LevelsButton = RollingRescue.Game.Menus.Levels;

namespace RollingRescue.Tests.Menus;

public class LevelBoardTests
{
    static readonly string[] StarIcons = { "Stars1", "Stars2", "Stars3" };

    /// <summary>
    /// Joins all active star icons, so two shown at once would give "Stars1,Stars2" and fail
    /// instead of passing as one of them.
    /// </summary>
    static string ShownStars(LevelsButton b)
    {
        var shown = StarIcons.Where(n => b.transform.Find(n).gameObject.activeSelf).ToList();
        return shown.Count == 0 ? "none" : string.Join(",", shown);
    }

    [Fact]
    public void A_fresh_store_opens_the_first_level_of_each_world_and_locks_the_rest_with_0_coins_and_3_lives()
    {
        var rig = BoardRig.Open();
        Assert.Equal("0", rig.Text("totalCoinText"));
        Assert.Equal("3", rig.Text("lifeText"));
        for (int level = 1; level <= 50; level++)
        {
            var b = rig.LevelButton(level);
            // Worlds have ten levels each, so their first levels are 1, 11, 21, 31 and 41.
            bool open = level is 1 or 11 or 21 or 31 or 41;
            Assert.True(open == b.GetComponent<Button>().interactable, $"level {level} should be {(open ? "open" : "locked")}");
            Assert.Equal(!open, b.lockIcon.activeSelf);
            Assert.Equal(open, b.levelText.activeSelf);
            Assert.Equal("none", ShownStars(b));
        }
        // The board opens on page 0. Fetching the buttons in order has turned it to the page of
        // level 50, the last one, index 5.
        Assert.Equal(5, rig.board.currentPage);
    }

    /// <summary>
    /// Status 0 locks a level unless it is the first of a world; 1 and 2 open it. One to three
    /// stars pick the icon with that number, and other counts show none.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0, true, false, "none")]   // the first of a world is open whatever is saved
    [InlineData(7, 2, 3, true, false, "Stars3")]
    [InlineData(3, 2, 1, true, false, "Stars1")]
    [InlineData(4, 2, 2, true, false, "Stars2")]
    [InlineData(5, 1, 0, true, false, "none")]
    [InlineData(6, 1, 4, true, false, "none")]     // more than three stars shows no icon
    [InlineData(2, 0, 3, false, true, "none")]     // locked: stars stay hidden
    [InlineData(8, 5, 0, true, true, "none")]      // an unknown status keeps the start-up look and stays clickable
    [InlineData(50, 2, 3, true, false, "Stars3")]
    public void Each_button_shows_its_saved_status_and_stars(int level, int status, int stars, bool clickable, bool locked, string icon)
    {
        var rig = BoardRig.Open(saved: new[] { (SaveKeys.LevelStatus(level), status), (SaveKeys.Stars(level), stars) });
        var b = rig.LevelButton(level);
        Assert.Equal(clickable, b.GetComponent<Button>().interactable);
        Assert.Equal(locked, b.lockIcon.activeSelf);
        Assert.Equal(!locked, b.levelText.activeSelf);
        Assert.Equal(icon, ShownStars(b));
        if (!locked) Assert.Equal(level.ToString(), b.levelText.GetComponent<Text>().text);
        // A locked button differs in two more ways: its face takes the locked colour and its
        // shadow becomes fully transparent.
        Assert.Equal(locked ? LevelsButton.LockedFace : Color.white, b.imageBack.color);
        Assert.Equal(locked ? 0f : 1f, b.imageShadow.color.a);
    }

    /// <summary>
    /// Three is the least the board displays. A saved 2 shows as "3" but must stay 2 in the store,
    /// while 5 is shown as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "3")]
    [InlineData(2, "3")]
    [InlineData(3, "3")]
    [InlineData(5, "5")]
    public void Lives_below_three_show_as_three_without_being_saved(int saved, string shown)
    {
        var rig = BoardRig.Open(saved: (GameConstant.TOTAL_LIFES, saved));
        Assert.Equal(shown, rig.Text("lifeText"));
        Assert.Equal(saved, rig.Saved(GameConstant.TOTAL_LIFES));
    }

    [Fact]
    public void Paging_runs_from_the_first_page_to_the_sixth_and_back_with_the_page_buttons_hidden_at_the_ends()
    {
        var rig = BoardRig.Open();
        Assert.False(rig.Shown("PrevPageButton"));
        // currentPage counts from 0 and the page objects from 1, so after the first press index 1
        // goes with Page2. Five presses reach the last page, where Next must hide.
        for (int press = 1; press <= 5; press++)
        {
            rig.Click("NextPageButton");
            Assert.Equal(press, rig.board.currentPage);
            Assert.True(rig.Shown("PrevPageButton"));
            Assert.Equal(press < 5, rig.Shown("NextPageButton"));
            // Comparing the whole list of visible pages also proves that the page just left was
            // hidden.
            Assert.Equal(new[] { "Page" + (press + 1) }, Enumerable.Range(1, 6).Select(p => "Page" + p).Where(rig.Shown));
        }
        for (int press = 1; press <= 5; press++)
        {
            rig.Click("PrevPageButton");
            Assert.True(rig.Shown("NextPageButton"));
            Assert.Equal(press < 5, rig.Shown("PrevPageButton"));
        }
        Assert.Equal(0, rig.board.currentPage);
        Assert.True(rig.Shown("Page1"));
    }

    [Fact]
    public void The_page_flash_goes_a_tenth_of_a_second_after_the_first_of_two_quick_page_changes()
    {
        var rig = BoardRig.Open();
        rig.Click("NextPageButton");
        // The second change comes while the flash of the first is still up. Four frames later a
        // tenth of a second has passed since the first change but not since the second, so the
        // flash must follow the first timer.
        rig.rt.Run(2);
        rig.Click("NextPageButton");
        Assert.True(rig.Shown("breakImage"));
        rig.rt.Run(4);
        Assert.False(rig.Shown("breakImage"));
    }

    [Fact]
    public void Every_level_sits_on_one_of_six_pages_in_order()
    {
        var pages = Enumerable.Range(1, 50).Select(BoardPages.PageOf).ToList();
        // Six distinct indexes, 0 to 5, in that order mean that no page is empty; the sorted
        // comparison below adds that a later level never sits on an earlier page.
        Assert.Equal(Enumerable.Range(0, 6), pages.Distinct());
        Assert.Equal(pages.OrderBy(p => p), pages);
        Assert.Throws<ArgumentOutOfRangeException>(() => BoardPages.PageOf(51));
    }

    [Fact]
    public void A_level_click_saves_the_level_and_starts_it_a_tenth_of_a_second_later_behind_the_loading_overlay()
    {
        var rig = BoardRig.Open();
        // Button 41 is on a later page, which has to be showing before it can be clicked.
        rig.GoToPageOf(41);
        rig.Click("LevelButton41");
        Assert.Equal(41, rig.Saved(GameConstant.SELECTED_LEVEL));
        Assert.Contains("clickedLevel : 41", Debug.Lines);
        Assert.True(rig.Shown("Loading"));
        // The scene object is kept and compared by reference, because a return to the board would
        // give a new scene with the same role.
        var board = Scene.Current;
        // Five frames are still short of the tenth of a second; two more go past it.
        rig.rt.Run(5);
        Assert.Same(board, Scene.Current);
        rig.rt.Run(2);
        Assert.NotSame(board, Scene.Current);
        // The game scene builds level 41, or, in a build without its file, sends the player back to the board.
        Assert.True(Scene.Current.name == SceneNames.GameScene1 || Debug.Lines.Contains("Level 41 is not in this build; back to the level board"),
            "the game scene should have loaded for level 41");
    }

    [Fact]
    public void A_second_click_before_the_game_loads_wins_and_a_locked_level_ignores_clicks()
    {
        // Level 2 is opened through its saved status, while level 3 has none and stays locked.
        var rig = BoardRig.Open(saved: (SaveKeys.LevelStatus(2), 1));
        rig.Click("LevelButton3");
        Assert.False(rig.Shown("Loading"));
        // The locked click must leave no trace: no overlay and no level saved.
        Assert.Equal(0, rig.Saved(GameConstant.SELECTED_LEVEL));
        rig.Click("LevelButton1");
        // Level 1 is still waiting to load when level 2 is clicked, so the later click replaces
        // the saved level and the game starts with 2.
        rig.Click("LevelButton2");
        rig.rt.Run(8);
        Assert.Equal(SceneNames.GameScene1, Scene.Current.name);
        Assert.Equal(2, rig.Saved(GameConstant.SELECTED_LEVEL));
    }

    [Fact]
    public void The_store_links_open_the_rate_and_new_game_pages()
    {
        var rig = BoardRig.Open();
        rig.Click("RateUsButton");
        rig.Click("NewGameButton");
        // The two buttons use different package ids, and the links must come in the order of the
        // clicks.
        Assert.Equal(new[] { "market://details?id=" + BuildSettings.RateLinkPackageId, "market://details?id=" + BuildSettings.NewGameLinkPackageId }, rig.openedUrls);
    }

    [Fact]
    public void The_back_button_leads_to_the_home_page_a_tenth_of_a_second_later()
    {
        var rig = BoardRig.Open();
        // An empty builder is added when the home page has none registered, so that the scene
        // change has something to load.
        if (!rig.rt.sceneBuilders.ContainsKey(SceneNames.HomePageScene1)) rig.rt.sceneBuilders[SceneNames.HomePageScene1] = _ => { };
        rig.Click("BoardBackButton");
        Assert.True(rig.Shown("Loading"));
        rig.rt.Run(7);
        Assert.Equal(SceneNames.HomePageScene1, Scene.Current.name);
    }

    [Fact]
    public void The_back_key_quits_from_the_board_but_first_closes_an_open_panel()
    {
        var rig = BoardRig.Open();
        rig.Click("ShopButton");
        // Back goes down and stays down for ten more frames. The one press may close the panel but
        // must not also quit while held; only the new press after the release does that.
        rig.rt.Frame(1f / 60, new[] { InputEvent.Down(GameKey.Back) });
        rig.rt.Run(10);
        Assert.False(rig.Shown(CharacterShop.PanelName));
        Assert.False(rig.rt.quitRequested);
        rig.rt.Frame(1f / 60, new[] { InputEvent.Up(GameKey.Back) });
        rig.Tap(GameKey.Back);
        Assert.True(rig.rt.quitRequested);
    }
}
