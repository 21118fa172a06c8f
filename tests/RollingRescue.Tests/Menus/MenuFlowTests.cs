/*
 * Drives the whole game through its menus with one timed input script and checks the order of
 * scenes visited and the level stored as selected.
 */
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class MenuFlowTests
{
    [Fact]
    public void A_script_goes_from_the_home_page_through_the_board_into_a_level_and_back_by_keys_and_clicks()
    {
        using var run = new MenuSession(
            "5.00 key Enter\n" +            // the board is up 3 s into its scene; its focus starts on level 1
            "7.00 click PauseButton\n" +
            "7.20 key Down\n7.30 key Right\n7.40 key Enter\n" +   // Home, from Resume
            "12.00 click BoardBackButton\n",
            "--seconds", "12.5");
        var scenes = new List<string>();
        while (!run.session.Finished)
        {
            run.Frames(1);
            // Adds a name only when the scene changes, so staying put adds nothing while a return
            // to an earlier scene is listed again.
            if (scenes.Count == 0 || scenes[^1] != run.scene) scenes.Add(run.scene);
        }
        Assert.Equal(new[] { SceneNames.HomePageScene1, SceneNames.HomePageScene2, SceneNames.GameScene1,
            SceneNames.HomePageScene2, SceneNames.HomePageScene1 }, scenes);
        Assert.Equal(1, run.session.runtime.store.GetInt(GameConstant.SELECTED_LEVEL));
    }
}
