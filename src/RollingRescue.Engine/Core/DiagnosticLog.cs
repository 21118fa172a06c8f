namespace RollingRescue.Engine;

/// One runtime's diagnostic log; written through <see cref="Debug"/>.
public sealed class DiagnosticLog
{
    readonly List<string> lines = new();
    public IReadOnlyList<string> Lines => lines;
    public Action<string> echo;
    /// The most lines kept, or null to keep every line (reports and tests read them all).
    public int? maxLines;
    /// Lines written since the last Clear, the dropped ones included.
    public long Written => dropped + lines.Count;
    long dropped;

    public void Log(string text)
    {
        lines.Add(text);
        // Dropped a quarter at a time, so a busy log costs no more per line than a short one.
        if (maxLines is int max && lines.Count > max + max / 4)
        {
            int excess = lines.Count - max;
            lines.RemoveRange(0, excess);
            dropped += excess;
        }
        echo?.Invoke(text);
    }

    /// The lines from the <paramref name="since"/>-th written on (a value of <see cref="Written"/>), as far as they are still kept.
    public IEnumerable<string> LinesSince(long since) => lines.Skip((int)Math.Clamp(since - dropped, 0, lines.Count));

    public void Clear()
    {
        lines.Clear();
        dropped = 0;
    }
}
