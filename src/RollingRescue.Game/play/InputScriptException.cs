namespace RollingRescue.Game.Play;

/// A bad input script line (line 0: the file as a whole), or an action that could not be carried out; names the file and the line.
public sealed class InputScriptException : Exception
{
    public readonly string file;
    public readonly int line;

    public InputScriptException(string file, int line, string problem) : base(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}")
    {
        this.file = file;
        this.line = line;
    }
}
