using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Blocks that break, pads that launch, and things the ball sets off by touching them.
public static class BlockPrefabs
{
    /// A cracked brick that gives way under the ball's weight.
    [Prefab("BreakableBox")]
    public static GameObject BreakableBox(PrefabContext ctx)
    {
        var box = Solid(ctx, "BreakableBox", "brick", Vector2.One);
        box.GetComponent<SpriteRenderer>().color = Color.FromHex("d9c2a8");
        box.AddComponent<BreakableBox>().brokenBricks = BlockTemplates.BrickPieces();
        return box;
    }

    /// A brick the ball breaks by jumping into it from below.
    [Prefab("HitableBlock")]
    public static GameObject HitableBlock(PrefabContext ctx)
    {
        var block = Solid(ctx, "HitableBlock", "brick", Vector2.One);
        block.AddComponent<HitableBlock>().brokenBricks = BlockTemplates.BrickPieces();
        return block;
    }

    /// A question block: bumped from below it bursts and leaves its reward, a coin unless the level names another.
    [Prefab("HiiableBlockRewards")]
    public static GameObject HiiableBlockRewards(PrefabContext ctx)
    {
        var block = Solid(ctx, "HiiableBlockRewards", "bump_block", Vector2.One);
        var rewards = block.AddComponent<HiiableBlockRewards>();
        rewards.brokenBricks = BlockTemplates.BumpPieces();
        var coin = PickupPrefabs.Coin(ctx);
        coin.name = "reward";
        coin.transform.SetParent(block.transform, keepWorldPosition: true);
        coin.SetActive(false);
        rewards.rewardedObj = coin;
        return block;
    }

    /// A spring plate that throws the ball high.
    [Prefab("JumpPad")]
    public static GameObject JumpPad(PrefabContext ctx)
    {
        var pad = ctx.NewObject("JumpPad");
        pad.layer = GameLayers.Ground;
        Looks.Sprite(pad, "jump_pad_0", new Vector2(1.5f, 1f), GameLayers.ObjectsSorting);
        var plate = pad.AddComponent<BoxCollider2D>();
        plate.size = new Vector2(1.4f, 0.55f);
        plate.offset = new Vector2(0, -0.22f);
        var animator = pad.AddComponent<Animator>();
        // The "jump" trigger springs the plate; it stays up a moment, or while "isJump" holds.
        animator.states.Add(new AnimatorState
        {
            name = "jump", frames = new[] { "jump_pad_1" },
            when = a => a.ConsumeTrigger("jump") || a.GetBool("isJump") || (a.current?.name == "jump" && a.currentStateTime < 0.3f),
        });
        animator.states.Add(new AnimatorState { name = "idle", frames = new[] { "jump_pad_0" } });
        pad.AddComponent<JumpPad>();
        return pad;
    }

    /// A springy mushroom: a softer launch with a flash at the ball.
    [Prefab("MusroomJump")]
    public static GameObject MusroomJump(PrefabContext ctx)
    {
        var mushroom = ctx.NewObject("MusroomJump");
        mushroom.layer = GameLayers.Ground;
        var look = Looks.Sprite(mushroom, "mushroom", new Vector2(1.5f, 1.5f), GameLayers.ObjectsSorting);
        var cap = mushroom.AddComponent<BoxCollider2D>();
        cap.size = new Vector2(1.35f, 1.2f);
        cap.offset = new Vector2(0, -0.1f);
        var animator = mushroom.AddComponent<Animator>();
        animator.states.Add(new AnimatorState { name = "jump", frames = new[] { "mushroom" }, when = a => a.GetBool("isJump") });
        animator.states.Add(new AnimatorState { name = "idle", frames = new[] { "mushroom" } });
        mushroom.AddComponent<MushroomSquash>().look = look;
        mushroom.AddComponent<MusroomJump>();
        return mushroom;
    }

    /// A floating bubble: solid to bump against, and it drifts away once touched.
    [Prefab("Bubble")]
    public static GameObject Bubble(PrefabContext ctx)
    {
        var bubble = ctx.NewObject("Bubble");
        Looks.Sprite(bubble, "bubble", new Vector2(1.5f, 1.5f), GameLayers.ObjectsSorting);
        bubble.AddComponent<CircleCollider2D>().radius = 0.6f;
        var skin = bubble.AddComponent<CircleCollider2D>();
        skin.radius = 0.75f;
        skin.isTrigger = true;
        var body = bubble.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        body.mass = 1;
        body.freezeRotation = true;
        Looks.Loop(bubble, "wobble", 4, "bubble").enabled = false;
        bubble.AddComponent<Objects.Bubble>();
        return bubble;
    }

    /// A rock hanging over the way, deadly, that drops when something passes under it.
    /// The trigger reaches down h tiles (6 by default).
    [Prefab("FallingObjectScript")]
    public static GameObject FallingObjectScript(PrefabContext ctx)
    {
        var rock = ctx.NewObject("FallingRock");
        rock.tag = Tags.dead_obstacle;
        Looks.Sprite(rock, "falling_" + ctx.theme, Vector2.One, GameLayers.ObjectsSorting);
        HangingLine(ctx);
        rock.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.9f);
        var body = rock.AddComponent<Rigidbody2D>();
        body.mass = 3;
        body.freezeRotation = true;
        var script = rock.AddComponent<FallingObjectScript>();
        script.gravity = 2f;
        // The watch below is a child of its own, untagged: passing under the rock is not touching it.
        float reach = ctx.size.Y > 1 ? ctx.size.Y : 6;
        var watch = rock.AddChild("below");
        var below = watch.AddComponent<BoxCollider2D>();
        below.isTrigger = true;
        below.size = new Vector2(Math.Max(1.2f, ctx.size.X), reach);
        below.offset = new Vector2(0, -reach / 2 - 0.5f);
        watch.AddComponent<FallingObjectWatch>().rock = script;
        return rock;
    }

    /// The rope or chain the object hangs from, reaching up out of sight; it stays when the object drops.
    static void HangingLine(PrefabContext ctx)
    {
        const float Length = 14;
        var line = ctx.NewObject("HangingLine");
        line.transform.position = ctx.position + new Vector3(0, 0.45f + Length / 2, 0);
        var look = Looks.Sprite(line, ctx.theme is "cave" or "castle" ? "hang_chain" : "hang_rope", new Vector2(0.25f, Length), GameLayers.ObjectsSorting, -1);
        look.tiled = true;
        look.tileSize = new Vector2(0.25f, 0.5f);
    }

    /// A heavy block the ball can push; tagged "object", so a hanging rock dropped on it lands harmless.
    [Prefab("PushCrate")]
    public static GameObject PushCrate(PrefabContext ctx)
    {
        var crate = ctx.NewObject("PushCrate");
        crate.tag = Tags.@object;
        crate.layer = GameLayers.Ground;
        Looks.Sprite(crate, "bump_block_used", Vector2.One, GameLayers.ObjectsSorting);
        crate.AddComponent<BoxCollider2D>().size = new Vector2(0.96f, 0.96f);
        var body = crate.AddComponent<Rigidbody2D>();
        body.mass = 2;
        body.freezeRotation = true;
        return crate;
    }

    /// A solid block the ball can stand on, on the ground layer.
    internal static GameObject Solid(PrefabContext ctx, string name, string image, Vector2 size)
    {
        var obj = ctx.NewObject(name);
        obj.layer = GameLayers.Ground;
        Looks.Sprite(obj, image, size, GameLayers.ObjectsSorting);
        obj.AddComponent<BoxCollider2D>().size = size;
        return obj;
    }
}
