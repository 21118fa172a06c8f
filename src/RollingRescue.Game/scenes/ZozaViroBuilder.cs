using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Play;
using RollingRescue.Game.Player;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes;

/// "ZozaViro", the review scene: a level played by its committed solution as a demo, seen through
/// the review camera, with a blinking tap prompt once it has loaded. The demo keeps its own store,
/// so the saved progress is never touched.
public static class ZozaViroBuilder
{
    public const int DemoLevel = 4;
    public const string PromptText = "Tap to start";

    public static void Build(Scene scene)
    {
        var demoStore = new MemoryIntStore();
        demoStore.SetInt(GameConstant.SELECTED_LEVEL, DemoLevel);
        scene.storeOverride = demoStore;
        GameScene1Builder.Build(scene);

        var bird = scene.FindObjectOfType<BirdControl>();
        var cameraObject = scene.FindAny(CameraBuilder.Name);
        var follow = cameraObject.GetComponent<cam>();
        follow.enabled = false;
        var review = cameraObject.AddComponent<cam_review>();
        review.player = bird.gameObject;
        review.yConstant = follow.yConstant;
        review.xoff = follow.xoff;
        // It holds its height: the height the game's camera frames the start at.
        review.yoff = follow.yConstant ? follow.FollowPosition(bird.transform.position).Y : follow.yoff;
        HideControls(scene);

        var canvas = Ui.Canvas(scene, "ReviewCanvas", 45);
        var badge = Ui.Element(canvas, "DemoBadge", 24, 620, 190, 64);
        var look = badge.AddComponent<Image>();
        look.image = "ui_button_orange";
        look.sliceBorder = Ui.ButtonSlice;
        Ui.Label(badge, "DemoText", 0, 6, 190, 48, "Demo", 34, Color.white);
        // Bottom right, clear of the banner and of the level-end panel.
        var prompt = Ui.Element(canvas, "tapToStart", 982, 618, 280, 80);
        var ribbon = prompt.AddComponent<Image>();
        ribbon.image = "ui_button_blue";
        ribbon.sliceBorder = Ui.ButtonSlice;
        Ui.Label(prompt, "tapToStartText", 0, 6, 280, 62, "<b>" + PromptText + "</b>", 40, Color.white);
        prompt.SetActive(false);
        review.tapToStart = prompt;

        var demo = scene.Add(new GameObject("DemoPlayer")).AddComponent<DemoPlayer>();
        demo.script = InputScript.Load(LevelFiles.SolutionPath(DemoLevel));
        var loaded = demo.gameObject.AddComponent<ReviewLoaded>();
        loaded.review = review;
        loaded.bird = bird;
        loaded.demo = demo;
    }

    /// The demo steers through the on-screen controls' keys, so they stay, unseen; the buttons a
    /// player would press during play go.
    static void HideControls(Scene scene)
    {
        foreach (var name in new[] { "LeftButton", "RightButton", "JumpButton", "FireButton" })
        {
            var control = scene.FindAny(name);
            foreach (var image in control.GetComponentsInChildren<Image>()) image.enabled = false;
            foreach (var text in control.GetComponentsInChildren<Text>()) text.enabled = false;
        }
        foreach (var name in new[] { "PauseButton", "LifeVideoButton", "CoinsVideoButton" })
            scene.FindAny(name).SetActive(false);
    }
}
