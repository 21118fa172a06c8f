namespace RollingRescue.Services;

/// One player's best score on a leaderboard.
public readonly record struct LeaderboardEntry(string player, long score);

/// A row of the leaderboard screen; equal scores share a rank (1, 2, 2, 4).
public readonly record struct RankedEntry(int rank, string player, long score);
