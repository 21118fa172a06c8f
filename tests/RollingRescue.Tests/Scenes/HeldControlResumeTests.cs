/*
 * Runs whole headless play sessions from a level text and an input script, then reads the ball's
 * state from the JSON report. One test compares the ball's final x with that of a run without
 * input; the other holds an arrow into a pit and releases it while the ball is out of play.
 * Sessions get their own temporary folder, so no saved data passes between them.
 */
using System.Text.Json;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Scenes;

/// An arrow held down through the ball's entry takes effect once the ball can move.
public class HeldControlResumeTests
{
    const string FlatLevel = "name Flat\ngrid\n..............................\n............B.................\n##############################\nend\n";

    /// <summary>
    /// Goes through the same argument parsing as a command line. The seconds are written with the
    /// invariant culture, since a comma as decimal mark would change the argument.
    /// </summary>
    static double BallXAfter(string script, double seconds)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("level.txt"), FlatLevel);
        File.WriteAllText(dir.File("run.txt"), script);
        var args = new[] { "--headless", "--data-dir", dir.Path, "--level-file", dir.File("level.txt"), "--input", dir.File("run.txt"),
            "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--report", "json" };
        using var session = new PlaySession(CommandLine.Parse(args), null, _ => { });
        session.RunToEnd();
        return JsonDocument.Parse(session.ReportJson()).RootElement.GetProperty("ball").GetProperty("x").GetDouble();
    }

    [Theory]
    [InlineData("0.30 right down\n", 1)]
    [InlineData("0.30 left down\n1.20 left up\n1.20 right down\n", 1)]
    [InlineData("0.30 left down\n", -1)]
    [InlineData("0.30 right down\n0.60 right up\n", 0)]
    public void A_direction_held_through_the_entry_moves_the_ball_afterwards(string script, int expected)
    {
        // The run with an empty script gives the resting x, so the test depends on neither the
        // start cell nor any settling of the ball.
        double still = BallXAfter("", 3);
        double x = BallXAfter(script, 3);
        // A tap released at 0.60 must leave x unchanged to three decimals; a held arrow must carry
        // the ball over 3 units the right way.
        if (expected == 0) Assert.Equal(still, x, 3);
        else Assert.True(Math.Sign(x - still) == expected && Math.Abs(x - still) > 3, $"moved {x - still}");
    }

    const string PitLevel = "name Pit\ngrid\n......................\n..B...................\n######..........######\n######..........######\n######XXXXXXXXXX######\nend\n";

    /// Right held into a pit three times over; the arrow is let go while the revive panel is up, then coins buy a life.
    [Theory]
    [InlineData("0.30 right down\n8.00 right up\n9.00 click ReviveCoinButton\n")]
    [InlineData("0.30 right down\n8.00 right up\n8.50 right down\n8.70 right up\n9.00 click ReviveCoinButton\n")]
    public void An_arrow_let_go_while_the_ball_is_out_of_play_is_still_let_go_after_a_coin_revive(string script)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("level.txt"), PitLevel);
        File.WriteAllText(dir.File("run.txt"), script);
        var args = new[] { "--headless", "--data-dir", dir.Path, "--level-file", dir.File("level.txt"), "--input", dir.File("run.txt"),
            "--seconds", "14", "--set", "COIN_ZEMBRIK1=50", "--report", "json" };
        using var session = new PlaySession(CommandLine.Parse(args), null, _ => { });
        session.RunToEnd();
        var report = JsonDocument.Parse(session.ReportJson()).RootElement;
        var ball = report.GetProperty("ball");
        Assert.Equal(1, ball.GetProperty("totalLives").GetInt32());
        // The ball starts in column 2, whose centre is 2.5. An arrow still taken as held after the
        // revive would carry it out of this range.
        Assert.InRange(ball.GetProperty("x").GetDouble(), 2, 3.5);
        Assert.DoesNotContain("revivePanel", report.GetProperty("active").EnumerateArray().Select(a => a.GetString()));
    }
}
