using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Tests.Store;
using Xunit;
using Xunit.Abstractions;

namespace RollingRescue.Tests.Levels;

/// Every shipped level, broken a few hundred ways: each broken file either plays or is refused with
/// one line naming the file, line and column. Nothing else (a crash with a stack trace, a hang) is allowed.
public class MutatedLevelFileTests
{
    const int Mutations = 400;
    const int Seed = 20261224;

    readonly ITestOutputHelper output;
    public MutatedLevelFileTests(ITestOutputHelper output) => this.output = output;

    /// Whatever levels the build ships when the test runs.
    static List<string> ShippedLevels() =>
        Directory.GetFiles(LevelFiles.Folder, "level*.txt")
            .Where(f => !f.EndsWith(".solution.txt", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();

    [Fact]
    public void A_broken_level_file_plays_or_is_refused_in_one_line_never_a_crash_or_a_hang()
    {
        var levels = ShippedLevels();
        Assert.NotEmpty(levels);
        using var dir = new TempFolder();
        var mutator = new LevelFileMutator(Seed);
        var failures = new List<string>();
        int refused = 0;
        for (int i = 0; i < Mutations; i++)
        {
            var source = levels[i % levels.Count];
            var (text, what) = mutator.Mutate(File.ReadAllText(source));
            var file = dir.File($"mutant{i:000}.txt");
            File.WriteAllText(file, text);
            // A guard against a hang, not a measure of speed: the run is given far more than it needs.
#pragma warning disable xUnit1031
            var outcome = Task.Run(() => Play(file, dir.Path));
            if (!outcome.Wait(TimeSpan.FromSeconds(20)))
            {
                failures.Add($"{Path.GetFileName(source)} #{i} ({what}): still loading after 20 s");
                break;
            }
            var error = outcome.Result;
#pragma warning restore xUnit1031
            if (error == null) continue;
            refused++;
            var mistake = RunErrors.UserMistake(error);
            if (mistake is not LevelFormatException e)
                failures.Add($"{Path.GetFileName(source)} #{i} ({what}): {error.GetType().Name}: {error.Message}");
            else if (e.file != file || e.Message.Contains('\n') || !e.Message.StartsWith(e.line > 0 ? $"{file}:{e.line}:{e.column}: " : file + ": "))
                failures.Add($"{Path.GetFileName(source)} #{i} ({what}): unclear message \"{e.Message}\"");
        }
        output.WriteLine($"{Mutations} mutations of {levels.Count} levels: {refused} refused, {Mutations - refused} played");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The mutations must do both: some files still play, and most are caught.
        Assert.InRange(refused, Mutations / 4, Mutations - 10);
    }

    /// Loads the file as the game does and plays a few frames; the error it stopped on, if any.
    static Exception Play(string file, string dataDir)
    {
        try
        {
            var options = new PlayOptions { headless = true, levelFile = file, frames = 60, dataDir = dataDir };
            using var session = new PlaySession(options, new NullAudio(), _ => { });
            session.RunToEnd();
            // A file that plays must play as a level: the ball somewhere real, the camera on it.
            var ball = Component.FindObjectOfType<Game.Player.BirdControl>();
            if (ball != null && !(float.IsFinite(ball.transform.position.X) && float.IsFinite(ball.transform.position.Y)))
                return new InvalidOperationException($"the ball ended at {ball.transform.position}");
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
