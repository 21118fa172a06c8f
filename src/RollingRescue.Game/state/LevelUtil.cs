namespace RollingRescue.Game.State;

/// Whether this run has already tried to sign in to the game services.
public static class LevelUtil
{
    public static bool isAuthenticated;

    public static void ResetToInitialValues() => isAuthenticated = false;
}
