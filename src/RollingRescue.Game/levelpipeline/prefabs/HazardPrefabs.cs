using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// What costs the ball a life, and the revive points that bring it back.
public static class HazardPrefabs
{
    /// A lantern the ball lights by passing it; the ball comes back here after a fall.
    /// Its animator starts disabled: that marks a point not reached yet.
    [Prefab("RevivePoint")]
    public static GameObject RevivePoint(PrefabContext ctx)
    {
        var point = ctx.NewObject("RevivePoint");
        point.tag = Tags.revivePoint;
        Looks.Sprite(point, "revive_off", new Vector2(1f, 1.5f), GameLayers.ObjectsSorting);
        var area = point.AddComponent<BoxCollider2D>();
        area.size = new Vector2(1f, 3f);
        area.isTrigger = true;
        Looks.Loop(point, "on", 4, "revive_on_0", "revive_on_1").enabled = false;
        return point;
    }

    /// A row of spikes, solid, w tiles wide. Only the lower part hurts, so the points read right.
    [Prefab("Spikes")]
    public static GameObject Spikes(PrefabContext ctx)
    {
        float width = Math.Max(1, ctx.size.X);
        var spikes = ctx.NewObject("Spikes");
        spikes.tag = Tags.dead_obstacle;
        spikes.layer = GameLayers.Ground;
        var look = Looks.Sprite(spikes, "spikes", new Vector2(width, 1), GameLayers.ObjectsSorting);
        look.tiled = true;
        var box = spikes.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width - 0.1f, 0.6f);
        box.offset = new Vector2(0, -0.2f);
        return spikes;
    }

    /// A water area of w x h tiles with a moving surface; the trigger sits a little below the surface.
    [Prefab("Water")]
    public static GameObject Water(PrefabContext ctx)
    {
        var size = new Vector2(Math.Max(1, ctx.size.X), Math.Max(1, ctx.size.Y));
        var water = ctx.NewObject("Water");
        water.tag = Tags.water;
        var body = Looks.Sprite(water, "water_fill", size, GameLayers.WaterSorting);
        body.tiled = true;
        body.color = new Color(1, 1, 1, 0.9f);
        var surface = water.AddChild("surface", new Vector3(0, size.Y / 2 - 0.5f, 0));
        var top = Looks.Sprite(surface, "water_0", new Vector2(size.X, 1), GameLayers.WaterSorting, 1);
        top.tiled = true;
        Looks.Loop(surface, "waves", 6, "water_0", "water_1", "water_2", "water_3");
        var area = water.AddComponent<BoxCollider2D>();
        area.size = new Vector2(size.X, Math.Max(0.5f, size.Y - 0.4f));
        area.offset = new Vector2(0, -0.2f);
        area.isTrigger = true;
        return water;
    }

    /// An invisible fatal area (pits, the bottom of the level): the ball loses a life and returns to its revive point.
    [Prefab("FatalTrigger")]
    public static GameObject FatalTrigger(PrefabContext ctx)
    {
        var zone = ctx.NewObject("FatalTrigger");
        zone.tag = Tags.dead_obstacle;
        var area = zone.AddComponent<BoxCollider2D>();
        area.size = new Vector2(Math.Max(1, ctx.size.X), Math.Max(1, ctx.size.Y));
        area.isTrigger = true;
        return zone;
    }
}
