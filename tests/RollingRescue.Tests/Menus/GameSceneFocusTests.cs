/*
 * Checks who gets the arrow keys in a level: the ball during play, the panel's buttons while
 * paused. Each test feeds a timed input script to a MenuSession and reads the focus, the ball's
 * position or the scene afterwards.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class GameSceneFocusTests
{
    [Fact]
    public void During_play_the_arrows_steer_and_nothing_has_the_focus()
    {
        using var run = new MenuSession("1.20 key Right down\n2.20 key Right up\n", "--level", "1", "--seconds", "2.3");
        // Frame 80 is about 1.33 s, shortly after Right goes down at 1.20, so x is taken early in
        // the roll and most of the held second is still to come.
        run.Frames(80);
        Assert.Null(UIFocus.Current(run.session.runtime.scene));
        float x = Scene.Current.FindObjectOfType<Game.Player.BirdControl>().transform.position.X;
        run.session.RunToEnd();
        Assert.True(Scene.Current.FindObjectOfType<Game.Player.BirdControl>().transform.position.X > x + 3, "the Right arrow rolled the ball");
    }

    /// <summary>
    /// Down goes from Resume to Restart, Right from there to Home, and Up back to Resume.
    /// </summary>
    [Theory]
    [InlineData("", "ResumeButton")]
    [InlineData("2.10 key Down\n", "RestartButton")]
    [InlineData("2.10 key Down\n2.20 key Right\n", "HomeButton")]
    [InlineData("2.10 key Down\n2.20 key Right\n2.30 key Up\n", "ResumeButton")]
    public void The_pause_panel_takes_the_focus_on_resume_and_the_arrows_move_it(string moves, string focused)
    {
        using var run = new MenuSession("2.00 click PauseButton\n" + moves, "--level", "1", "--seconds", "2.5");
        run.session.RunToEnd();
        Assert.Equal(focused, UIFocus.Current(run.session.runtime.scene).name);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    public void A_key_presses_the_focused_panel_button(string key)
    {
        // Down and Right put the focus on HomeButton, so the key must lead to the level board.
        using var run = new MenuSession($"2.00 click PauseButton\n2.10 key Down\n2.20 key Right\n2.30 key {key}\n", "--level", "1", "--seconds", "2.5");
        run.session.RunToEnd();
        Assert.Equal(SceneNames.HomePageScene2, run.scene);
    }
}
