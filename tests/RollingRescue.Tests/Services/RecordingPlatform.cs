/*
 * Stands in for the game-services client: each call appends a text to one list, so a test can
 * compare the whole sequence. Sign-in and score callbacks get false at once, inside the call, even
 * when signedIn is true.
 */
using RollingRescue.Services;

namespace RollingRescue.Tests.Services;

/// A game-services client that writes down every call the game makes, and answers sign-in
/// queries with what the test says.
public sealed class RecordingPlatform : IGameServicesPlatform
{
    public readonly List<string> calls = new();
    public bool signedIn;

    public GameServicesConfiguration DefaultConfiguration() { calls.Add("configuration"); return GameServicesConfiguration.Default(); }
    /// <summary>
    /// A null configuration gets a text of its own, so a comparison expecting plain "initialize"
    /// fails on it.
    /// </summary>
    public void Initialize(GameServicesConfiguration configuration) => calls.Add(configuration == null ? "initialize without a configuration" : "initialize");
    public void Activate() => calls.Add("activate");
    public bool IsSignedIn() { calls.Add("signed in?"); return signedIn; }
    public void Authenticate(Action<bool> onComplete) { calls.Add("authenticate"); onComplete?.Invoke(false); }
    public void ReportScore(long score, string leaderboardId, Action<bool> onComplete) { calls.Add($"report {score} to {leaderboardId}"); onComplete?.Invoke(false); }
    public void ShowLeaderboardUI() => calls.Add("show leaderboard");
}
