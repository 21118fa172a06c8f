/*
 * Feeds damaged solution scripts to InputScript.Parse and random words to CommandLine.Parse. For
 * each input there are two good outcomes: a result whose values are in range, or the parser's own
 * exception with a one-line message. The script test collects its failures and reports them
 * together, while the command line test stops at the first. Both use fixed seeds, so a failure
 * comes back on the next run.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Tests.Levels;
using Xunit;

namespace RollingRescue.Tests.Play;

/// Broken input scripts and random command lines: each is read or refused with one clear line, never anything else.
public class MutatedInputTests
{
    [Fact]
    public void A_broken_input_script_is_read_or_refused_naming_its_line()
    {
        // Directory listings have no promised order; sorting keeps the pairing of script and
        // mutation the same from run to run.
        var scripts = Directory.GetFiles(LevelFiles.Folder, "level*.solution.txt").Order(StringComparer.Ordinal).ToList();
        Assert.NotEmpty(scripts);
        var mutator = new LevelFileMutator(7);
        var failures = new List<string>();
        for (int i = 0; i < 600; i++)
        {
            // The index wraps around the scripts, so the 600 rounds are spread over them evenly,
            // and each round draws a new mutation.
            var (text, what) = mutator.Mutate(File.ReadAllText(scripts[i % scripts.Count]));
            try
            {
                var script = InputScript.Parse(text, "run.txt");
                // Being accepted is not enough: frames start at 1 and times end at MaxSeconds,
                // whatever the mutation did to the digits.
                if (script.actions.Any(a => a.frame < 1 || a.time > InputScript.MaxSeconds))
                    failures.Add($"#{i} ({what}): an action out of range was read");
            }
            catch (InputScriptException e)
            {
                if (e.line < 1 || !e.Message.StartsWith($"run.txt:{e.line}: ") || e.Message.Contains('\n'))
                    failures.Add($"#{i} ({what}): unclear message \"{e.Message}\"");
            }
            catch (Exception e)
            {
                // Another exception type means the parser broke on the text. It is noted with its
                // round and mutation, and the loop goes on.
                failures.Add($"#{i} ({what}): {e.GetType().Name}: {e.Message}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void A_random_command_line_is_read_or_refused_in_one_line()
    {
        // Mixes options with good values, values just out of range (0, 51, 2147483648), broken
        // pairs and blank words. Any word can land in any place, so an option may get another
        // option as its value.
        string[] words =
        {
            "--headless", "--level", "--level-file", "--scene", "--input", "--seconds", "--frames", "--data-dir", "--set",
            "--report", "--screenshot", "--play-solution", "--ads", "--backup", "--help", "-h", "json", "xml", "fill", "nofill",
            "3", "0", "-1", "51", "1e308", "NaN", "2147483648", "COINS=5", "=5", "A=", "A=b", "", " ", "level7", "--", "-",
        };
        var random = new Random(11);
        for (int i = 0; i < 3000; i++)
        {
            // Next(7) gives 0 to 6, so the empty command line is tried too.
            var args = Enumerable.Range(0, random.Next(7)).Select(_ => words[random.Next(words.Length)]).ToArray();
            try
            {
                var o = CommandLine.Parse(args);
                // Null means the option was not given. NaN fails both comparisons, so it would be
                // caught here if the parser let it through.
                Assert.True(o.seconds is null or > 0 and <= InputScript.MaxSeconds, string.Join(' ', args));
                Assert.True(o.frames is null or > 0, string.Join(' ', args));
                Assert.True(o.level is null or >= 1 and <= LevelFiles.LevelCount, string.Join(' ', args));
            }
            catch (CommandLineException e)
            {
                // Other exception types are not caught, so they fail the test directly.
                Assert.False(e.Message.Contains('\n') || e.Message.Length == 0, $"[{string.Join(' ', args)}]: \"{e.Message}\"");
            }
        }
    }
}
