using System.Text.Json;
using RollingRescue.Game.Play;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Flow;

/// The two video buttons under the counters, played through the whole game scene with a script.
public class InPlayVideoTests
{
    // A video loads a second after the scene starts and pays out after five; the next one is asked
    // for when the first pays out, so it is ready well before the second press.
    const string WatchBoth =
        "1.50 click LifeVideoButton\n7.00 click AdCloseButton\n8.00 click CoinsVideoButton\n13.50 click AdCloseButton\n";

    static JsonElement Run(TempFolder dir, string script, double seconds)
    {
        File.WriteAllText(dir.File("run.txt"), script);
        var args = new[] { "--headless", "--data-dir", dir.Path, "--level", "1", "--input", dir.File("run.txt"),
            "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--report", "json" };
        using var session = new PlaySession(CommandLine.Parse(args), null, _ => { });
        session.RunToEnd();
        return JsonDocument.Parse(session.ReportJson()).RootElement.Clone();
    }

    [Fact]
    public void A_life_and_fifty_coins_are_counted_at_once_but_not_saved()
    {
        using var dir = new TempFolder();
        var report = Run(dir, WatchBoth, 14);
        var ball = report.GetProperty("ball");
        Assert.Equal(4, ball.GetProperty("totalLives").GetInt32());
        Assert.Equal(50, ball.GetProperty("totalCoinCounts").GetInt32());
        var store = report.GetProperty("store");
        Assert.False(store.TryGetProperty(GameConstant.TOTAL_LIFES, out _));
        Assert.False(store.TryGetProperty(GameConstant.COIN_QRT, out _));
    }

    [Fact]
    public void Leaving_for_home_before_a_life_is_lost_drops_the_extra_life()
    {
        using var dir = new TempFolder();
        var report = Run(dir, WatchBoth + "14.00 click PauseButton\n14.20 click HomeButton\n", 15);
        Assert.Equal("HomePageScene2", report.GetProperty("scene").GetString());
        Assert.False(report.GetProperty("store").TryGetProperty(GameConstant.TOTAL_LIFES, out _));
    }

    [Fact]
    public void The_ad_buttons_of_a_script_need_an_ad_on_the_screen()
    {
        using var dir = new TempFolder();
        var report = Run(dir, "1.50 click AdCloseButton\n", 3);
        Assert.Contains("Click on \"AdCloseButton\" dropped: no active button of that name",
            report.GetProperty("log").EnumerateArray().Select(l => l.GetString()));
    }
}
