namespace RollingRescue.Services;

/// The scores one leaderboard holds: each player's best.
public sealed class Leaderboard
{
    public readonly string id;
    readonly List<LeaderboardEntry> entries = new();

    public Leaderboard(string id) { this.id = id; }

    public IReadOnlyList<LeaderboardEntry> Entries => entries;

    /// Keeps the higher of the player's old best and this score; says whether the best changed.
    public bool Submit(string player, long score)
    {
        int i = entries.FindIndex(e => e.player == player);
        if (i < 0) { entries.Add(new LeaderboardEntry(player, score)); return true; }
        if (score <= entries[i].score) return false;
        entries[i] = new LeaderboardEntry(player, score);
        return true;
    }

    /// Highest first; equal scores in name order, sharing the rank of the first of them.
    public List<RankedEntry> Ranked()
    {
        var sorted = entries.OrderByDescending(e => e.score).ThenBy(e => e.player, StringComparer.Ordinal).ToList();
        var rows = new List<RankedEntry>(sorted.Count);
        for (int i = 0; i < sorted.Count; i++)
        {
            int rank = i > 0 && sorted[i].score == sorted[i - 1].score ? rows[i - 1].rank : i + 1;
            rows.Add(new RankedEntry(rank, sorted[i].player, sorted[i].score));
        }
        return rows;
    }
}
