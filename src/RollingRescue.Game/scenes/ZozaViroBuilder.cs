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

    [SceneBuilder(SceneNames.ZozaViro)]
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
        review.yoff = follow.yoff;

        var canvas = Ui.Canvas(scene, "ReviewCanvas", 45);
        var badge = Ui.Element(canvas, "DemoBadge", 24, 620, 190, 64);
        var look = badge.AddComponent<Image>();
        look.image = "ui_button_orange";
        look.sliceBorder = Ui.ButtonSlice;
        Ui.Label(badge, "DemoText", 0, 6, 190, 48, "Demo", 34, Color.white);
        var prompt = Ui.Element(canvas, "tapToStart", 390, 560, 500, 90);
        Ui.Label(prompt, "tapToStartText", 0, 0, 500, 90, "<b>" + PromptText + "</b>", 56, Ui.Gold);
        prompt.SetActive(false);
        review.tapToStart = prompt;

        var demo = scene.Add(new GameObject("DemoPlayer")).AddComponent<DemoPlayer>();
        demo.script = InputScript.Load(LevelFiles.SolutionPath(DemoLevel));
        var loaded = demo.gameObject.AddComponent<ReviewLoaded>();
        loaded.review = review;
        loaded.bird = bird;
        loaded.demo = demo;
    }
}
