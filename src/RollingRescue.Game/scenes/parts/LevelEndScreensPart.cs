using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes.Parts;

/// The screens after the play: level complete, all levels complete, game over.
public static class LevelEndScreensPart
{
    public static void Build(GameSceneContext ctx)
    {
        BuildLevelCompleted(ctx);
        BuildAllLevelsCompleted(ctx);
        BuildGameOver(ctx);
    }

    static void BuildLevelCompleted(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "levelCompletedCanvas", 20, active: false);
        Ui.Shade(canvas);
        var panel = Ui.Panel(canvas, "LevelCompletedPanel", 660, 560, "Level " + ctx.levelNumber + " cleared!");
        manager.star1 = StarRow(panel, "star1", 1);
        manager.star2 = StarRow(panel, "star2", 2);
        manager.star3 = StarRow(panel, "star3", 3);
        manager.coinEarnedText = CoinLine(panel, "CoinsEarned", 186, "Coins earned");
        manager.totalCoinText = CoinLine(panel, "CoinsOwned", 236, "Your coins");
        manager.rewards100Button = PlayPanelsPart.VideoButton(panel, "Video100Button", 160, 298, 340, 84, "+100 coins", 2).gameObject;
        Ui.Button(panel, "HomeButton", 34, 420, 180, 84, "blue", "Home", "ui_home", manager.Home);
        Ui.Button(panel, "RestartButton", 226, 420, 190, 84, "orange", "Again", "ui_restart", manager.Restart);
        var next = Ui.Button(panel, "NextButton", 428, 420, 200, 84, "green", "Next", "ui_next", manager.NextLevel);
        next.hotkeys = new[] { GameKey.Confirm };
        manager.coin100ReceivedMsg = Ui.Toast(panel, "coin100ReceivedMsg", 170, 304, 320, "+100 coins!", "ui_coin");
        manager.noAdsMsg = Ui.Toast(panel, "noAdsMsg", 110, 304, 440, "No video right now");
        manager.levelCompletedCanvas = canvas.GetComponent<Canvas>();
    }

    static void BuildAllLevelsCompleted(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "allLevelsCompletedCanvas", 20, active: false);
        Ui.Shade(canvas);
        var panel = Ui.Panel(canvas, "AllLevelsCompletedPanel", 660, 520, "You did it!");
        Ui.Icon(panel, "PrincessIcon", "ui_princess", 270, 50, 120, 120);
        Ui.Label(panel, "AllDoneText", 30, 176, 600, 90, "All 50 levels cleared!\nEvery princess is free.", 34, Ui.Ink);
        var owned = CoinLine(panel, "CoinsOwned", 276, "Your coins");
        owned.AddComponent<BallCoinLabel>();
        Ui.Button(panel, "HomeButton", 34, 380, 180, 84, "blue", "Home", "ui_home", manager.Home);
        Ui.Button(panel, "RestartButton", 226, 380, 190, 84, "orange", "Again", "ui_restart", manager.Restart);
        Ui.Button(panel, "NewGameButton", 428, 380, 200, 84, "green", "More games", null, manager.actionNewGame);
        manager.allLevelsCompletedCanvas = canvas.GetComponent<Canvas>();
    }

    static void BuildGameOver(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "gameOverCanvas", 20, active: false);
        Ui.Shade(canvas);
        var panel = Ui.Panel(canvas, "GameOverPanel", 620, 500, "Game over");
        Ui.Label(panel, "GameOverText", 30, 56, 560, 48, "So close! Have another go.", 32, Ui.Ink);
        manager.coinEarnedGOText = CoinLine(panel, "CoinsEarned", 120, "Coins earned");
        manager.totalCoinGOText = CoinLine(panel, "CoinsOwned", 170, "Your coins");
        manager.rewards50Button = PlayPanelsPart.VideoButton(panel, "Video50Button", 140, 240, 340, 84, "+50 coins", 8).gameObject;
        var restart = Ui.Button(panel, "RestartButton", 60, 370, 240, 88, "orange", "Try again", "ui_restart", manager.Restart);
        restart.hotkeys = new[] { GameKey.Confirm };
        Ui.Button(panel, "HomeButton", 320, 370, 240, 88, "blue", "Home", "ui_home", manager.Home1);
        manager.coin50ReceivedMsg = Ui.Toast(panel, "coin50ReceivedMsg", 150, 246, 320, "+50 coins!", "ui_coin");
        manager.noAdsGOMsg = Ui.Toast(panel, "noAdsGOMsg", 90, 246, 440, "No video right now");
        manager.gameOverCanvas = canvas.GetComponent<Canvas>();
    }

    /// Three stars, the first `full` of them lit; the middle one sits higher and larger.
    static GameObject StarRow(GameObject panel, string name, int full)
    {
        var row = Ui.Element(panel, name, 150, 48, 360, 130);
        for (int i = 0; i < 3; i++)
        {
            float size = i == 1 ? 120 : 96;
            float x = i * 130 + (i == 1 ? -12 : 0);
            float y = i == 1 ? 0 : 24;
            Ui.Icon(row, "Star" + (i + 1), i < full ? "ui_star_full" : "ui_star_empty", x, y, size, size);
        }
        row.SetActive(false);
        return row;
    }

    /// "Caption  (coin) 12": returns the object holding the number.
    static GameObject CoinLine(GameObject panel, string name, float y, string caption)
    {
        float w = panel.GetComponent<UIRect>().size.X;
        var line = Ui.Element(panel, name, 0, y, w, 46);
        Ui.Label(line, "Caption", 0, 0, w / 2 - 10, 46, caption, 32, Ui.Ink, TextAlign.Right);
        Ui.Icon(line, "CoinIcon", "ui_coin", w / 2 + 6, 2, 42, 42);
        return Ui.Label(line, "Value", w / 2 + 56, 0, w / 2 - 66, 46, "0", 36, Ui.Ink, TextAlign.Left).gameObject;
    }
}
