using Raylib_cs;
using RollingRescue.Desktop.Audio;
using RollingRescue.Desktop.Devices;
using RollingRescue.Game.Settings;

namespace RollingRescue.Desktop.App;

/// Loads the player's settings when the window opens, applies every change to the sound, the screen
/// and the controls, and writes the file soon after a change and once more at the end.
sealed class SettingsKeeper
{
    /// A burst of changes (a volume pressed ten times) is written once.
    const int SaveDelayFrames = 30;
    readonly string path;
    readonly Action<string> log;
    int applied = -1, saved, changedAt;
    long frame;

    public SettingsKeeper(string folder, Action<string> log)
    {
        path = Path.Combine(folder, SettingsFile.FileName);
        this.log = log;
        Settings.Current = SettingsFile.Load(path, log);
        saved = Settings.Current.version;
    }

    /// The window as it was left: its size, then full screen if it was.
    public void OpenWindowAsLeft()
    {
        var s = Settings.Current;
        if (s.windowWidth != Letterbox.LayoutWidth || s.windowHeight != Letterbox.LayoutHeight)
        {
            int monitor = Raylib.GetCurrentMonitor();
            int w = Math.Min(s.windowWidth, Math.Max(320, Raylib.GetMonitorWidth(monitor)));
            int h = Math.Min(s.windowHeight, Math.Max(180, Raylib.GetMonitorHeight(monitor)));
            Raylib.SetWindowSize(w, h);
        }
    }

    public void Frame(RaylibAudio audio)
    {
        frame++;
        var s = Settings.Current;
        if (s.version != applied)
        {
            audio.SetVolumes(s.musicVolume, s.effectsVolume, s.muted);
            KeyMap.Use(DefaultControls.KeyMap(s));
            GamepadReader.Use(DefaultControls.PadMap(s));
            if (s.fullscreen != Fullscreen.IsOn) Fullscreen.Toggle();
            if (applied >= 0) changedAt = (int)frame;
            applied = s.version;
        }
        if (s.version != saved && frame - changedAt >= SaveDelayFrames) Save();
    }

    /// The window's size is kept too, unless it is full screen.
    public void Close()
    {
        var s = Settings.Current;
        if (!Fullscreen.IsOn && !Raylib.IsWindowMinimized())
        {
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            if (w != s.windowWidth || h != s.windowHeight) { s.windowWidth = w; s.windowHeight = h; s.Changed(); }
        }
        if (s.version != saved) Save();
    }

    void Save()
    {
        saved = Settings.Current.version;
        if (SettingsFile.Save(path, Settings.Current) is { } error) log("Settings: " + error);
    }
}
