/*
 * Runs the review scene, where a demo ball plays a level by itself, through headless MenuSession
 * runs. The tests check that saved values stay untouched, when a tap or Enter restarts the review,
 * and that the camera follows the ball.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class ReviewSceneTests
{
    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the new scene's object; keep the
    /// old one in a variable to compare.
    /// </summary>
    static cam_review Review => Scene.Current.FindObjectOfType<cam_review>();

    [Fact]
    public void The_review_plays_its_level_to_the_end_without_touching_saved_progress()
    {
        using var run = new MenuSession(null, "--scene", "ZozaViro", "--set", "TOTAL_LIFES=7", "--seconds", "27");
        run.session.RunToEnd();
        Assert.Equal(SceneNames.ZozaViro, run.scene);
        Assert.True(Scene.Current.Find("levelCompletedCanvas") != null, "the demo finished its level");
        // Compares the whole store, so a changed life count and any newly written key would both
        // fail.
        Assert.Equal(new Dictionary<string, int> { ["TOTAL_LIFES"] = 7 }, run.session.runtime.store.Snapshot());
        Assert.False(Scene.Current.FindObjectOfType<cam>().enabled);
    }

    [Fact]
    public void The_prompt_shows_once_the_ball_has_made_its_entry_and_only_then_does_a_tap_restart_the_review()
    {
        using var run = new MenuSession("0.30 key Enter\n0.35 pointer down 640 360\n0.40 pointer up 640 360\n3.00 pointer down 640 360\n3.05 pointer up 640 360\n",
            "--scene", "ZozaViro", "--seconds", "3.2");
        var atStart = Review;
        // 30 frames are 0.5 s, past the early key and tap at 0.30 to 0.40 s.
        run.Frames(30);
        Assert.False(Review.isLoaded);
        Assert.False(Review.tapToStart.activeSelf);
        run.Frames(30);
        Assert.Same(atStart, Review); // the early key and tap went nowhere
        int loadedAt = 0;
        // loadedAt stays 0 if loading never happens, and the range check then fails.
        for (int f = 61; f <= 170 && loadedAt == 0; f++) { run.Frames(1); if (Review.isLoaded) loadedAt = f; }
        Assert.InRange(loadedAt, 61, 75);
        Assert.True(Review.tapToStart.activeSelf);
        var before = Review;
        // Plays the tap at 3.00 s. The run ends at 3.2 s, too soon for the restarted review to
        // load, which takes at least 61 frames.
        run.session.RunToEnd();
        Assert.NotSame(before, Review);
        Assert.False(Review.isLoaded);
    }

    [Fact]
    public void Enter_counts_as_a_tap_once_the_review_has_loaded()
    {
        using var run = new MenuSession("2.00 key Enter\n", "--scene", "ZozaViro", "--seconds", "2.1");
        // 119 frames end just short of 2 s, so the key has not been played yet.
        run.Frames(119);
        var first = Review;
        Assert.True(first.isLoaded);
        run.session.RunToEnd();
        Assert.NotSame(first, Review);
    }

    [Fact]
    public void The_review_camera_follows_the_demo_ball()
    {
        using var run = new MenuSession(null, "--scene", "ZozaViro", "--seconds", "6");
        run.session.RunToEnd();
        var review = Review;
        var ball = review.player.transform.position;
        // Set each physics step, so at most one step's roll behind.
        Assert.InRange(review.transform.position.X - (ball.X + review.xoff), -0.2f, 0.2f);
        Assert.Equal(review.yoff, review.transform.position.Y, 3);
    }
}
