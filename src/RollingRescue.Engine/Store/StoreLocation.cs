namespace RollingRescue.Engine.Store;

/// <summary>Where saved progress lives by default, following each desktop's convention.</summary>
public static class StoreLocation
{
    public const string FolderName = "rolling-rescue";

    /// <summary>The default progress folder for this machine, or null if no usable base folder is known.</summary>
    public static string DefaultFolder() =>
        DefaultFolder(
            OperatingSystem.IsWindows(),
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetEnvironmentVariable("LOCALAPPDATA"),
            Environment.GetEnvironmentVariable(OperatingSystem.IsWindows() ? "USERPROFILE" : "HOME"));

    /// <summary>
    /// Windows: %LOCALAPPDATA%\rolling-rescue, else home\AppData\Local\rolling-rescue.
    /// Elsewhere: $XDG_DATA_HOME/rolling-rescue when it is absolute (the XDG rule says to ignore a
    /// relative one), else home/.local/share/rolling-rescue. Null if no absolute base is given.
    /// </summary>
    public static string DefaultFolder(bool isWindows, string xdgDataHome, string localAppData, string home)
    {
        if (isWindows)
        {
            if (IsAbsoluteWindows(localAppData))
                return Join('\\', localAppData, FolderName);
            return IsAbsoluteWindows(home) ? Join('\\', home, "AppData", "Local", FolderName) : null;
        }
        if (IsAbsoluteUnix(xdgDataHome))
            return Join('/', xdgDataHome, FolderName);
        return IsAbsoluteUnix(home) ? Join('/', home, ".local", "share", FolderName) : null;
    }

    // Done by hand rather than with Path, so the answer for either system is the same on any machine.
    private static bool IsAbsoluteUnix(string path) => !string.IsNullOrEmpty(path) && path[0] == '/';

    private static bool IsAbsoluteWindows(string path) =>
        !string.IsNullOrEmpty(path)
        && ((path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/')
            || path.StartsWith(@"\\", StringComparison.Ordinal));

    private static string Join(char separator, string root, params string[] parts)
    {
        var trimmed = root.TrimEnd('/', separator);
        // "/" or "C:\" trimmed to nothing or a bare drive still needs its separator back.
        return trimmed + separator + string.Join(separator, parts);
    }
}
