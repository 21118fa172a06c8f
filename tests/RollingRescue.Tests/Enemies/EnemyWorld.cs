using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using RollingRescue.Tests.Player;

namespace RollingRescue.Tests.Enemies;

/// The ball's test level with enemies in it: from a small level file (built with the real loader)
/// and from prefabs spawned by code once the ball is in play.
public sealed class EnemyWorld
{
    public BallWorld w;
    public LoadedLevel level;
    public Runtime rt => w.rt;
    public Scene scene => w.scene;
    public NullAudio audio => w.audio;

    /// The level's grid stands high above the ball's own floor (top at y = -0.5), so nothing below a
    /// platform catches a walker's ground ray. Its ball cell is ignored: the ball starts at (0, 0).
    public static EnemyWorld Create(string levelText = null, bool settle = true)
    {
        var world = new EnemyWorld();
        world.w = BallWorld.Create(settle: settle, level: s =>
        {
            if (levelText == null) return;
            world.level = LevelLoader.Build(s, LevelParser.Parse(levelText, "fixture.txt"), 1);
            world.level.root.SetActive(true);
        });
        return world;
    }

    public GameObject this[string id] => level.objectsById[id];

    /// Builds one object of the kind at the position while the game runs; setup runs before it wakes.
    public GameObject Spawn(string kind, Vector2 at, Action<GameObject> setup = null, Vector2? size = null)
    {
        var holder = new GameObject("Spawned " + kind);
        holder.SetActive(false);
        scene.Add(holder);
        var ctx = new PrefabContext { scene = scene, levelRoot = holder, position = new Vector3(at, 0), size = size ?? Vector2.One };
        var obj = PrefabRegistry.Default.Build(kind, ctx);
        setup?.Invoke(obj);
        holder.SetActive(true);
        return obj;
    }

    /// A plain solid box on the ground layer, tagged as asked.
    public GameObject Block(Vector2 centre, Vector2 size, string tag = "Untagged")
    {
        var box = EngineFixture.Box(scene, "Block", centre, size);
        box.layer = GameLayers.Ground;
        box.tag = tag;
        return box;
    }

    public void Run(float seconds) => w.Run(seconds);
    public void Frames(int n) => rt.Run(n);

    /// Runs frame by frame until the condition holds; returns the seconds it took, or null.
    public double? RunUntil(Func<bool> condition, float maxSeconds)
    {
        double start = Time.timeExact;
        int frames = (int)MathF.Round(maxSeconds * 60);
        for (int i = 0; i < frames; i++)
        {
            rt.Frame(EngineFixture.Frame);
            if (condition()) return Time.timeExact - start;
        }
        return null;
    }

    /// As RunUntil, for a condition that must come: a timeout fails the test naming what it waited for.
    public double WaitFor(Func<bool> condition, float maxSeconds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = null) =>
        RunUntil(condition, maxSeconds) ?? throw new Xunit.Sdk.XunitException($"waited {maxSeconds} s for {what}, in vain");

    /// Live objects of the scene with the given name.
    public List<GameObject> Live(string name) => scene.Objects.Where(o => o.name == name && o.activeInHierarchy).ToList();

    /// A solid contact from the given object, as the engine would report it to the enemy.
    public static Collision2D ContactFrom(GameObject other, Vector2 normal) => new()
    {
        gameObject = other,
        collider = other.GetComponent<Collider2D>(),
        rigidbody = other.GetComponent<Rigidbody2D>(),
        contacts = new[] { new ContactPoint2D { normal = normal } },
    };
}
