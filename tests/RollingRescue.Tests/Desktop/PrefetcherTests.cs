/*
 * Checks that an item asked for urgently jumps the queue of a background maker. One worker thread
 * keeps the order predictable, and two events hold it inside the first item while the queue is
 * changed.
 */
using RollingRescue.Desktop.App;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class PrefetcherTests
{
    [Fact]
    public void A_hurried_item_is_made_before_those_still_waiting_their_turn()
    {
        var made = new List<string>();
        using var firstStarted = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var allMade = new CountdownEvent(6);
        var names = new[] { "a", "b", "c", "d", "e", "f" };
        var prefetcher = new Prefetcher<string>(names, name =>
        {
            // The worker waits inside "a", so both Hurry calls arrive while "b" to "f" are still
            // queued.
            if (name == "a") { firstStarted.Set(); release.Wait(); }
            lock (made) made.Add(name);
            allMade.Signal();
            return name.ToUpperInvariant();
        }, threads: 1);

        Assert.True(firstStarted.Wait(TimeSpan.FromSeconds(10)), "the painting thread never started on the first item");
        prefetcher.Hurry("e");
        // An unknown name must neither throw nor disturb the order checked below.
        prefetcher.Hurry("nothing of that name");
        release.Set();
        Assert.True(allMade.Wait(TimeSpan.FromSeconds(10)), "the painting thread did not make every item");
        Assert.Equal(new[] { "a", "e", "b", "c", "d", "f" }, made);
        Assert.Equal("E", prefetcher.Take("e"));
        Assert.True(prefetcher.AllStarted);
    }
}
