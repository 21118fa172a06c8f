namespace RollingRescue.Services;

/// How a game-services client is set up. The game asks for nothing beyond the defaults.
public sealed class GameServicesConfiguration
{
    /// Whether the service may ask the player for more than their name and scores.
    public bool requestEmail { get; init; }
    /// Whether the service keeps save games for this game.
    public bool enableSavedGames { get; init; }

    public static GameServicesConfiguration Default() => new();
}
