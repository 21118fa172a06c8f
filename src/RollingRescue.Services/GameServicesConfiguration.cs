namespace RollingRescue.Services;

/// How a game-services client is set up. The game asks for nothing beyond the defaults.
public sealed class GameServicesConfiguration
{
    public static GameServicesConfiguration Default() => new();
}
