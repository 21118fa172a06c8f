/*
 * Builds the three end screens as inactive canvases and leaves their canvases, coin numbers, star
 * rows and messages in the manager's fields. Nothing here shows a screen or fills in a result; the
 * code only prepares the objects and binds the buttons to the manager's methods. The manager must
 * therefore be in the context first. StarRow and CoinLine draw the pieces that the screens have in
 * common.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Flow;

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
        // The three rows lie on the same spot and start hidden, so the one matching the result is
        // to be shown alone; two at once would overlap.
        manager.star1 = StarRow(panel, "star1", 1);
        manager.star2 = StarRow(panel, "star2", 2);
        manager.star3 = StarRow(panel, "star3", 3);
        manager.coinEarnedText = CoinLine(panel, "CoinsEarned", 186, "Coins earned");
        manager.totalCoinText = CoinLine(panel, "CoinsOwned", 236, "Your coins");
        // The manager gets the whole button object, not just its press handler, so it can switch
        // the offer on and off.
        manager.rewards100Button = PlayPanelsPart.VideoButton(panel, "Video100Button", 160, 298, 340, 84, "+100 coins", 2).gameObject;
        Ui.Button(panel, "HomeButton", 34, 420, 180, 84, "blue", "Home", "ui_home", manager.Home);
        Ui.Button(panel, "RestartButton", 226, 420, 190, 84, "orange", "Again", "ui_restart", manager.Restart);
        var next = Ui.Button(panel, "NextButton", 428, 420, 200, 84, "green", "Next", "ui_next", manager.NextLevel);
        next.hotkeys = new[] { GameKey.Confirm };
        // Both messages sit over the video button, which spans 298 to 382 in height, so they
        // appear where the player has just pressed.
        manager.coin100ReceivedMsg = Ui.Toast(panel, "coin100ReceivedMsg", 170, 304, 320, "+100 coins!", "ui_coin");
        manager.noAdsMsg = Ui.Toast(panel, "noAdsMsg", 110, 304, 440, "No video right now");
        manager.levelCompletedCanvas = canvas.GetComponent<Canvas>();
    }

    /// The game's ending: dawn over the castle, the princess and the ball, the thanks and the stars.
    static void BuildAllLevelsCompleted(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "allLevelsCompletedCanvas", 20, active: false);
        // Everything stands above the banner at the foot of the screen.
        var sky = Ui.Element(canvas, "EndingSky", 0, 0, 1280, 720);
        sky.AddComponent<Image>().image = "ending_sky";
        // Swallows clicks meant for the level below.
        sky.AddComponent<Button>();
        var ending = canvas.AddComponent<EndingScreen>();
        // The sparkles start out of sight: the largest is 44 high and at y = -60 ends 16 above the
        // screen. Their x runs from 40 to 40 + 13 * 89 = 1197, and the sizes cycle through 28, 36
        // and 44.
        ending.sparkles = Enumerable.Range(0, 14)
            .Select(i => Ui.Icon(canvas, "Sparkle" + i, "particle_star", 40 + i * 89 % 1200, -60, 28 + i % 3 * 8, 28 + i % 3 * 8)).ToArray();

        Ui.Label(canvas, "EndingTitle", 240, 40, 800, 110, "The End", 96, Ui.Gold);
        ending.princess = Ui.Icon(canvas, "EndingPrincess", "princess_0", 500, 248, 150, 200);
        ending.ball = Ui.Icon(canvas, "EndingBall", "ball", 650, 338, 110, 110);
        var card = Ui.Element(canvas, "EndingCard", 190, 150, 900, 96);
        Ui.Label(card, "AllDoneText", 0, 0, 900, 50, "All 50 levels cleared: the princess is free!", 38, Color.white);
        Ui.Label(card, "ThanksText", 0, 50, 900, 44, "Thank you for playing Rolling Rescue.", 30, Ui.Cream);
        // Left empty here and handed to the ending screen, which holds the label for its text.
        ending.starsText = Ui.Label(canvas, "EndingStars", 340, 452, 600, 46, "", 34, Color.white);
        var coins = Ui.Element(canvas, "CoinsOwned", 340, 496, 600, 46);
        Ui.Label(coins, "Caption", 0, 0, 290, 46, "Your coins", 32, Color.white, TextAlign.Right);
        Ui.Icon(coins, "CoinIcon", "ui_coin", 306, 2, 42, 42);
        // This number carries its own BallCoinLabel, whereas the numbers made by CoinLine are
        // stored in the manager's fields.
        Ui.Label(coins, "Value", 356, 0, 234, 46, "0", 36, Color.white, TextAlign.Left).gameObject.AddComponent<BallCoinLabel>();

        var home = Ui.Button(canvas, "HomeButton", 250, 548, 240, 80, "blue", "Home", "ui_home", manager.Home);
        // Confirm goes home on this screen, as there is no Next button to take it.
        home.hotkeys = new[] { GameKey.Confirm };
        Ui.Button(canvas, "RestartButton", 520, 548, 240, 80, "orange", "Again", "ui_restart", manager.Restart);
        Ui.Button(canvas, "NewGameButton", 790, 548, 240, 80, "green", "More games", null, manager.actionNewGame);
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
        // Reward 8 is the game-over offer; the level-completed screen uses 2. The id decides which
        // dispatcher answers, so it must fit the caption and the message below.
        manager.rewards50Button = PlayPanelsPart.VideoButton(panel, "Video50Button", 140, 240, 340, 84, "+50 coins", 8).gameObject;
        var restart = Ui.Button(panel, "RestartButton", 60, 370, 240, 88, "orange", "Try again", "ui_restart", manager.Restart);
        restart.hotkeys = new[] { GameKey.Confirm };
        // Bound to Home1, like the pause panel's Home button, while the two completed screens use
        // Home. Keep the two handlers apart when copying buttons.
        Ui.Button(panel, "HomeButton", 320, 370, 240, 88, "blue", "Home", "ui_home", manager.Home1);
        manager.coin50ReceivedMsg = Ui.Toast(panel, "coin50ReceivedMsg", 150, 246, 320, "+50 coins!", "ui_coin");
        manager.noAdsGOMsg = Ui.Toast(panel, "noAdsGOMsg", 90, 246, 440, "No video right now");
        manager.gameOverCanvas = canvas.GetComponent<Canvas>();
    }

    /// Three stars, the first `full` of them lit; the middle one sits higher and larger.
    static GameObject StarRow(GameObject panel, string name, int full)
    {
        // The row is 360 wide at x = 150, so its middle is at 330, the centre of the 660-wide
        // panel.
        var row = Ui.Element(panel, name, 150, 48, 360, 130);
        for (int i = 0; i < 3; i++)
        {
            float size = i == 1 ? 120 : 96;
            // The centres stay 130 apart although the middle star is 24 larger: x is 0, 118 and
            // 260, which puts the middles at 48, 178 and 308. The y values of 24 and 0 let all
            // three stars end at 120.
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
        // The line is laid out around the panel's middle, so it fits panels of different widths.
        // At 660 the caption ends at 320, the coin starts at 336 and the number at 386, leaving 10
        // free at the right. The panel needs a UIRect with its size already set.
        float w = panel.GetComponent<UIRect>().size.X;
        var line = Ui.Element(panel, name, 0, y, w, 46);
        Ui.Label(line, "Caption", 0, 0, w / 2 - 10, 46, caption, 32, Ui.Ink, TextAlign.Right);
        Ui.Icon(line, "CoinIcon", "ui_coin", w / 2 + 6, 2, 42, 42);
        return Ui.Label(line, "Value", w / 2 + 56, 0, w / 2 - 66, 46, "0", 36, Ui.Ink, TextAlign.Left).gameObject;
    }
}
