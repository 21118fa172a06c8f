/*
 * Builds the rate-us panel, the ball's short messages and two loading screens, each group on its
 * own canvas. The canvas numbers 30, 40 and 50 continue from the 10 of the play panels and the 20
 * of the end screens, which keeps these on top. The manager receives the rating panel and the
 * loading screens, while the ball receives the messages, so both must exist first.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes.Parts;

/// The rate-us panel, the short messages of the ball and the loading overlays, above every screen.
public static class OverlaysPart
{
    public static void Build(GameSceneContext ctx)
    {
        BuildRateUs(ctx);
        BuildMessages(ctx);
        BuildLoading(ctx);
    }

    static void BuildRateUs(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "RateUsCanvas", 30);
        var root = Ui.Element(canvas, "rateUsPanel", 0, 0, 1280, 720);
        Ui.Shade(root, 0.4f);
        var panel = Ui.Panel(root, "RateUsPanelBox", 560, 380, "Enjoying the game?");
        // Five stars of 78, set 86 apart, run from 70 to 492, which centres them in the 560-wide
        // panel to within a unit or so.
        for (int i = 0; i < 5; i++) Ui.Icon(panel, "Star" + (i + 1), "ui_star_full", 70 + i * 86, 52, 78, 78);
        Ui.Label(panel, "RateUsText", 30, 140, 500, 80, "A quick rating helps us\nbuild more levels!", 30, Ui.Ink);
        Ui.Button(panel, "RateButton", 40, 256, 250, 88, "green", "Rate", "ui_star_full", () =>
        {
            // Rating also closes the panel, through the same method as Later, so both buttons
            // leave the game in the same state.
            manager.actionOnAppRate();
            manager.onRateUsPanelClose();
        });
        Ui.Button(panel, "RateLaterButton", 306, 260, 214, 80, "grey", "Later", null, manager.onRateUsPanelClose);
        // The root is hidden and not its canvas, so the manager can show the panel by activating
        // this one object.
        root.SetActive(false);
        manager.rateUsPanel = root;
    }

    static void BuildMessages(GameSceneContext ctx)
    {
        var bird = FlowParts.BallOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "MessagesCanvas", 40);
        // Under the title, the star bar and the video buttons, where nothing of the counters hides.
        bird.noAdsMsg = Ui.Toast(canvas, "noAdsMsg", 390, 168, 500, "No video right now", "ui_video");
        // The ball's messages share one height, so two shown together would overlap.
        bird.videoIntereptedMSg = Ui.Toast(canvas, "videoIntereptedMSg", 340, 168, 600, "Video stopped early, no reward", "ui_video");
        bird.plusLife = Ui.Toast(canvas, "plusLife", 500, 168, 280, "+1 life", "ui_heart");
        bird.plus50Coins = Ui.Toast(canvas, "plus50Coins", 470, 168, 340, "+50 coins", "ui_coin");
    }

    static void BuildLoading(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var canvas = Ui.Canvas(ctx.scene, "LoadingCanvas", 50);
        manager.loading = LoadingScreen(canvas, "loading");
        manager.loading1 = LoadingScreen(canvas, "loading1");
    }

    static GameObject LoadingScreen(GameObject canvas, string name)
    {
        var root = Ui.Element(canvas, name, 0, 0, 1280, 720);
        root.AddComponent<Image>().image = "bg_meadow_sky";
        // The character is read once, when the scene is built; a later change of character
        // wouldn't alter this picture.
        Ui.Icon(root, "Ball", Menus.Characters.Selected().image, 580, 250, 120, 120);
        Ui.Label(root, "LoadingText", 340, 400, 600, 70, "Loading...", 48, Color.white);
        root.SetActive(false);
        return root;
    }
}
