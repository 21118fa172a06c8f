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

/// Drawing order of sorting layers, back to front: a setting of the whole game, the same for every
/// runtime. Defined anew as a whole, so a runtime on another thread never sees it half made.
public static class SortingLayers
{
    static string[] order = { "Default" };

    public static void Define(params string[] names)
    {
        var list = new List<string>(names);
        if (!list.Contains("Default")) list.Insert(0, "Default");
        Volatile.Write(ref order, list.ToArray());
    }

    public static int IndexOf(string name)
    {
        int i = Array.IndexOf(Volatile.Read(ref order), name ?? "Default");
        return i < 0 ? 0 : i;
    }

    public static IReadOnlyList<string> Names => Volatile.Read(ref order);
}
