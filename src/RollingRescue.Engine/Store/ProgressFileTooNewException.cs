namespace RollingRescue.Engine.Store;

/// <summary>The progress file was written by a later version of the game; it must be left untouched.</summary>
internal sealed class ProgressFileTooNewException : Exception
{
    public ProgressFileTooNewException(int version)
        : base($"it was written by a newer version of the game (format {version})") { }
}
