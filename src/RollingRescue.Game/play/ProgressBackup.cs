using RollingRescue.Engine.Store;

namespace RollingRescue.Game.Play;

/// --backup FILE: a consistent copy of the progress file, taken through SQLite rather than by copying bytes
/// that a running game may be writing.
public static class ProgressBackup
{
    public const int FailedExitCode = 4;

    public static int Run(PlayOptions options, TextWriter output, TextWriter error)
    {
        var folder = options.dataDir ?? StoreLocation.DefaultFolder();
        var path = folder == null ? SqliteIntStore.FileName : Path.Combine(folder, SqliteIntStore.FileName);
        if (folder == null || !File.Exists(path))
        {
            error.WriteLine($"rolling-rescue: no saved progress to copy: there is no file {path}");
            return FailedExitCode;
        }
        var problems = new List<string>();
        var store = SqliteIntStore.Open(folder, problems.Add);
        try
        {
            if (store is not SqliteIntStore sqlite)
            {
                error.WriteLine("rolling-rescue: no copy was made: " + string.Join(" ", problems));
                return FailedExitCode;
            }
            // A damaged file was kept aside and a fresh one started: say so rather than copy an empty store silently.
            foreach (var problem in problems) error.WriteLine("rolling-rescue: " + problem);
            sqlite.BackupTo(options.backup);
            output.WriteLine($"rolling-rescue: saved progress copied to {options.backup} ({sqlite.Snapshot().Count} values)");
            return 0;
        }
        catch (IOException e)
        {
            error.WriteLine("rolling-rescue: " + e.Message.ReplaceLineEndings(" "));
            return FailedExitCode;
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }
}
