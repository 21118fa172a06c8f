namespace RollingRescue.Engine.Store;

/// <summary>The progress file exists but its content can't be trusted; the message says why.</summary>
internal sealed class ProgressFileDamagedException : Exception
{
    public ProgressFileDamagedException(string reason, Exception inner = null) : base(reason, inner) { }
}
