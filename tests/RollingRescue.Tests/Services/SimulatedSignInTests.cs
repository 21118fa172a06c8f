/*
 * Checks the timing and results of the simulated service's sign-in, notice and score calls, frame
 * by frame. ServicesRig supplies an active service with a chosen outcome; a test then makes a
 * request, runs an exact number of frames and looks at the callbacks, the service's state and the
 * log. Answers arrive through the runtime's frames and not inside the call, so a test has to run
 * frames before it can expect one.
 */
using RollingRescue.Engine;
using RollingRescue.Services;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Services.ServicesRig;

namespace RollingRescue.Tests.Services;

[RunsInParallel]
public class SimulatedSignInTests
{
    [Theory]
    [InlineData(SignInOutcome.SignIn, true, "Signed in as Player", "Game services: signed in as Player")]
    [InlineData(SignInOutcome.Cancel, false, "Sign-in cancelled", "Game services: sign-in cancelled")]
    [InlineData(SignInOutcome.Fail, false, "Couldn't sign in", "Game services: sign-in failed")]
    public void A_sign_in_answers_after_a_second_with_its_outcome_and_a_notice(SignInOutcome outcome, bool signedIn, string notice, string log)
    {
        var rt = Started(outcome);
        var results = new List<bool>();
        Service.Authenticate(results.Add);
        Assert.Empty(results);

        // After 59 of the 60 frames nothing may have changed yet; the single frame below brings
        // the answer, the state and the notice together.
        rt.Run(OneSecond - 1);
        Assert.True(Service.isSigningIn);
        Assert.Empty(results);
        Assert.Null(Service.notice);
        Assert.False(Service.IsSignedIn());

        rt.Run(1);
        Assert.Equal(new[] { signedIn }, results);
        Assert.Equal(signedIn, Service.IsSignedIn());
        Assert.False(Service.isSigningIn);
        Assert.Equal(notice, Service.notice);
        Assert.Contains(notice, Texts());
        Assert.Contains(log, Debug.Lines);
        // A notice does not hold the game.
        Assert.False(Service.IsBlocking);
    }

    [Fact]
    public void The_notice_stays_up_its_time_then_goes()
    {
        var rt = Started();
        Service.Authenticate(null);
        rt.Run(OneSecond);
        // The notice appeared on the last frame of the sign-in, so its time is counted from there:
        // it is still up one frame before noticeSeconds have passed and gone on the next.
        rt.Run((int)(Service.noticeSeconds * OneSecond) - 1);
        Assert.NotNull(Service.notice);
        rt.Run(1);
        Assert.Null(Service.notice);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Callbacks_run_between_frames_before_the_scene_updates()
    {
        Recorder recorder = null;
        var rt = Started(build: s => recorder = s.Add(new GameObject("R")).AddComponent<Recorder>());
        var seen = new List<string>();
        // Callbacks run before the frame's update, while frameCount still holds the previous
        // frame, hence the + 1: the first answer sees 60 and notes 61.
        recorder.onUpdate = _ =>
        {
            if (Time.frameCount == 1) Service.Authenticate(ok => seen.Add($"{ok} before update {Time.frameCount + 1}"));
            // The player is signed in by now, so this request needs no second of waiting and is
            // answered one frame later.
            if (Time.frameCount == 100) Service.Authenticate(ok => seen.Add($"again {ok} before update {Time.frameCount + 1}"));
        };
        rt.Run(102);
        // asked in update 1, answered by the ticks of frames 2..61; an answer already known comes at the next frame
        Assert.Equal(new[] { "True before update 61", "again True before update 101" }, seen);
    }

    [Fact]
    public void A_second_request_while_one_is_under_way_joins_it()
    {
        var rt = Started(SignInOutcome.Fail);
        var results = new List<string>();
        Service.Authenticate(ok => results.Add("first " + ok));
        rt.Run(30);
        Service.Authenticate(ok => results.Add("second " + ok));
        // The second request is only 30 frames old when both are answered, in the order they were
        // made. With a countdown of its own it would still be waiting.
        rt.Run(30);
        Assert.Equal(new[] { "first False", "second False" }, results);
        // One log line for two callbacks shows that there was a single attempt.
        Assert.Single(Debug.Lines, l => l == "Game services: sign-in failed");
    }

    [Fact]
    public void A_client_that_was_never_activated_signs_no_one_in_and_shows_nothing()
    {
        // Set up by hand because Started would activate the client.
        SimulatedGameServices.Reset();
        var rt = EngineFixture.NewRuntime();
        var service = SimulatedGameServices.Instance;
        var results = new List<bool>();
        service.Authenticate(results.Add);
        service.ShowLeaderboardUI();
        service.Initialize(service.DefaultConfiguration());
        // Twice the length of a sign-in, so a late answer or a leaderboard that opened after all
        // would be caught. The one callback gets false.
        rt.Run(2 * OneSecond);
        Assert.Equal(new[] { false }, results);
        Assert.False(service.IsSignedIn());
        Assert.False(service.isShowingLeaderboard);
    }

    [Fact]
    public void Signed_in_scores_keep_each_player_s_best_signed_out_ones_are_refused()
    {
        var rt = Started();
        var results = new List<bool>();
        Service.ReportScore(500, "board", results.Add);
        // The refusal also waits for the next frame, as sign-in answers do.
        rt.Run(1);
        Assert.Equal(new[] { false }, results);
        // A refused score does not even create the board.
        Assert.Null(Service.state.Find("board"));

        Service.Authenticate(null);
        rt.Run(OneSecond);
        foreach (var score in new long[] { 500, 300, 900, 900 }) Service.ReportScore(score, "board", results.Add);
        rt.Run(1);
        // The 300 and the repeated 900 are answered true although they change nothing: true means
        // the report was accepted, not that it set a new best.
        Assert.Equal(new[] { false, true, true, true, true }, results);
        Assert.Equal(new[] { new LeaderboardEntry("Player", 900) }, Service.state.Find("board").Entries);
    }
}
