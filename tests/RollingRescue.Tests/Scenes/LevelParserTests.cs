/*
 * Feeds level texts to LevelParser.Parse and checks the parsed data, without building a scene. The
 * table of mistakes pins the line, the column and a phrase of the message for each bad text, with
 * lines and columns counted from 1. The other test reads one text that uses most kinds of line and
 * looks at the result.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Game.Scenes;
using Xunit;

namespace RollingRescue.Tests.Scenes;

public class LevelParserTests
{
    const string Grid = "grid\n.B.\n###\nend\n";

    [Theory]
    [InlineData("nme First\n" + Grid, 1, 1, "expected a header line")]
    [InlineData("theme jungle\n" + Grid, 1, 7, "expected a theme")]
    [InlineData("theme snow\ntheme cave\n" + Grid, 2, 1, "once")]
    [InlineData("background blue\n" + Grid, 1, 12, "'sky' or a colour")]
    [InlineData("music\n" + Grid, 1, 6, "expected a value after 'music'")]
    [InlineData("grid\n.B.\n###\n", 1, 1, "'end' to close the grid")]
    [InlineData("name Nothing\n", 1, 1, "'grid' ... 'end' block")]
    [InlineData(Grid + "grid\n.B.\nend\n", 5, 1, "one grid per level")]
    [InlineData("grid\n.B.\n#q#\nend\n", 3, 2, "define 'q'")]
    [InlineData("grid\n.BB\n###\nend\n", 2, 3, "second one")]
    [InlineData("grid\n...\n###\nend\n", 1, 1, "ball start 'B'")]
    [InlineData("grid\n.B.\t\n###\nend\n", 2, 4, "tab")]
    [InlineData(Grid + "end\n", 5, 1, "'end' only to close a grid")]
    [InlineData(Grid + "obj Coin 3,5 2\n", 5, 10, "a number for x")]
    [InlineData(Grid + "obj Coin 3 2 w=0\n", 5, 16, "positive number of tiles")]
    [InlineData(Grid + "obj Coin 3 2 w=-2\n", 5, 16, "positive number of tiles")]
    [InlineData(Grid + "obj Coin 3 2 w=1e-30\n", 5, 16, "from 0.05 to 100000")]
    [InlineData(Grid + "obj Coin 3 2 h=1e30\n", 5, 16, "from 0.05 to 100000")]
    [InlineData(Grid + "obj Coin 3 2 h=Infinity\n", 5, 16, "positive number of tiles")]
    [InlineData(Grid + "obj Coin 3e30 2\n", 5, 10, "from -100000 to 100000 for x")]
    [InlineData(Grid + "obj Coin 3 NaN\n", 5, 12, "a number for y")]
    [InlineData(Grid + "obj Coin 3 2 id=a\nobj Coin 4 2 id=a\n", 6, 17, "unique id")]
    [InlineData(Grid + "obj Coin 3 2 id=my-coin\n", 5, 17, "an id of letters")]
    [InlineData(Grid + "obj Coin 3\n", 5, 1, "obj <Kind> <x> <y>")]
    [InlineData(Grid + "obj 9Coin 3 2\n", 5, 5, "a kind name")]
    [InlineData(Grid + "obj Coin 3 2 speed\n", 5, 14, "field=value")]
    [InlineData(Grid + "obj Coin 3 2 .speed=1\n", 5, 14, "Component.field")]
    [InlineData(Grid + "obj Sign 3 2 text=\"open\n", 5, 19, "closing \"")]
    [InlineData(Grid + "char B Coin\n", 5, 6, "ball's start")]
    [InlineData(Grid + "char . Coin\n", 5, 6, "empty cell")]
    [InlineData(Grid + "char zz Coin\n", 5, 6, "one character")]
    [InlineData(Grid + "char z Coin\nchar z Star\n", 6, 6, "defined once")]
    [InlineData(Grid + "char z Coin merge=blob\n", 5, 19, "merge=single, row or rect")]
    public void Mistakes_name_file_line_and_column(string text, int line, int column, string expected)
    {
        var e = Assert.Throws<LevelFormatException>(() => LevelParser.Parse(text, "bad.txt"));
        Assert.Equal(("bad.txt", line, column), (e.file, e.line, e.column));
        Assert.Contains(expected, e.problem);
        // The message puts file, line and column in front of the problem, so a printed error shows
        // the place without the other fields being read.
        Assert.StartsWith($"bad.txt:{line}:{column}: ", e.Message);
    }

    [Fact]
    public void Reads_header_grid_rows_from_the_bottom_and_objects()
    {
        // The grid has a short row ".B", the name has extra spaces, and a comment and a blank line
        // are mixed in. The latter two still count as lines, which puts the obj line at 13.
        var data = LevelParser.Parse(
            "# a comment\nname  The  Long Way \ntheme cave\nbackground #102030\ncamera orthographicSize=7 cam.xoff=2\n" +
            "char z Coin merge=row count=2\n" +
            "grid\n..z\n.B\n###\nend\n\nobj Sign 4.5 2 id=sign w=2 h=3 text=\"Jump here\"\n", "ok.txt");
        // Spaces around the name are dropped, while the two inside it are kept.
        Assert.Equal("The  Long Way", data.name);
        Assert.Equal("cave", data.theme);
        Assert.Equal("music_cave", data.music);
        Assert.Equal("#102030", data.background);
        Assert.Equal(new[] { "orthographicSize", "cam.xoff" }, data.cameraSettings.Select(s => s.key));
        Assert.Equal((3, 3), (data.width, data.height));
        // Cell takes x and then y, with y = 0 the bottom row, so the last grid line is read first
        // and 'z' in the top line is at (2, 2).
        Assert.Equal('#', data.Cell(0, 0));
        Assert.Equal('z', data.Cell(2, 2));
        // The row ".B" ends before column 2; the missing cell reads as empty, and the width stays
        // that of the longest row.
        Assert.Equal('.', data.Cell(2, 1));
        Assert.Equal(new Vector2Int(1, 1), data.ballCell);
        Assert.Equal(TileMerge.Row, data.legend['z'].merge);
        Assert.Equal("2", data.legend['z'].settings.Single().value);

        var sign = data.objects.Single();
        Assert.Equal(("Sign", "sign", 13, 5), (sign.kind, sign.id, sign.line, sign.kindColumn));
        Assert.Equal(new System.Numerics.Vector2(4.5f, 2), sign.corner);
        Assert.Equal(new System.Numerics.Vector2(2, 3), sign.size);
        // id, w and h are taken by the parser itself, leaving text as the single setting. The
        // quotes are removed and the space within them is kept.
        var text = sign.settings.Single();
        Assert.Equal(("text", "Jump here"), (text.field, text.value));
    }
}
