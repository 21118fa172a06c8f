namespace RollingRescue.Engine;

/// The diagnostic log. Lines are kept for reports and tests, and echoed when asked. A long play in
/// the window keeps only the latest lines (see <see cref="maxLines"/>), so the log never outgrows memory.
public static class Debug
{
    static readonly List<string> lines = new();
    public static IReadOnlyList<string> Lines => lines;
    public static Action<string> Echo;
    /// The most lines kept, or null to keep every line (reports and tests read them all).
    public static int? maxLines;
    /// Lines written since the last Clear, the dropped ones included.
    public static long Written => dropped + lines.Count;
    static long dropped;

    public static void Log(object message)
    {
        var text = message?.ToString() ?? "Null";
        lines.Add(text);
        // Dropped a quarter at a time, so a busy log costs no more per line than a short one.
        if (maxLines is int max && lines.Count > max + max / 4)
        {
            int excess = lines.Count - max;
            lines.RemoveRange(0, excess);
            dropped += excess;
        }
        Echo?.Invoke(text);
    }

    /// The lines from the <paramref name="since"/>-th written on (a value of <see cref="Written"/>), as far as they are still kept.
    public static IEnumerable<string> LinesSince(long since) => lines.Skip((int)Math.Clamp(since - dropped, 0, lines.Count));

    public static void Clear()
    {
        lines.Clear();
        dropped = 0;
    }
}
