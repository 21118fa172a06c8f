/*
 * Builds the hidden character shop and the hidden panel for a purchase the player cannot afford.
 * Build lays out one card for each entry of Characters.All, and each card carries a
 * PlayerSelection component whose methods handle that card's buttons. The insufficient-coins panel
 * is created before the cards, because each card keeps a reference to it, but its own buttons are
 * wired afterwards, because they need a card's methods. The shop root and its coin label are
 * handed to LevelManagement.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Menus;

/// The character panel over the board: one card per character, and the shared insufficient-coins panel.
/// A card's children are, in order: portrait, name, in-use mark, then buy, video and select
/// (character 1: the select button only).
public static class CharacterShop
{
    public const string PanelName = "selectPlayerPanel";
    const float CardW = 180, CardH = 420, CardGap = 12, BoxW = 1200, BoxH = 560;

    public static void Build(Scene scene, LevelManagement board)
    {
        var canvas = Ui.Canvas(scene, "CharacterShopCanvas", 20);
        var root = Ui.Element(canvas, PanelName, 0, 0, 1280, 720);
        Ui.Shade(root);
        var box = Ui.Panel(root, "CharacterShopBox", BoxW, BoxH, "Characters");
        // Placed to overhang the box: 84 wide from x = 1138, it reaches 22 past the right edge and
        // 26 above the top.
        Ui.IconButton(box, "ShopCloseButton", "ui_close", BoxW - 62, -26, 84, board.noSelectPlayerPanelClose);
        var coins = Ui.Element(box, "ShopCoins", 36, 22, 170, 52);
        var back = coins.AddComponent<Image>();
        back.image = "ui_bar_back";
        back.sliceBorder = Ui.BarSlice;
        Ui.Icon(coins, "Icon", "ui_coin", -10, -4, 60, 60);
        board.shopCoinText = Ui.Label(coins, "shopCoinText", 54, 4, 110, 44, "0", 32, Color.white, TextAlign.Left).gameObject;

        var insufficient = InsufficientCoinsPanel(scene);
        // Centres the row of cards. Six cards take 6 * 180 + 5 * 12 = 1140 of the 1200, leaving 30
        // on each side, and the cards then follow every 192.
        float left = (BoxW - (Characters.All.Count * CardW + (Characters.All.Count - 1) * CardGap)) / 2;
        PlayerSelection first = null;
        for (int i = 0; i < Characters.All.Count; i++)
        {
            var card = Card(box, Characters.All[i], left + i * (CardW + CardGap), 96);
            card.insufficientCoinsPanel = insufficient;
            card.board = board;
            first ??= card;
        }
        // Needs at least one character in the list, since the handlers are taken from the first
        // card.
        WireInsufficient(insufficient, first);
        root.SetActive(false);
        board.selectPlayerPanel = root;
    }

    /// <summary>
    /// The selection component is added before the buttons because their handlers are its methods.
    /// The in-use mark, the video button and the select button share the slot at y = 318, so they
    /// overlap if more than one is active. Keep the order in which children are added, as the class
    /// promises it to its users.
    /// </summary>
    static PlayerSelection Card(GameObject box, Character character, float x, float y)
    {
        int id = character.id;
        var card = Ui.Element(box, "CharacterCard" + id, x, y, CardW, CardH);
        var look = card.AddComponent<Image>();
        look.image = "ui_card";
        look.sliceBorder = Ui.ButtonSlice;

        Ui.Icon(card, "Portrait", character.image, 22, 18, 136, 136);
        Ui.Label(card, "Name", 0, 160, CardW, 44, character.name, 32, Ui.Ink);
        var selection = card.AddComponent<PlayerSelection>();
        selection.playerId = id;
        selection.coins = character.price;

        var inUse = Ui.Element(card, "InUseMark" + id, 14, 318, CardW - 28, 78);
        var badge = inUse.AddComponent<Image>();
        badge.image = "ui_button_grey";
        badge.sliceBorder = Ui.ButtonSlice;
        Ui.Icon(inUse, "Tick", "ui_in_use", 10, 10, 50, 50);
        Ui.Label(inUse, "Caption", 58, 10, CardW - 28 - 66, 50, "In use", 30, Color.white);

        // While the panel is open it holds the focus, starting on the first card's first button.
        if (id != 1)
        {
            Ui.Button(card, "BuyButton" + id, 14, 224, CardW - 28, 78, "orange", character.price.ToString(), "ui_coin", selection.onClickbuyWithCoinsButton).defaultFocus = true;
            Ui.Button(card, "VideoButton" + id, 14, 318, CardW - 28, 78, "blue", "Play", "ui_video", selection.onClickPlayWithVideoButton).defaultFocus = true;
        }
        Ui.Button(card, "SelectButton" + id, 14, 318, CardW - 28, 78, "green", "Select", null, selection.onClickSelectButton).defaultFocus = true;
        // Added after the select button so that it does not shift the position of the children
        // before it.
        if (id == 1) Ui.Label(card, "Free", 0, 244, CardW, 44, "Free", 30, Ui.Ink);
        return selection;
    }

    /// <summary>
    /// Canvas order 30 places this above the shop at 20 and below the board's messages at 50. The
    /// box gets its text here and its buttons later, in WireInsufficient.
    /// </summary>
    static GameObject InsufficientCoinsPanel(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "InsufficientCoinsCanvas", 30);
        var root = Ui.Element(canvas, "insufficientCoinsPanel", 0, 0, 1280, 720);
        Ui.Shade(root, 0.45f);
        var box = Ui.Panel(root, "InsufficientCoinsBox", 620, 360, "Not enough coins");
        Ui.Label(box, "InsufficientText", 40, 58, 540, 120, "You need more coins for this one.\nWatch a video to play with it now!", 32, Ui.Ink);
        root.SetActive(false);
        return root;
    }

    // The panel is shared: its video button serves whichever character's purchase just failed.
    static void WireInsufficient(GameObject root, PlayerSelection anyCard)
    {
        // Found by name, so this string must match the one given to the box in
        // InsufficientCoinsPanel.
        var box = root.transform.Find("InsufficientCoinsBox").gameObject;
        Ui.Button(box, "InsufficientVideoButton", 44, 230, 300, 92, "green", "Watch video", "ui_video", anyCard.onClickPlayWithVideoButtonInsufficientCoins).defaultFocus = true;
        Ui.Button(box, "InsufficientCloseButton", 364, 234, 212, 84, "grey", "Close", null, anyCard.oncloseInsufficientCoinPanel);
    }
}
