using System.Globalization;
using RollingRescue.Engine;

namespace RollingRescue.Game.Settings;

/// settings.txt in the user's config folder: one "name=value" a line. Written whole (a temporary
/// file, then a rename), read leniently: a line that makes no sense is skipped with a log line, and a
/// missing or unreadable file gives the defaults.
public static class SettingsFile
{
    public const string FileName = "settings.txt";

    public static string DefaultFolder() => DefaultFolder(OperatingSystem.IsWindows(),
        Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Environment.GetEnvironmentVariable("APPDATA"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string DefaultFolder(bool isWindows, string xdgConfigHome, string appData, string home)
    {
        if (isWindows && !string.IsNullOrEmpty(appData)) return Path.Combine(appData, "rolling-rescue");
        if (!string.IsNullOrEmpty(xdgConfigHome) && Path.IsPathRooted(xdgConfigHome)) return Path.Combine(xdgConfigHome, "rolling-rescue");
        return Path.Combine(home ?? ".", ".config", "rolling-rescue");
    }

    public static Settings Load(string path, Action<string> log)
    {
        var s = new Settings();
        string[] lines;
        try
        {
            if (Directory.Exists(path)) throw new IOException("it is a folder");
            if (!File.Exists(path)) return s;
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Settings: could not read {path} ({e.Message}); using the defaults");
            return s;
        }
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int eq = line.IndexOf('=');
            string name = eq > 0 ? line[..eq].Trim() : line, value = eq > 0 ? line[(eq + 1)..].Trim() : "";
            if (eq <= 0 || !Apply(s, name, value)) log($"Settings: {path}:{i + 1}: skipped \"{lines[i].Trim()}\"");
        }
        return s;
    }

    static bool Apply(Settings s, string name, string value)
    {
        switch (name)
        {
            case "musicVolume": return Volume(value, v => s.musicVolume = v);
            case "effectsVolume": return Volume(value, v => s.effectsVolume = v);
            case "muted": return Flag(value, v => s.muted = v);
            case "fullscreen": return Flag(value, v => s.fullscreen = v);
            case "pauseOnFocusLoss": return Flag(value, v => s.pauseOnFocusLoss = v);
            case "windowWidth": return Size(value, 320, 16384, v => s.windowWidth = v);
            case "windowHeight": return Size(value, 180, 16384, v => s.windowHeight = v);
        }
        bool isKey = name.StartsWith("key."), isPad = name.StartsWith("pad.");
        if (!isKey && !isPad) return false;
        if (!Enum.TryParse<GameKey>(name[4..], out var action) || !Settings.Rebindable.Contains(action)) return false;
        if (value.Length == 0 || value.Length > 32 || !value.All(char.IsLetterOrDigit)) return false;
        (isKey ? s.keys : s.pads)[action] = value;
        return true;
    }

    static bool Volume(string text, Action<float> set)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || v < 0 || v > 1) return false;
        set(v);
        return true;
    }

    static bool Flag(string text, Action<bool> set)
    {
        if (text is not ("true" or "false")) return false;
        set(text == "true");
        return true;
    }

    static bool Size(string text, int min, int max, Action<int> set)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) || v < min || v > max) return false;
        set(v);
        return true;
    }

    public static string Text(Settings s)
    {
        var lines = new List<string>
        {
            "# Rolling Rescue settings: written by the game, read back at every start",
            "musicVolume=" + s.musicVolume.ToString("0.##", CultureInfo.InvariantCulture),
            "effectsVolume=" + s.effectsVolume.ToString("0.##", CultureInfo.InvariantCulture),
            "muted=" + (s.muted ? "true" : "false"),
            "fullscreen=" + (s.fullscreen ? "true" : "false"),
            "pauseOnFocusLoss=" + (s.pauseOnFocusLoss ? "true" : "false"),
            "windowWidth=" + s.windowWidth.ToString(CultureInfo.InvariantCulture),
            "windowHeight=" + s.windowHeight.ToString(CultureInfo.InvariantCulture),
        };
        foreach (var (action, key) in s.keys.OrderBy(p => p.Key)) lines.Add($"key.{action}={key}");
        foreach (var (action, pad) in s.pads.OrderBy(p => p.Key)) lines.Add($"pad.{action}={pad}");
        return string.Join("\n", lines) + "\n";
    }

    /// Writes the whole file beside itself, then swaps it in, so a crash leaves the old file or the new one.
    /// Returns an error message, or null.
    public static string Save(string path, Settings s)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(Text(s));
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            return $"could not save the settings to {path}: {e.Message}";
        }
    }
}
