/*
 * Gives the ball's tests a complete level without loading a level file. Create makes a runtime,
 * resets the shared flags, stores the saved lives and coins, and then loads a scene through Build,
 * which adds ground, camera, manager, ball and user interface. The objects are wired into
 * BirdControl and Manager and kept in this class's fields, so a test sees the same instances as
 * the game code. After that a test moves the ball with Place, lets time pass with Run and reads
 * the outcome from the properties.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Flow;
using RollingRescue.Game.Player;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Player;

/// A small level built in code: flat ground, the ball with its panels, texts and sounds, a camera and a manager.
public sealed class BallWorld
{
    public Runtime rt;
    public Scene scene;
    public GameObject ball;
    public BirdControl bird;
    public Manager manager;
    public cam camera;
    public GameObject revivePanel, insufficientCoinPanel, plusLife, videoMsg, rescuedIcon, instructions, openFire, coinFire, noFire;
    public Text lives, coins, totalCoins, reviveCoins, fireText;
    public Slider stars;

    /// <summary>
    /// The cast relies on the fixture's runtime using NullAudio; any other audio would throw here.
    /// </summary>
    public NullAudio audio => (NullAudio)rt.audio;
    public Vector3 position => ball.transform.position;
    public Rigidbody2D body => ball.GetComponent<Rigidbody2D>();

    /// Builds the level with the saved lives and coins given, and runs past the ball's entry and its glow.
    public static BallWorld Create(int lives = 3, int coins = 0, Action<Scene> level = null, bool settle = true)
    {
        var w = new BallWorld();
        w.rt = EngineFixture.NewRuntime();
        GameLayers.Configure();
        // These flags are shared by the whole process, so values left by an earlier test would
        // otherwise leak into this one.
        SharedFlags.ResetToInitialValues();
        // Lives and coins go into the store before the scene loads, so whatever reads them while
        // the level starts finds the test's values.
        w.rt.store.SetInt("TOTAL_LIFES", lives);
        w.rt.store.SetInt("COIN_ZEMBRIK1", coins);
        // Build gets the scene as a parameter because the scene field is set only when LoadScene
        // returns.
        w.scene = w.rt.LoadScene("Level", s => w.Build(s, level));
        // 3.2 s are 192 frames. Pass settle: false to watch the entry itself.
        if (settle) w.Run(3.2f);
        return w;
    }

    void Build(Scene s, Action<Scene> level)
    {
        // Centred at y = -1 and 1 high, the ground has its surface at y = -0.5, so a ball of
        // radius 0.5 rests with its centre at 0. The width of 400 leaves room to roll far in both
        // directions.
        var ground = EngineFixture.Box(s, "Ground", new Vector2(0, -1), new Vector2(400, 1));
        ground.tag = "ground";
        camera = s.Add(new GameObject("Camera")).AddComponent<cam>();
        manager = s.Add(new GameObject("Manager")).AddComponent<Manager>();
        WireManager(s);
        // The ball has to exist before the lines below, which hand it to the camera and to the
        // shared objects.
        ball = BallBuilder.Build(s, new Vector3(0, 0.05f, 0));
        camera.player = ball;
        bird = ball.GetComponent<BirdControl>();
        SharedObjectsPart.Build(new GameSceneContext { scene = s, ball = ball, theme = "meadow" });

        var ui = s.Add(new GameObject("Canvas"));
        // Panels start hidden, so a test that finds one active knows that the game opened it.
        GameObject panel(string name) { var p = ui.AddChild(name); p.SetActive(false); return p; }
        Text text(string name) => ui.AddChild(name).AddComponent<Text>();
        // Each double assignment gives the ball and this class the same object; a separate one
        // here would never show what the ball did.
        bird.revivePanel = revivePanel = panel("RevivePanel");
        bird.insufficientCoinPanel = insufficientCoinPanel = panel("InsufficientCoinPanel");
        bird.plusLife = plusLife = panel("plusLife");
        bird.plus50Coins = panel("plus50Coins");
        bird.noAdsMsg = panel("noAdsMsg");
        bird.videoIntereptedMSg = videoMsg = panel("videoIntereptedMSg");
        bird.rescuedIcon = rescuedIcon = panel("rescuedIcon");
        bird.rescuePrincesInstructions = instructions = panel("rescuePrincesWindow");
        bird.openFire = openFire = panel("openFire");
        bird.coinFire = coinFire = panel("coinFire");
        bird.noCoin_Tofire = noFire = panel("noCoin_Tofire");
        bird.starLevel = panel("starLevel");
        // BirdControl holds this label as a GameObject rather than a Text, so the component is
        // added separately.
        var levelText = ui.AddChild("levelText");
        levelText.AddComponent<Text>().richText = true;
        bird.levelText = levelText;
        bird.totalLivesText = this.lives = text("totalLivesText");
        bird.showCoinCount = this.coins = text("showCoinCount");
        bird.totalCoinText = totalCoins = text("totalCoinText");
        bird.showCoinCountRevivePanel = reviveCoins = text("showCoinCountRevivePanel");
        bird.fireCountText = fireText = text("fireCountText");
        bird.stars = stars = ui.AddChild("stars").AddComponent<Slider>();
        // The test's own additions come last, when ball, manager and interface are already wired.
        // A null callback leaves the plain level.
        level?.Invoke(s);
    }

    /// The level flow manager with just the screens that the ball's finish and game over lead to.
    void WireManager(Scene s)
    {
        var screens = s.Add(new GameObject("Screens"));
        // Only the in-game canvas starts active, so LevelCompleteShown and GameOverShown are false
        // until the manager switches screens.
        Canvas canvas(string name, bool on) { var c = screens.AddChild(name); c.SetActive(on); return c.AddComponent<Canvas>(); }
        GameObject label(string name) { var o = screens.AddChild(name); o.AddComponent<Text>(); return o; }
        GameObject hidden(string name) { var o = screens.AddChild(name); o.SetActive(false); return o; }
        manager.inGameCanvas = canvas("InGameCanvas", true);
        manager.gameOverCanvas = canvas("GameOverCanvas", false);
        manager.levelCompletedCanvas = canvas("LevelCompletedCanvas", false);
        manager.allLevelsCompletedCanvas = canvas("AllLevelsCompletedCanvas", false);
        manager.star1 = hidden("star1"); manager.star2 = hidden("star2"); manager.star3 = hidden("star3");
        manager.rateUsPanel = hidden("RateUsPanel");
        manager.pausePanel = hidden("PausePanel");
        manager.rescuePrincesWindow = hidden("RescueWindow");
        manager.coinEarnedText = label("coinEarnedText"); manager.totalCoinText = label("totalCoinTextLC");
        manager.coinEarnedGOText = label("coinEarnedGOText"); manager.totalCoinGOText = label("totalCoinGOText");
        // An empty array rather than null, so that code going through the levels finds none.
        manager.levelsUI = new GameObject[0];
    }

    /// <summary>
    /// Reads the canvas object's own active flag, the one the canvas helper cleared at the start.
    /// </summary>
    public bool LevelCompleteShown => manager.levelCompletedCanvas.gameObject.activeSelf;
    public bool GameOverShown => manager.gameOverCanvas.gameObject.activeSelf;

    public void Run(float seconds)
    {
        // Turns seconds into frames at 60 a second. Rounding matters because a float product can
        // land just under a whole number, and the cast alone would then lose a frame.
        int frames = (int)MathF.Round(seconds * 60);
        rt.Run(frames);
    }

    /// <summary>
    /// Reads the store, not the text on screen, so it shows what was really saved.
    /// </summary>
    public int SavedLives => rt.store.GetInt("TOTAL_LIFES");
    public int SavedCoins => rt.store.GetInt("COIN_ZEMBRIK1");

    /// Puts the ball somewhere at rest, as a teleport (no contact on the way).
    public void Place(Vector2 p)
    {
        ball.transform.position = new Vector3(p, 0);
        // Without this the ball would carry its old speed on from the new place.
        body.velocity = Vector2.Zero;
    }
}
