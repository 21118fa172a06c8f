using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// The tiled sprites of solid terrain: grass tops on exposed ground, fill below and in walls.
public static class TerrainLooks
{
    /// <paramref name="solid"/> tells which cells collide; <paramref name="ground"/> which of them may grow a top.
    public static void Draw(GameObject levelRoot, string theme, int width, int height,
        Func<int, int, bool> solid, Func<int, int, bool> ground)
    {
        bool Top(int x, int y) => ground(x, y) && !solid(x, y + 1);
        foreach (var r in TileAreas.Rows(width, height, Top))
            Tiles(levelRoot, "GroundTop", "ground_" + theme, r);
        foreach (var r in TileAreas.Rects(width, height, (x, y) => solid(x, y) && !Top(x, y)))
            Tiles(levelRoot, "GroundFill", "fill_" + theme, r);
    }

    static void Tiles(GameObject levelRoot, string name, string image, CellRect r)
    {
        var centre = new Vector3(r.x + r.w / 2f, r.y + r.h / 2f, 0);
        var obj = levelRoot.AddChild(name, centre);
        var look = obj.AddComponent<SpriteRenderer>();
        look.image = image;
        look.size = new Vector2(r.w, r.h);
        look.tiled = true;
        look.sortingLayerName = GameLayers.GroundSorting;
    }
}
