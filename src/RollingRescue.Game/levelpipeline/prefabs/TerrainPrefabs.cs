using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Solid ground, walls and floating platforms. The loader joins their cells into large boxes, so one
/// object stands for a whole area; its look is drawn separately (see TerrainLooks).
public static class TerrainPrefabs
{
    public const string GroundTag = "ground";

    /// A solid area of the theme's ground: its collision box only.
    [Prefab("Ground", tiles = TileMerge.Rect)]
    public static GameObject Ground(PrefabContext ctx) => Solid(ctx, "Ground");

    /// Solid fill: collides like ground, drawn without the grass top.
    [Prefab("Wall", tiles = TileMerge.Rect)]
    public static GameObject Wall(PrefabContext ctx) => Solid(ctx, "Wall");

    /// A run of floating platform tiles, drawn with the theme's platform image.
    [Prefab("Platform", tiles = TileMerge.Row)]
    public static GameObject Platform(PrefabContext ctx)
    {
        var platform = Solid(ctx, "Platform");
        var look = platform.AddComponent<SpriteRenderer>();
        look.image = "platform_" + ctx.theme;
        look.size = ctx.size;
        look.tiled = true;
        look.sortingLayerName = GameLayers.GroundSorting;
        return platform;
    }

    static GameObject Solid(PrefabContext ctx, string name)
    {
        var obj = ctx.NewObject(name);
        obj.tag = GroundTag;
        obj.layer = GameLayers.Ground;
        obj.AddComponent<BoxCollider2D>().size = ctx.size;
        return obj;
    }

    /// An invisible wall that keeps the ball inside the level.
    public static GameObject Boundary(GameObject levelRoot, string name, Vector2 centre, Vector2 size)
    {
        var obj = levelRoot.AddChild(name, new Vector3(centre, 0));
        obj.layer = GameLayers.Ground;
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = size;
        box.friction = 0;
        return obj;
    }
}
