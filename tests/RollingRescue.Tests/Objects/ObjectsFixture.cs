using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Objects;

/// A headless level for the block, pad, zone and mover tests: the shared sound and flash objects,
/// a level root to build prefabs under, and a stand-in ball tagged "bird".
public sealed class ObjectsLevel
{
    public Runtime runtime;
    public Scene scene;
    public GameObject levelRoot;
    public NullAudio audio => (NullAudio)runtime.audio;

    public static readonly string[] SharedSounds = { "BrickBreakSound", "CollideSound", "HiddenSound", "MusroomJumpSound" };

    /// Builds the level; build adds the objects under test.
    public static ObjectsLevel Create(Action<ObjectsLevel> build)
    {
        RewardsUtil.isGameOver = false;
        var level = new ObjectsLevel();
        level.runtime = EngineFixture.NewRuntime(s =>
        {
            level.scene = s;
            GameLayers.Configure();
            level.levelRoot = s.Add(new GameObject("Level"));
            foreach (var name in SharedSounds)
                level.levelRoot.AddChild(name).AddComponent<AudioSource>().clip = name;
            var flash = level.levelRoot.AddChild("MosroomLight");
            flash.AddComponent<SpriteRenderer>().image = "burst";
            build(level);
        });
        return level;
    }

    /// Builds one object of a kind the way the level loader does.
    public GameObject Prefab(Func<PrefabContext, GameObject> builder, Vector2 at, Vector2? size = null, params (string key, string value)[] settings)
    {
        var ctx = new PrefabContext
        {
            scene = scene, levelRoot = levelRoot, position = new Vector3(at, 0), size = size ?? Vector2.One,
            settings = settings.ToDictionary(s => s.key, s => s.value),
        };
        return builder(ctx);
    }

    /// A ball tagged "bird" with a body of mass 1 and an animator, optionally weightless and moving.
    public GameObject Bird(Vector2 at, Vector2 velocity = default, float gravityScale = 1f)
    {
        var ball = scene.Add(new GameObject("Ball") { tag = Tags.bird, layer = GameLayers.Player });
        ball.transform.position = new Vector3(at, 0);
        ball.AddComponent<CircleCollider2D>().radius = 0.5f;
        var body = ball.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        body.freezeRotation = true;
        body.velocity = velocity;
        ball.AddComponent<Animator>();
        return ball;
    }

    public GameObject Wall(Vector2 at, Vector2 size, string tag = "ground")
    {
        var wall = EngineFixture.Box(scene, "Wall", at, size);
        wall.tag = tag;
        wall.layer = GameLayers.Ground;
        return wall;
    }

    public void Run(int frames) => runtime.Run(frames);
    public void RunSeconds(float seconds) => runtime.Run((int)MathF.Round(seconds * 60));
    public int Played(string clip) => audio.played.Count(c => c == clip);

    /// What the engine hands a block when the given body touches it with the given normal.
    public static Collision2D Contact(GameObject other, Vector2 normal) => new()
    {
        gameObject = other, collider = other.GetComponent<Collider2D>(), rigidbody = other.GetComponent<Rigidbody2D>(),
        contacts = new[] { new ContactPoint2D { point = new Vector2(other.transform.position.X, other.transform.position.Y), normal = normal } },
    };
}
