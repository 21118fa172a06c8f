/*
 * Turns the input names used in the control maps into short labels, with one lookup for keys and
 * one for gamepad buttons. Both have a fallback, so an unlisted name still gives a label.
 */
namespace RollingRescue.Game.Settings;

/// Key and gamepad button names as a player reads them.
public static class KeyLabels
{
    /// <summary>
    /// Unlisted keypad keys lose their "Kp": "Kp7" becomes "Keypad 7". Other names, such as
    /// "Space", pass unchanged. The key must not be null.
    /// </summary>
    public static string Pretty(string key) => key switch
    {
        "LeftControl" => "Left Ctrl",
        "RightControl" => "Right Ctrl",
        "LeftShift" => "Left Shift",
        "RightShift" => "Right Shift",
        "LeftAlt" => "Left Alt",
        "RightAlt" => "Right Alt",
        "KpEnter" => "Keypad Enter",
        "Escape" => "Esc",
        _ when key.StartsWith("Kp") => "Keypad " + key[2..],
        _ => key,
    };

    /// <summary>
    /// An unlisted button keeps its raw name after "Pad ".
    /// </summary>
    public static string PrettyPad(string button) => button switch
    {
        "RightFaceDown" => "Pad A",
        "RightFaceRight" => "Pad B",
        "RightFaceLeft" => "Pad X",
        "RightFaceUp" => "Pad Y",
        "LeftFaceLeft" => "D-pad left",
        "LeftFaceRight" => "D-pad right",
        "LeftFaceUp" => "D-pad up",
        "LeftFaceDown" => "D-pad down",
        "MiddleRight" => "Pad Start",
        "MiddleLeft" => "Pad Select",
        "LeftTrigger1" => "Pad LB",
        "RightTrigger1" => "Pad RB",
        "LeftTrigger2" => "Pad LT",
        "RightTrigger2" => "Pad RT",
        _ => "Pad " + button,
    };
}
