using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Menus;

/// The board's top bar: the back button, the title and the coin and life counters.
static class BoardTopBar
{
    public static void Build(GameObject canvas, LevelManagement board)
    {
        Ui.IconButton(canvas, "BoardBackButton", "ui_home", 28, 22, 92, board.onBack);

        var ribbon = Ui.Element(canvas, "BoardTitle", 440, 22, 400, 84);
        var look = ribbon.AddComponent<Image>();
        look.image = "ui_button_orange";
        look.sliceBorder = Ui.ButtonSlice;
        Ui.Label(ribbon, "BoardTitleText", 0, 8, 400, 62, "Select Level", 44, Color.white);

        board.totalCoinText = Counter(canvas, "CoinCounter", 900, "ui_coin", "totalCoinText");
        board.lifeText = Counter(canvas, "LifeCounter", 1100, "ui_heart", "lifeText");
    }

    static GameObject Counter(GameObject canvas, string name, float x, string icon, string textName)
    {
        var pill = Ui.Element(canvas, name, x, 36, 160, 56);
        var back = pill.AddComponent<Image>();
        back.image = "ui_bar_back";
        back.sliceBorder = Ui.BarSlice;
        Ui.Icon(pill, "Icon", icon, -14, -6, 68, 68);
        return Ui.Label(pill, textName, 56, 4, 96, 48, "0", 36, Color.white, TextAlign.Left).gameObject;
    }
}
