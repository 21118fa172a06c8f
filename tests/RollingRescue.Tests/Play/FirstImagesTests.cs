/*
 * Checks that FirstImages.For picks backgrounds of a single world from the level and scene, with
 * names the art catalog knows. A named scene outranks the level: 35 alone gives cave, with
 * HomePageScene1 meadow.
 */
using RollingRescue.Game.Play;
using Xunit;

namespace RollingRescue.Tests.Play;

public class FirstImagesTests
{
    [Theory]
    [InlineData(null, null, "meadow")]
    [InlineData(35, null, "cave")]
    [InlineData(50, null, "castle")]
    [InlineData(11, null, "desert")]
    [InlineData(35, "HomePageScene1", "meadow")]
    public void The_first_scene_s_world_is_painted_first(int? level, string scene, string world)
    {
        var images = FirstImages.For(new PlayOptions { level = level, scene = scene }).ToList();
        Assert.Contains($"bg_{world}_far", images);
        Assert.All(images, name => Assert.StartsWith($"bg_{world}_", name));
        Assert.All(images, name => Assert.Contains(name, RollingRescue.Assets.Art.ArtCatalog.Names));
    }
}
