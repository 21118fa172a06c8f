/*
 * Checks which levels the home scene's list lets the player open and what a click on one does.
 * AtList gets there as a player would, from a running level through pause and home, with the given
 * values already in the store.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Flow;

public class PlainLevelListTests
{
    static FlowSceneRig AtList(params (string, int)[] saved)
    {
        var rig = FlowSceneRig.Start(1, saved);
        rig.Click("PauseButton");
        rig.Click("HomeButton");
        return rig;
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(31, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(12, 2, true)]
    [InlineData(50, 3, false)]
    public void Open_levels_are_the_first_of_each_group_and_those_marked_playable_or_done(int level, int status, bool open)
    {
        // Levels 1 and 31 open with status 0 because they head their groups; the others need 1 or
        // 2, so a status of 3 leaves level 50 shut.
        var rig = AtList((SaveKeys.LevelStatus(level), status));
        Assert.Equal(open, UISystem.FindButton(Scene.Current, "Level" + level).interactable);
    }

    [Fact]
    public void A_level_click_saves_the_level_and_starts_it_a_tenth_of_a_second_later()
    {
        var rig = AtList((SaveKeys.LevelStatus(4), 1));
        rig.Click("Level4");
        Assert.Equal(4, rig.Saved(GameConstant.SELECTED_LEVEL));
        Assert.Equal(SceneNames.HomePageScene2, SceneManager.ActiveSceneName);
        // Seven frames at 60 a second are about 0.117 s, just past the delay; one more lets the
        // game scene start and read the level.
        rig.rt.Run(7);
        Assert.Equal(SceneNames.GameScene1, SceneManager.ActiveSceneName);
        rig.rt.Run(1);
        Assert.Equal(4, rig.bird.runningLevel);
    }
}
