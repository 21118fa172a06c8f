namespace RollingRescue.Game.Play;

/// A bad input script line, or an action that could not be carried out; names the file and the line.
public sealed class InputScriptException : Exception
{
    public readonly string file;
    public readonly int line;

    public InputScriptException(string file, int line, string problem) : base($"{file}:{line}: {problem}")
    {
        this.file = file;
        this.line = line;
    }
}
