/*
 * Checks how the simulated service's state is written to and read from its JSON file: the round
 * trip, damaged or oversized files, bad entries, and saves that fail. Most tests work on
 * ServicesFile directly in a TempFolder and compare states through Describe. One goes through the
 * running service, using ServicesRig to start it again on the same folder as a new process would.
 */
using RollingRescue.Engine;
using RollingRescue.Services;
using RollingRescue.Tests.Store;
using Xunit;
using static RollingRescue.Tests.Services.ServicesRig;

namespace RollingRescue.Tests.Services;

[RunsInParallel]
public class ServicesFileTests
{
    static ServicesState Sample()
    {
        var state = new ServicesState { player = "Mira", signedIn = true };
        state.FindOrAdd("levels").Submit("Ana", 48200);
        // The two extremes of long must come back exact, which they would not if scores passed
        // through a double.
        state.FindOrAdd("levels").Submit("Mira", long.MinValue);
        state.FindOrAdd("coins").Submit("Bo", long.MaxValue);
        return state;
    }

    /// <summary>
    /// Flattens a state into one string, so a single comparison covers the account, the boards,
    /// their entries and the order of both.
    /// </summary>
    static string Describe(ServicesState s) =>
        $"{s.player}/{s.signedIn}/" + string.Join(";", s.leaderboards.Select(b => b.id + "=" + string.Join(",", b.Entries.Select(e => $"{e.player}:{e.score}"))));

    [Fact]
    public void What_is_saved_reads_back_the_same()
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        Assert.True(ServicesFile.Save(path, Sample()));
        Assert.Equal(Describe(Sample()), Describe(ServicesFile.Load(path)));
        Assert.Equal(new[] { ServicesFile.FileName }, dir.FileNames());
    }

    /// <summary>
    /// The cases fail at different depths: some are not JSON, one is cut off in the middle of a
    /// value, and "[1, 2, 3]" and the numeric "leaderboards" parse well but have the wrong shape.
    /// Loading therefore has to check types as well as syntax.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"player\": \"Mira\", \"signedIn\": tr")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"leaderboards\": 5}")]
    [InlineData("\u0000\u0001\u0002binary")]
    public void A_damaged_file_is_logged_and_the_service_starts_empty(string content)
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        File.WriteAllText(path, content);
        // Empties the log first, so that Assert.Single counts only what this load writes.
        Debug.Clear();
        var state = ServicesFile.Load(path);
        Assert.Equal(Describe(new ServicesState()), Describe(state));
        var line = Assert.Single(Debug.Lines);
        Assert.StartsWith("Game services: ignoring the unreadable file " + path, line);
    }

    [Fact]
    public void Bad_entries_are_skipped_and_names_are_made_fit_to_show()
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        File.WriteAllText(path, """
            { "player": "  \u0007Zed\n ", "signedIn": "yes",
              "leaderboards": { "levels": [
                { "player": "Ana", "score": 10 },
                { "player": "", "score": 11 },
                { "player": "NoScore" },
                { "player": "Float", "score": 1.5 },
                { "player": "Huge", "score": 1e30 },
                { "player": "A very long name that goes on and on", "score": 12 },
                "just a string"
              ], "broken": 7 } }
            """);
        Debug.Clear();
        var state = ServicesFile.Load(path);
        // The control character and outer spaces go from "Zed", the text "yes" does not count as
        // true, and the long name is cut to 24 characters. Entries keep the file's order here, 10
        // before 12.
        Assert.Equal("Zed/False/levels=Ana:10,A very long name that go:12", Describe(state));
        // The six are the empty name, the missing score, 1.5, 1e30, the bare string, and the
        // "broken" board, whose value is no list. The bad signedIn value is not counted.
        Assert.Equal(new[] { "Game services: skipped 6 unreadable leaderboard entries" }, Debug.Lines);
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        File.WriteAllText(path, "{\"player\": \"Old\", \"leaderboards\": {\"x\": [{\"player\": \"Old\", \"score\": 1}]}}");
        // A leftover at the temporary path must not block the save or survive it.
        File.WriteAllText(path + ".tmp", "left over from a crash");
        Assert.True(ServicesFile.Save(path, Sample()));
        Assert.Equal(Describe(Sample()), Describe(ServicesFile.Load(path)));
        Assert.Equal(new[] { ServicesFile.FileName }, dir.FileNames());
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_old_file_intact()
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        ServicesFile.Save(path, Sample());
        // Bytes are compared rather than a loaded state, so even a partial rewrite would show.
        var before = File.ReadAllBytes(path);
        // The temporary file's place is taken, so the new state has nowhere to go.
        Directory.CreateDirectory(path + ".tmp");
        Debug.Clear();
        Assert.False(ServicesFile.Save(path, new ServicesState { player = "New" }));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.StartsWith("Game services: could not save " + path, Assert.Single(Debug.Lines));
    }

    [Fact]
    public void The_service_remembers_the_account_and_the_scores_into_the_next_run()
    {
        using var dir = new TempFolder();
        var rt = SignedIn(dir.Path);
        Service.ReportScore(777, "levels", null);
        Assert.True(File.Exists(ServicesFile.PathIn(dir.Path)));

        // A new process: the player is signed in from the start, with the score kept.
        rt = Started(folder: dir.Path);
        // Started does not call Authenticate, so the account can only have come from the file.
        Assert.True(Service.IsSignedIn());
        Assert.Equal(new[] { new LeaderboardEntry("Player", 777) }, Service.state.Find("levels").Entries);

        Service.SignOut();
        Started(folder: dir.Path);
        Assert.False(Service.IsSignedIn());
        // Signing out is remembered too, but it drops only the sign-in: the board keeps its entry.
        Assert.Single(Service.state.Find("levels").Entries);
    }

    [Fact]
    public void A_file_far_too_big_to_be_the_service_s_is_not_read()
    {
        using var dir = new TempFolder();
        var path = ServicesFile.PathIn(dir.Path);
        // SetLength gives the file its size, one byte over the limit, without the test having to
        // write any content.
        using (var f = File.Create(path)) f.SetLength(ServicesFile.MaxFileBytes + 1);
        Debug.Clear();
        Assert.Empty(ServicesFile.Load(path).leaderboards);
        Assert.Contains("larger than", Assert.Single(Debug.Lines));
    }
}
