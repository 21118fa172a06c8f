/*
 * Tests the parallax layer, the recycling strip of segments and the scroller in a small runtime.
 * Scene adds a ball first and hands it to the test's own build step; the tests then move the ball
 * or set its BirdControl flags by hand and run frames to see what follows. RewardsUtil.isGameOver
 * is static, so the scroller test sets it before use and puts it back at the end.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Camera;

public class BackgroundTests
{
    static (Runtime rt, GameObject ball, BirdControl bird) Scene(Action<Scene, GameObject> build)
    {
        GameObject ball = null;
        var rt = EngineFixture.NewRuntime(s =>
        {
            // A bare stand-in for the ball: only its position and its pause and start flags matter here.
            ball = s.Add(new GameObject("Ball"));
            // Disabled, yet still found by GetComponent below, so that the tests can set its
            // flags.
            ball.AddComponent<BirdControl>().enabled = false;
            build(s, ball);
        });
        return (rt, ball, ball.GetComponent<BirdControl>());
    }

    /// <summary>
    /// The expected values fit x = 8 * (1 - 0.25) = 6 and y = (6 - 2) * 0.5 = 2. The result is 0
    /// for a ball left of zero, for one below yOffset, and for y when it is held constant.
    /// </summary>
    [Theory]
    [InlineData(8f, 1f, 0.25f, false, 2f, 0.5f, 6f, 0f)]
    [InlineData(-3f, 1f, 0.25f, false, 2f, 0.5f, 0f, 0f)]
    [InlineData(0f, 6f, 0.25f, false, 2f, 0.5f, 0f, 2f)]
    [InlineData(0f, 6f, 0.25f, true, 2f, 0.5f, 0f, 0f)]
    public void A_layer_sits_at_a_fraction_of_the_ball_position(float bx, float by, float speedX, bool yConstant, float yOffset, float speedY, float ex, float ey)
    {
        BackgroundParalex layer = null;
        var (rt, ball, _) = Scene((s, b) =>
        {
            layer = s.Add(new GameObject("Layer")).AddComponent<BackgroundParalex>();
            layer.player = b;
            layer.speedX = speedX; layer.speedY = speedY; layer.yOffset = yOffset; layer.isYConstant = yConstant;
        });
        ball.transform.position = new Vector3(bx, by, 0);
        rt.Run(2);
        Assert.Equal(new Vector3(ex, ey, 0), layer.gameObject.transform.position);
    }

    /// <summary>
    /// The segments get no position here: the strip spaces them by width on its first frame, at 0,
    /// 10, 20 and so on for a width of 10.
    /// </summary>
    static Pooling Strip(Scene s, GameObject ball, int n, float width)
    {
        var segs = new GameObject[n];
        for (int i = 0; i < n; i++) segs[i] = s.Add(new GameObject("Seg" + i));
        var p = s.Add(new GameObject("Strip")).AddComponent<Pooling>();
        p.obstacles = segs; p.player = ball; p.obsjectSize = width; p.yPos = 3;
        return p;
    }

    /// <summary>
    /// Lists the active segments in array order, not by position, so a recycled Seg0 at 50 comes
    /// before Seg4 at 40.
    /// </summary>
    static string Shown(Pooling p) => string.Join(",", p.obstacles.Where(o => o.activeSelf).Select(o => o.name + "@" + o.transform.position.X));

    [Fact]
    public void A_strip_of_five_recycles_the_rear_segment_to_the_front_and_wraps()
    {
        Pooling strip = null;
        var (rt, ball, _) = Scene((s, b) => strip = Strip(s, b, 5, 10));
        rt.Run(1);
        Assert.Equal("Seg0@0,Seg1@10,Seg2@20", Shown(strip));
        // The two inactive segments already wait beyond the visible three.
        Assert.Equal(new[] { 30f, 40f }, strip.obstacles.Skip(3).Select(o => o.transform.position.X));
        Assert.Contains("----- Reset Called : 5", Debug.Lines);

        // At 10.5 the ball has left Seg0, which is switched off, but Seg3 shows only in the next
        // move, at 20.5.
        ball.transform.position = new Vector3(10.5f, 0, 0); rt.Run(1);
        Assert.Equal("Seg1@10,Seg2@20", Shown(strip));
        ball.transform.position = new Vector3(20.5f, 0, 0); rt.Run(1);
        Assert.Equal("Seg2@20,Seg3@30", Shown(strip));
        // This jump crosses two segment borders, so the strip gets three frames to catch up. Seg0
        // then returns at 50, one width after Seg4, which is the wrap.
        ball.transform.position = new Vector3(40.5f, 0, 0); rt.Run(3);
        Assert.Equal("Seg0@50,Seg4@40", Shown(strip));
    }

    [Fact]
    public void While_paused_nothing_recycles_or_drifts()
    {
        Pooling strip = null;
        var (rt, ball, bird) = Scene((s, b) => { strip = Strip(s, b, 5, 10); strip.isParallaxing = true; });
        rt.Run(1);
        bird.isPaused = true;
        // Read after one unpaused frame, so it is the limit the strip set for itself. The jump to
        // 100 then takes the ball far past the visible segments.
        var limit = strip.limitPos;
        ball.transform.position = new Vector3(100, 0, 0);
        rt.Run(30);
        Assert.Equal(limit, strip.limitPos);
        Assert.Equal("Seg0@0,Seg1@10,Seg2@20", Shown(strip));
    }

    [Fact]
    public void The_scroller_moves_only_between_game_start_and_game_over()
    {
        scrollingOffset scroller = null;
        var (rt, _, bird) = Scene((s, b) => scroller = s.Add(new GameObject("Clouds")).AddComponent<scrollingOffset>());
        scroller.velocity = 0.1f;
        RewardsUtil.isGameOver = false;
        rt.Run(15);
        Assert.Equal(0f, scroller.gameObject.transform.position.X);
        bird.isGameStarted = true;
        float t0 = Time.fixedTime;
        rt.Run(15);
        // The number of physics steps in 15 frames is not assumed but worked out from the fixed
        // clock, with rounding to absorb float error. The scroller moves by its velocity per step,
        // not per second: 10 steps would give 1.0.
        int steps = (int)MathF.Round((Time.fixedTime - t0) / Time.fixedDeltaTime);
        Assert.Equal(0.1f * steps, scroller.gameObject.transform.position.X, 3);
        var moved = scroller.gameObject.transform.position.X;
        RewardsUtil.isGameOver = true;
        rt.Run(15);
        Assert.Equal(moved, scroller.gameObject.transform.position.X);
        RewardsUtil.isGameOver = false;
    }
}
