/*
 * Writes the script, if there is one, into a temporary folder, builds the command line around it
 * and opens a PlaySession that the tests step by frames.
 */
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;

namespace RollingRescue.Tests.Menus;

/// A headless run of the real game from its command line, with an optional input script.
sealed class MenuSession : IDisposable
{
    public readonly TempFolder dir = new();
    public readonly PlaySession session;

    public MenuSession(string script, params string[] args)
    {
        var all = new List<string> { "--headless", "--data-dir", dir.Path };
        if (script != null)
        {
            File.WriteAllText(dir.File("run.txt"), script);
            all.AddRange(new[] { "--input", dir.File("run.txt") });
        }
        all.AddRange(args);
        session = new PlaySession(CommandLine.Parse(all.ToArray()), null, _ => { });
    }

    public string scene => session.runtime.scene.name;

    public void Frames(int n)
    {
        // Stops early once the session has finished, so fewer than n frames may run.
        for (int i = 0; i < n && !session.Finished; i++) session.Frame(null);
    }

    public void Dispose()
    {
        // The session goes first, since its data directory is the folder deleted next.
        session.Dispose();
        dir.Dispose();
    }
}
