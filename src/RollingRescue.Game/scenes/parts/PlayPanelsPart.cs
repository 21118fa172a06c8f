/*
 * Builds the panels that open during play on one shared canvas and leaves each hidden, to be shown
 * through the references kept in the manager and the ball. The pause belongs to the manager, the
 * revive and too-few-coins panels to the ball, and the rescue reminder to both. The HUD must be
 * built earlier, because the pause on lost focus looks for its button there. VideoButton also
 * serves the HUD and the end screens.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Services;

namespace RollingRescue.Game.Scenes.Parts;

/// Panels that open over the play: pause, the revive offer, too few coins, and the rescue reminder.
public static class PlayPanelsPart
{
    public static void Build(GameSceneContext ctx)
    {
        var canvas = Ui.Canvas(ctx.scene, "PanelsCanvas", 10);
        BuildPause(ctx, canvas);
        BuildRevive(ctx, canvas);
        BuildInsufficient(ctx, canvas);
        BuildRescueWindow(ctx, canvas);
    }

    static void BuildPause(GameSceneContext ctx, GameObject canvas)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var bird = FlowParts.BallOf(ctx);
        var root = Ui.Element(canvas, "pausePanel", 0, 0, 1280, 720);
        Ui.Shade(root);
        var panel = Ui.Panel(root, "PausePanelBox", 560, 420, "Paused");
        Ui.Label(panel, "PauseText", 30, 54, 500, 44, "Take a breather!", 32, Ui.Ink);
        Ui.Icon(panel, "CoinIcon", "ui_coin", 200, 104, 48, 48);
        // The number on the manager's panel belongs to the ball, so the ball has to refresh it;
        // the "0" is only a starting text.
        bird.totalCoinText = Ui.Label(panel, "PauseCoinText", 256, 104, 140, 48, "0", 36, Ui.Ink, TextAlign.Left);
        var resume = Ui.Button(panel, "ResumeButton", 120, 176, 320, 92, "green", "Resume", "ui_resume", manager.PauseClose);
        resume.hotkeys = new[] { GameKey.Confirm, GameKey.Back };
        Ui.Button(panel, "RestartButton", 36, 296, 236, 84, "orange", "Restart", "ui_restart", manager.Restart);
        Ui.Button(panel, "HomeButton", 288, 296, 236, 84, "blue", "Home", "ui_home", manager.Home1);
        // The settings panel is built here, once per scene, because the button needs its open
        // method to bind to.
        var settings = Settings.SettingsPanelBuilder.Build(ctx.scene);
        Ui.IconButton(panel, "SettingsButton", "ui_settings", 478, 14, 64, settings.open);
        root.SetActive(false);
        manager.pausePanel = root;
        // The component goes on the canvas, the parent of the panel, because the panel itself is
        // inactive until the game is paused, which is just when losing focus matters.
        var focus = root.transform.parent.gameObject.AddComponent<Settings.PauseOnFocusLoss>();
        // Without a HUD canvas or a button of that name the field stays null instead of throwing,
        // so renaming PauseButton in the HUD would break this link silently.
        focus.pauseButton = ctx.canvas?.transform.Find("PauseButton")?.gameObject.GetComponent<Button>();
    }

    static void BuildRevive(GameSceneContext ctx, GameObject canvas)
    {
        var bird = FlowParts.BallOf(ctx);
        var root = Ui.Element(canvas, "revivePanel", 0, 0, 1280, 720);
        Ui.Shade(root);
        var panel = Ui.Panel(root, "RevivePanelBox", 620, 440, "Oh no!");
        Ui.Icon(panel, "HeartIcon", "ui_heart", 270, 46, 80, 80);
        Ui.Label(panel, "ReviveText", 30, 128, 560, 44, "Keep rolling from your last lantern?", 30, Ui.Ink);
        Ui.Label(panel, "YourCoins", 150, 176, 180, 44, "You have", 28, Ui.Ink, TextAlign.Right);
        Ui.Icon(panel, "CoinIcon", "ui_coin", 340, 176, 44, 44);
        bird.showCoinCountRevivePanel = Ui.Label(panel, "ReviveCoinText", 390, 176, 120, 44, "0", 32, Ui.Ink, TextAlign.Left);
        // The 50 is only a caption, as is the one in the too-few-coins text; the ball's
        // onReviveWithCoin handles the payment, so a new price means changing the texts as well.
        Ui.Button(panel, "ReviveCoinButton", 36, 236, 264, 88, "green", "50 coins", "ui_coin", bird.onReviveWithCoin);
        VideoButton(panel, "ReviveVideoButton", 320, 236, 264, 88, "Free revive", 1);
        // Giving up goes through the ball and not simply through hiding the panel, so the ball
        // learns of the player's choice.
        Ui.Button(panel, "CloseButton", 190, 340, 240, 76, "grey", "Give up", "ui_close", bird.onCloseRevivePanel);
        root.SetActive(false);
        bird.revivePanel = root;
    }

    static void BuildInsufficient(GameSceneContext ctx, GameObject canvas)
    {
        var bird = FlowParts.BallOf(ctx);
        var root = Ui.Element(canvas, "insufficientCoinPanel", 0, 0, 1280, 720);
        Ui.Shade(root);
        var panel = Ui.Panel(root, "InsufficientPanelBox", 580, 380, "Not enough coins");
        Ui.Icon(panel, "CoinIcon", "ui_coin", 250, 50, 80, 80);
        Ui.Label(panel, "InsufficientText", 30, 136, 520, 80, "A revive costs 50 coins.\nWatch a video for a free one?", 30, Ui.Ink);
        // The same reward id as the free revive, 1, so watching from either panel asks for the
        // same reward.
        VideoButton(panel, "InsufficientVideoButton", 30, 250, 300, 88, "Watch video", 1);
        Ui.Button(panel, "InsufficientCloseButton", 346, 254, 204, 80, "grey", "Give up", "ui_close", bird.onCloseInsufficientCoinPanel);
        root.SetActive(false);
        bird.insufficientCoinPanel = root;
    }

    /// Stays out of the way of the play: no shade, high on the screen.
    static void BuildRescueWindow(GameSceneContext ctx, GameObject canvas)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var bird = FlowParts.BallOf(ctx);
        var panel = Ui.Panel(canvas, "rescuePrincesWindow", 560, 250, "Wait!");
        // Replaces the place that Ui.Panel gave it. At x = 360 the 560-wide panel is centred on
        // 640, the middle of the 1280-wide screen, and it covers heights 130 to 380.
        panel.GetComponent<UIRect>().position = new System.Numerics.Vector2(360, 130);
        Ui.Icon(panel, "PrincessIcon", "ui_princess", 34, 54, 96, 96);
        Ui.Label(panel, "RescueText", 140, 52, 390, 100, "Free the princess first!\nThe gate opens only for her hero.", 28, Ui.Ink);
        Ui.Button(panel, "RescueOkButton", 190, 160, 180, 72, "green", "OK", null, manager.RescuePrincesClose);
        panel.SetActive(false);
        // The manager and the ball hold the same object, so either can show it, and the manager's
        // RescuePrincesClose behind OK closes it for both.
        manager.rescuePrincesWindow = panel;
        bird.rescuePrincesInstructions = panel;
    }

    /// A video button asks the scene's reward dispatcher of its id for the reward.
    public static Button VideoButton(GameObject parent, string name, float x, float y, float w, float h, string caption, int rewardsID)
    {
        // The dispatcher is fetched while building, so the parent must already belong to a scene.
        // The button is returned for callers such as the end screens that need to keep its object.
        var dispatcher = RewardDispatchers.For(parent.Scene, rewardsID);
        return Ui.Button(parent, name, x, y, w, h, "blue", caption, "ui_video", dispatcher.continueWithVideo);
    }
}
