using RollingRescue.Engine;

namespace RollingRescue.Desktop.Devices;

/// Several physical sources may hold one game key (A and Left, keyboard and gamepad).
/// The game sees a press when the first source goes down and a release when the last one lets go.
public sealed class GameKeyMerger
{
    readonly Dictionary<GameKey, HashSet<string>> holders = new();

    public void Press(GameKey key, string source, List<InputEvent> output)
    {
        if (!holders.TryGetValue(key, out var set)) holders[key] = set = new HashSet<string>();
        if (set.Count == 0 && set.Add(source)) output.Add(InputEvent.Down(key));
        else set.Add(source);
    }

    public void Release(GameKey key, string source, List<InputEvent> output)
    {
        if (!holders.TryGetValue(key, out var set) || !set.Remove(source)) return;
        if (set.Count == 0) output.Add(InputEvent.Up(key));
    }

    /// Lets go of whatever one source holds (a button whose action changed).
    public void ReleaseAllFrom(string source, List<InputEvent> output)
    {
        foreach (var key in holders.Keys.ToList()) Release(key, source, output);
    }

    public bool IsHeld(GameKey key) => holders.TryGetValue(key, out var set) && set.Count > 0;
}
