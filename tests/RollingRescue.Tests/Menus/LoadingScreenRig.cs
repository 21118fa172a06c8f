/*
 * Builds the loading screen in a fresh runtime and steps it for the tests while counting frames.
 * Start creates the board and the screen and then lets the test arrange them; Run and RunUntil
 * advance the runtime. Step only through these two, because frames, which RunUntil returns, misses
 * a direct call to rt.Frame.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Menus;

/// The loading screen alone, with an empty board canvas standing in for the level board.
sealed class LoadingScreenRig
{
    public Runtime rt;
    public LoadingSceneAnim anim;
    public HeaderTextAnim title;
    public GameObject board;
    public RollingRescue.Engine.Camera camera => anim.camera;
    public GameObject ball => anim.gameObject;
    public Rigidbody2D body => ball.GetComponent<Rigidbody2D>();
    public string bubbleText => anim.message.GetComponentInChildren<TextMesh>().text;
    public int frames;

    public static LoadingScreenRig Start(Action<LoadingScreenRig> arrange = null)
    {
        var rig = new LoadingScreenRig();
        rig.rt = EngineFixture.NewRuntime(s =>
        {
            rig.board = Ui.Canvas(s, "BoardCanvas", 0);
            rig.anim = LoadingScreenBuilder.Build(s, rig.board);
            rig.title = s.FindObjectOfType<HeaderTextAnim>();
            // Runs while the runtime is still being made, so rt is null here: arrange may move
            // objects but must not call Run.
            arrange?.Invoke(rig);
        });
        return rig;
    }

    public void Run(int n, float dt = EngineFixture.Frame)
    {
        for (int i = 0; i < n; i++) { rt.Frame(dt); frames++; }
    }

    /// Runs frame by frame until the condition holds, at most limit frames.
    public int RunUntil(Func<bool> done, int limit, string what, float dt = EngineFixture.Frame)
    {
        // The condition is tested before each frame, so one that already holds costs no frame.
        for (int i = 0; i < limit; i++)
        {
            if (done()) return frames;
            rt.Frame(dt);
            frames++;
        }
        if (done()) return frames;
        throw new Xunit.Sdk.XunitException($"waited {limit} frames for {what}");
    }
}
