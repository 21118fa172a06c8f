using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Cannons, enemy spawners, saws with their stops, and blood zones.
public static class EnemyHazardPrefabs
{
    /// Raycasts and walker probes pass through this layer; contacts still happen.
    const int IgnoreRaycastLayer = 2;

    /// A solid cannon block firing every fireRate s in its direction (0 right, 1 left, 2 down, 3 up,
    /// anything else drops its balls). Its balls cost the ball a life on contact.
    [Prefab("Cannon")]
    public static GameObject Cannon(PrefabContext ctx)
    {
        var obj = ctx.NewObject("Cannon");
        obj.layer = GameLayers.Ground;
        obj.AddComponent<BoxCollider2D>().size = Vector2.One;
        var barrel = obj.AddChild("barrel");
        var look = Looks.Sprite(barrel, "cannon", new Vector2(1.2f, 1.2f), GameLayers.ObjectsSorting);
        var animator = Looks.Loop(obj, "idle", 1, "cannon");
        animator.target = look;
        animator.enabled = false;

        var cannon = obj.AddComponent<Cannon>();
        cannon.direction = Enemies.Cannon.Right;
        cannon.cannonBall = CannonBallTemplate(obj);
        var aim = obj.AddComponent<CannonAim>();
        aim.cannon = cannon;
        aim.barrel = barrel.transform;
        return obj;
    }

    /// The shot: a small heavy ball tagged as a fatal obstacle, under light gravity so it arcs a little.
    static GameObject CannonBallTemplate(GameObject cannon)
    {
        var ball = cannon.AddChild("cannonBall");
        ball.tag = Tags.dead_obstacle;
        ball.layer = GameLayers.Enemy;
        Looks.Sprite(ball, "cannon_ball", new Vector2(0.5f, 0.5f), GameLayers.EnemiesSorting);
        ball.AddComponent<CircleCollider2D>().radius = 0.22f;
        var body = ball.AddComponent<Rigidbody2D>();
        // The default push of 150 over one step starts it at 6 units a second.
        body.mass = 0.5f;
        body.gravityScale = 0.2f;
        body.isBullet = true;
        ball.AddComponent<CannonBall>();
        ball.AddComponent<OutOfWorld>();
        ball.SetActive(false);
        return ball;
    }

    /// A portal bringing in up to maxActive enemies, one every fireRate s. kind names the enemy
    /// (Zombi by default); the template's own fields can be set as Zombi.velocityX=-4 and so on.
    [Prefab("EnemyEntry")]
    public static GameObject EnemyEntry(PrefabContext ctx)
    {
        var obj = ctx.NewObject("EnemyEntry");
        Looks.Sprite(obj, "entry_ring", new Vector2(1.6f, 1.6f), GameLayers.ObjectsSorting).color = Color.FromHex("c9a0ff");
        string kind = KindSetting(ctx);
        obj.AddComponent<EnemyTemplateKind>().kind = kind;
        var template = BuildTemplate(ctx, kind);
        template.transform.SetParent(obj.transform, keepWorldPosition: true);
        template.SetActive(false);
        obj.AddComponent<EnemyEntry>().enemy = template;
        return obj;
    }

    static readonly Dictionary<string, Func<PrefabContext, GameObject>> SpawnableKinds = new()
    {
        ["Zombi"] = EnemyPrefabs.Zombi,
        ["SpikeEnemyKillable"] = EnemyPrefabs.SpikeEnemyKillable,
        ["LeftRightObject"] = EnemyPrefabs.LeftRightObject,
        ["JumpEnemy"] = EnemyPrefabs.JumpEnemy,
        ["EnemyFlying"] = EnemyPrefabs.EnemyFlying,
        ["EnemyHead"] = EnemyPrefabs.EnemyHead,
        ["EnemyRotating"] = EnemyRotating,
    };

    static string KindSetting(PrefabContext ctx)
    {
        if (ctx.settings.TryGetValue("kind", out var k) || ctx.settings.TryGetValue("EnemyTemplateKind.kind", out k)) return k.Trim('"');
        return "Zombi";
    }

    static GameObject BuildTemplate(PrefabContext ctx, string kind)
    {
        if (!SpawnableKinds.TryGetValue(kind, out var build))
            throw new ArgumentException($"EnemyEntry: expected kind to be one of {string.Join(", ", SpawnableKinds.Keys)}; got \"{kind}\"");
        return build(ctx);
    }

    /// A saw rolling along the ground at velocityX; anything not tagged "ground" turns it back.
    [Prefab("EnemyRotating")]
    public static GameObject EnemyRotating(PrefabContext ctx)
    {
        var obj = ctx.NewObject("EnemyRotating");
        obj.layer = GameLayers.Enemy;
        Looks.Sprite(obj, "saw", new Vector2(1.1f, 1.1f), GameLayers.EnemiesSorting);
        var shape = obj.AddComponent<CircleCollider2D>();
        shape.radius = 0.5f;
        shape.friction = 0;
        var body = obj.AddComponent<Rigidbody2D>();
        // The roll is drawn by turning the object; the body itself must not spin.
        body.freezeRotation = true;
        obj.AddComponent<EnemyRotating>();
        obj.AddComponent<RotationEvent>();
        return obj;
    }

    /// A post that turns saws back (ground does not), and walkers too. w/h size it.
    [Prefab("SawStop")]
    public static GameObject SawStop(PrefabContext ctx)
    {
        var obj = ctx.NewObject("SawStop");
        obj.layer = GameLayers.Ground;
        var size = new Vector2(Math.Min(ctx.size.X, 0.4f), ctx.size.Y);
        Looks.Sprite(obj, "stick", size, GameLayers.ObjectsSorting);
        obj.AddComponent<BoxCollider2D>().size = size;
        return obj;
    }

    /// An area that splashes blood whenever anything enters it (the ball, an enemy, a shot).
    [Prefab("BloodZone")]
    public static GameObject BloodZone(PrefabContext ctx)
    {
        var obj = ctx.NewObject("BloodZone");
        obj.layer = IgnoreRaycastLayer;
        var area = obj.AddComponent<BoxCollider2D>();
        area.size = ctx.size;
        area.isTrigger = true;
        obj.AddComponent<bloodEffect>().bloodPrefab = BloodBurst();
        return obj;
    }

    /// Three kinds of drops flying out; kept out of the scene, each copy plays at once.
    public static GameObject BloodBurst()
    {
        var burst = new GameObject("bloodBurst");
        var red = Color.FromHex("c8102e");
        for (int i = 0; i < 3; i++)
        {
            var drops = new GameObject("blood_" + i);
            drops.transform.SetParent(burst.transform);
            var p = drops.AddComponent<ParticleSystem>();
            p.image = "blood_" + i;
            p.burstCount = 6;
            p.lifetime = 0.9f;
            p.speedMin = 1.5f;
            p.speedMax = 4.5f;
            p.spreadDegrees = 140;
            p.gravity = 9;
            p.startSize = 0.35f;
            p.endSize = 0.15f;
            p.startColor = Color.white;
            p.endColor = red.WithAlpha(0);
            p.sortingLayerName = GameLayers.EffectsSorting;
        }
        return burst;
    }
}
