using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Services;

namespace RollingRescue.Game.Services;

/// Sets up the game-services client whenever its scene starts and tries to sign in once per run;
/// the leaderboard button and score reports go through its two static operations.
/// The game needs nothing back from the service: every callback ignores its result.
public class PlayServiceScript : Component
{
    static IGameServicesPlatform Platform => GameServicesPlatform.Current;

    public override void Start()
    {
        var configuration = Platform.DefaultConfiguration();
        Platform.Initialize(configuration);
        Platform.Activate();
        SignIn();
    }

    void SignIn()
    {
        if (Platform.IsSignedIn()) return;
        if (LevelUtil.isAuthenticated) return;
        // Set before the outcome is known: one automatic attempt per run, whatever the outcome.
        LevelUtil.isAuthenticated = true;
        Platform.Authenticate(_ => { });
    }

    public static void AddScoreToLeaderboard(long score)
    {
        if (!Platform.IsSignedIn()) return;
        Platform.ReportScore(score, GameServiceIds.leaderboard_zembrik_2, _ => { });
    }

    /// Asks for a sign-in first when needed, but shows the screen at once without waiting for it.
    public static void ShowLeaderboardsUI()
    {
        if (!Platform.IsSignedIn()) Platform.Authenticate(_ => { });
        Platform.ShowLeaderboardUI();
    }
}
