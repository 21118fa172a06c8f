using System.Diagnostics;
using System.Text;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;
using Xunit.Abstractions;

namespace RollingRescue.Tests.Scenes;

/// Loading costs in proportion to a level's size: a level sixteen times bigger loads in no more than
/// a generous multiple of sixteen times as long. Both are timed in this test, against each other only.
public class BigLevelLoadTests
{
    readonly ITestOutputHelper output;
    public BigLevelLoadTests(ITestOutputHelper output) => this.output = output;

    /// A busy level: ground, coins, platforms and spikes scattered over every row.
    static string Busy(int width, int height, int seed)
    {
        var random = new Random(seed);
        var text = new StringBuilder("name Busy\ngrid\n");
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                double r = random.NextDouble();
                text.Append(y == height - 1 ? '#' : y == height - 2 && x == 2 ? 'B'
                    : r < 0.15 ? '#' : r < 0.25 ? 'C' : r < 0.30 ? '=' : r < 0.32 ? '^' : '.');
            }
            text.Append('\n');
        }
        return text.Append("end\n").ToString();
    }

    /// The best of a few loads (a busy machine only ever makes a load slower), up to the ball's first physics steps.
    static double LoadSeconds(TempFolder dir, string name, string level, int tries)
    {
        File.WriteAllText(dir.File(name), level);
        double best = double.MaxValue;
        for (int i = 0; i < tries; i++)
        {
            var options = new PlayOptions { headless = true, levelFile = dir.File(name), frames = 3, dataDir = dir.Path };
            var watch = Stopwatch.StartNew();
            using (var session = new PlaySession(options, new NullAudio(), _ => { }))
                session.RunToEnd();
            best = Math.Min(best, watch.Elapsed.TotalSeconds);
        }
        return best;
    }

    [Fact]
    public void A_level_sixteen_times_bigger_loads_in_proportion()
    {
        using var dir = new TempFolder();
        LoadSeconds(dir, "warm.txt", Busy(50, 20, 1), 1);
        double small = LoadSeconds(dir, "small.txt", Busy(200, 50, 2), 3);
        double big = LoadSeconds(dir, "big.txt", Busy(1600, 100, 3), 2);
        output.WriteLine($"small {small:0.000} s, big {big:0.000} s, ratio {big / small:0.0}");
        Assert.True(big / small < 16 * 2.5, $"16 times the cells took {big / small:0.0} times as long ({small:0.000} s, {big:0.000} s)");
    }
}
