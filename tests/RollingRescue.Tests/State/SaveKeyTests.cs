/*
 * Fixes the exact text of the keys under which progress is saved. Expected values are written as
 * literals and not built from the constants, because a changed key would leave existing progress
 * unread under its old name. Keys with a number are built by SaveKeys and the rest are plain
 * constants.
 */
using System.Globalization;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.State;

public class SaveKeyTests
{
    [Theory]
    [InlineData(7, "STARS_ZEMBRIK1_7", "LEVEL_STATUS_7")]
    [InlineData(12, "STARS_ZEMBRIK1_12", "LEVEL_STATUS_12")]
    [InlineData(50, "STARS_ZEMBRIK1_50", "LEVEL_STATUS_50")]
    public void Level_keys_are_the_prefix_an_underscore_and_the_plain_number(int level, string stars, string status)
    {
        Assert.Equal(stars, SaveKeys.Stars(level));
        Assert.Equal(status, SaveKeys.LevelStatus(level));
    }

    /// <summary>
    /// The number sits between the double underscore and the suffix, whereas the key for the
    /// selected character has no number.
    /// </summary>
    [Fact]
    public void Character_keys_carry_two_underscores_right_after_TEST3PLAYER()
    {
        Assert.Equal("TEST3PLAYER__2_PURCHASED", SaveKeys.PlayerPurchased(2));
        Assert.Equal("TEST3PLAYER__SELECTED", SaveKeys.PlayerSelected);
    }

    [Fact]
    public void Keys_do_not_change_with_the_player_locale()
    {
        // The culture is shared by whatever runs next on this thread, so it is restored in the
        // finally block even when an assertion fails. The value -1 tries the minus sign and 1000
        // tries digit grouping.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // A culture whose minus sign is not "-" and whose digits could be grouped.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            Assert.Equal("TEST3PLAYER__-1_PURCHASED", SaveKeys.PlayerPurchased(-1));
            Assert.Equal("STARS_ZEMBRIK1_1000", SaveKeys.Stars(1000));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Key_names_and_constants_are_the_saved_ones()
    {
        // Some member names differ from the text they hold, such as IS_LOAD_TUTORIAL with
        // LOAD_TUTORIAL2, so a key cannot be worked out from its member name.
        Assert.Equal("COIN_ZEMBRIK1", GameConstant.COIN_QRT);
        Assert.Equal("STARS_ZEMBRIK1", GameConstant.STARS_QRT);
        Assert.Equal("SELECTED_LEVEL", GameConstant.SELECTED_LEVEL);
        Assert.Equal("TOTAL_LIFES", GameConstant.TOTAL_LIFES);
        Assert.Equal("LEVEL_STATUS", GameConstant.LEVEL_STATUS);
        Assert.Equal("LOAD_TUTORIAL2", GameConstant.IS_LOAD_TUTORIAL);
        Assert.Equal("LEVEL_ZEMBRIK1", GameConstant.LEVEL_QRT);
        Assert.Equal(50, GameConstant.HIGHEST_LEVEL);
        Assert.Equal("PLAY_COUNT", SaveKeys.PLAY_COUNT);
        Assert.Equal("RATEUS_PANEL_COUNT", SaveKeys.RATEUS_PANEL_COUNT);
    }
}
