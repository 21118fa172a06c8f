namespace RollingRescue.Engine;

/// The diagnostic log. Lines are kept for reports and tests, and echoed when asked.
public static class Debug
{
    static readonly List<string> lines = new();
    public static IReadOnlyList<string> Lines => lines;
    public static Action<string> Echo;

    public static void Log(object message)
    {
        var text = message?.ToString() ?? "Null";
        lines.Add(text);
        Echo?.Invoke(text);
    }

    public static void Clear() => lines.Clear();
}
