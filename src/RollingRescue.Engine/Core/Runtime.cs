using RollingRescue.Engine.Store;

namespace RollingRescue.Engine;

/// Something drawn above the scene that may hold the game still (a full-screen ad, say).
public interface IOverlay
{
    bool IsBlocking { get; }
    void Tick(float deltaTime);
    /// Returns true when the overlay used the event.
    bool HandleInput(InputEvent e);
}

/// The running game: the store, the audio output, the scene registry, the frame loop and the state
/// of the run. A runtime becomes the current one of its thread when it is made, loads a scene or
/// steps a frame; several may live in one process, each on its own thread or in turn on one.
public sealed class Runtime
{
    [ThreadStatic] static Runtime current;
    /// The runtime this thread runs: the one that last was made, loaded a scene or stepped here.
    public static Runtime Current => current;

    public readonly RunState state = new();

    public readonly IIntStore store;
    public readonly IAudioOutput audio;
    public readonly Dictionary<string, Action<Scene>> sceneBuilders = new();
    public readonly List<IOverlay> overlays = new();
    public Scene scene { get; private set; }
    public bool quitRequested { get; private set; }
    /// The store the scene reads and writes: the saved progress, unless the scene keeps its own.
    public IIntStore activeStore => scene?.storeOverride ?? store;
    public Action<string> openUrl = url => Debug.Log("Open URL: " + url);
    string pendingScene;
    double accumulator;
    // Releases that happen while an overlay holds the game; handed over when play resumes so nothing stays held.
    readonly List<InputEvent> heldReleases = new();
    readonly List<InputEvent> sceneEvents = new();
    readonly List<IOverlay> ticking = new(), asking = new();

    public Runtime(IIntStore store, IAudioOutput audio = null)
    {
        this.store = store;
        this.audio = audio ?? new NullAudio();
        MakeCurrent();
        scene = new Scene("Empty");
        scene.FinishBuilding();
    }

    /// Points this thread's static calls (Time, Input, ...) at this runtime, for code run outside its frames.
    public void MakeCurrent() => current = this;

    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\"");
        pendingScene = name;
    }

    /// Loads a scene at once (start-up and tests); during play, scenes load at the end of a frame.
    public Scene LoadSceneNow(string name)
    {
        MakeCurrent();
        pendingScene = name;
        DoPendingLoad();
        return scene;
    }

    /// Builds a scene from code at once (tests and tools).
    public Scene LoadScene(string name, Action<Scene> build)
    {
        sceneBuilders[name] = build;
        return LoadSceneNow(name);
    }

    public void Quit() => quitRequested = true;

    /// One frame: input, due physics steps, starts, updates, routines, removals and scene loads.
    public void Frame(float deltaTime, IReadOnlyList<InputEvent> events = null)
    {
        MakeCurrent();
        var clock = state.clock;
        events ??= Array.Empty<InputEvent>();
        // Copies of the overlay list, so an overlay may come or go while they are told.
        CopyOverlays(ticking);
        foreach (var o in ticking) o.Tick(deltaTime);
        ticking.Clear();
        bool held = AnyBlocking();
        var forScene = sceneEvents;
        forScene.Clear();
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool used = false;
            CopyOverlays(asking);
            foreach (var o in asking) if (o.HandleInput(e)) { used = true; break; }
            asking.Clear();
            if (!used && !held) forScene.Add(e);
            else if (e.kind is InputKind.KeyUp or InputKind.PointerUp) heldReleases.Add(e);
        }
        if (held || AnyBlocking()) { state.input.Hold(); forScene.Clear(); return; }
        if (heldReleases.Count > 0) { forScene.InsertRange(0, heldReleases); heldReleases.Clear(); }

        clock.frameCount++;
        clock.unscaledDeltaTime = deltaTime;
        deltaTime *= Math.Max(0f, clock.timeScale);
        clock.deltaTime = deltaTime;
        clock.timeExact += deltaTime;
        if (scene.inputFilter != null) forScene = scene.inputFilter(forScene);
        state.input.BeginFrame(forScene);
        UISystem.Dispatch(scene, forScene);

        accumulator += deltaTime;
        while (accumulator + 1e-9 >= Time.fixedDeltaTime)
        {
            accumulator -= Time.fixedDeltaTime;
            clock.fixedTime += Time.fixedDeltaTime;
            clock.inFixedStep = true;
            clock.deltaTime = Time.fixedDeltaTime;
            scene.RunStarts();
            scene.RunFixedUpdates();
            scene.physics.Step(Time.fixedDeltaTime);
            clock.inFixedStep = false;
            clock.deltaTime = deltaTime;
        }

        scene.RunStarts();
        scene.RunUpdates();
        scene.RunLateUpdates();
        scene.routines.ResumeDue();
        scene.CarryOutRemovals();
        DoPendingLoad();
    }

    void CopyOverlays(List<IOverlay> into)
    {
        into.Clear();
        into.AddRange(overlays);
    }

    bool AnyBlocking()
    {
        foreach (var o in overlays) if (o.IsBlocking) return true;
        return false;
    }

    void DoPendingLoad()
    {
        if (pendingScene == null) return;
        var name = pendingScene;
        pendingScene = null;
        scene.Unload();
        state.ui.Reset();
        accumulator = 0;
        scene = new Scene(name);
        sceneBuilders[name](scene);
        scene.FinishBuilding();
    }
}
