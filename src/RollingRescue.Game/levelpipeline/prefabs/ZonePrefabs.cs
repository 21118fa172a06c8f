using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Areas the ball sets off by passing: walls that go, hidden things that come, hints, animations.
public static class ZonePrefabs
{
    /// A zone of w x h tiles that takes away the wall it names (hiddenWall=@id).
    /// Without one it guards a wall of its own height just past its right edge.
    [Prefab("HiddenWalls")]
    public static GameObject HiddenWalls(PrefabContext ctx)
    {
        var size = AreaSize(ctx, new Vector2(2, 3));
        var zone = Zone(ctx, "HiddenWalls", size);
        var walls = zone.AddComponent<HiddenWalls>();
        if (!ctx.settings.ContainsKey("hiddenWall") && !ctx.settings.ContainsKey("HiddenWalls.hiddenWall"))
        {
            var own = new PrefabContext
            {
                scene = ctx.scene, levelRoot = ctx.levelRoot, theme = ctx.theme, levelNumber = ctx.levelNumber,
                position = ctx.position + new Vector3(size.X / 2 + 0.5f, 0, 0), size = new Vector2(1, size.Y),
            };
            walls.hiddenWall = HiddenWall(own);
        }
        return zone;
    }

    /// A solid stone wall of w x h tiles, for a HiddenWalls zone to take away.
    [Prefab("HiddenWall")]
    public static GameObject HiddenWall(PrefabContext ctx)
    {
        var size = AreaSize(ctx, Vector2.One);
        var wall = ctx.NewObject("HiddenWall");
        wall.layer = GameLayers.Ground;
        var look = Looks.Sprite(wall, "hidden_wall", size, GameLayers.ObjectsSorting);
        look.tiled = true;
        wall.AddComponent<BoxCollider2D>().size = size;
        return wall;
    }

    /// A zone that, once, removes hideMe and brings in hiddenObj (hideMe=@id hiddenObj=@a,@b).
    [Prefab("HiidenObs")]
    public static GameObject HiidenObs(PrefabContext ctx)
    {
        var zone = Zone(ctx, "HiidenObs", AreaSize(ctx, new Vector2(2, 3)));
        zone.AddComponent<HiidenObs>();
        return zone;
    }

    /// A signpost; while the ball is near it, its hint (text=...) shows at the top of the screen.
    /// The hint zone goes 30 s after the first visit; the post stays.
    [Prefab("Instructions")]
    public static GameObject Instructions(PrefabContext ctx)
    {
        var post = ctx.NewObject("Sign");
        Looks.Sprite(post, "sign", new Vector2(1.5f, 1.5f), GameLayers.ObjectsSorting, -1);
        post.transform.position += new Vector3(0, 0.25f, 0);
        var zone = Zone(ctx, "Instructions", AreaSize(ctx, new Vector2(5, 3)));
        var (hint, label) = BlockTemplates.Hint(zone);
        zone.AddComponent<Instructions>().instruction = hint;
        var words = zone.AddComponent<InstructionHint>();
        words.label = label;
        words.hint = hint;
        return zone;
    }

    /// A lantern that lights up and flickers once the ball has passed it.
    [Prefab("AnimateOnTrigger")]
    public static GameObject AnimateOnTrigger(PrefabContext ctx)
    {
        var lamp = Zone(ctx, "AnimateOnTrigger", AreaSize(ctx, new Vector2(2, 3)));
        var look = Looks.Sprite(lamp, "revive_off", new Vector2(1f, 1.5f), GameLayers.ObjectsSorting, -1);
        look.color = Color.FromHex("ffe9b0");
        Looks.Loop(lamp, "lit", 5, "revive_on_0", "revive_on_1").enabled = false;
        lamp.AddComponent<AnimateOnTrigger>();
        return lamp;
    }

    static GameObject Zone(PrefabContext ctx, string name, Vector2 size)
    {
        var zone = ctx.NewObject(name);
        var area = zone.AddComponent<BoxCollider2D>();
        area.size = size;
        area.isTrigger = true;
        return zone;
    }

    /// The object's w x h when the level gives one, otherwise the kind's own size.
    static Vector2 AreaSize(PrefabContext ctx, Vector2 fallback) => ctx.size == Vector2.One ? fallback : ctx.size;
}
