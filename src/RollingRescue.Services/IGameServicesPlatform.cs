namespace RollingRescue.Services;

/// What a game can ask of a game-services client. Completion callbacks run on the main thread
/// between frames, never inside the call that asked.
public interface IGameServicesPlatform
{
    /// A client configuration with no options set.
    GameServicesConfiguration DefaultConfiguration();
    void Initialize(GameServicesConfiguration configuration);
    /// Makes this client the social platform that later calls go to.
    void Activate();
    /// Whether the local user is signed in, right now.
    bool IsSignedIn();
    /// Signs the local user in; the callback is told whether that worked.
    void Authenticate(Action<bool> onComplete);
    void ReportScore(long score, string leaderboardId, Action<bool> onComplete);
    /// Opens the service's own leaderboard screen above the game.
    void ShowLeaderboardUI();
}
