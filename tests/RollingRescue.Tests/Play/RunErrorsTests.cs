/*
 * Checks what a failed run leaves behind: the exit code and the text written to the error output.
 * Run parses the arguments, plays a short headless session and passes whatever is thrown to
 * RunErrors.Report, the path that nearly all the tests take. The last test calls Report directly,
 * because it needs an exception that no bad file or argument causes. Each test works in a
 * temporary folder of its own, and the word DIR in arguments and expected messages stands for that
 * folder's path.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Play;

/// What a player reads when a run cannot go ahead: their own mistakes in one line, anything else in full.
public class RunErrorsTests
{
    /// <summary>
    /// A small level that loads. The broken level files differ from it by one line, so each
    /// expected message can have just one cause, and good.txt holds it unchanged so that the input
    /// script is what fails.
    /// </summary>
    const string Level = "grid\n.B....\n######\nend\n";

    /// Runs the game as the program does and returns the exit code and what it printed.
    static (int code, string[] lines) Run(TempFolder dir, string args)
    {
        // DIR is replaced before the split, so the folder's path must hold no space or it would
        // become several arguments.
        var words = args.Replace("DIR", dir.Path).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The caller's words come last, so "--frames many" is parsed after the valid "--frames 3"
        // and must still be refused.
        var all = new[] { "--headless", "--data-dir", dir.Path, "--frames", "3" }.Concat(words).ToArray();
        var error = new StringWriter();
        // Declared outside the try so that the catch can pass it on. It is still null when Parse
        // itself throws, so Report has to cope with null options.
        PlayOptions options = null;
        try
        {
            options = CommandLine.Parse(all);
            using var session = new PlaySession(options, new NullAudio(), _ => { });
            session.RunToEnd();
            // A run that succeeds gives code 0 and no lines, so a test that expects an error fails
            // on its assertions instead of passing unnoticed.
            return (0, Array.Empty<string>());
        }
        catch (Exception e)
        {
            // TrimEnd drops the last line break; without it Split would add an empty entry and the
            // exact comparisons of lines would fail.
            var code = RunErrors.Report(e, options, error, new DateTime(2026, 12, 24, 3, 0, 0));
            return (code, error.ToString().TrimEnd().Split('\n'));
        }
    }

    /// <summary>
    /// Positions are line:column, both counted from 1. In two-balls.txt the second 'B' is the
    /// fourth character of the third line, hence 3:4. In zoom.txt "camera orthographicSize=" takes
    /// 24 characters, so the value 0 stands at 1:25. The script error gives a line alone; its first
    /// line is valid, so the 2 shows that lines are really counted.
    /// </summary>
    [Theory]
    [InlineData("--level-file DIR/two-balls.txt", "DIR/two-balls.txt:3:4: expected one ball start 'B'; this is a second one")]
    [InlineData("--level-file DIR/none.txt", "DIR/none.txt: could not read the level file: no such file")]
    [InlineData("--level-file DIR/gone/none.txt", "DIR/gone/none.txt: could not read the level file: no such file (its folder does not exist)")]
    [InlineData("--level-file DIR/zoom.txt", "DIR/zoom.txt:1:25: orthographicSize: expected a number from 0.5 to 100, got \"0\"")]
    [InlineData("--level-file DIR", "DIR: could not read the level file: expected a file, but this is a folder")]
    [InlineData("--level-file DIR/good.txt --input DIR/bad-script.txt", "DIR/bad-script.txt:2: expected a time in seconds first, got \"soon\"")]
    [InlineData("--level-file DIR/good.txt --input DIR/none.txt", "DIR/none.txt: could not read the input script: no such file")]
    public void A_bad_file_prints_one_line_naming_where_and_exits_non_zero(string args, string expected)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("good.txt"), Level);
        File.WriteAllText(dir.File("two-balls.txt"), "grid\n.B....\n...B..\n######\nend\n");
        File.WriteAllText(dir.File("bad-script.txt"), "1 jump\nsoon jump\n");
        File.WriteAllText(dir.File("zoom.txt"), "camera orthographicSize=0\n" + Level);
        var (code, lines) = Run(dir, args);
        Assert.Equal(RunErrors.BadInputExitCode, code);
        // Comparing the whole array also proves that nothing follows the message, such as a stack
        // trace or the usage.
        Assert.Equal(new[] { "rolling-rescue: " + expected.Replace("DIR", dir.Path) }, lines);
    }

    [Theory]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--frames many", "--frames expects a positive whole number")]
    public void A_bad_argument_prints_one_line_and_the_usage(string args, string expected)
    {
        using var dir = new TempFolder();
        var (code, lines) = Run(dir, args);
        Assert.Equal(CommandLine.BadArgumentsExitCode, code);
        Assert.StartsWith("rolling-rescue: ", lines[0]);
        Assert.Contains(expected, lines[0]);
        // Everything after the first line must be the usage, line for line. Line endings are
        // evened out on both sides, so the test does not depend on the platform's line break.
        Assert.Equal(CommandLine.Usage.ReplaceLineEndings("\n").Split('\n'), lines.Skip(1).Select(l => l.TrimEnd('\r')));
    }

    [Fact]
    public void Playing_the_solution_of_a_level_without_one_prints_one_line_and_the_usage()
    {
        // The last level with no solution yet; solutions are added over time, so none is named here.
        int level = Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).LastOrDefault(n => !File.Exists(LevelFiles.SolutionPath(n)));
        // LastOrDefault gives 0 when no level lacks a solution; there is then nothing to test and
        // the test passes.
        if (level == 0) return;
        A_bad_argument_prints_one_line_and_the_usage($"--level {level} --play-solution", $"level {level} has no solution script");
    }

    /// <summary>
    /// Opening a pipe for reading normally blocks until something opens it for writing. Nothing
    /// does so here, so a loader that simply opened the path would hang the test instead of failing
    /// it.
    /// </summary>
    [Fact]
    public void A_pipe_in_place_of_a_level_file_is_refused_rather_than_waited_on()
    {
        // The mkfifo command belongs to Unix-like systems, so on Windows the test ends here and
        // passes.
        if (OperatingSystem.IsWindows()) return;
        using var dir = new TempFolder();
        var fifo = dir.File("level.fifo");
        // Waiting for the command to end makes sure the pipe exists before the game looks for it.
        System.Diagnostics.Process.Start("mkfifo", fifo)!.WaitForExit();
        var (code, lines) = Run(dir, "--level-file " + fifo);
        Assert.Equal(RunErrors.BadInputExitCode, code);
        Assert.Equal(new[] { $"rolling-rescue: {fifo}: could not read the level file: expected a regular file, but this is a pipe or a device" }, lines);
    }

    [Fact]
    public void A_file_far_too_big_for_a_level_is_refused_before_it_is_read()
    {
        using var dir = new TempFolder();
        // SetLength gives the file its size without writing any content. It is one byte over the
        // limit, which the message still shows as 32 MB, and the inner using closes the file
        // before the run opens it.
        using (var big = File.Create(dir.File("huge.txt"))) big.SetLength(UserFile.MaxBytes + 1);
        var (code, lines) = Run(dir, "--level-file DIR/huge.txt");
        Assert.Equal(RunErrors.BadInputExitCode, code);
        Assert.Equal($"rolling-rescue: {dir.File("huge.txt")}: could not read the level file: the file holds 32 MB; a level file or an input script holds at most 32 MB", Assert.Single(lines));
    }

    [Fact]
    public void An_unexpected_error_keeps_its_stack_trace_and_a_crash_log_named_in_the_message()
    {
        using var dir = new TempFolder();
        Exception thrown;
        // The exception has to be really thrown: one that is merely constructed has no stack trace
        // for Report to print.
        try { throw new InvalidOperationException("the frame loop lost its scene"); }
        catch (Exception e) { thrown = e; }
        var error = new StringWriter();
        var code = RunErrors.Report(thrown, new PlayOptions { dataDir = dir.Path }, error, new DateTime(2026, 12, 24, 3, 4, 5));

        Assert.Equal(RunErrors.UnexpectedExitCode, code);
        var lines = error.ToString().Split('\n');
        Assert.Equal("rolling-rescue: the game stopped on an unexpected error: InvalidOperationException: the frame loop lost its scene", lines[0].TrimEnd('\r'));
        // The log's name comes from the time handed to Report, date first and then 03:04:05 as
        // 030405, so a fixed time makes it predictable.
        var log = dir.File("crash-20261224-030405.log");
        Assert.Equal($"rolling-rescue: the details are kept in {log}", lines[1].TrimEnd('\r'));
        // A stack frame line starts with "at " and names its method. This test's own name must
        // appear, as this is where the exception was thrown.
        Assert.Contains(lines, l => l.TrimStart().StartsWith("at ") && l.Contains(nameof(An_unexpected_error_keeps_its_stack_trace_and_a_crash_log_named_in_the_message)));
        Assert.Contains(nameof(An_unexpected_error_keeps_its_stack_trace_and_a_crash_log_named_in_the_message), File.ReadAllText(log));
    }
}
