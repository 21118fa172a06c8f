namespace RollingRescue.Game.Scenes;

/// A mistake in a level file: the file, the line and column (both from 1) and what was expected.
public sealed class LevelFormatException : Exception
{
    public readonly string file;
    public readonly int line, column;
    public readonly string problem;

    public LevelFormatException(string file, int line, int column, string problem, Exception inner = null)
        : base($"{file}:{line}:{column}: {problem}", inner)
    {
        this.file = file;
        this.line = line;
        this.column = column;
        this.problem = problem;
    }
}
