/*
 * Runs whole headless sessions of the services check scene and judges them by their JSON report.
 * Run builds the command line, writes the optional input script into the data folder, plays to the
 * end and returns the report's root. Calling Run twice with one TempFolder plays two sessions over
 * the same saved files, which is how the tests show what carries over.
 */
using System.Text.Json;
using RollingRescue.Game.Play;
using RollingRescue.Game.Services;
using RollingRescue.Services;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Services;

public class ServicesSessionTests
{
    static JsonElement Run(TempFolder dir, string script, params string[] args)
    {
        var all = new List<string> { "--headless", "--data-dir", dir.Path, "--report", "json", "--scene", ServicesCheckScene.Name };
        if (script != null)
        {
            // The script sits in the data folder, so it is removed along with the rest of the
            // test's files.
            File.WriteAllText(dir.File("run.txt"), script);
            all.AddRange(new[] { "--input", dir.File("run.txt") });
        }
        all.AddRange(args);
        using var session = new PlaySession(CommandLine.Parse(all.ToArray()), null, _ => { });
        session.RunToEnd();
        // Clone detaches the element from its JsonDocument, so it stays usable after this method
        // drops the document.
        return JsonDocument.Parse(session.ReportJson()).RootElement.Clone();
    }

    static string[] Log(JsonElement report) => report.GetProperty("log").EnumerateArray().Select(l => l.GetString()).ToArray();

    [Theory]
    [InlineData(new string[0], true, "Signed in as Player")]
    [InlineData(new[] { "--services", "signin" }, true, "Signed in as Player")]
    [InlineData(new[] { "--services", "cancel" }, false, "Sign-in cancelled")]
    [InlineData(new[] { "--services", "fail" }, false, "Couldn't sign in")]
    public void The_menu_s_sign_in_ends_as_the_setting_says_and_the_report_shows_it(string[] args, bool signedIn, string notice)
    {
        using var dir = new TempFolder();
        // A sign-in takes one second, so two leave time for the automatic attempt to end while its
        // notice is still up.
        var report = Run(dir, null, args.Concat(new[] { "--seconds", "2" }).ToArray());
        var services = report.GetProperty("services");
        Assert.Equal(signedIn, services.GetProperty("signedIn").GetBoolean());
        Assert.Equal("Player", services.GetProperty("player").GetString());
        Assert.Equal(notice, services.GetProperty("notice").GetString());
        Assert.False(services.GetProperty("leaderboardShowing").GetBoolean());
        // True for cancelled and failed sign-ins as well, since the flag marks the attempt and not
        // its result.
        Assert.True(report.GetProperty("flags").GetProperty("LevelUtil").GetProperty("isAuthenticated").GetBoolean());
        // The service's own file, never the progress store.
        Assert.Equal(signedIn, File.Exists(dir.File(ServicesFile.FileName)));
        Assert.DoesNotContain(report.GetProperty("store").EnumerateObject(), p => p.Name.Contains("service", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Signed_in_in_an_earlier_run_the_next_run_asks_nothing()
    {
        using var dir = new TempFolder();
        Run(dir, null, "--seconds", "2");
        // With "fail" set, a run that did ask would end signed out and log the failure, so staying
        // signed in proves that the saved account was used.
        var report = Run(dir, null, "--seconds", "2", "--services", "fail");
        Assert.True(report.GetProperty("services").GetProperty("signedIn").GetBoolean());
        // No attempt was made in this run, so the flag stays false even though the player is
        // signed in.
        Assert.False(report.GetProperty("flags").GetProperty("LevelUtil").GetProperty("isAuthenticated").GetBoolean());
        // The prefix matches the log lines of all three outcomes: "signed in as", "sign-in
        // cancelled" and "sign-in failed".
        Assert.DoesNotContain(Log(report), l => l.StartsWith("Game services: sign"));
    }

    [Fact]
    public void A_script_opens_the_leaderboard_signs_in_from_it_and_closes_it_by_name()
    {
        using var dir = new TempFolder();
        // The session ends at 5 seconds, before the close click at 6.0, so the leaderboard is
        // still showing. The request made by opening it at 2.0 ends at about 3.0, which is why the
        // button can be clicked at 3.5; that third attempt ends at about 4.5, just inside the run.
        var report = Run(dir, "2.0 click LeaderboardButton\n3.5 click LeaderboardSignInButton\n6.0 click LeaderboardCloseButton\n", "--services", "cancel", "--seconds", "5");
        Assert.True(report.GetProperty("services").GetProperty("leaderboardShowing").GetBoolean());
        // The automatic attempt, then the leaderboard's own request (its sign-in button is gone until
        // that one ends); the button asks a third time.
        Assert.Equal(3, Log(report).Count(l => l == "Game services: sign-in cancelled"));

        // Here the close click at 4.0 falls within the 4.5 seconds, so the same report field turns
        // false.
        report = Run(dir, "2.0 click LeaderboardButton\n4.0 click LeaderboardCloseButton\n", "--services", "cancel", "--seconds", "4.5");
        Assert.False(report.GetProperty("services").GetProperty("leaderboardShowing").GetBoolean());
    }

    [Fact]
    public void A_click_on_a_leaderboard_button_that_is_not_there_is_dropped_with_a_log_line()
    {
        using var dir = new TempFolder();
        // The leaderboard is never opened, so the click finds no such button. The run must go on
        // to its end and report the dropped click by name.
        var report = Run(dir, "# nothing open yet\n0.5 click LeaderboardCloseButton\n");
        Assert.Contains(report.GetProperty("log").EnumerateArray().Select(l => l.GetString()),
            l => l.Contains("\"LeaderboardCloseButton\" dropped"));
    }
}
