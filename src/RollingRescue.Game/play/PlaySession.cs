using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Services;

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
    readonly ScriptRecorder recorder;
    readonly LevelWatcher watcher;
    int nextAction;
    // The frame's events, kept for the next frame: the runtime reads them at once and keeps none.
    readonly List<InputEvent> frameEvents = new();
    int frame;

    public PlaySession(PlayOptions options, IAudioOutput audio, Action<string> message)
    {
        this.options = options;
        message ??= _ => { };
        script = LoadScript(options);
        var dataFolder = options.dataDir ?? StoreLocation.DefaultFolder();
        store = SqliteIntStore.Open(dataFolder, message);
        try
        {
            var start = new List<KeyValuePair<string, int>>(options.sets);
            if (options.level is int n) start.Add(new(GameConstant.SELECTED_LEVEL, n));
            store.SetInts(start);

            // First, so that the seed, the log and all else that follows belong to this run.
            runtime = new Runtime(store, audio);
            GameRandom.Seed(RandomSeed);
            // A report or a test reads the whole log; a long play in the window keeps only the latest lines.
            Debug.maxLines = options.headless || options.reportJson ? null : WindowLogLines;
            logStart = Debug.Written;
            LevelFiles.overridePath = options.levelFile;
            if (options.watch)
            {
                watcher = new LevelWatcher(options.levelFile);
                LevelFiles.overridePath = watcher.lastGoodPath;
            }
            // No app store here: a store link is logged, and in the window named on a notice.
            if (!options.headless) runtime.openUrl = url => { Debug.Log("Open URL: " + url); LinkNotice.Show(runtime, url); };
            // Flags and ads live for the process: start them as a fresh program would.
            SharedFlags.ResetToInitialValues();
            AdsSetup.Apply(options.ads);
            ServicesSetup.Apply(options.services, dataFolder);
            GameScenes.Register(runtime);
            var first = FirstScene(options);
            if (!runtime.sceneBuilders.ContainsKey(first))
                throw new CommandLineException($"--scene: no scene named \"{first}\"; there are {string.Join(", ", runtime.sceneBuilders.Keys.Order(StringComparer.Ordinal))}");
            lastFrame = LastFrame(options, script);
            if (options.recordFile != null) recorder = ScriptRecorder.Create(options.recordFile, RecordingHeader(options));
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
        // A level asked for goes straight to play; otherwise the game opens on its home page.
        if (o.level != null || o.levelFile != null) return SceneNames.GameScene1;
        return SceneNames.HomePageScene1;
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
        var events = frameEvents;
        events.Clear();
        while (script != null && nextAction < script.actions.Count && script.actions[nextAction].frame <= frame)
        {
            // A click is checked when it is dispatched, after the events before it have had their effect.
            events.AddRange(script.actions[nextAction++].events);
        }
        if (deviceEvents != null) events.AddRange(deviceEvents);
        recorder?.Record(frame, runtime.scene, events);
        runtime.Frame(FrameTime, events);
    }

    /// Runs headless frames until the run ends.
    public void RunToEnd()
    {
        while (!Finished) Frame(null);
    }

    public IEnumerable<string> LogLines => runtime.state.log.LinesSince(logStart);

    public string ReportJson() => RunReport.Json(runtime, LogLines);

    /// With --watch: restarts the level when its file changed and loads; false when nothing is to be done.
    public bool PollLevelFile()
    {
        if (watcher == null || !watcher.Poll()) return false;
        runtime.LoadScene(SceneNames.GameScene1);
        return true;
    }

    /// The error of the watched level file as it stands now; null while it loads.
    public string levelFileError => watcher?.error;

    /// How to replay a recording: the same start, from the same saved progress.
    static IEnumerable<string> RecordingHeader(PlayOptions o)
    {
        var start = new List<string>();
        if (o.level is int n) start.Add("--level " + n);
        if (o.levelFile != null) start.Add("--level-file " + o.levelFile);
        if (o.scene != null) start.Add("--scene " + o.scene);
        foreach (var (key, value) in o.sets) start.Add($"--set {key}={value}");
        if (o.ads != "fill") start.Add("--ads " + o.ads);
        yield return "Recorded input. Replay it with: --input FILE " + string.Join(' ', start);
        yield return "from the same saved progress (a copy of the data folder, or a fresh --data-dir if this run began fresh).";
    }

    public void Dispose()
    {
        recorder?.Dispose();
        watcher?.Dispose();
        LevelFiles.overridePath = null;
        Debug.maxLines = null;
        (store as IDisposable)?.Dispose();
    }
}
