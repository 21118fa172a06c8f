namespace RollingRescue.Engine.Store;

/// <summary>Moves a damaged progress file, with its SQLite companions, out of the way without destroying it.</summary>
public static class DamagedFileMover
{
    public static readonly string[] CompanionSuffixes = { "-journal", "-wal", "-shm" };

    /// <summary>
    /// Renames <paramref name="path"/> to "NAME.damaged-YYYYMMDD-HHMMSS" (plus "-2", "-3"... if taken),
    /// and each existing companion to the same name plus its suffix. Returns the new main file path.
    /// With a <paramref name="original"/> snapshot, those bytes are kept instead of the files' current
    /// state, and the current files are removed only once the copies are safely written.
    /// </summary>
    public static string MoveAside(string path, DateTime now, ProgressFileSnapshot original = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        var target = FreeName(path, now);
        if (original != null)
        {
            original.WriteTo(target);
            foreach (var suffix in CompanionSuffixes.Append(""))
                File.Delete(path + suffix);
            return target;
        }
        // Companions first, so a fresh file is never created beside a stale journal that SQLite
        // would "replay" into it. Nothing is deleted: if a rename throws, every byte is still on disk.
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }
        if (File.Exists(path))
            File.Move(path, target);
        return target;
    }

    private static string FreeName(string path, DateTime now)
    {
        var stem = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        for (var counter = 1; ; counter++)
        {
            var candidate = counter == 1 ? stem : $"{stem}-{counter}";
            if (!Taken(candidate))
                return candidate;
        }
    }

    private static bool Taken(string candidate) =>
        File.Exists(candidate) || Directory.Exists(candidate)
        || CompanionSuffixes.Any(s => File.Exists(candidate + s) || Directory.Exists(candidate + s));
}
