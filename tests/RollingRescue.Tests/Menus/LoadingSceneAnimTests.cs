/*
 * Plays the loading screen frame by frame and pins its timing: the ball's roll, drop and landing,
 * the swapping looks, the greeting bubble, the board canvas, the camera zoom and the covers. Each
 * test starts its own LoadingScreenRig, arranging a special position, size or scale beforehand
 * where it needs one, then steps with Run or RunUntil and reads the screen's state. The first
 * frame starts the screen, so at 60 frames a second something due n seconds later shows in frame
 * 60n + 1.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class LoadingSceneAnimTests
{
    /// Far enough left that the push takes the whole test to bring the ball to the turn.
    const float FarLeft = -10000;

    [Fact]
    public void The_ball_rolls_in_drops_lands_and_the_camera_closes_in()
    {
        var rig = LoadingScreenRig.Start();
        rig.Run(1);
        Assert.True(rig.anim.bird2.activeSelf);
        Assert.False(rig.anim.bird1.activeSelf);
        float startX = rig.ball.transform.position.X, startY = rig.ball.transform.position.Y;
        // Half a second is enough to tell a push from jitter, yet short enough that the ball is
        // still on its ledge, which is why the height must not have changed.
        rig.Run(30);
        Assert.True(rig.ball.transform.position.X > startX + 0.5f, "the push moves the ball to the right");
        Assert.Equal(startY, rig.ball.transform.position.Y, 4);

        rig.RunUntil(() => rig.anim.isLanded, 600, "the landing");
        var landedAt = rig.ball.transform.position;
        Assert.True(landedAt.X > LoadingSceneAnim.TurnX && landedAt.X < LoadingSceneAnim.TurnX + 1, $"dropped straight down near the turn, at x {landedAt.X}");
        // A static body is no longer moved by gravity or contacts, so the position compared 60
        // frames later can be held to exact equality.
        Assert.Equal(RigidbodyType2D.Static, rig.body.bodyType);
        rig.Run(60);
        Assert.Equal(landedAt, rig.ball.transform.position);
        Assert.True(rig.anim.bird3.activeSelf && !rig.anim.bird1.activeSelf && !rig.anim.bird2.activeSelf);
        Assert.InRange(rig.camera.orthographicSize, 4.99f, 5f);
    }

    [Fact]
    public void The_board_canvas_shows_three_seconds_after_the_start()
    {
        // The screen starts in frame 1, so 3 s later is frame 181.
        var rig = LoadingScreenRig.Start();
        Assert.False(rig.board.activeSelf);
        rig.Run(180);
        Assert.False(rig.board.activeSelf);
        rig.Run(1);
        Assert.True(rig.board.activeSelf);
    }

    [Fact]
    public void The_rolling_looks_swap_once_a_second_the_second_look_first()
    {
        // Held on the ledge far from the turn so the ball never lands.
        var rig = LoadingScreenRig.Start(r => r.ball.transform.position = new Vector3(FarLeft, 2.5f, 0));
        var seen = new List<(bool one, bool two)>();
        for (int second = 0; second < 4; second++)
        {
            // Looks are read at frames 30, 90, 150 and 210, the middle of each second, so a swap
            // that falls a frame early or late cannot change the result.
            rig.Run(30);
            seen.Add((rig.anim.bird1.activeSelf, rig.anim.bird2.activeSelf));
            rig.Run(30);
        }
        Assert.Equal(new[] { (false, true), (true, false), (false, true), (true, false) }, seen);
    }

    /// <summary>
    /// Pins the edge of the turn: with x equal to TurnX the ball is neither left of it, where it
    /// would be pushed and greeted, nor past it. Gravity is off, so any movement over the 4 s would
    /// have to come from the screen's own code.
    /// </summary>
    [Fact]
    public void A_ball_at_seventy_exactly_gets_no_push_and_no_greeting()
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            r.ball.transform.position = new Vector3(LoadingSceneAnim.TurnX, 0, 0);
            r.body.gravityScale = 0;
        });
        rig.Run(240);
        Assert.Equal(new Vector3(LoadingSceneAnim.TurnX, 0, 0), rig.ball.transform.position);
        Assert.Equal(Vector2.Zero, rig.body.velocity);
        Assert.Equal(RigidbodyConstraints2D.None, rig.body.constraints);
        Assert.False(rig.anim.isMsgDisplaying);
        Assert.Equal("", rig.bubbleText);
    }

    [Fact]
    public void Landing_during_the_first_greeting_hides_it_at_five_and_shows_the_landed_text_after_seven()
    {
        var rig = LoadingScreenRig.Start(r => r.ball.transform.position = new Vector3(FarLeft, 2.5f, 0));
        rig.Run(150); // 2.5 s: the first greeting shows
        Assert.True(rig.anim.message.activeSelf);
        Assert.Equal(LoadingSceneAnim.Greeting, rig.bubbleText);

        // Puts the ball past the turn and just below the landing height, so the very next frame,
        // 151, counts as the landing while the first greeting is still up.
        rig.ball.transform.position = new Vector3(LoadingSceneAnim.TurnX + 0.5f, LoadingSceneAnim.LandingY - 0.1f, 0);
        rig.Run(1);
        Assert.True(rig.anim.isLanded);
        Assert.Equal(LoadingSceneAnim.Greeting, rig.bubbleText);

        int hidden = rig.RunUntil(() => !rig.anim.message.activeSelf, 400, "the greeting to hide");
        // RunUntil returns the rig's total frame count, not the frames it waited. 301 is 5 s after
        // the start, so landing at 151 neither hides the greeting early nor restarts its clock.
        Assert.Equal(301, hidden);
        int landedText = rig.RunUntil(() => rig.anim.message.activeSelf, 400, "the landed text");
        // The running cycle is still played out to 7 s, frame 421, and the landed text comes up in
        // the frame after it.
        Assert.Equal(422, landedText);
        Assert.Equal(LoadingSceneAnim.LandedGreeting, rig.bubbleText);

        // It blinks on: hidden 2 s later, shown again 2 s after that.
        Assert.Equal(landedText + 120, rig.RunUntil(() => !rig.anim.message.activeSelf, 400, "the landed text to hide"));
        // Two seconds shown and two hidden make 240 frames, and the loop begins again one frame
        // later, hence 241.
        Assert.Equal(landedText + 241, rig.RunUntil(() => rig.anim.message.activeSelf, 400, "the landed text again"));
    }

    [Fact]
    public void Greetings_repeat_in_seven_second_cycles_while_the_ball_rolls()
    {
        var rig = LoadingScreenRig.Start(r => r.ball.transform.position = new Vector3(FarLeft, 2.5f, 0));
        var shownAt = new List<int>();
        bool was = false;
        // 17 s are 1020 frames, enough for the third greeting at 963 and too few for a fourth,
        // which would come at 1384.
        for (int i = 0; i < 60 * 17; i++)
        {
            rig.Run(1);
            // Notes only the change from hidden to shown, since the message stays active for many
            // frames after it appears.
            if (rig.anim.message.activeSelf && !was) shownAt.Add(rig.frames);
            was = rig.anim.message.activeSelf;
        }
        // Shown 2 s into each cycle; a new cycle starts on the first frame after the last one ended.
        Assert.Equal(new[] { 121, 542, 963 }, shownAt);
    }

    /// <summary>
    /// The same frame count is expected at three frame lengths, which shows that the zoom steps
    /// once per frame and not by elapsed time. Scaling it by dt would break the 144 and 24
    /// frames-a-second cases.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(1f / 24f)]
    public void From_size_ten_the_zoom_comes_just_below_five_on_the_32nd_frame_after_landing(float dt)
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            r.ball.transform.position = new Vector3(LoadingSceneAnim.TurnX + 0.5f, LoadingSceneAnim.LandingY - 0.1f, 0);
            r.camera.orthographicSize = 10;
        });
        rig.Run(1, dt);
        Assert.True(rig.anim.isLanded);
        // The landing frame counts as the first, so this ends on frame 31 and the next Run reaches
        // the 32nd.
        rig.Run(30, dt);
        Assert.True(rig.camera.orthographicSize > 5f, $"after 31 frames {rig.camera.orthographicSize}");
        rig.Run(1, dt);
        Assert.InRange(rig.camera.orthographicSize, 4.99f, 5f);
        // InRange accepts its upper end, so this separate check is what rules out a size of
        // exactly 5.
        Assert.True(rig.camera.orthographicSize < 5f);
        float settled = rig.camera.orthographicSize;
        rig.Run(30, dt);
        // Once below 5 the zoom stops for good; another 30 frames must leave the very same value.
        Assert.Equal(settled, rig.camera.orthographicSize);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(3.5f)]
    public void A_camera_at_five_or_less_is_not_zoomed(float size)
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            r.ball.transform.position = new Vector3(LoadingSceneAnim.TurnX + 0.5f, LoadingSceneAnim.LandingY - 0.1f, 0);
            r.camera.orthographicSize = size;
        });
        rig.Run(60);
        Assert.True(rig.anim.isLanded);
        Assert.Equal(size, rig.camera.orthographicSize);
    }

    /// <summary>
    /// The covers lose 0.005 of their height per step until the first one drops below 0. From 1,
    /// 200 steps should give 0, but float rounding leaves a trace above it, so a 201st step runs
    /// and ends at about -0.005.
    /// </summary>
    [Fact]
    public void The_covers_shrink_together_for_201_steps_and_the_loop_watches_only_the_first()
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            r.anim.openScreen.transform.localScale = new Vector3(1, 1, 1);
            r.anim.openScreen1.transform.localScale = new Vector3(1, 0.8f, 1);
        });
        rig.Run(200);
        Assert.True(rig.anim.openScreen.transform.localScale.Y > 0, "200 steps leave it just above 0");
        rig.Run(1);
        float first = rig.anim.openScreen.transform.localScale.Y;
        Assert.InRange(first, -0.0051f, -0.0049f);
        rig.Run(60);
        Assert.Equal(first, rig.anim.openScreen.transform.localScale.Y);
        // The second cover starts lower and passes 0 after about 160 steps, but it keeps shrinking
        // with the first: 0.8 - 201 × 0.005 = -0.205.
        Assert.Equal(0.8f - 201 * 0.005f, rig.anim.openScreen1.transform.localScale.Y, 3);
        Assert.Equal(0f, rig.anim.openScreen.transform.localScale.Z);
    }
}
