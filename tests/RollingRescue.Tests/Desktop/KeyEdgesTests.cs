/*
 * Tests how polled keys become press and release edges. Each poll combines a queue of pressed keys
 * with a check of which watched keys are down now, and returns pairs of key and true for a press
 * or false for a release. The KeyEdges object remembers held keys between polls, so the order of
 * calls in a test matters.
 */
using RollingRescue.Desktop.Devices;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class KeyEdgesTests
{
    static readonly string[] watched = { "a", "b" };

    /// <summary>
    /// Leaving out the last argument means that no key is down at the moment of the poll.
    /// </summary>
    static List<(string, bool)> Poll(KeyEdges<string> edges, string[] queue, params string[] down) =>
        edges.Poll(queue, watched, k => down.Contains(k));

    [Fact]
    public void ATapWithinOneFrameIsAPressThenARelease()
    {
        var edges = new KeyEdges<string>();
        Assert.Equal(new[] { ("a", true), ("a", false) }, Poll(edges, new[] { "a" }));
        Assert.Empty(Poll(edges, new string[0]));
    }

    [Fact]
    public void AHeldKeyPressesOnceAndReleasesWhenLetGo()
    {
        var edges = new KeyEdges<string>();
        Assert.Equal(new[] { ("a", true) }, Poll(edges, new[] { "a" }, "a"));
        Assert.Empty(Poll(edges, new string[0], "a"));
        Assert.Equal(new[] { ("a", false) }, Poll(edges, new string[0]));
    }

    [Fact]
    public void ReleasedAndPressedAgainWithinAFrameIsAFreshPress()
    {
        var edges = new KeyEdges<string>();
        Poll(edges, new[] { "a" }, "a");
        // The key was already held, so a new queue entry implies a release in between, which is
        // reported first.
        Assert.Equal(new[] { ("a", false), ("a", true) }, Poll(edges, new[] { "a" }, "a"));
    }

    [Fact]
    public void PressesKeepTheirQueueOrder()
    {
        var edges = new KeyEdges<string>();
        // The queue puts b first although watched lists a first; a is no longer down, so its
        // release follows.
        Assert.Equal(new[] { ("b", true), ("a", true), ("a", false) }, Poll(edges, new[] { "b", "a" }, "b"));
    }

    [Fact]
    public void AKeyDownButMissingFromTheQueueStillCounts()
    {
        var edges = new KeyEdges<string>();
        Assert.Equal(new[] { ("b", true) }, Poll(edges, new string[0], "b"));
    }

    [Fact]
    public void ReleaseAllLetsGoOfEveryHeldKey()
    {
        var edges = new KeyEdges<string>();
        Poll(edges, new[] { "a", "b" }, "a", "b");
        Assert.Equal(2, edges.ReleaseAll().Count(e => !e.down));
        Assert.Empty(edges.Held);
    }
}
