namespace RollingRescue.Engine;

/// What one runtime keeps from frame to frame besides its scene: the clock, the input, the UI focus,
/// the physics settings, the open save batch, the log, the random source and the state of the platform
/// layers above the engine. Each runtime has its own, so two runtimes (on two threads, or stepped in
/// turn on one) never see each other's; the static facades (Time, Input, Physics2D, ...) speak to the
/// state of the runtime this thread runs.
public sealed class RunState
{
    public readonly Clock clock = new();
    public readonly InputState input = new();
    public readonly UIState ui = new();
    public readonly PhysicsSettings physics = new();
    public readonly DiagnosticLog log = new();
    public System.Random random = new(GameRandom.DefaultSeed);
    /// False while another window has the keyboard; headless runs always have it.
    public bool isFocused = true;
    internal SaveBatch openBatch;
    readonly Dictionary<Type, object> parts = new();

    // A thread that runs no runtime (a tool, a test before its runtime is made) still gets a state, its own.
    [ThreadStatic] static RunState detached;

    /// The state of the runtime this thread runs, or the thread's own while it runs none.
    public static RunState Current => Runtime.Current?.state ?? (detached ??= new RunState());

    /// A layer's state for this run (the simulated ad network, say), made on first use.
    public T Part<T>(Func<T> make) where T : class
    {
        if (parts.TryGetValue(typeof(T), out var part)) return (T)part;
        var made = make();
        parts[typeof(T)] = made;
        return made;
    }

    /// The layer's state if it was made; null otherwise.
    public T PartIfMade<T>() where T : class => parts.TryGetValue(typeof(T), out var part) ? (T)part : null;

    /// Forgets a layer's state, so that the next use starts afresh.
    public void DropPart<T>() where T : class => parts.Remove(typeof(T));
}
