using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// Marks a static method that builds one kind of level object:
/// <c>[Prefab("Coin")] static GameObject Coin(PrefabContext ctx)</c>.
/// The level loader calls it for every object of that kind, then applies the object's settings.
[AttributeUsage(AttributeTargets.Method)]
public sealed class PrefabAttribute : Attribute
{
    public readonly string kind;
    /// How neighbouring grid characters of this kind join into one object (water pools, spike rows).
    public TileMerge tiles { get; set; } = TileMerge.Single;
    public PrefabAttribute(string kind) { this.kind = kind; }
}

/// How grid cells of one character become objects: one per cell, one per horizontal run, or one per rectangle.
public enum TileMerge { Single, Row, Rect }

/// What a prefab builder gets: where to put the object and what level it stands in.
public sealed class PrefabContext
{
    public Scene scene;
    /// Parent of every object of the level (the layout root).
    public GameObject levelRoot;
    /// World position of the centre of the object's area (a single tile's centre for 1x1 objects).
    public Vector3 position;
    /// Size in tiles for objects that span an area (ground runs, water, zones); 1x1 otherwise.
    public Vector2 size = Vector2.One;
    public string theme = "meadow";
    public int levelNumber;
    /// The raw settings of the object line, already applied to components by the loader after the build.
    public IReadOnlyDictionary<string, string> settings = new Dictionary<string, string>();

    /// Creates a named child of the level root at the object's position.
    public GameObject NewObject(string name)
    {
        var o = new GameObject(name);
        o.transform.SetParent(levelRoot.transform);
        o.transform.position = position;
        scene.Add(o);
        return o;
    }
}

