namespace RollingRescue.Game.Play;

/// A bad command line; the message is one line meant for the player.
public sealed class CommandLineException : Exception
{
    public CommandLineException(string message) : base(message) { }
}
