/*
 * Checks the drawing order of sprites: by sorting layer, then by order within the layer, then by
 * creation. It builds a small scene in a real runtime and reads back the names in collected order.
 */
using RollingRescue.Desktop.Rendering;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Desktop;

public class WorldOrderTests
{
    [Fact]
    public void SortsByLayerThenOrderThenCreation()
    {
        // The layer list is static, so it is copied here and put back in the finally block.
        // Otherwise a failed assertion would leave other tests with these layers.
        var before = SortingLayers.Names.ToArray();
        SortingLayers.Define("Background", "Default", "Player");
        try
        {
            var runtime = new Runtime(new MemoryIntStore());
            var names = new List<string>();
            runtime.LoadScene("Order", s =>
            {
                void Sprite(string name, string layer, int order)
                {
                    var r = s.Add(new GameObject(name)).AddComponent<SpriteRenderer>();
                    r.sortingLayerName = layer; r.sortingOrder = order;
                }
                // The ball is created first but must come last, so creation order alone cannot
                // pass. Only coinA and coinB tie on both layer and order.
                Sprite("ball", "Player", 0);
                Sprite("sky", "Background", 0);
                Sprite("hills", "Background", 1);
                Sprite("coinA", "Default", 0);
                Sprite("coinB", "Default", 0);
                Sprite("front", "Default", 5);
                Sprite("hidden", "Default", 0);
                // An inactive object must be left out of the collected list.
                s.FindAny("hidden").SetActive(false);
            });
            var order = WorldOrder.Collect(runtime.scene, new List<WorldOrder.Entry>());
            Assert.Equal(new[] { "sky", "hills", "coinA", "coinB", "front", "ball" }, order.Select(e => e.drawable.gameObject.name));
        }
        finally { SortingLayers.Define(before); }
    }
}
