using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Blinking blocks, lifts, moving platforms and spiked sticks.
public static class MovingPrefabs
{
    /// A glowing block of w x h tiles that comes and goes (on=2 off=1.5 seconds by default).
    /// The rhythm runs on the holder, so it keeps time while the block is away.
    [Prefab("OnOffObstacle")]
    public static GameObject OnOffObstacle(PrefabContext ctx)
    {
        var holder = ctx.NewObject("OnOffObstacle");
        var block = holder.AddChild("BlinkBlock");
        block.layer = GameLayers.Ground;
        var size = ctx.size;
        var look = Looks.Sprite(block, "blink_block", size, GameLayers.ObjectsSorting);
        look.tiled = true;
        block.AddComponent<BoxCollider2D>().size = size;
        holder.AddComponent<OnOffObstacle>().obj = block;
        return holder;
    }

    /// A steel lift, w tiles wide (3 by default), riding between y_down and y_up (4 above where it stands unless set).
    [Prefab("UpDownLift")]
    public static GameObject UpDownLift(PrefabContext ctx)
    {
        float width = ctx.size.X > 1 ? ctx.size.X : 3;
        var lift = Platform(ctx, "UpDownLift", "lift", new Vector2(width, 0.75f), tiled: false);
        lift.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var ride = lift.AddComponent<UpDownLift>();
        ride.y_down = ctx.position.Y;
        ride.y_up = ctx.position.Y + 4;
        lift.AddComponent<PlatformRiders>();
        return lift;
    }

    /// A platform of w tiles that moves up and down and turns back on whatever it bumps, the ball included.
    [Prefab("UpDownObstacles")]
    public static GameObject UpDownObstacles(PrefabContext ctx)
    {
        var block = MovingBlock(ctx, "UpDownObstacles", RigidbodyConstraints2D.FreezePositionX);
        block.AddComponent<UpDownObstacles>();
        block.AddComponent<PlatformRiders>();
        return block;
    }

    /// A platform of w tiles that moves left and right between walls, carrying the ball along.
    [Prefab("LeftRightObstacles")]
    public static GameObject LeftRightObstacles(PrefabContext ctx)
    {
        var block = MovingBlock(ctx, "LeftRightObstacles", RigidbodyConstraints2D.FreezePositionY);
        block.AddComponent<LeftRightObstacles>();
        block.AddComponent<PlatformRiders>();
        return block;
    }

    /// An upright spiked pole sliding up and down by mDistance around where it stands.
    [Prefab("UpDownStick")]
    public static GameObject UpDownStick(PrefabContext ctx)
    {
        var stick = Stick(ctx, "UpDownStick", "stick", new Vector2(0.75f, 3f));
        stick.AddComponent<UpDownStick>();
        return stick;
    }

    /// A lying spiked pole sliding left and right by mDistance around where it stands.
    [Prefab("LeftRightStick")]
    public static GameObject LeftRightStick(PrefabContext ctx)
    {
        var stick = Stick(ctx, "LeftRightStick", "stick_h", new Vector2(3f, 0.75f));
        stick.AddComponent<LeftRightStick>();
        return stick;
    }

    /// Moving platforms are dynamic so that they feel walls, weightless and heavy so the ball
    /// barely nudges them, and pinned on the axis they do not travel.
    static GameObject MovingBlock(PrefabContext ctx, string name, RigidbodyConstraints2D pinned)
    {
        float width = ctx.size.X > 1 ? ctx.size.X : 2;
        var block = Platform(ctx, name, "platform_" + ctx.theme, new Vector2(width, 1), tiled: true);
        var body = block.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        body.mass = 50;
        body.constraints = pinned | RigidbodyConstraints2D.FreezeRotation;
        return block;
    }

    static GameObject Platform(PrefabContext ctx, string name, string image, Vector2 size, bool tiled)
    {
        var obj = ctx.NewObject(name);
        obj.layer = GameLayers.Ground;
        var look = Looks.Sprite(obj, image, size, GameLayers.ObjectsSorting);
        look.tiled = tiled;
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = new Vector2(size.X - 0.04f, size.Y * 0.9f);
        box.friction = 0.6f;
        return obj;
    }

    /// Sticks move by position, not by force; a kinematic body keeps their touches reaching a resting ball.
    static GameObject Stick(PrefabContext ctx, string name, string image, Vector2 size)
    {
        var stick = ctx.NewObject(name);
        stick.tag = Tags.dead_obstacle;
        Looks.Sprite(stick, image, size, GameLayers.ObjectsSorting);
        stick.AddComponent<BoxCollider2D>().size = size * 0.85f;
        stick.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        return stick;
    }
}
