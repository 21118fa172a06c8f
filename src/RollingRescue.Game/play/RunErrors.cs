using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Scenes;

namespace RollingRescue.Game.Play;

/// Turns an error that ended a run into what the player reads and the exit code.
public static class RunErrors
{
    public const int UnexpectedExitCode = 1;
    /// A level file or an input script that cannot be used.
    public const int BadInputExitCode = 3;

    /// The player's own mistake (argument, level file, input script) behind an error, if that is what it is.
    public static Exception UserMistake(Exception e)
    {
        for (var x = e; x != null; x = x.InnerException)
            if (x is CommandLineException or LevelFormatException or InputScriptException) return x;
        return null;
    }

    /// Writes the message and returns the exit code: one line for a mistake (with the usage when an
    /// argument is at fault); the stack trace, also kept in a crash log, for anything else.
    public static int Report(Exception e, PlayOptions options, TextWriter error, DateTime now)
    {
        if (UserMistake(e) is { } mistake)
        {
            error.WriteLine("rolling-rescue: " + OneLine(mistake.Message));
            if (mistake is not CommandLineException) return BadInputExitCode;
            error.WriteLine(CommandLine.Usage);
            return CommandLine.BadArgumentsExitCode;
        }
        var log = CrashLog.TryWrite(options?.dataDir ?? StoreLocation.DefaultFolder(), e, now);
        error.WriteLine($"rolling-rescue: the game stopped on an unexpected error: {e.GetType().Name}: {OneLine(e.Message)}");
        error.WriteLine(log != null ? $"rolling-rescue: the details are kept in {log}" : "rolling-rescue: no crash log could be written");
        error.WriteLine(e.ToString());
        return UnexpectedExitCode;
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
