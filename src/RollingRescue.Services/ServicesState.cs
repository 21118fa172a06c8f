namespace RollingRescue.Services;

/// What the service remembers between runs: the account of this machine, whether it is signed in,
/// and the leaderboards with their scores, in the order they were first seen.
public sealed class ServicesState
{
    public const string DefaultPlayer = "Player";

    public string player = DefaultPlayer;
    public bool signedIn;
    public readonly List<Leaderboard> leaderboards = new();

    public Leaderboard Find(string id) => leaderboards.Find(b => b.id == id);

    public Leaderboard FindOrAdd(string id)
    {
        var board = Find(id);
        if (board == null) leaderboards.Add(board = new Leaderboard(id));
        return board;
    }
}
