using RollingRescue.Engine;

namespace RollingRescue.Services;

/// The game-services client the game talks to: the simulated service unless a test puts another in.
/// The choice belongs to the runtime this thread runs.
public static class GameServicesPlatform
{
    sealed class Choice { public IGameServicesPlatform platform; }

    static Choice Chosen => RunState.Current.Part(() => new Choice());

    public static IGameServicesPlatform Current
    {
        get => Chosen.platform ?? SimulatedGameServices.Instance;
        set => Chosen.platform = value;
    }

    /// Back to the simulated service.
    public static void UseSimulated() => Chosen.platform = null;
}
