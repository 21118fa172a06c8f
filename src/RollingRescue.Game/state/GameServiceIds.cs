namespace RollingRescue.Game.State;

/// Identifiers the game services know this game by.
public static class GameServiceIds
{
    public const string leaderboard_zembrik_2 = BuildSettings.LeaderboardId;
}
