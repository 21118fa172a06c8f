using System.Globalization;
using RollingRescue.Engine;

namespace RollingRescue.Game.Play;

/// Writes every input of a run as an input script, so that `--input` replays the run.
/// A press on an on-screen control is written as its key (both press the same button); a click on
/// any other button (the pause button too, which a key also presses) is written by the button's name when the pointer lets go over it; a press on
/// no button is written as a pointer action at its position.
public sealed class ScriptRecorder : IDisposable
{
    readonly TextWriter writer;
    Button pressed;
    GameKey? pressedKey;

    public ScriptRecorder(TextWriter writer, IEnumerable<string> header)
    {
        this.writer = writer;
        foreach (var line in header) writer.WriteLine("# " + line);
        writer.Flush();
    }

    /// Opens FILE for a new recording; a folder that is missing or a file that cannot be written is the user's to fix.
    public static ScriptRecorder Create(string path, IEnumerable<string> header)
    {
        try { return new ScriptRecorder(new StreamWriter(path, append: false), header); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new CommandLineException($"--record: cannot write \"{path}\": {e.Message}");
        }
    }

    /// The events of one frame, before the scene sees them.
    public void Record(int frame, Scene scene, IReadOnlyList<InputEvent> events)
    {
        if (events.Count == 0) return;
        string time = TimeOf(frame);
        foreach (var e in events)
            if (Line(scene, e) is { } action) writer.WriteLine(time + " " + action);
        writer.Flush();
    }

    string Line(Scene scene, InputEvent e)
    {
        switch (e.kind)
        {
            case InputKind.KeyDown: return InputScript.KeyName(e.key) + " down";
            case InputKind.KeyUp: return InputScript.KeyName(e.key) + " up";
            case InputKind.Click: return "click " + e.target;
            case InputKind.PointerDown:
                pressed = UISystem.TopButtonAt(scene, e.position);
                // A hold control (no click of its own) is its key; a button that clicks is its name.
                pressedKey = pressed != null && pressed.onClick == null && pressed.hotkeys.Length > 0 ? pressed.hotkeys[0] : null;
                if (pressedKey is GameKey down) return InputScript.KeyName(down) + " down";
                return pressed == null ? "pointer down " + Position(e) : null;
            case InputKind.PointerUp:
                var button = pressed;
                var key = pressedKey;
                pressed = null;
                pressedKey = null;
                if (key is GameKey up) return InputScript.KeyName(up) + " up";
                if (button == null) return "pointer up " + Position(e);
                bool over = button.isActiveAndEnabled && button.interactable && button.GetComponent<UIRect>()?.Contains(e.position) == true;
                return over ? "click " + button.gameObject.name : null;
            default: return null;
        }
    }

    /// A time that falls inside the frame: frame k covers ((k-1)/60, k/60] s; milliseconds rounded down stay inside it.
    public static string TimeOf(int frame)
    {
        long ms = (long)frame * 1000 / (long)InputScript.FrameRate;
        return (ms / 1000.0).ToString("0.000", CultureInfo.InvariantCulture);
    }

    static string Position(InputEvent e) =>
        e.position.X.ToString("0.#", CultureInfo.InvariantCulture) + " " + e.position.Y.ToString("0.#", CultureInfo.InvariantCulture);

    public void Dispose() => writer.Dispose();
}
