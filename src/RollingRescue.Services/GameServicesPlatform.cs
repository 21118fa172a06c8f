namespace RollingRescue.Services;

/// The game-services client the game talks to: the simulated service unless a test puts another in.
public static class GameServicesPlatform
{
    static IGameServicesPlatform current;

    public static IGameServicesPlatform Current
    {
        get => current ?? SimulatedGameServices.Instance;
        set => current = value;
    }

    /// Back to the simulated service.
    public static void UseSimulated() => current = null;
}
