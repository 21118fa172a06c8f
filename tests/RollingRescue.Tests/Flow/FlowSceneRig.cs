/*
 * Builds a cut-down game scene for tests of the level flow and gives them short ways to click,
 * look up objects and read saved values. Start prepares flags, runtime, store and scene builders
 * in that order, then loads the scene and runs one frame. Build runs during that load and reads
 * the level number from the store, so the seeding must come first.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Flow;
using RollingRescue.Game.Menus;
using RollingRescue.Game.Player;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;
using RollingRescue.Tests.Ads;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Flow;

/// A game scene with the manager and every screen, a still ball and the interstitial placement,
/// but no level content: enough to drive the level flow directly.
public sealed class FlowSceneRig
{
    public Runtime rt;
    public readonly List<string> openedUrls = new();

    public Manager manager => Scene.Current.FindAny(FlowParts.ManagerObject).GetComponent<Manager>();
    public BirdControl bird => Scene.Current.FindAny("Ball").GetComponent<BirdControl>();
    public VexoInterstitialScript interstitial => Scene.Current.FindAny("InterstitialAd").GetComponent<VexoInterstitialScript>();

    /// Seeds the store, then starts the scene for the saved level (the frame that runs the starts).
    public static FlowSceneRig Start(int selectedLevel, params (string key, int value)[] saved)
    {
        var rig = new FlowSceneRig();
        RewardSceneRig.ClearFlags();
        rig.rt = AdTestRig.NewRuntime(AdFill.Fill);
        // Opened addresses are collected in the list for tests to inspect.
        rig.rt.openUrl = rig.openedUrls.Add;
        rig.rt.store.SetInt(GameConstant.SELECTED_LEVEL, selectedLevel);
        // These are written after the selected level, so a pair with that same key overrides the
        // argument.
        foreach (var (key, value) in saved) rig.rt.store.SetInt(key, value);
        rig.rt.sceneBuilders[SceneNames.GameScene1] = Build;
        // The real home page builder is registered too, so a test can follow the flow out of the
        // level.
        rig.rt.sceneBuilders[SceneNames.HomePageScene2] = HomePageScene2Builder.Build;
        rig.rt.LoadSceneNow(SceneNames.GameScene1);
        rig.rt.Run(1);
        return rig;
    }

    static void Build(Scene scene)
    {
        // An unset or zero level becomes 1, so the level root always gets a number from 1 up.
        int n = Math.Max(1, PlayerPrefs.GetInt(GameConstant.SELECTED_LEVEL));
        var ball = scene.Add(new GameObject("Ball"));
        // A kinematic body ignores gravity, and with BirdControl disabled as well the ball stays
        // where it is.
        ball.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        ball.AddComponent<BirdControl>().enabled = false;
        var canvas = Ui.Canvas(scene, "InGameCanvas", 0);
        var levelRoot = scene.Add(new GameObject("Level" + n));
        levelRoot.SetActive(false);
        for (int group = 1; group <= 5; group++) scene.Add(new GameObject("Background" + group));
        scene.Add(new GameObject("InterstitialAd")).AddComponent<VexoInterstitialScript>();
        var ctx = new GameSceneContext { scene = scene, levelNumber = n, ball = ball, canvas = canvas, levelRoot = levelRoot };
        // The manager is put into the context before the screen parts receive it. The backgrounds
        // are wired last, after the objects and the manager exist.
        ctx.manager = ManagerPart.Build(ctx);
        HudPart.Build(ctx);
        PlayPanelsPart.Build(ctx);
        LevelEndScreensPart.Build(ctx);
        OverlaysPart.Build(ctx);
        ManagerPart.WireBackgrounds(ctx);
    }

    public void Click(string button) => rt.Frame(EngineFixture.Frame, new[] { InputEvent.ClickOn(button) });

    /// <summary>
    /// An object counts as active when Find returns it; the properties above use FindAny instead.
    /// </summary>
    public bool Active(string name) => Scene.Current.Find(name) != null;

    public int Saved(string key) => rt.store.GetInt(key);

    public IReadOnlyDictionary<string, int> AllSaved() => rt.store.Snapshot();
}
