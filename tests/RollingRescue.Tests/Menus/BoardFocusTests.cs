/*
 * Checks where keyboard focus sits on the level board, in the shop and in the panel over it. Each
 * test opens a fresh board through the rig, sends clicks or key taps, runs a frame or two so the
 * focus can move, and compares the focused object's name.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class BoardFocusTests
{
    static string Focused() => UIFocus.Current(Scene.Current)?.gameObject.name;

    /// <summary>
    /// Climbs from the named object through its parents until it meets the shop panel; reaching the
    /// root without it means the object is outside the shop.
    /// </summary>
    static bool InShop(string name)
    {
        for (var t = Scene.Current.FindAny(name).transform; t != null; t = t.parent)
            if (t.gameObject.name == CharacterShop.PanelName) return true;
        return false;
    }

    [Fact]
    public void The_board_opens_with_the_focus_on_the_first_open_level_and_Enter_plays_it()
    {
        var rig = BoardRig.Open();
        rig.rt.Run(1);
        Assert.Equal("LevelButton1", Focused());
        rig.Tap(GameKey.Confirm);
        Assert.Equal(1, rig.Saved(RollingRescue.Game.State.GameConstant.SELECTED_LEVEL));
        Assert.True(rig.Shown("Loading"));
    }

    [Fact]
    public void A_later_page_puts_the_focus_on_its_first_open_level()
    {
        var rig = BoardRig.Open();
        rig.GoToPageOf(11);
        rig.rt.Run(1);
        // Level 10 on that page is locked, so 11 is the first that can take the focus.
        Assert.Equal("LevelButton11", Focused());
    }

    [Fact]
    public void The_shop_takes_the_focus_while_open_and_gives_it_back_when_closed()
    {
        var rig = BoardRig.Open();
        rig.Click("ShopButton");
        rig.rt.Run(2);
        Assert.True(InShop(Focused()), $"the focus should be in the shop, not on {Focused()}");
        Assert.Equal("BuyButton2", Focused());

        // The fresh store has no coins, so confirming the focused buy button opens the shortage
        // panel instead of buying.
        rig.Tap(GameKey.Confirm);
        rig.rt.Run(1);
        Assert.True(rig.Shown("insufficientCoinsPanel"));
        Assert.Equal("InsufficientVideoButton", Focused());

        rig.Tap(GameKey.Back);
        rig.rt.Run(1);
        Assert.False(rig.Shown("insufficientCoinsPanel"));
        Assert.True(InShop(Focused()));

        // Back peels off one layer per press: the first closed the shortage panel, this one closes
        // the shop, and neither may ask the game to quit.
        rig.Tap(GameKey.Back);
        rig.rt.Run(1);
        Assert.False(rig.Shown(CharacterShop.PanelName));
        Assert.False(InShop(Focused()));
        Assert.False(rig.rt.quitRequested);
    }
}
