using System.Numerics;

namespace RollingRescue.Engine;

/// Draws a named image centred on the object, size in world units before the object's scale.
/// Tiled sprites repeat their image once per world unit (ground, water).
public sealed class SpriteRenderer : Component
{
    public string image;
    public Vector2 size = Vector2.One;
    public Color color = Color.white;
    public bool flipX, flipY;
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public bool tiled;
    public Vector2 tileSize = Vector2.One;
    /// The sprite's centre relative to the object's position, in local units.
    public Vector2 pivotOffset;

    public int sortingLayerIndex => SortingLayers.IndexOf(sortingLayerName);
}

/// Drawing order of sorting layers, back to front.
public static class SortingLayers
{
    static readonly List<string> order = new() { "Default" };

    public static void Define(params string[] names)
    {
        order.Clear();
        order.AddRange(names);
        if (!order.Contains("Default")) order.Insert(0, "Default");
    }

    public static int IndexOf(string name)
    {
        int i = order.IndexOf(name ?? "Default");
        return i < 0 ? 0 : i;
    }

    public static IReadOnlyList<string> Names => order;
}
