using RollingRescue.Engine;

namespace RollingRescue.Tests.Player;

/// Runs frame by frame and notes when things first happen, in seconds from the start of the watch.
public sealed class Timeline
{
    readonly BallWorld w;
    readonly double start;
    readonly Dictionary<string, double> seen = new();
    float watched;

    public Timeline(BallWorld world) { w = world; start = Time.timeExact; }

    public double? this[string what] => seen.TryGetValue(what, out var t) ? t : null;

    /// When a thing that must happen did; fails the test naming it if it never came.
    public double At(string what) =>
        seen.TryGetValue(what, out var t) ? t : throw new Xunit.Sdk.XunitException($"watched {watched} s for {what}, in vain");

    public void Watch(float seconds, params (string what, Func<bool> when)[] events)
    {
        watched += seconds;
        int frames = (int)MathF.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            w.rt.Frame(1f / 60f);
            foreach (var (what, when) in events)
                if (!seen.ContainsKey(what) && when()) seen[what] = Time.timeExact - start;
        }
    }
}
