using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Play;

/// One run of the game, windowed or headless: the store, the scenes, the input script and the report.
/// The caller draws and feeds device input; the session advances fixed 1/60 s frames.
public sealed class PlaySession : IDisposable
{
    public const float FrameTime = 1f / 60f;
    /// A headless run with nothing else to stop it ends after this much game time.
    public const double DefaultHeadlessSeconds = 30;
    /// A headless script run goes on this long after its last action, so the result can settle.
    public const double AfterScriptSeconds = 3;
    /// Seed of the game's random source at the start of every run, so runs repeat.
    public const int RandomSeed = 20261222;

    public readonly PlayOptions options;
    public readonly Runtime runtime;
    public readonly InputScript script;
    readonly IIntStore store;
    readonly long logStart;
    /// Lines of the diagnostic log kept in a window run with no report (one line a second for hours fits easily).
    public const int WindowLogLines = 5000;
    readonly int? lastFrame;
    int nextAction;
    int frame;

    public PlaySession(PlayOptions options, IAudioOutput audio, Action<string> message)
    {
        this.options = options;
        message ??= _ => { };
        script = LoadScript(options);
        store = SqliteIntStore.Open(options.dataDir ?? StoreLocation.DefaultFolder(), message);
        try
        {
            var start = new List<KeyValuePair<string, int>>(options.sets);
            if (options.level is int n) start.Add(new(GameConstant.SELECTED_LEVEL, n));
            store.SetInts(start);

            GameRandom.Seed(RandomSeed);
            // A report or a test reads the whole log; a long play in the window keeps only the latest lines.
            Debug.maxLines = options.headless || options.reportJson ? null : WindowLogLines;
            logStart = Debug.Written;
            LevelFiles.overridePath = options.levelFile;
            runtime = new Runtime(store, audio);
            // Flags and ads live for the process: start them as a fresh program would.
            SharedFlags.ResetToInitialValues();
            AdsSetup.Apply(options.ads);
            GameScenes.Register(runtime);
            var first = FirstScene(options);
            if (!runtime.sceneBuilders.ContainsKey(first))
                throw new CommandLineException($"--scene: no scene named \"{first}\"; there are {string.Join(", ", runtime.sceneBuilders.Keys.Order(StringComparer.Ordinal))}");
            lastFrame = LastFrame(options, script);
            runtime.LoadSceneNow(first);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string FirstScene(PlayOptions o)
    {
        if (o.scene != null) return o.scene;
        // The menus are not in yet; every run starts in the game scene.
        return SceneNames.GameScene1;
    }

    static InputScript LoadScript(PlayOptions o)
    {
        if (o.playSolution && o.level is int n)
        {
            var path = LevelFiles.SolutionPath(n);
            if (!File.Exists(path)) throw new CommandLineException($"--play-solution: level {n} has no solution script (no file {path})");
            return InputScript.Load(path);
        }
        return o.inputFile != null ? InputScript.Load(o.inputFile) : null;
    }

    /// The frame after which the run ends by itself; null for a windowed run that ends when the player quits.
    static int? LastFrame(PlayOptions o, InputScript script)
    {
        if (o.frames is int f) return f;
        if (o.seconds is double s) return Frames(s);
        if (!o.headless) return null;
        if (script != null) return Frames(script.endTime + AfterScriptSeconds);
        return Frames(DefaultHeadlessSeconds);
    }

    static int Frames(double seconds) => Math.Max(1, (int)Math.Round(seconds * InputScript.FrameRate));

    public int frameCount => frame;

    public bool Finished => runtime.quitRequested || (lastFrame is int last && frame >= last);

    /// One frame of 1/60 s: the script's actions due in it come before the devices' events.
    public void Frame(IReadOnlyList<InputEvent> deviceEvents)
    {
        if (Finished) return;
        frame++;
        var events = new List<InputEvent>();
        while (script != null && nextAction < script.actions.Count && script.actions[nextAction].frame <= frame)
        {
            // A click is checked when it is dispatched, after the events before it have had their effect.
            events.AddRange(script.actions[nextAction++].events);
        }
        if (deviceEvents != null) events.AddRange(deviceEvents);
        runtime.Frame(FrameTime, events);
    }

    /// Runs headless frames until the run ends.
    public void RunToEnd()
    {
        while (!Finished) Frame(null);
    }

    public IEnumerable<string> LogLines => Debug.LinesSince(logStart);

    public string ReportJson() => RunReport.Json(runtime, LogLines);

    public void Dispose()
    {
        LevelFiles.overridePath = null;
        Debug.maxLines = null;
        (store as IDisposable)?.Dispose();
    }
}
