using RollingRescue.Engine;

namespace RollingRescue.Game.Settings;

/// The keys and gamepad buttons each action has until the player chooses others, by the names the
/// graphics library gives them.
public static class DefaultControls
{
    public static readonly (string key, GameKey action)[] Keys =
    {
        ("Left", GameKey.Left), ("A", GameKey.Left),
        ("Right", GameKey.Right), ("D", GameKey.Right),
        ("Space", GameKey.Jump), ("W", GameKey.Jump), ("Up", GameKey.Jump),
        ("X", GameKey.Fire), ("J", GameKey.Fire), ("LeftControl", GameKey.Fire),
        ("Escape", GameKey.Back),
        ("Enter", GameKey.Confirm), ("KpEnter", GameKey.Confirm),
    };

    public static readonly (string button, GameKey action)[] Pads =
    {
        ("LeftFaceLeft", GameKey.Left), ("LeftFaceRight", GameKey.Right),
        ("RightFaceDown", GameKey.Jump), ("RightFaceLeft", GameKey.Fire),
        ("RightFaceRight", GameKey.Back), ("MiddleRight", GameKey.Back),
    };

    public static IEnumerable<string> KeysOf(GameKey action) => Keys.Where(k => k.action == action).Select(k => k.key);
    public static IEnumerable<string> PadsOf(GameKey action) => Pads.Where(k => k.action == action).Select(k => k.button);

    /// The keyboard map with the player's choices: a chosen key replaces all of its action's defaults.
    public static List<(string key, GameKey action)> KeyMap(Settings s) => Merge(Keys, s.keys);

    public static List<(string button, GameKey action)> PadMap(Settings s) => Merge(Pads, s.pads);

    static List<(string, GameKey)> Merge((string name, GameKey action)[] defaults, Dictionary<GameKey, string> chosen)
    {
        var taken = new HashSet<string>(chosen.Values);
        var map = defaults.Where(d => !chosen.ContainsKey(d.action) && !taken.Contains(d.name)).ToList();
        map.AddRange(chosen.Select(c => (c.Value, c.Key)));
        return map;
    }
}
