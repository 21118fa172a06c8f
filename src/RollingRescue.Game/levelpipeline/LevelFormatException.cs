namespace RollingRescue.Game.LevelPipeline;

/// A mistake in a level file: the file, the line and column (both from 1) and what was expected.
/// Line 0 means the file as a whole (it could not be read).
public sealed class LevelFormatException : Exception
{
    public readonly string file;
    public readonly int line, column;
    public readonly string problem;

    public LevelFormatException(string file, int line, int column, string problem, Exception inner = null)
        : base(line > 0 ? $"{file}:{line}:{column}: {problem}" : $"{file}: {problem}", inner)
    {
        this.file = file;
        this.line = line;
        this.column = column;
        this.problem = problem;
    }
}
