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

/// The running game: the store, the audio output, the scene registry and the frame loop.
public sealed class Runtime
{
    public static Runtime Current { get; private set; }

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
        Current = this;
        Time.Reset();
        Input.Reset();
        UISystem.Reset();
        scene = new Scene("Empty");
        scene.FinishBuilding();
    }

    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\"");
        pendingScene = name;
    }

    /// Loads a scene at once (start-up and tests); during play, scenes load at the end of a frame.
    public Scene LoadSceneNow(string name)
    {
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
        if (held || AnyBlocking()) { Input.Hold(); forScene.Clear(); return; }
        if (heldReleases.Count > 0) { forScene.InsertRange(0, heldReleases); heldReleases.Clear(); }

        Time.frameCount++;
        Time.unscaledDeltaTime = deltaTime;
        deltaTime *= Math.Max(0f, Time.timeScale);
        Time.deltaTime = deltaTime;
        Time.timeExact += deltaTime;
        if (scene.inputFilter != null) forScene = scene.inputFilter(forScene);
        Input.BeginFrame(forScene);
        UISystem.Dispatch(scene, forScene);

        accumulator += deltaTime;
        while (accumulator + 1e-9 >= Time.fixedDeltaTime)
        {
            accumulator -= Time.fixedDeltaTime;
            Time.fixedTime += Time.fixedDeltaTime;
            Time.inFixedStep = true;
            Time.deltaTime = Time.fixedDeltaTime;
            scene.RunStarts();
            scene.RunFixedUpdates();
            scene.physics.Step(Time.fixedDeltaTime);
            Time.inFixedStep = false;
            Time.deltaTime = deltaTime;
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
        UISystem.Reset();
        accumulator = 0;
        scene = new Scene(name);
        sceneBuilders[name](scene);
        scene.FinishBuilding();
    }
}
