/*
 * Checks how CommandLine.Parse turns an argument array into a PlayOptions-like result, and how it
 * refuses bad input. Good arguments are read back option by option, an empty array shows the
 * defaults, and a table of bad arguments pins a fragment of each error message. A last test ties
 * the usage text to the option names. Parsing is exercised alone here, so no session is started
 * and the named files need not exist.
 */
using RollingRescue.Game.Play;
using Xunit;

namespace RollingRescue.Tests.Play;

public class CommandLineTests
{
    [Fact]
    public void Reads_every_option()
    {
        // Values are separate array elements after their option, while flags such as --headless
        // stand alone. The -1 in TOTAL_LIFES=-1 shows that a minus sign is accepted inside a --set
        // value.
        var o = CommandLine.Parse(new[]
        {
            "--headless", "--level", "7", "--level-file", "my.txt", "--scene", "GameScene1", "--input", "run.txt",
            "--seconds", "2.5", "--frames", "90", "--data-dir", "/tmp/x", "--set", "COIN_ZEMBRIK1=40", "--set", "TOTAL_LIFES=-1",
            "--report", "json", "--screenshot", "shot.png", "--ads", "nofill", "--help",
        });
        Assert.True(o.headless && o.reportJson && o.help);
        Assert.Equal((7, "my.txt", "GameScene1", "run.txt"), (o.level, o.levelFile, o.scene, o.inputFile));
        Assert.Equal((2.5, 90, "/tmp/x", "shot.png", "nofill"), (o.seconds, o.frames, o.dataDir, o.screenshot, o.ads));
        // The pairs are compared as a sequence, so order counts: when a key is set twice, the
        // later pair has to be applied last to win.
        Assert.Equal(new[] { new KeyValuePair<string, int>("COIN_ZEMBRIK1", 40), new("TOTAL_LIFES", -1) }, o.sets);
    }

    [Fact]
    public void Defaults_are_a_windowed_run_with_filled_ads()
    {
        var o = CommandLine.Parse(System.Array.Empty<string>());
        Assert.False(o.headless || o.reportJson || o.playSolution || o.help);
        Assert.Null(o.level);
        Assert.Equal("fill", o.ads);
        Assert.Empty(o.sets);
    }

    /// <summary>
    /// Each row pairs arguments with a fragment of the message. 1e300 is a valid finite double, so
    /// only the upper limit refuses it, and 99999999999 is all digits but does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("--level", "--level needs a value")]
    [InlineData("--level 0", "from 1 to 50")]
    [InlineData("--level 51", "from 1 to 50")]
    [InlineData("--level seven", "from 1 to 50")]
    [InlineData("--seconds -1", "positive number of seconds")]
    [InlineData("--seconds NaN", "positive number of seconds")]
    [InlineData("--seconds 1e300", "up to 86400")]
    [InlineData("--frames 1.5", "positive whole number")]
    [InlineData("--set COINS", "KEY=VALUE")]
    [InlineData("--set =4", "KEY=VALUE")]
    [InlineData("--set COINS=lots", "whole number")]
    [InlineData("--set COINS=99999999999", "whole number")]
    [InlineData("--report xml", "only json")]
    [InlineData("--ads maybe", "fill, nofill or fail")]
    [InlineData("--services maybe", "signin, cancel or fail")]
    [InlineData("--fly", "unknown option --fly")]
    [InlineData("level7", "unexpected argument")]
    [InlineData("--play-solution", "needs --level N")]
    [InlineData("--level 2 --play-solution --input a.txt", "give one")]
    public void Bad_arguments_give_one_line(string args, string expected)
    {
        // Splitting at spaces turns "--level 0" into two arguments and leaves "--level" as one,
        // which is how the missing value case arises.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args.Split(' ')));
        Assert.Contains(expected, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Usage_lists_every_option()
    {
        // The list is kept by hand, so a new option must be added here too. The space appended to
        // each name stops "--level" from being satisfied by "--level-file" alone.
        foreach (var option in new[] { "--headless", "--level", "--level-file", "--scene", "--input", "--seconds", "--frames",
                     "--data-dir", "--set", "--report", "--screenshot", "--play-solution", "--ads", "--services", "--backup", "--help" })
            Assert.Contains(option + " ", CommandLine.Usage);
    }
}
