/*
 * Checks how much of the static Debug log survives under different play options. LogDuring opens a
 * session, writes numbered lines and copies what the session still holds; the tests then compare
 * counts and the first or last line. The final test sets the limit on Debug directly, without a
 * session. Since Debug is shared static state, that test has to put it back afterwards.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Play;

/// The log keeps every line for a report, and a bounded tail for a long play in the window.
public class DiagnosticLogTests
{
    static List<string> LogDuring(PlayOptions options, int lines)
    {
        // The session is constructed before the first line is logged, so its options decide how
        // the log is kept, and the lines are copied out before it is disposed.
        using var session = new PlaySession(options, new NullAudio(), _ => { });
        for (int i = 0; i < lines; i++) Debug.Log("Making ON " + i);
        var kept = session.LogLines.ToList();
        return kept;
    }

    [Fact]
    public void A_long_play_in_the_window_keeps_a_bounded_tail_of_the_log()
    {
        using var dir = new TempFolder();
        var kept = LogDuring(new PlayOptions { level = 1, frames = 1, dataDir = dir.Path }, 100_000);
        // The count may run up to a quarter past the limit, so lines need not be dropped one at a
        // time.
        Assert.InRange(kept.Count, PlaySession.WindowLogLines, PlaySession.WindowLogLines * 5 / 4);
        Assert.Equal("Making ON 99999", kept[^1]);
        Assert.True(Debug.Lines.Count <= PlaySession.WindowLogLines * 5 / 4);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_headless_run_or_one_with_a_report_keeps_every_line(bool headless, bool report)
    {
        using var dir = new TempFolder();
        var kept = LogDuring(new PlayOptions { headless = headless, reportJson = report, level = 1, frames = 1, dataDir = dir.Path }, 20_000);
        // The session can log lines of its own, so only the lines written by this test are
        // counted.
        var mine = kept.Where(l => l.StartsWith("Making ON ")).ToList();
        Assert.Equal(20_000, mine.Count);
        Assert.Equal("Making ON 0", mine[0]);
    }

    [Fact]
    public void Lines_since_a_mark_survive_the_dropping_of_older_ones()
    {
        Debug.Clear();
        // A limit of 8 allows at most 8 * 5 / 4 = 10 lines, the upper bound checked at the end.
        Debug.maxLines = 8;
        try
        {
            for (int i = 0; i < 5; i++) Debug.Log("old " + i);
            // The mark is taken after 5 lines. Seven more make 12, past the bound of 10, so old
            // lines must go while the seven after the mark stay readable.
            long mark = Debug.Written;
            for (int i = 0; i < 7; i++) Debug.Log("new " + i);
            Assert.Equal(Enumerable.Range(0, 7).Select(i => "new " + i), Debug.LinesSince(mark));
            // Now 30 lines follow the mark, more than the log may hold, so only the newest is
            // still promised.
            for (int i = 7; i < 30; i++) Debug.Log("new " + i);
            Assert.Equal("new 29", Debug.LinesSince(mark).Last());
            Assert.InRange(Debug.Lines.Count, 8, 10);
        }
        finally
        {
            Debug.maxLines = null;
            Debug.Clear();
        }
    }
}
