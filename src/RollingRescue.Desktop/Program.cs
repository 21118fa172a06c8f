/*
 * Starts the program: parses the arguments, hands them to one runner and returns that runner's
 * result as the exit code. A command line that can't be parsed prints the error and usage and
 * returns 2.
 */
using RollingRescue.Desktop.App;
using RollingRescue.Game.Play;

namespace RollingRescue.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        PlayOptions options;
        try { options = CommandLine.Parse(args); }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine("rolling-rescue: " + e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        // The order of these checks sets precedence: help beats backup, then come the map file,
        // the gallery and headless play, with the window as the fallback.
        if (options.help) { Console.WriteLine(CommandLine.Usage); return 0; }
        if (options.backup != null) return ProgressBackup.Run(options, Console.Out, Console.Error);
        try
        {
            if (options.mapFile != null) return MapRunner.Run(options);
            if (options.galleryFile != null) return MapRunner.Gallery(options.galleryFile);
            return options.headless ? HeadlessRunner.Run(options) : WindowRunner.Run(options);
        }
        catch (Exception e)
        {
            return RunErrors.Report(e, options, Console.Error, DateTime.Now);
        }
    }
}
