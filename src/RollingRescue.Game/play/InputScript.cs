using System.Globalization;
using RollingRescue.Engine;

namespace RollingRescue.Game.Play;

/// One timed action of a script, with the frame (from 1) in which it happens.
public sealed record ScriptAction(double time, int frame, InputEvent[] events, int line);

/// Timed input: "1.25 right down", "2.00 right up", "2.10 jump", "3.00 fire", "4.00 click NextButton",
/// "back", "5.00 key Enter" (a keyboard key by name, as the desktop maps it), "# comments", blank lines.
/// Times in seconds, never going back.
public sealed class InputScript
{
    public const double FrameRate = 60;
    /// Longer than anyone plays in one go; a later time is a typing mistake that would make the run endless.
    public const double MaxSeconds = 24 * 60 * 60;
    const string Expected = "expected \"<seconds> left|right down|up\", \"<seconds> jump|fire|back|confirm|menu-up|menu-down|submit [down|up]\", \"<seconds> click <ButtonName>\", \"<seconds> pointer down|up <x> <y>\" or \"<seconds> key <KeyName> [down|up]\"";

    public readonly string file;
    public readonly List<ScriptAction> actions = new();

    InputScript(string file) { this.file = file; }

    public static InputScript Load(string path)
    {
        var text = UserFile.ReadAllText(path, why => new InputScriptException(path, 0, "could not read the input script: " + why));
        return Parse(text, path);
    }

    public static InputScript Parse(string text, string file)
    {
        var script = new InputScript(file);
        var lines = text.Replace("\r\n", "\n").Split('\n');
        double last = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            int n = i + 1;
            var line = lines[i];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[])null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            if (!double.TryParse(words[0], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var time) || !double.IsFinite(time))
                throw new InputScriptException(file, n, $"expected a time in seconds first, got \"{words[0]}\"");
            if (time > MaxSeconds)
                throw new InputScriptException(file, n, $"expected a time from 0 to {MaxSeconds} seconds (24 hours), got \"{words[0]}\"");
            if (time < last) throw new InputScriptException(file, n, $"expected times in order; {words[0]} comes after {last.ToString(CultureInfo.InvariantCulture)}");
            last = time;
            var events = Events(words, file, n);
            script.actions.Add(new ScriptAction(time, FrameOf(time), events, n));
        }
        return script;
    }

    /// "key NAME" taps the keyboard key; "key NAME down|up" holds or lets go of it.
    static InputEvent[] KeyEvents(string[] w, string file, int n)
    {
        if (w.Length is < 3 or > 4) throw new InputScriptException(file, n, "expected \"<seconds> key <KeyName> [down|up]\"");
        if (!KeyNames.ByName.TryGetValue(w[2], out var keys))
            throw new InputScriptException(file, n, $"no key named \"{w[2]}\"; keys are {string.Join(", ", KeyNames.ByName.Keys)}");
        var downs = keys.Select(InputEvent.Down);
        var ups = keys.Select(InputEvent.Up);
        if (w.Length == 3) return downs.Concat(ups).ToArray();
        return w[3] switch
        {
            "down" => downs.ToArray(),
            "up" => ups.ToArray(),
            _ => throw new InputScriptException(file, n, $"expected down or up after key {w[2]}, got \"{w[3]}\""),
        };
    }

    /// The frame whose end reaches the time: frame k ends at k / 60 s. Time 0 acts in the first frame.
    public static int FrameOf(double time) => Math.Max(1, (int)Math.Ceiling(time * FrameRate - 1e-6));

    public double endTime => actions.Count == 0 ? 0 : actions[^1].time;

    static InputEvent[] Events(string[] w, string file, int n)
    {
        if (w.Length < 2) throw new InputScriptException(file, n, Expected);
        var action = w[1];
        if (action == "pointer") return Pointer(w, file, n);
        if (action == "click")
        {
            if (w.Length != 3) throw new InputScriptException(file, n, "expected \"<seconds> click <ButtonName>\"");
            return new[] { InputEvent.ClickOn(w[2]) };
        }
        if (action == "key") return KeyEvents(w, file, n);
        GameKey key = action switch
        {
            "left" => GameKey.Left,
            "right" => GameKey.Right,
            "jump" => GameKey.Jump,
            "fire" => GameKey.Fire,
            "back" => GameKey.Back,
            "confirm" => GameKey.Confirm,
            "menu-up" => GameKey.Up,
            "menu-down" => GameKey.Down,
            "submit" => GameKey.Submit,
            _ => throw new InputScriptException(file, n, $"{Expected}; \"{action}\" is no action"),
        };
        bool tapAllowed = key is not (GameKey.Left or GameKey.Right);
        if (w.Length == 2 && tapAllowed) return new[] { InputEvent.Down(key), InputEvent.Up(key) };
        if (w.Length != 3) throw new InputScriptException(file, n, tapAllowed ? $"expected \"<seconds> {action} [down|up]\"" : $"expected \"<seconds> {action} down\" or \"<seconds> {action} up\"");
        return w[2] switch
        {
            "down" => new[] { InputEvent.Down(key) },
            "up" => new[] { InputEvent.Up(key) },
            _ => throw new InputScriptException(file, n, $"expected down or up after {action}, got \"{w[2]}\""),
        };
    }

    /// The word a script uses for a key: the reverse of the action names above.
    public static string KeyName(GameKey key) => key switch
    {
        GameKey.Left => "left",
        GameKey.Right => "right",
        GameKey.Jump => "jump",
        GameKey.Fire => "fire",
        GameKey.Back => "back",
        GameKey.Confirm => "confirm",
        GameKey.Up => "menu-up",
        GameKey.Down => "menu-down",
        GameKey.Submit => "submit",
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no script word for this key"),
    };

    /// "pointer down|up x y": a press or release of the pointer at a point of the 1280x720 screen.
    static InputEvent[] Pointer(string[] w, string file, int n)
    {
        const string usage = "expected \"<seconds> pointer down|up <x> <y>\" with x from 0 to 1280 and y from 0 to 720";
        if (w.Length != 5 || w[2] is not ("down" or "up")) throw new InputScriptException(file, n, usage);
        if (!float.TryParse(w[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x) || x < 0 || x > UIRect.LayoutWidth
            || !float.TryParse(w[4], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y) || y < 0 || y > UIRect.LayoutHeight)
            throw new InputScriptException(file, n, usage);
        var at = new System.Numerics.Vector2(x, y);
        return new[] { w[2] == "down" ? InputEvent.PointerDown(at) : InputEvent.PointerUp(at) };
    }
}
