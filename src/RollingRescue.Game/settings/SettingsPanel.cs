using RollingRescue.Engine;

namespace RollingRescue.Game.Settings;

/// The settings panel's buttons and the texts that show the current choices.
public sealed class SettingsPanel : Component
{
    public GameObject panel;
    public Slider musicBar, effectsBar;
    public Text musicValue, effectsValue, muteText, fullscreenText, focusPauseText;
    public readonly Dictionary<GameKey, Text> bindingTexts = new();

    static Settings S => Settings.Current;
    static int closedAtFrame = -1;

    /// True while a settings panel is up, and in the frame its back key closed it: a screen that
    /// leaves on the back key must not leave on the press that only closed the panel.
    public static bool OpenOrJustClosed =>
        Time.frameCount == closedAtFrame || Scene.Current?.FindObjectOfType<SettingsPanel>() is { panel.activeSelf: true };

    public void open() { panel.SetActive(true); Refresh(); }

    public void onClose()
    {
        S.rebinding = null;
        panel.SetActive(false);
        closedAtFrame = Time.frameCount;
    }

    public void onMusicDown() => S.SetMusicVolume(S.musicVolume - Settings.VolumeStep);
    public void onMusicUp() => S.SetMusicVolume(S.musicVolume + Settings.VolumeStep);
    public void onEffectsDown() => S.SetEffectsVolume(S.effectsVolume - Settings.VolumeStep);
    public void onEffectsUp() => S.SetEffectsVolume(S.effectsVolume + Settings.VolumeStep);
    public void onMute() => S.ToggleMute();
    public void onFullscreen() => S.ToggleFullscreen();
    public void onFocusPause() => S.TogglePauseOnFocusLoss();
    public void onResetControls() => S.ResetControls();

    /// The next key or gamepad button pressed becomes the action's; Esc leaves it as it was.
    public void onRebind(GameKey action)
    {
        S.rebinding = S.rebinding == action ? null : action;
        Debug.Log("Settings: press a key for " + action);
    }

    int shownVersion = -1;
    GameKey? shownRebinding;

    // Texts are made again only when something changed, and only while the panel shows.
    public override void Update()
    {
        if (!panel.activeSelf || (S.version == shownVersion && S.rebinding == shownRebinding)) return;
        Refresh();
    }

    void Refresh()
    {
        shownVersion = S.version;
        shownRebinding = S.rebinding;
        musicBar.value = S.musicVolume;
        effectsBar.value = S.effectsVolume;
        musicValue.text = Percent(S.musicVolume);
        effectsValue.text = Percent(S.effectsVolume);
        muteText.text = S.muted ? "Sound: off" : "Sound: on";
        fullscreenText.text = S.fullscreen ? "Full screen: on" : "Full screen: off";
        focusPauseText.text = "Pause when the window loses focus: " + (S.pauseOnFocusLoss ? "on" : "off");
        foreach (var (action, text) in bindingTexts)
            text.text = S.rebinding == action ? "Press a key..." : S.Describe(action);
    }

    static string Percent(float v) => (int)MathF.Round(v * 100) + "%";
}
