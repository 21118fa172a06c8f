/*
 * Plays each existing level for 40 seconds from a generated input script, then inspects the ball
 * and the store. The script is written to a temporary folder and read back through the session's
 * input file option, so this drives the game by script rather than by events built frame by frame.
 */
using RollingRescue.Game.LevelPipeline;
using System.Globalization;
using System.Text;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Levels;

/// A careless player mashing every control on every level: whatever happens, the game keeps
/// running and keeps its books straight.
public class RandomPlayTests
{
    public static IEnumerable<object[]> Levels() =>
        Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).Where(LevelFiles.Exists).Select(n => new object[] { n });

    /// <summary>
    /// The gaps between actions run from 0.05 to just under 0.65 seconds, so times still rise after
    /// rounding to two decimals. The invariant culture keeps the decimal point on any machine.
    /// </summary>
    static string Mash(int seed, double seconds)
    {
        var random = new Random(seed);
        var script = new StringBuilder();
        string[] actions = { "right down", "right up", "left down", "left up", "jump", "jump", "fire", "right down", "back" };
        for (double t = 0.2; t < seconds; t += 0.05 + random.NextDouble() * 0.6)
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{t:0.00} {actions[random.Next(actions.Length)]}"));
        return script.ToString();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Mashing_the_controls_never_breaks_a_level(int level)
    {
        using var folder = new TempFolder();
        // The level number is the seed, so a failing level repeats the same key presses on the
        // next run.
        File.WriteAllText(folder.File("mash.txt"), Mash(level, 40));
        var options = new PlayOptions { headless = true, level = level, inputFile = folder.File("mash.txt"), seconds = 40, dataDir = folder.Path };
        using var session = new PlaySession(options, new NullAudio(), _ => { });
        session.RunToEnd();

        var store = session.runtime.store;
        // The ball is looked up while the session is still open, and must exist even if the script
        // ended mid-death.
        var bird = Component.FindObjectOfType<Game.Player.BirdControl>();
        Assert.NotNull(bird);
        Assert.InRange(store.GetInt(GameConstant.TOTAL_LIFES), 0, 3);
        Assert.InRange(bird.totalLives, 0, 3);
        Assert.True(bird.totalCoinCounts >= 0 && bird.fireCount >= 0, $"level {level}: coins {bird.totalCoinCounts}, ammunition {bird.fireCount}");
        Assert.False(float.IsNaN(bird.transform.position.X) || float.IsNaN(bird.transform.position.Y));
    }
}
