/*
 * Loads small level texts through LevelFixture and checks the objects that come out: merged ground
 * boxes, terrain sprites, placed objects, settings and end walls. Grid lines are written top
 * first, while world y counts up from the bottom row, and a cell at column x and row y has its
 * centre at (x + 0.5, y + 0.5). Bad texts must fail with the line and column of the mistake. The
 * Test kinds named in the levels are built by TestPrefabs.
 */
using RollingRescue.Game.Flow;
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using Xunit;
using static RollingRescue.Tests.Scenes.LevelFixture;

namespace RollingRescue.Tests.Scenes;

public class LevelLoaderTests
{
    [Fact]
    public void Builds_under_an_inactive_root_named_by_the_level_number()
    {
        var level = Load(Level(new[] { ".B.", "###" }, "name Tiny", "theme desert"), number: 7);
        Assert.Equal("Level7", level.root.name);
        Assert.False(level.root.activeSelf);
        // 'B' sits in column 1 of the upper of two rows, so its cell centre is (1.5, 1.5).
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), level.ballStart);
        var info = level.root.GetComponent<LevelInfo>();
        // The text has no music line, so the music name is made from the theme: "desert" gives
        // "music_desert".
        Assert.Equal(("Tiny", "desert", "music_desert", 3, 2), (info.levelName, info.theme, info.music, info.width, info.height));
        Assert.Equal(ThemeSky.Of("desert"), info.skyColor);
    }

    /// A step and a pillar: every walking surface must lie on one box, or a sliding ball catches on the seam.
    [Fact]
    public void Solid_cells_merge_into_few_boxes_with_unbroken_tops()
    {
        var level = Load(Level(new[]
        {
            "......|.....",
            "......|.....",
            ".B....|.....",
            "############",
            "##########..",
        }));
        // Ground and wall boxes are counted together, so a box too many under either name fails
        // the test.
        var boxes = Named(level, "Ground").Concat(Named(level, "Wall"))
            .Select(o => (o.transform.position, o.GetComponent<BoxCollider2D>().size)).OrderBy(b => b.size.X).ToList();
        // The pillar, the full row under it, and the two lower rows that are one cell shorter.
        Assert.Equal(3, boxes.Count);
        // Column 6, rows 2 to 4: x runs from 6 to 7 and y from 2 to 5, which puts the centre at
        // (6.5, 3.5).
        Assert.Contains((new Vector3(6.5f, 3.5f, 0), new Vector2(1, 3)), boxes);
        // The row below the pillar stays one box 12 wide. Were it cut at the pillar or joined to
        // the shorter row beneath, the walking surface would have a seam.
        Assert.Contains((new Vector3(6f, 1.5f, 0), new Vector2(12, 1)), boxes);
        Assert.Contains((new Vector3(5f, 0.5f, 0), new Vector2(10, 1)), boxes);
        Assert.All(Named(level, "Ground"), g =>
        {
            Assert.Equal(TerrainTag, g.tag);
            Assert.Equal(GameLayers.Ground, g.layer);
        });
    }

    const string TerrainTag = "ground";

    [Fact]
    public void Ground_tops_grow_only_on_exposed_ground_and_walls_stay_fill()
    {
        // The wall stands in column 2 on the upper ground row, leaving columns 0 to 1 and 3 to 5
        // open to the air, hence tops 2 and 3 wide.
        var level = Load(Level(new[] { ".B|...", "######", "######" }, "theme snow"));
        var tops = Named(level, "GroundTop").Select(o => o.GetComponent<SpriteRenderer>()).ToList();
        var fills = Named(level, "GroundFill").Select(o => o.GetComponent<SpriteRenderer>()).ToList();
        // The top row is split by the wall's foot: ground there is covered.
        Assert.Equal(new[] { new Vector2(2, 1), new Vector2(3, 1) }, tops.Select(t => t.size).OrderBy(s => s.X));
        Assert.All(tops, t => Assert.Equal(("ground_snow", true, GameLayers.GroundSorting), (t.image, t.tiled, t.sortingLayerName)));
        Assert.All(fills, f => Assert.Equal("fill_snow", f.image));
        // Filled area in cells: 1 for the wall, 6 for the lower ground row and 1 for the ground
        // cell under the wall. Summing areas leaves the test free of how the fill is cut into
        // sprites.
        Assert.Equal(1 + 6 + 1, fills.Sum(f => f.size.X * f.size.Y));
    }

    [Fact]
    public void Platforms_join_per_row_and_areas_per_rectangle()
    {
        // The gap in "====.==" splits the row into platforms 4 and 2 wide. TestArea is declared
        // with TileMerge.Rect, so its 'a' cells join across rows as well.
        var level = Load(Level(new[] { "====.==", ".B.....", "aaa....", "aaa..a.", "#######" }, "char a TestArea"));
        var platforms = Named(level, "Platform").Select(p => p.GetComponent<SpriteRenderer>()).ToList();
        Assert.Equal(new[] { 2f, 4f }, platforms.Select(p => p.size.X).OrderBy(x => x));
        Assert.All(platforms, p => Assert.Equal("platform_meadow", p.image));
        var areas = Named(level, "TestArea").Select(a => (a.transform.position, a.GetComponent<BoxCollider2D>().size)).ToList();
        Assert.Equal(2, areas.Count);
        // The block covers x 0 to 3 and y 1 to 3, so its centre is (1.5, 2); the lone 'a' in
        // column 5 stays a separate area.
        Assert.Contains((new Vector3(1.5f, 2f, 0), new Vector2(3, 2)), areas);
        Assert.Contains((new Vector3(5.5f, 1.5f, 0), new Vector2(1, 1)), areas);
    }

    [Fact]
    public void Object_lines_place_the_centre_of_their_area()
    {
        // The two numbers are the lower left corner, not the centre: 10 + 4/2 = 12 and 2 + 2/2 =
        // 3. Without w and h the size is one tile, so the probe moves by half a tile each way.
        var level = Load(Level(new[] { ".B", "##" }, "obj TestArea 10 2 w=4 h=2", "obj TestProbe 3.5 1 id=p"));
        var area = Named(level, "TestArea").Single();
        Assert.Equal(new Vector3(12, 3, 0), area.transform.position);
        Assert.Equal(new Vector2(4, 2), area.GetComponent<BoxCollider2D>().size);
        Assert.Equal(new Vector3(4, 1.5f, 0), level.objectsById["p"].transform.position);
    }

    [Fact]
    public void Settings_reach_fields_of_every_kind_and_references_may_point_forward()
    {
        var level = Load(Level(new[] { ".B", "##" },
            "obj TestProbe 1 1 id=first count=-3 speed=2.5 armed=true label=\"two words\" mood=Angry offset=1;-2 point=1;2;3 " +
            "tint=#ff8000 target=@second partner=@second anchor=@second path=0;0,5;1 targets=@second,@first steps=4,5,6 depth=9",
            "obj TestProbe 5 1 id=second Probe.label=plain ChildPart.depth=2"));
        var first = level.objectsById["first"].GetComponent<Probe>();
        var second = level.objectsById["second"];
        Assert.Equal((-3, 2.5f, true, "two words", ProbeMood.Angry), (first.count, first.speed, first.armed, first.label, first.mood));
        Assert.Equal((new Vector2(1, -2), new Vector3(1, 2, 3)), (first.offset, first.point));
        Assert.Equal(Color.FromHex("#ff8000"), first.tint);
        Assert.Same(second, first.target);
        Assert.Same(second.GetComponent<Probe>(), first.partner);
        Assert.Same(second.transform, first.anchor);
        Assert.Equal(new[] { Vector2.Zero, new Vector2(5, 1) }, first.path);
        Assert.Equal(new[] { second, level.objectsById["first"] }, first.targets);
        Assert.Equal(new List<int> { 4, 5, 6 }, first.steps);
        // Probe has no depth, so the bare name is found on the ChildPart of the child object. The
        // second line reaches the same field by writing ChildPart.depth.
        Assert.Equal(9, level.objectsById["first"].GetComponentInChildren<ChildPart>().depth);
        Assert.Equal("plain", second.GetComponent<Probe>().label);
        Assert.Equal(2, second.GetComponentInChildren<ChildPart>().depth);
    }

    [Fact]
    public void Char_settings_apply_to_every_object_of_the_character()
    {
        // Two neighbouring 'p' cells make two probes, as this kind does not merge, and both get
        // the setting.
        var level = Load(Level(new[] { ".Bpp", "####" }, "char p TestProbe count=4"));
        Assert.Equal(new[] { 4, 4 }, Named(level, "TestProbe").Select(o => o.GetComponent<Probe>().count));
    }

    /// <summary>
    /// Columns count from 1. In "obj TestProbe 1 1 count=many" the setting starts at 19 and its
    /// value at 25: an unknown or unsettable field is reported at the name, a bad value just after
    /// the '='. For a list the column is the start of the whole value, even when the second item is
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData("obj TestProbe 1 1 colour=3", 4, 19, "none has \"colour\"")]
    [InlineData("obj TestProbe 1 1 count=many", 4, 25, "expected a whole number")]
    [InlineData("obj TestProbe 1 1 speed=1,5", 4, 25, "expected a number")]
    [InlineData("obj TestProbe 1 1 armed=yes", 4, 25, "true or false")]
    [InlineData("obj TestProbe 1 1 mood=Happy", 4, 24, "Calm, Angry")]
    [InlineData("obj TestProbe 1 1 offset=1;2;3", 4, 26, "x;y")]
    [InlineData("obj TestProbe 1 1 speed=1e30", 4, 25, "speed: expected a number from -1000000 to 1000000, got \"1e30\"")]
    [InlineData("obj TestProbe 1 1 offset=1;-2e9", 4, 26, "offset: expected a number from -1000000 to 1000000")]
    [InlineData("obj TestProbe 1 1 tint=orange", 4, 24, "#rrggbb")]
    [InlineData("obj TestProbe 1 1 target=ghost", 4, 26, "@id")]
    [InlineData("obj TestProbe 1 1 target=@ghost", 4, 26, "there is no \"ghost\"")]
    [InlineData("obj TestProbe 1 1 targets=@a,@ghost", 4, 27, "there is no \"ghost\"")]
    [InlineData("obj TestProbe 1 1 partner=@a", 4, 27, "to have a Probe")]
    [InlineData("obj TestProbe 1 1 fixedValue=2", 4, 19, "none has \"fixedValue\"")]
    [InlineData("obj TestProbe 1 1 notSettable=2", 4, 19, "can not set")]
    [InlineData("obj TestProbe 1 1 Rotor.speed=2", 4, 19, "it has no Rotor")]
    [InlineData("obj TestProbe 1 1 Probe.depth=2", 4, 19, "it has no \"depth\"")]
    [InlineData("obj TestTwins 1 1 speed=2", 4, 19, "write Component.speed")]
    [InlineData("obj TestProbe 1 1 active=no", 4, 26, "active=true or active=false")]
    [InlineData("obj Dragon 1 1", 4, 5, "nothing builds \"Dragon\"")]
    [InlineData("obj TestBroken 1 1", 4, 5, "building TestBroken failed: no parts left")]
    public void Bad_settings_and_kinds_name_the_line_and_column(string objectLine, int line, int column, string expected)
    {
        var e = Fails(Level(new[] { ".B" }, objectLine, "obj TestArea 5 5 id=a"));
        Assert.Equal((FileName, line, column), (e.file, e.line, e.column));
        Assert.Contains(expected, e.problem);
    }

    [Fact]
    public void A_character_whose_kind_has_no_builder_is_named_at_its_first_cell()
    {
        var e = Fails(Level(new[] { "....", ".Bd.", "##d#" }, "char d Dragon"));
        Assert.Equal((3, 3), (e.line, e.column));
        Assert.Contains("\"Dragon\" (character 'd')", e.problem);
    }

    [Fact]
    public void A_bad_char_setting_points_at_the_char_line()
    {
        var e = Fails(Level(new[] { ".Bp", "###" }, "char p TestProbe count=lots"));
        Assert.Equal((5, 24), (e.line, e.column));
    }

    [Fact]
    public void Invisible_walls_close_both_ends()
    {
        var level = Load(Level(new[] { ".B...", "#####" }));
        var start = Named(level, "LevelStartWall").Single();
        var end = Named(level, "LevelEndWall").Single();
        // The level spans x 0 to 5, and the walls are centred half a unit beyond either end.
        Assert.Equal(-0.5f, start.transform.position.X);
        Assert.Equal(5.5f, end.transform.position.X);
        // Far taller than the two rows of the grid, so that a high jump does not clear it.
        Assert.True(start.GetComponent<BoxCollider2D>().size.Y > 20);
    }
}

public class BuiltInLevelTests
{
    [Fact]
    public void A_missing_level_file_is_named()
    {
        // No text was read, so the message gives the path and the problem without a line and
        // column.
        var e = Assert.Throws<LevelFormatException>(() => LevelParser.ParseFile("/no/such/level99.txt"));
        Assert.StartsWith("/no/such/level99.txt: could not read", e.Message);
    }
}
