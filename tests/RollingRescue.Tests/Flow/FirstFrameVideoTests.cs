/*
 * Clicks each video button at time zero of level 1 and checks that the session runs on to its end
 * in the same scene, with the expected line in its log.
 */
using RollingRescue.Game.State;
using RollingRescue.Tests.Menus;
using Xunit;

namespace RollingRescue.Tests.Flow;

public class FirstFrameVideoTests
{
    [Theory]
    [InlineData("CoinsVideoButton")]
    [InlineData("LifeVideoButton")]
    public void A_video_button_pressed_in_the_levels_first_frame_finds_no_video_instead_of_crashing(string button)
    {
        using var run = new MenuSession($"0.00 click {button}\n", "--level", "1", "--seconds", "0.5");
        run.session.RunToEnd();
        Assert.Equal(SceneNames.GameScene1, run.scene);
        Assert.Contains("*** continueWithVideo", run.session.LogLines);
    }
}
