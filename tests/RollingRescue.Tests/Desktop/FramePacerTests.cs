using RollingRescue.Desktop.App;
using Xunit;

namespace RollingRescue.Tests.Desktop;

/// The window's game speed against a fake clock: each drawn frame reads the clock once.
[RunsInParallel]
public class FramePacerTests
{
    /// Game frames run over the drawn frames, the clock moving by the given draw times in turn.
    static (int total, List<int> perDraw) Run(int draws, params double[] drawSeconds)
    {
        var pacer = new FramePacer();
        double now = 100;
        var per = new List<int>();
        for (int i = 0; i < draws; i++)
        {
            per.Add(pacer.FramesDue(now));
            now += drawSeconds[i % drawSeconds.Length];
        }
        return (per.Sum(), per);
    }

    [Theory]
    [InlineData(1 / 60.0)]       // a 60 Hz screen
    [InlineData(1 / 120.0)]      // a 120 Hz screen: never faster
    [InlineData(1 / 144.0)]
    [InlineData(1 / 30.0)]       // a slow draw: never slow motion
    [InlineData(0.05)]           // 20 drawn frames a second
    public void Ten_seconds_of_drawing_are_ten_seconds_of_game(double draw)
    {
        int draws = (int)Math.Round(10 / draw) + 1;
        var (total, _) = Run(draws, draw);
        // The first drawn frame runs one game frame; ten seconds of clock follow it.
        Assert.InRange(total, 600, 601);
    }

    [Fact]
    public void A_jittery_60_hz_clock_gives_exactly_one_game_frame_per_draw()
    {
        var (total, per) = Run(600, 0.0164, 0.0169, 0.0166, 0.0168);
        Assert.All(per, n => Assert.Equal(1, n));
        Assert.Equal(600, total);
    }

    [Fact]
    public void At_120_hz_game_frames_come_every_other_draw()
    {
        var (_, per) = Run(240, 1 / 120.0 - 0.0003, 1 / 120.0 + 0.0003);
        Assert.All(per, n => Assert.InRange(n, 0, 1));
        Assert.Equal(120, per.Sum());
    }

    [Fact]
    public void One_late_draw_is_made_up_and_a_long_stall_is_let_go()
    {
        // 50 ms late once: three game frames then, one again after.
        var (_, late) = Run(4, 1 / 60.0, 0.05, 1 / 60.0, 1 / 60.0);
        Assert.Equal(new[] { 1, 1, 3, 1 }, late);

        // A 2 s stall (the window dragged, say): a few frames, then the game goes on at its pace.
        var (_, stall) = Run(5, 1 / 60.0, 2.0, 1 / 60.0, 1 / 60.0, 1 / 60.0);
        Assert.Equal(new[] { 1, 1, FramePacer.MaxFramesPerDraw, 1, 1 }, stall);
    }

    [Fact]
    public void A_clock_that_steps_back_runs_no_frame_and_breaks_nothing()
    {
        var pacer = new FramePacer();
        Assert.Equal(1, pacer.FramesDue(10));
        Assert.Equal(0, pacer.FramesDue(9));
        Assert.Equal(1, pacer.FramesDue(9 + 1 / 60.0));
    }
}
