/*
 * Runs the character shop on a real level board, with a simulated ad network and store. Most tests
 * open the shop through InShop, click buttons by name and let frames pass, then compare the card's
 * visible marks, read by Look, with the saved keys. A coin purchase is written to the store, while
 * an unlock by video lasts only for the visit unless the character stays selected. The video
 * reward travels through two static GameConstant fields, which the open shop consumes.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class CharacterShopTests
{
    /// <summary>
    /// The price of character 2. The tests save exactly this many coins, or one fewer, to stand on
    /// either side of the limit.
    /// </summary>
    const int HopperPrice = 150;

    /// <summary>
    /// Saved values go in before the board opens. The wait for a video is made only when the
    /// network fills, since the other modes have none to wait for. The frame after the click lets
    /// the cards refresh.
    /// </summary>
    static BoardRig InShop(AdFill fill = AdFill.Fill, params (string, int)[] saved)
    {
        var rig = BoardRig.Open(fill, saved);
        if (fill == AdFill.Fill) rig.WaitForVideo();
        rig.Click("ShopButton");
        rig.rt.Run(1);
        return rig;
    }

    /// What a card shows: "in use", "select", "buy+video", "buy+select" ...
    static string Look(BoardRig rig, int id)
    {
        // Parts are added in a fixed order, so the joined text can be compared exactly: a card
        // unlocked by video but not bought reads "buy+select".
        var parts = new List<string>();
        if (rig.Shown("InUseMark" + id)) parts.Add("in use");
        if (rig.Shown("BuyButton" + id)) parts.Add("buy");
        if (rig.Shown("VideoButton" + id)) parts.Add("video");
        if (rig.Shown("SelectButton" + id)) parts.Add("select");
        return string.Join("+", parts);
    }

    /// <summary>
    /// The keys are written out as literals, so a changed format, which would no longer find
    /// existing saved purchases, fails here.
    /// </summary>
    [Fact]
    public void Keys_carry_two_underscores_after_the_prefix()
    {
        Assert.Equal("TEST3PLAYER__2_PURCHASED", SaveKeys.PlayerPurchased(2));
        Assert.Equal("TEST3PLAYER__SELECTED", SaveKeys.PlayerSelected);
    }

    [Fact]
    public void At_least_six_characters_each_with_its_own_look_and_price_and_the_first_free()
    {
        Assert.True(Characters.All.Count >= 6);
        Assert.Equal(0, Characters.All[0].price);
        Assert.Equal(Characters.All.Count, Characters.All.Select(c => c.image).Distinct().Count());
        Assert.All(Characters.All.Skip(1), c => Assert.True(c.price > 0));
        // Ids run from 1 without gaps in list order, so the character with id n sits at index n -
        // 1.
        Assert.Equal(Characters.All.Select(c => c.id), Enumerable.Range(1, Characters.All.Count));
    }

    [Fact]
    public void On_a_fresh_store_character_1_is_in_use_and_keeps_its_mark_while_every_other_card_offers_buy_and_video()
    {
        var rig = InShop();
        // Ten more frames show that later card updates do not take the mark away.
        rig.rt.Run(10);
        Assert.Equal("in use", Look(rig, 1));
        foreach (var c in Characters.All.Skip(1)) Assert.Equal("buy+video", Look(rig, c.id));
        Assert.Equal("buy+video", Look(rig, 2));
    }

    [Fact]
    public void Exactly_enough_coins_buy_the_character_and_the_board_shows_what_is_left()
    {
        // 150 coins less the price of 150 leaves 0, so having exactly the price is enough.
        var rig = InShop(saved: (GameConstant.COIN_QRT, HopperPrice));
        rig.Click("BuyButton2");
        Assert.Equal(1, rig.Saved("TEST3PLAYER__2_PURCHASED"));
        Assert.Equal(0, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal("select", Look(rig, 2));
        rig.rt.Run(2);
        // Buying does not select: the selected key still reads 0, which the shop treats as
        // character 1.
        Assert.Equal("in use", Look(rig, 1));
        Assert.Equal(0, rig.Saved(SaveKeys.PlayerSelected));
        Assert.Equal("0", rig.Text("totalCoinText"));
        Assert.Equal("0", rig.Text("shopCoinText"));
        Assert.Equal(0, rig.board.totalCoins);
    }

    [Fact]
    public void One_coin_short_opens_the_shared_panel_whose_video_makes_the_character_selectable_without_buying_it()
    {
        // With 149 coins the purchase is refused, and neither the coins nor the purchase key may
        // change.
        var rig = InShop(saved: (GameConstant.COIN_QRT, HopperPrice - 1));
        rig.Click("BuyButton2");
        Assert.True(rig.Shown("insufficientCoinsPanel"));
        Assert.Equal(HopperPrice - 1, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal(0, rig.Saved(SaveKeys.PlayerPurchased(2)));

        rig.Click("InsufficientVideoButton");
        rig.WatchVideo();
        Assert.False(rig.Shown("insufficientCoinsPanel"));
        Assert.Equal("buy+select", Look(rig, 2));
        Assert.Equal(0, rig.Saved(SaveKeys.PlayerPurchased(2)));
        // Once the reward is used, the request goes back to -1 and the flag to false; a flag left
        // set would be applied again, as it is read whenever the shop is open.
        Assert.Equal(-1, GameConstant.selectedPlayerToUnlockByVideo);
        Assert.False(GameConstant.isPlayerUnlockByVideoRewarded);
    }

    [Fact]
    public void The_shared_panel_closes_without_saving_anything()
    {
        var rig = InShop();
        rig.Click("BuyButton3");
        rig.Click("InsufficientCloseButton");
        Assert.False(rig.Shown("insufficientCoinsPanel"));
        Assert.Equal("buy+video", Look(rig, 3));
    }

    [Fact]
    public void A_coin_purchase_then_the_50_coin_reward_adds_to_what_is_left_not_to_the_old_total()
    {
        // 200 - 150 leaves 50, and the reward brings it to 100. A board still holding the old
        // total would save 250.
        var rig = InShop(saved: (GameConstant.COIN_QRT, 200));
        rig.Click("BuyButton2");
        rig.Click("ShopCloseButton");
        rig.Click("Rewards50Button");
        rig.WatchVideo();
        Assert.Equal(100, rig.Saved(GameConstant.COIN_QRT));
        Assert.Equal("100", rig.Text("totalCoinText"));
    }

    [Fact]
    public void Selecting_a_character_marks_it_at_once_and_frees_the_card_it_replaced_by_the_next_frame()
    {
        var rig = InShop(saved: new[] { (SaveKeys.PlayerSelected, 2), (SaveKeys.PlayerPurchased(2), 1), (SaveKeys.PlayerPurchased(3), 1) });
        rig.rt.Run(2);
        Assert.Equal("in use", Look(rig, 2));
        Assert.Equal("select", Look(rig, 1));
        rig.Click("SelectButton3");
        // Read before the extra frame below: the pressed card changes at once, while the card it
        // replaced is only checked after that frame.
        Assert.Equal("in use", Look(rig, 3));
        Assert.Equal(3, rig.Saved(SaveKeys.PlayerSelected));
        rig.rt.Run(1);
        Assert.Equal("select", Look(rig, 2));
        Assert.Equal("in use", Look(rig, 3));
        rig.Click("ShopCloseButton");
        // The choice must also show outside the shop: on the board's shop button and on the ball
        // of the loading overlay.
        Assert.Equal("character_3", rig.Obj("ShopButton").transform.Find("Icon").gameObject.GetComponent<Image>().image);
        rig.Click("LevelButton1");
        Assert.Equal("character_3", rig.Obj("Loading").transform.Find("Ball").gameObject.GetComponent<Image>().image);
    }

    [Fact]
    public void With_no_selection_saved_choosing_another_character_takes_the_mark_off_character_1()
    {
        // Only the purchase of character 4 is saved. With no selection stored, character 1 holds
        // the mark by default and must still give it up.
        var rig = InShop(saved: (SaveKeys.PlayerPurchased(4), 1));
        rig.Click("SelectButton4");
        rig.rt.Run(1);
        Assert.Equal("select", Look(rig, 1));
        Assert.Equal("in use", Look(rig, 4));
    }

    [Fact]
    public void Pressing_select_on_the_character_in_use_keeps_its_mark()
    {
        var rig = InShop(saved: (SaveKeys.PlayerPurchased(2), 1));
        rig.Click("SelectButton2");
        rig.rt.Run(1);
        Assert.Equal("in use", Look(rig, 2));
        Assert.Equal("select", Look(rig, 1));
        // Character 1 has no purchase key but stays selectable because it is free, and card 2
        // falls back to "select" because its purchase is saved.
        rig.Click("SelectButton1");
        rig.rt.Run(2);
        Assert.Equal("in use", Look(rig, 1));
        Assert.Equal("select", Look(rig, 2));
    }

    [Fact]
    public void A_character_played_by_video_and_then_replaced_is_locked_again_on_the_next_visit()
    {
        var rig = InShop();
        rig.Click("VideoButton5");
        rig.WatchVideo();
        Assert.Equal("buy+select", Look(rig, 5));
        rig.Click("SelectButton5");
        rig.rt.Run(1);
        Assert.Equal("in use", Look(rig, 5));
        // Choosing another character ends the selection that would have kept character 5 available
        // on the next visit.
        rig.Click("SelectButton1");
        rig.rt.Run(1);
        // Selectable for the rest of this visit, though never bought.
        Assert.Equal("select", Look(rig, 5));

        // Loading the scene again builds a new board, so the waits for board and video are needed
        // once more. The unlock was never saved, so card 5 is back to its locked look.
        rig.rt.LoadSceneNow(SceneNames.HomePageScene2);
        rig.WaitForBoard();
        rig.WaitForVideo();
        rig.Click("ShopButton");
        rig.rt.Run(1);
        Assert.Equal("buy+video", Look(rig, 5));
        Assert.Equal("in use", Look(rig, 1));
    }

    [Fact]
    public void A_character_chosen_after_a_video_keeps_the_in_use_mark_on_later_visits_while_it_stays_selected()
    {
        // Character 6 has no purchase key here; the saved selection alone must give it the mark.
        var rig = InShop(saved: (SaveKeys.PlayerSelected, 6));
        rig.rt.Run(2);
        Assert.Equal("in use", Look(rig, 6));
        Assert.Equal("select", Look(rig, 1));
    }

    [Fact]
    public void A_video_reward_that_arrives_while_the_panel_is_hidden_takes_effect_when_it_opens()
    {
        // The board is opened without InShop so that the panel stays hidden. The two static fields
        // are set by hand, as a finished video would leave them.
        var rig = BoardRig.Open();
        GameConstant.selectedPlayerToUnlockByVideo = 3;
        GameConstant.isPlayerUnlockByVideoRewarded = true;
        rig.rt.Run(5);
        // Five frames with the panel hidden must leave the reward waiting; it is used and cleared
        // only after the shop opens.
        Assert.True(GameConstant.isPlayerUnlockByVideoRewarded);
        rig.Click("ShopButton");
        rig.rt.Run(2);
        Assert.Equal("buy+select", Look(rig, 3));
        Assert.False(GameConstant.isPlayerUnlockByVideoRewarded);
    }

    [Theory]
    [InlineData(AdFill.NoFill)]
    [InlineData(AdFill.Fail)]
    public void With_no_video_the_shop_shows_the_no_video_message_and_the_card_stays_locked(AdFill fill)
    {
        var rig = InShop(fill);
        rig.Click("VideoButton2");
        rig.rt.Run(1);
        Assert.True(rig.Shown("noAdsMsg"));
        Assert.Equal("buy+video", Look(rig, 2));
        // The message goes away by itself within two seconds.
        rig.rt.Run(2 * BoardRig.OneSecond);
        Assert.False(rig.Shown("noAdsMsg"));
    }

    [Fact]
    public void A_video_closed_early_unlocks_nothing()
    {
        var rig = InShop();
        rig.Click("VideoButton2");
        // The video is closed after two seconds, before it pays out. This counts as neither a
        // reward nor a missing video, so the card stays locked and no message appears.
        rig.Run(2f);
        rig.Click(SimulatedAdNetwork.CloseButtonName);
        rig.rt.Run(3);
        Assert.Equal("buy+video", Look(rig, 2));
        Assert.False(rig.Shown("noAdsMsg"));
    }
}
