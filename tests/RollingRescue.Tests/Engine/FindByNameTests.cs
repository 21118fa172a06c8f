using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Engine;

/// Searches by name answer as a scan of the scene in order would, through renames, removals and switching off.
[RunsInParallel]
public class FindByNameTests
{
    [Fact]
    public void Find_answers_the_first_active_object_in_scene_order_through_renames_and_removals()
    {
        GameObject first = null, second = null, child = null;
        var rt = EngineFixture.NewRuntime(s =>
        {
            first = s.Add(new GameObject("Sound"));
            second = s.Add(new GameObject("Sound"));
            child = second.AddChild("Kid");
        });
        Assert.Same(first, rt.scene.Find("Sound"));

        first.SetActive(false);
        Assert.Same(second, rt.scene.Find("Sound"));
        Assert.Same(first, rt.scene.FindAny("Sound"));

        first.SetActive(true);
        second.name = "Music";
        Assert.Same(first, rt.scene.Find("Sound"));
        Assert.Same(second, rt.scene.Find("Music"));

        // Renamed back, it comes before an object of that name added after it, as in the scene's order.
        var third = rt.scene.Add(new GameObject("Sound"));
        first.name = "Other";
        second.name = "Sound";
        Assert.Same(second, rt.scene.Find("Sound"));
        Assert.Same(child, rt.scene.Find("Kid"));

        Component.Destroy(second);
        rt.Run(1);
        Assert.Same(third, rt.scene.Find("Sound"));
        Assert.Null(rt.scene.Find("Kid"));
        Assert.Null(rt.scene.Find("Music"));
    }
}
