namespace RollingRescue.Game.State;

/// Key names and the character-screen flags shared by every scene of one run.
public static class GameConstant
{
    public const string IS_LOAD_TUTORIAL = "LOAD_TUTORIAL2";
    public const string COIN_QRT = "COIN_ZEMBRIK1";
    public const string STARS_QRT = "STARS_ZEMBRIK1";
    public const string LEVEL_QRT = "LEVEL_ZEMBRIK1";
    public const string SELECTED_LEVEL = "SELECTED_LEVEL";
    public const string TOTAL_LIFES = "TOTAL_LIFES";
    public const string LEVEL_STATUS = "LEVEL_STATUS";
    public const int HIGHEST_LEVEL = 50;
    public const string PLAYER_ID = "TEST3PLAYER_";

    public static int lastSelectedPlayer = 1;
    public static int selectedPlayerToUnlockByVideo = -1;
    public static bool isPlayerUnlockByVideoRewarded;

    /// Back to the values a fresh process starts with (a new play session, tests).
    public static void ResetToInitialValues()
    {
        lastSelectedPlayer = 1;
        selectedPlayerToUnlockByVideo = -1;
        isPlayerUnlockByVideoRewarded = false;
    }
}
