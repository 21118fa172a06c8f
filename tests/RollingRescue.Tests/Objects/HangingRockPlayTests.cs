using System.Text.Json;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Objects;

/// A hanging rock over a flat run, played headless through a level file and an input script.
public class HangingRockPlayTests
{
    const string Level = "name Rock\ncamera orthographicSize=6\n\ngrid\n"
        + "..............................\n"
        + "..B...........................\n"
        + "##############################\n"
        + "##############################\n"
        + "end\n";

    [Theory]
    // Rolling on at full speed, the ball is past before the rock comes down.
    [InlineData("8", "1.10 right down\n4.00 right up\n", 3)]
    // Stopping right under it, the ball is hit.
    [InlineData("8", "1.10 right down\n2.35 right up\n", 2)]
    public void Passing_under_a_hanging_rock_costs_a_life_only_when_the_rock_lands_on_the_ball(string height, string script, int lives)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("level.txt"), Level + $"obj FallingObjectScript 12 {height}\n");
        File.WriteAllText(dir.File("run.txt"), script);
        var args = new[] { "--headless", "--level-file", dir.File("level.txt"), "--input", dir.File("run.txt"),
            "--data-dir", dir.File("data"), "--report", "json" };
        using var session = new PlaySession(CommandLine.Parse(args), null, _ => { });
        session.RunToEnd();

        using var report = JsonDocument.Parse(session.ReportJson());
        var ball = report.RootElement.GetProperty("ball");
        Assert.Equal(lives, ball.GetProperty("totalLives").GetInt32());
        if (lives == 3) Assert.True(ball.GetProperty("x").GetSingle() > 20);
    }
}
