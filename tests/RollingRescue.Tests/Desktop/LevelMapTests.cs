/*
 * Tests the map painter and the PNG writer. One test runs each shipped level for a frame and
 * paints its scene, one paints a single sprite whose pixels can be worked out by hand, and one
 * decodes a tiny PNG. World y grows upwards while picture rows grow downwards, so a world position
 * has to be flipped before Pixel can read it.
 */
using RollingRescue.Game.Flow;
using RollingRescue.Game.LevelPipeline;
using System.IO.Compression;
using RollingRescue.Desktop.App;
using RollingRescue.Desktop.Map;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Desktop;

public class LevelMapTests
{
    public static IEnumerable<object[]> ShippedLevels() =>
        Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).Where(n => File.Exists(LevelFiles.BuiltInPath(n))).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Every_level_has_a_map_with_its_ground_objects_and_sky(int level)
    {
        using var data = new TempFolder();
        using var session = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", level.ToString(), "--frames", "1", "--data-dir", data.Path }), null, _ => { });
        session.RunToEnd();
        var info = session.runtime.scene.FindObjectOfType<LevelInfo>();
        var problems = new List<string>();
        var map = MapRunner.Paint(session.runtime.scene, info, 4, problems.Add);

        Assert.Empty(problems);
        // The map has a margin of one cell on each side, hence the 2, at 4 pixels a cell.
        Assert.Equal((info.width + 2) * 4, map.width);
        Assert.Equal((info.height + 2) * 4, map.height);
        var sky = Pixel(map, 0, 0);
        // The ball's start cell is drawn over the sky; so is the ground under row 0 at the start.
        var ball = info.ballStart;
        // The 1 added to x skips the left margin, and y is counted down from the top edge. In a
        // level 10 high, a ball at (2, 3) is looked up at pixel (12, 32).
        Assert.NotEqual(sky, Pixel(map, (int)((ball.X + 1) * 4), (int)((info.height + 1 - ball.Y) * 4)));
        // A rough sign that real art was drawn, since flat fills alone would give few colours.
        int colours = Enumerable.Range(0, map.width * map.height).Select(i => (map.rgb[i * 3], map.rgb[i * 3 + 1], map.rgb[i * 3 + 2])).Distinct().Count();
        Assert.True(colours > 50, $"level {level}: the map has only {colours} colours");
    }

    [Fact]
    public void A_sprite_lands_on_its_tiles_and_nothing_else()
    {
        var runtime = new Runtime(new MemoryIntStore());
        runtime.LoadScene("One", s =>
        {
            // Plain blue marks each pixel that the sprite leaves uncovered.
            s.Add(new GameObject("Main Camera")).AddComponent<RollingRescue.Engine.Camera>().backgroundColor = new Color(0, 0, 1);
            var ground = s.Add(new GameObject("ground"));
            ground.transform.position = new System.Numerics.Vector3(3, 1, 0);
            var look = ground.AddComponent<SpriteRenderer>();
            look.image = "fill_meadow";
            look.size = new System.Numerics.Vector2(2, 2);
            look.tiled = true;
        });
        runtime.Frame(1 / 60f, Array.Empty<InputEvent>());
        // Paints 6 by 3 world units from the origin at 10 pixels a unit.
        var map = new LevelMap(null).Paint(runtime.scene, 0, 0, 6, 3, 10);

        Assert.Equal((60, 30), (map.width, map.height));
        // The sprite covers x 2..4 and y 0..2 of the world: pixels 20..39 across, 10..29 down.
        Assert.NotEqual(((byte)0, (byte)0, (byte)255), Pixel(map, 30, 20));
        // These points lie just left of, right of and above the sprite.
        foreach (var (x, y) in new[] { (18, 20), (41, 20), (30, 8) })
            Assert.Equal(((byte)0, (byte)0, (byte)255), Pixel(map, x, y));
    }

    [Fact]
    public void The_png_file_holds_the_picture()
    {
        using var dir = new TempFolder();
        // Six pixels of three bytes; the values run from 0 to 221 in steps of 13, so no two bytes
        // are alike and a misplaced one shows.
        var rgb = new byte[3 * 2 * 3];
        for (int i = 0; i < rgb.Length; i++) rgb[i] = (byte)(i * 13);
        var path = dir.File("p.png");
        PngWriter.Write(path, 3, 2, rgb);

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, bytes[..4]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(bytes, 12, 4));
        // The 8 signature bytes and the 25 bytes of the IHDR chunk put the next chunk's length at
        // 33, big-endian, and its data at 41 after the four type bytes.
        int idatLength = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(33));
        using var z = new ZLibStream(new MemoryStream(bytes, 41, idatLength), CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        // Each row is one filter byte and nine colour bytes, hence the 10 and the 1 in the index
        // below. The sum is cast to a byte because the differences wrap at 256, and the first row
        // has nothing above it to add.
        var rows = raw.ToArray();
        // Row filter "up": each byte is the difference to the row above.
        for (int y = 0; y < 2; y++)
            for (int i = 0; i < 9; i++)
                Assert.Equal(rgb[y * 9 + i], (byte)(rows[y * 10 + 1 + i] + (y > 0 ? rgb[(y - 1) * 9 + i] : 0)));
    }

    static (byte, byte, byte) Pixel(LevelMap.Picture map, int x, int y)
    {
        // Pixels are packed three bytes each, row after row from the top, without padding.
        int i = (y * map.width + x) * 3;
        return (map.rgb[i], map.rgb[i + 1], map.rgb[i + 2]);
    }
}
