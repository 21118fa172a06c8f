using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Settings;

/// Builds the settings panel on a canvas of its own, over whatever screen opens it; hidden until then.
public static class SettingsPanelBuilder
{
    public const string CanvasName = "SettingsCanvas";
    const int SortOrder = 30;

    public static SettingsPanel Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, CanvasName, SortOrder);
        var root = Ui.Element(canvas, "settingsPanel", 0, 0, 1280, 720);
        Ui.Shade(root, 0.65f);
        var box = Ui.Panel(root, "SettingsPanelBox", 1060, 510, "Settings");
        var panel = canvas.AddComponent<SettingsPanel>();
        panel.panel = root;

        Ui.Label(box, "SoundHeading", 30, 36, 500, 44, "Sound", 34, Ui.Ink, TextAlign.Left);
        (panel.musicBar, panel.musicValue) = VolumeRow(box, "Music", 86, panel.onMusicDown, panel.onMusicUp);
        (panel.effectsBar, panel.effectsValue) = VolumeRow(box, "Effects", 160, panel.onEffectsDown, panel.onEffectsUp);
        panel.muteText = Toggle(box, "SettingsMuteButton", 30, 238, 490, panel.onMute);
        Ui.Label(box, "ScreenHeading", 30, 306, 500, 44, "Screen", 34, Ui.Ink, TextAlign.Left);
        panel.fullscreenText = Toggle(box, "SettingsFullscreenButton", 30, 352, 490, panel.onFullscreen);
        panel.focusPauseText = Toggle(box, "SettingsFocusPauseButton", 30, 424, 490, panel.onFocusPause, 24);

        Ui.Label(box, "ControlsHeading", 560, 36, 470, 44, "Controls (click to change)", 30, Ui.Ink, TextAlign.Left);
        float y = 88;
        foreach (var action in Settings.Rebindable)
        {
            Ui.Label(box, "Label" + action, 560, y + 10, 130, 44, ActionName(action), 28, Ui.Ink, TextAlign.Left);
            var chosen = action;
            var button = Ui.Button(box, "SettingsKey" + action, 690, y, 340, 58, "blue", "", null, () => panel.onRebind(chosen));
            panel.bindingTexts[action] = button.transform.Find("Caption").gameObject.GetComponent<Text>();
            panel.bindingTexts[action].fontSize = 24;
            y += 66;
        }
        Ui.Button(box, "SettingsResetControls", 560, y + 6, 270, 62, "orange", "Reset keys", null, panel.onResetControls);

        var close = Ui.Button(box, "SettingsCloseButton", 846, y + 6, 184, 62, "green", "Done", null, panel.onClose);
        close.hotkeys = new[] { GameKey.Back };
        root.SetActive(false);
        return panel;
    }

    static (Slider, Text) VolumeRow(GameObject box, string name, float y, Action down, Action up)
    {
        Ui.Label(box, name + "Label", 30, y + 8, 130, 44, name, 30, Ui.Ink, TextAlign.Left);
        Ui.Button(box, "Settings" + name + "Down", 160, y, 64, 60, "blue", "-", null, down);
        var bar = Ui.Element(box, name + "Bar", 236, y + 14, 200, 32).AddComponent<Slider>();
        Ui.Button(box, "Settings" + name + "Up", 448, y, 64, 60, "blue", "+", null, up);
        var value = Ui.Label(box, name + "Value", 236, y + 46, 200, 28, "", 22, Ui.Ink);
        return (bar, value);
    }

    static Text Toggle(GameObject box, string name, float x, float y, float w, Action onClick, float fontSize = 28)
    {
        var button = Ui.Button(box, name, x, y, w, 60, "grey", "", null, onClick);
        var text = button.transform.Find("Caption").gameObject.GetComponent<Text>();
        text.fontSize = fontSize;
        return text;
    }

    static string ActionName(GameKey action) => action switch
    {
        GameKey.Left => "Left",
        GameKey.Right => "Right",
        GameKey.Jump => "Jump",
        GameKey.Fire => "Fire",
        GameKey.Back => "Pause",
        _ => action.ToString(),
    };
}
