/*
 * Plays a live session frame by frame to check that the touch controls fade once keys are used,
 * return on a pointer press and work even while faded. The steps build on each other within one
 * session, so their order and frame counts matter.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Hud;

public class TouchControlsTests
{
    static float Alpha(PlaySession s, string name) => CanvasGroup.AlphaOf(s.runtime.scene.Find("Canvas").transform.Find(name).gameObject);

    /// <summary>
    /// The events go into the first frame only and the rest get none, so a pointer put down stays
    /// down until a later call sends its release.
    /// </summary>
    static void Frames(PlaySession s, int n, params InputEvent[] first)
    {
        s.Frame(first);
        for (int i = 1; i < n; i++) s.Frame(null);
    }

    [Fact]
    public void Keys_fade_the_controls_out_the_pointer_brings_them_back_and_faded_they_still_work()
    {
        using var data = new TempFolder();
        // The high frame limit keeps the session from finishing while the test drives it by hand.
        using var s = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "1", "--data-dir", data.Path, "--frames", "100000" }), null, _ => { });
        Frames(s, 70);
        // A newcomer who has pressed nothing sees them.
        Assert.All(new[] { "LeftButton", "RightButton", "JumpButton", "FireButton" }, n => Assert.Equal(1f, Alpha(s, n)));

        Frames(s, 6, InputEvent.Down(GameKey.Jump), InputEvent.Up(GameKey.Jump));
        // Six frames after the key press the fade must be under way but not over, which rules out
        // a sudden switch.
        Assert.InRange(Alpha(s, "JumpButton"), 0.4f, 0.7f);
        Frames(s, 60);
        Assert.Equal(0f, Alpha(s, "JumpButton"));
        Assert.Equal(0f, Alpha(s, "FireButton"));

        // Landed again: a press of the pointer on the faded right arrow shows them again and rolls the ball.
        var (topLeft, size) = UISystem.FindButton(s.runtime.scene, "RightButton").GetComponent<UIRect>().screenRect;
        float x0 = s.runtime.scene.Find("Ball").transform.position.X;
        // The pointer is held for all 30 frames, so the same press has to both restore the arrow
        // and roll the ball more than one unit.
        Frames(s, 30, InputEvent.PointerDown(topLeft + size / 2));
        Assert.Equal(1f, Alpha(s, "RightButton"));
        Assert.True(s.runtime.scene.Find("Ball").transform.position.X > x0 + 1, "the faded arrow did not roll the ball");
        Frames(s, 1, InputEvent.PointerUp(topLeft + size / 2));
    }
}
