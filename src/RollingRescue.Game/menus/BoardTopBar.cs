using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Menus;

/// The board's top bar: the back button and the coin and life counters.
static class BoardTopBar
{
    public static void Build(Scene scene, GameObject canvas, LevelManagement board)
    {
        Ui.IconButton(canvas, "BoardBackButton", "ui_home", 28, 22, 92, board.onBack);
        var settings = Settings.SettingsPanelBuilder.Build(scene);
        Ui.IconButton(canvas, "BoardSettingsButton", "ui_settings", 132, 22, 92, settings.open);

        // The game's title from the loading screen stays in view between the back button and the counters.
        board.totalCoinText = Counter(canvas, "CoinCounter", 1000, 130, "ui_coin", "totalCoinText");
        board.lifeText = Counter(canvas, "LifeCounter", 1150, 106, "ui_heart", "lifeText");
    }

    static GameObject Counter(GameObject canvas, string name, float x, float width, string icon, string textName)
    {
        var pill = Ui.Element(canvas, name, x, 36, width, 56);
        var back = pill.AddComponent<Image>();
        back.image = "ui_bar_back";
        back.sliceBorder = Ui.BarSlice;
        Ui.Icon(pill, "Icon", icon, -14, -6, 68, 68);
        return Ui.Label(pill, textName, 56, 4, width - 62, 48, "0", 34, Color.white, TextAlign.Left).gameObject;
    }
}
