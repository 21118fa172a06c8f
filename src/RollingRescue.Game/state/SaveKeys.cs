using System.Globalization;

namespace RollingRescue.Game.State;

/// Saved keys that carry a number, and the two counters without a holder field.
public static class SaveKeys
{
    public const string PLAY_COUNT = "PLAY_COUNT";
    public const string RATEUS_PANEL_COUNT = "RATEUS_PANEL_COUNT";

    /// Stars of level n: "STARS_ZEMBRIK1_7".
    public static string Stars(int level) => GameConstant.STARS_QRT + "_" + Number(level);

    /// Status of level n (0 locked, 1 playable, 2 completed): "LEVEL_STATUS_12".
    public static string LevelStatus(int level) => GameConstant.LEVEL_STATUS + "_" + Number(level);

    /// PLAYER_ID already ends in "_", so the key holds two in a row: "TEST3PLAYER__2_PURCHASED".
    public static string PlayerPurchased(int characterId) => GameConstant.PLAYER_ID + "_" + Number(characterId) + "_PURCHASED";

    /// Id of the character in use: "TEST3PLAYER__SELECTED".
    public static string PlayerSelected => GameConstant.PLAYER_ID + "_SELECTED";

    // Plain decimal whatever the player's locale: a key must read back the same everywhere.
    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
