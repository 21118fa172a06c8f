using RollingRescue.Engine;

namespace RollingRescue.Game.Settings;

/// The player's own preferences for this computer: sound, the window and the keys. Kept in a file of
/// their own, never with the saved progress. Every change bumps `version`, so the program applies and
/// saves it once.
public sealed class Settings
{
    public const float VolumeStep = 0.1f;
    /// The actions a player may give a key or a gamepad button of their own.
    public static readonly GameKey[] Rebindable = { GameKey.Left, GameKey.Right, GameKey.Jump, GameKey.Fire, GameKey.Back };

    /// The settings of this run; tests and headless runs keep the defaults unless told otherwise.
    public static Settings Current { get; set; } = new();

    public float musicVolume = 0.8f;
    public float effectsVolume = 1f;
    public bool muted;
    public bool fullscreen;
    public bool pauseOnFocusLoss = true;
    public int windowWidth = 1280, windowHeight = 720;
    /// Keys and gamepad buttons the player chose, by action; an action not listed keeps the defaults.
    public readonly Dictionary<GameKey, string> keys = new(), pads = new();
    /// The action waiting for its new key while the panel says "Press a key".
    public GameKey? rebinding;
    public int version { get; private set; }

    public void Changed() => version++;

    public void SetMusicVolume(float v) { musicVolume = Math.Clamp(MathF.Round(v * 10) / 10, 0, 1); Changed(); }
    public void SetEffectsVolume(float v) { effectsVolume = Math.Clamp(MathF.Round(v * 10) / 10, 0, 1); Changed(); }
    public void ToggleMute() { muted = !muted; Changed(); }
    public void ToggleFullscreen() { fullscreen = !fullscreen; Changed(); }
    public void TogglePauseOnFocusLoss() { pauseOnFocusLoss = !pauseOnFocusLoss; Changed(); }

    /// One key for the action, taken away from any other action that had it.
    public void BindKey(GameKey action, string key) => Bind(keys, action, key);

    public void BindPad(GameKey action, string button) => Bind(pads, action, button);

    void Bind(Dictionary<GameKey, string> chosen, GameKey action, string name)
    {
        foreach (var other in chosen.Where(p => p.Value == name && p.Key != action).Select(p => p.Key).ToList()) chosen.Remove(other);
        chosen[action] = name;
        rebinding = null;
        Changed();
    }

    public void ResetControls()
    {
        keys.Clear();
        pads.Clear();
        rebinding = null;
        Changed();
    }

    /// What the panel shows for an action: the chosen key and button, or the defaults.
    public string Describe(GameKey action)
    {
        var key = keys.TryGetValue(action, out var k) ? KeyLabels.Pretty(k) : string.Join(" / ", DefaultControls.KeysOf(action).Select(KeyLabels.Pretty));
        var pad = pads.TryGetValue(action, out var p) ? p : DefaultControls.PadsOf(action).FirstOrDefault();
        return pad == null ? key : key + ", " + KeyLabels.PrettyPad(pad);
    }
}
