namespace RollingRescue.Desktop.App;

/// Keeps the game at its own speed in a window: fixed 1/60 s game frames against the real clock,
/// whatever the screen's refresh rate or the time a drawn frame takes. A late drawn frame is made up
/// with a few extra game frames; a stall longer than that is let go rather than raced through.
public sealed class FramePacer
{
    public const double FrameSeconds = 1.0 / 60.0;
    /// At most this many game frames for one drawn frame (a draw of up to 1/15 s keeps full speed).
    public const int MaxFramesPerDraw = 4;
    // A drawn frame this close to a whole number of half frames is taken as exactly that: the clock's
    // jitter around a 60 Hz or 120 Hz refresh would otherwise give 0 and 2 game frames by turns.
    const double Snap = 0.0005;
    const double HalfFrame = FrameSeconds / 2;

    double? last;
    double owed;

    /// Game frames to run now, the clock reading now seconds.
    public int FramesDue(double now)
    {
        if (last is not double before)
        {
            last = now;
            return 1;
        }
        last = now;
        double elapsed = Math.Max(0, now - before);
        double halves = Math.Round(elapsed / HalfFrame);
        if (halves >= 1 && Math.Abs(elapsed - halves * HalfFrame) < Snap) elapsed = halves * HalfFrame;
        owed += elapsed;
        // A little slack: floating sums of exact frames must not fall just short of a whole frame.
        int due = (int)Math.Floor(owed / FrameSeconds + 1e-6);
        if (due > MaxFramesPerDraw)
        {
            owed = 0;
            return MaxFramesPerDraw;
        }
        owed = Math.Max(0, owed - due * FrameSeconds);
        return due;
    }
}
