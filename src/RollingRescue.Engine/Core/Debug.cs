namespace RollingRescue.Engine;

/// The diagnostic log of the runtime this thread runs. Lines are kept for reports and tests, and
/// echoed when asked. A long play in the window keeps only the latest lines (see <see cref="maxLines"/>),
/// so the log never outgrows memory.
public static class Debug
{
    static DiagnosticLog Current => RunState.Current.log;
    public static IReadOnlyList<string> Lines => Current.Lines;
    public static Action<string> Echo { get => Current.echo; set => Current.echo = value; }
    /// The most lines kept, or null to keep every line (reports and tests read them all).
    public static int? maxLines { get => Current.maxLines; set => Current.maxLines = value; }
    /// Lines written since the last Clear, the dropped ones included.
    public static long Written => Current.Written;

    public static void Log(object message) => Current.Log(message?.ToString() ?? "Null");

    /// The lines from the <paramref name="since"/>-th written on (a value of <see cref="Written"/>), as far as they are still kept.
    public static IEnumerable<string> LinesSince(long since) => Current.LinesSince(since);

    public static void Clear() => Current.Clear();
}
