/*
 * Checks the breaking of parsed rich text into lines and positioned pieces. A fixed width of 10
 * per character stands in for a real font, so each expected width and x can be counted by hand.
 */
using RollingRescue.Desktop.Rendering;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Desktop;

[RunsInParallel]
public class TextLayoutTests
{
    // Every character is 10 wide.
    static float Measure(string s) => s.Length * 10;

    /// <summary>
    /// Joins the pieces of each line back into plain text, trailing spaces included, so the tests
    /// can compare only where the breaks fall.
    /// </summary>
    static List<string> Lines(string text, float width, bool rich = false) =>
        TextLayout.Build(RichText.Parse(text, rich), width, Measure)
            .Select(l => string.Concat(l.pieces.Select(p => p.text))).ToList();

    [Theory]
    [InlineData("coins 12", 1000f, new[] { "coins 12" })]
    [InlineData("one two three", 80f, new[] { "one two ", "three" })]
    [InlineData("a\nb", 1000f, new[] { "a", "b" })]
    [InlineData("unbreakableword x", 50f, new[] { "unbreakableword ", "x" })]
    [InlineData("", 100f, new[] { "" })]
    public void WrapsAtSpacesAndNewLines(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void LineWidthLeavesOutTrailingSpaces()
    {
        var lines = TextLayout.Build(RichText.Parse("one two three", false), 80, Measure);
        // "one two " has 8 characters, but the space at its end is not counted, which leaves 70.
        Assert.Equal(70, lines[0].width);
        Assert.Equal(50, lines[1].width);
    }

    [Fact]
    public void RunsKeepTheirLookAndFollowEachOther()
    {
        var line = TextLayout.Build(RichText.Parse("Level <b>7</b> <color=#ff0000>done</color>", true), 1000, Measure).Single();
        Assert.Equal(new[] { "Level ", "7", " ", "done" }, line.pieces.Select(p => p.text));
        Assert.True(line.pieces[1].bold);
        Assert.Equal(new Color(1, 0, 0), line.pieces[3].color);
        // Each x is the sum of the widths before it: "Level " is 60, "7" brings it to 70 and the
        // space to 80.
        Assert.Equal(new[] { 0f, 60f, 70f, 80f }, line.pieces.Select(p => p.x));
    }
}
