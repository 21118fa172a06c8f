using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Player;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Player;

/// The real ball from the ball builder on flat ground, with the few scene objects its start needs.
/// Movement needs no level flow manager, so there is none.
public sealed class MovementRig
{
    public const float GroundTop = 0f;
    public Runtime rt;
    public GameObject ball, entryAnim, survivalLight;
    public BirdControl bird;
    public CharacterController2D controller;
    public Rigidbody2D body;
    public Animator animator;
    public cam camera;
    public Text lives, coins, totalCoins, level;

    public Vector3 position => ball.transform.position;
    /// Height of the ball's bottom above the ground.
    public float Height => position.Y - BallBuilder.Radius - GroundTop;

    public static MovementRig Create(Action<IntStoreSeed> saved = null, Action<Scene> level = null, bool settle = true, Vector3? start = null)
    {
        SharedFlags.ResetToInitialValues();
        var rig = new MovementRig();
        rig.rt = EngineFixture.NewRuntime();
        saved?.Invoke(new IntStoreSeed(rig.rt));
        rig.rt.LoadScene("Level", s => rig.Build(s, level, start ?? new Vector3(0, 1.5f, 0)));
        // One frame starts the ball; settling also lets the entry end and the ball come to rest.
        if (settle) rig.Run(1.5f); else rig.Frame();
        return rig;
    }

    void Build(Scene s, Action<Scene> extra, Vector3 start)
    {
        Ground(s, new Vector2(0, GroundTop - 0.5f), new Vector2(400, 1));
        camera = s.Add(new GameObject("Camera")).AddComponent<cam>();
        ball = BallBuilder.Build(s, start);
        camera.player = ball;
        camera.yConstant = true;
        bird = ball.GetComponent<BirdControl>();
        controller = ball.GetComponent<CharacterController2D>();
        body = ball.GetComponent<Rigidbody2D>();
        animator = ball.GetComponent<Animator>();

        var ui = s.Add(new GameObject("Canvas"));
        Text text(string name) => ui.AddChild(name).AddComponent<Text>();
        bird.totalLivesText = lives = text("totalLivesText");
        bird.showCoinCount = coins = text("showCoinCount");
        bird.totalCoinText = totalCoins = text("totalCoinText");
        bird.levelText = ui.AddChild("levelText");
        level = bird.levelText.AddComponent<Text>();
        level.richText = true;
        bird.fireCountText = text("fireCountText");
        foreach (var name in new[] { "openFire", "coinFire", "noCoin_Tofire" }) ui.AddChild(name).SetActive(false);
        bird.openFire = ui.transform.Find("openFire").gameObject;
        bird.coinFire = ui.transform.Find("coinFire").gameObject;
        bird.noCoin_Tofire = ui.transform.Find("noCoin_Tofire").gameObject;
        bird.survivalLight = survivalLight = ball.AddChild("survivalLight");
        survivalLight.SetActive(false);
        bird.entryAnim = entryAnim = s.Add(new GameObject("entryAnim"));
        entryAnim.SetActive(false);
        bird.ballEntrySound = Sound(ball, "ballEntrySound", "ball_entry");
        bird.jumpSound = Sound(ball, "jumpSound", "jump");
        extra?.Invoke(s);
    }

    public static GameObject Ground(Scene s, Vector2 centre, Vector2 size)
    {
        var g = EngineFixture.Box(s, "Ground", centre, size);
        g.layer = GameLayers.Ground;
        g.tag = Tags.ground;
        return g;
    }

    static AudioSource Sound(GameObject owner, string name, string clip)
    {
        var a = owner.AddChild(name).AddComponent<AudioSource>();
        a.clip = clip;
        return a;
    }

    public void Run(float seconds) => rt.Run((int)MathF.Round(seconds * 60));

    public void Frame() => rt.Frame(EngineFixture.Frame);

    /// Runs until the condition holds or the time is up; returns whether it held.
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// As RunUntil, for a condition that must come: a timeout fails the test naming what it waited for.
    public void WaitFor(Func<bool> condition, float maxSeconds = 5f, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = null)
    {
        if (!RunUntil(condition, maxSeconds)) throw new Xunit.Sdk.XunitException($"waited {maxSeconds} s for {what}, in vain");
    }

    /// Runs the given time and returns the highest the ball's bottom got above the ground.
    public float PeakHeight(float seconds = 2.5f)
    {
        float peak = Height;
        for (int i = 0; i < seconds * 60; i++) { Frame(); peak = MathF.Max(peak, Height); }
        return peak;
    }
}

/// Saved values written before the scene starts.
public readonly struct IntStoreSeed
{
    readonly Runtime rt;
    public IntStoreSeed(Runtime rt) { this.rt = rt; }
    public IntStoreSeed Set(string key, int value) { rt.store.SetInt(key, value); return this; }
}
