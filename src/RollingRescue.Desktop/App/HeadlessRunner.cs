using RollingRescue.Engine;
using RollingRescue.Game.Play;

namespace RollingRescue.Desktop.App;

/// Runs the session frame after frame with no window and no sound device.
static class HeadlessRunner
{
    public static int Run(PlayOptions options)
    {
        if (!string.IsNullOrEmpty(options.screenshot))
            Console.Error.WriteLine("rolling-rescue: --screenshot needs a window; ignored with --headless");
        using var session = new PlaySession(options, new NullAudio(), Console.Error.WriteLine);
        while (!session.Finished) session.Frame(Array.Empty<InputEvent>());
        if (options.reportJson) Console.WriteLine(session.ReportJson());
        return 0;
    }
}
