/*
 * Drives PlayServiceScript against a RecordingPlatform and checks the exact order of the client
 * calls it makes. The constructor resets the static flags, installs the fake as
 * GameServicesPlatform.Current and registers a "Menu" scene holding the script, which StartMenu
 * loads and runs for one frame. Dispose puts the simulated client back, because Current is static
 * and would outlive the test. The leaderboard and score tests call the script's static methods
 * directly, with no scene loaded.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;
using RollingRescue.Services;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Services;

public sealed class PlayServiceScriptTests : IDisposable
{
    readonly RecordingPlatform platform = new();
    readonly Runtime rt;

    public PlayServiceScriptTests()
    {
        SharedFlags.ResetToInitialValues();
        rt = EngineFixture.NewRuntime();
        GameServicesPlatform.Current = platform;
        rt.sceneBuilders["Menu"] = s => s.Add(new GameObject("Services")).AddComponent<PlayServiceScript>();
    }

    public void Dispose() => GameServicesPlatform.UseSimulated();

    void StartMenu()
    {
        rt.LoadSceneNow("Menu");
        rt.Run(1);
    }

    [Fact]
    public void A_start_sets_the_client_up_then_makes_the_one_sign_in_attempt_of_the_run()
    {
        StartMenu();
        Assert.Equal(new[] { "configuration", "initialize", "activate", "signed in?", "authenticate" }, platform.calls);
        // The fake answered false, yet the flag is true: it records that an attempt was made, not
        // that it succeeded.
        Assert.True(LevelUtil.isAuthenticated);
    }

    [Fact]
    public void Already_signed_in_no_authentication_is_asked_and_the_flag_keeps_its_value()
    {
        platform.signedIn = true;
        StartMenu();
        Assert.Equal(new[] { "configuration", "initialize", "activate", "signed in?" }, platform.calls);
        Assert.False(LevelUtil.isAuthenticated);
    }

    [Fact]
    public void After_a_failed_first_attempt_a_new_start_sets_up_again_but_asks_no_second_time()
    {
        StartMenu();
        // The fake's sign-in always fails; the player goes on to another scene and comes back, twice.
        for (int visit = 0; visit < 2; visit++)
        {
            rt.LoadScene("Elsewhere", _ => { });
            rt.Run(1);
            StartMenu();
        }
        // Three starts in all, the first plus two visits, so each set-up call counts 3, while the
        // flag left by the first start holds authenticate at 1.
        Assert.Equal(1, platform.calls.Count(c => c == "authenticate"));
        Assert.Equal(3, platform.calls.Count(c => c == "activate"));
        Assert.Equal(3, platform.calls.Count(c => c == "initialize"));
    }

    [Theory]
    [InlineData(false, false, new[] { "signed in?", "authenticate", "show leaderboard" })]
    [InlineData(false, true, new[] { "signed in?", "authenticate", "show leaderboard" })]
    [InlineData(true, false, new[] { "signed in?", "show leaderboard" })]
    [InlineData(true, true, new[] { "signed in?", "show leaderboard" })]
    public void The_leaderboard_asks_for_a_sign_in_only_while_signed_out_and_never_touches_the_flag(bool signedIn, bool attempted, string[] expected)
    {
        platform.signedIn = signedIn;
        LevelUtil.isAuthenticated = attempted;
        PlayServiceScript.ShowLeaderboardsUI();
        Assert.Equal(expected, platform.calls);
        Assert.Equal(attempted, LevelUtil.isAuthenticated);
    }

    [Fact]
    public void A_score_reaches_the_game_s_leaderboard_only_while_signed_in()
    {
        PlayServiceScript.AddScoreToLeaderboard(1234);
        Assert.Equal(new[] { "signed in?" }, platform.calls);

        // Drops the signed-out query, so the next comparison covers the signed-in call alone.
        platform.calls.Clear();
        platform.signedIn = true;
        // The largest long shows that the score is passed on without being narrowed or rounded.
        PlayServiceScript.AddScoreToLeaderboard(long.MaxValue);
        Assert.Equal(new[] { "signed in?", $"report {long.MaxValue} to {BuildSettings.LeaderboardId}" }, platform.calls);
    }
}
