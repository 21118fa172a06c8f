using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// The walkers, the hopper, the flier and the helmeted walker. Each stands on its tile's floor and
/// walks (or hops, or flies) from where it is placed.
public static class EnemyPrefabs
{
    static readonly Vector2 WalkerBox = new(0.8f, 0.9f);

    /// Walks and turns at walls and ledges; a stomp or a fireball kills it.
    [Prefab("Zombi")]
    public static GameObject Zombi(PrefabContext ctx)
    {
        var obj = EnemyParts.Body(ctx, "Zombi", EnemyParts.KillableTag, WalkerBox);
        EnemyParts.Look(obj, "zombi_0", Vector2.One);
        EnemyParts.Walker<Zombi>(obj, WalkerBox);
        var animator = EnemyParts.AnimatorOf(obj);
        EnemyParts.State(animator, "dead", a => a.GetComponent<Zombi>().isDead, 1, "zombi_dead");
        EnemyParts.State(animator, "walk", _ => true, 8, "zombi_0", "zombi_1", "zombi_2", "zombi_3");
        return obj;
    }

    /// A spiky walker: only a fireball kills it; touching it anywhere hurts. Give it a speed (velocityX).
    [Prefab("SpikeEnemyKillable")]
    public static GameObject SpikeEnemyKillable(PrefabContext ctx)
    {
        var obj = EnemyParts.Body(ctx, "SpikeEnemyKillable", EnemyParts.KillableTag, WalkerBox);
        EnemyParts.Look(obj, "spike_enemy_0", Vector2.One);
        EnemyParts.Walker<SpikeEnemyKillable>(obj, WalkerBox);
        EnemyParts.State(EnemyParts.AnimatorOf(obj), "walk", _ => true, 6, "spike_enemy_0", "spike_enemy_1");
        return obj;
    }

    /// An armoured spiky walker that nothing kills; isFlipOnEmptyGround=false lets it walk off ledges.
    [Prefab("LeftRightObject")]
    public static GameObject LeftRightObject(PrefabContext ctx)
    {
        var obj = EnemyParts.Body(ctx, "LeftRightObject", Tags.Untagged, WalkerBox);
        EnemyParts.Look(obj, "spike_enemy_0", Vector2.One).color = Color.FromHex("8f9bb3");
        EnemyParts.Walker<LeftRightObject>(obj, WalkerBox);
        EnemyParts.State(EnemyParts.AnimatorOf(obj), "walk", _ => true, 6, "spike_enemy_0", "spike_enemy_1");
        return obj;
    }

    /// Hops in place (or drifting with velocityX) every 0.7 s + jumpInterval.
    [Prefab("JumpEnemy")]
    public static GameObject JumpEnemy(PrefabContext ctx)
    {
        var box = new Vector2(0.8f, 0.8f);
        // Light and quick to fall: the default push of 200 lifts it about a tile for the 0.7 s jump look.
        var obj = EnemyParts.Body(ctx, "JumpEnemy", EnemyParts.KillableTag, box, mass: 0.6f, gravityScale: 2);
        EnemyParts.Look(obj, "jump_enemy_idle", Vector2.One);
        obj.AddComponent<JumpEnemy>();
        var animator = EnemyParts.AnimatorOf(obj);
        EnemyParts.State(animator, "dead", a => a.GetComponent<JumpEnemy>().isDead || a.GetBool("isDead"), 1, "jump_enemy_dead");
        EnemyParts.State(animator, "jump", a => a.GetBool("isJump"), 1, "jump_enemy_jump");
        EnemyParts.State(animator, "idle", _ => true, 1, "jump_enemy_idle");
        return obj;
    }

    /// Flaps back and forth along FlightPath.travel (default 4 tiles right and back); a fireball drops it.
    [Prefab("EnemyFlying")]
    public static GameObject EnemyFlying(PrefabContext ctx)
    {
        var obj = EnemyParts.Body(ctx, "EnemyFlying", EnemyParts.KillableTag, new Vector2(0.9f, 0.6f));
        obj.GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        EnemyParts.Look(obj, "flying_enemy_0", new Vector2(1.2f, 1f));
        obj.AddComponent<EnemyFlying>();
        obj.AddComponent<FlightPath>();
        var animator = EnemyParts.AnimatorOf(obj);
        EnemyParts.State(animator, "dead", a => a.GetBool("isDead"), 1, "flying_enemy_dead");
        EnemyParts.State(animator, "fly", _ => true, 10, "flying_enemy_0", "flying_enemy_1");
        return obj;
    }

    /// A walker wearing a helmet: the ball touching the helmet kills it. The group holds the body
    /// ("body", a LeftRightObject walker) and the head riding it.
    [Prefab("EnemyHead")]
    public static GameObject EnemyHead(PrefabContext ctx)
    {
        var group = ctx.NewObject("EnemyHead");
        var box = new Vector2(0.9f, 0.8f);
        var body = EnemyParts.Body(ctx, "body", Tags.Untagged, box);
        body.transform.SetParent(group.transform, keepWorldPosition: true);
        EnemyParts.Look(body, "head_enemy_body", new Vector2(1f, 0.9f));
        EnemyParts.Walker<LeftRightObject>(body, box);

        var head = group.AddChild("head");
        head.layer = GameLayers.EnemyHead;
        var helmet = EnemyParts.Look(head, "head_enemy_head", new Vector2(0.8f, 0.7f));
        helmet.pivotOffset = new Vector2(0, box.Y / 2 + 0.25f);
        helmet.sortingOrder = 1;
        // Narrower than the body, so a ball coming from the side meets the body, not the helmet.
        var top = head.AddComponent<BoxCollider2D>();
        top.size = new Vector2(box.X - 0.3f, 0.7f);
        top.offset = new Vector2(0, box.Y / 2 + 0.25f);
        head.AddComponent<EnemyHead>().parent = body;
        return group;
    }
}
