namespace RollingRescue.Game.Play;

/// Keeps the whole story of an unexpected error in a file beside the saved progress, for a bug report.
public static class CrashLog
{
    /// Writes the error to "crash-YYYYMMDD-HHMMSS.log" in the folder; returns its path, or null if it could not be written.
    public static string TryWrite(string folder, Exception error, DateTime now)
    {
        if (string.IsNullOrWhiteSpace(folder)) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var stem = Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss}");
            var path = stem + ".log";
            for (int i = 2; File.Exists(path); i++) path = $"{stem}-{i}.log";
            File.WriteAllText(path, $"Rolling Rescue stopped on an unexpected error at {now:yyyy-MM-dd HH:mm:ss}\n{error}\n");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
