using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Enemies;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// The pieces enemies are built from: a solid body on the enemy layer, a walker's probe, looks.
public static class EnemyParts
{
    /// Live enemies that a fireball can kill carry "dead", so a shot bursts on them as on a target.
    public const string KillableTag = Tags.dead;

    /// How far ahead of a walker's front its probe stands.
    public const float ProbeGap = 0.3f;

    /// A dynamic body with a box that slides (the drive sets its speed) and does not tumble.
    public static GameObject Body(PrefabContext ctx, string name, string tag, Vector2 box, float mass = 1, float gravityScale = 1)
    {
        var obj = ctx.NewObject(name);
        obj.tag = tag;
        obj.layer = GameLayers.Enemy;
        var shape = obj.AddComponent<BoxCollider2D>();
        shape.size = box;
        shape.friction = 0;
        var body = obj.AddComponent<Rigidbody2D>();
        body.mass = mass;
        body.gravityScale = gravityScale;
        body.freezeRotation = true;
        return obj;
    }

    /// A walker of kind T with its probe child just ahead of its right edge, halfway up.
    public static T Walker<T>(GameObject obj, Vector2 box) where T : GroundWalker, new()
    {
        var probe = obj.AddChild("wallDetection", new Vector3(box.X / 2 + ProbeGap, 0, 0));
        var walker = obj.AddComponent<T>();
        walker.wallDetection = probe;
        walker.goundedLayer = EnemyLayerMasks.Walls;
        return walker;
    }

    public static SpriteRenderer Look(GameObject obj, string image, Vector2 size) =>
        Looks.Sprite(obj, image, size, GameLayers.EnemiesSorting);

    /// An animator state shown while the condition holds; the first state that holds wins.
    public static void State(Animator animator, string name, Func<Animator, bool> when, float fps, params string[] frames) =>
        animator.states.Add(new AnimatorState { name = name, when = when, frames = frames, framesPerSecond = fps });

    public static Animator AnimatorOf(GameObject obj) => obj.GetComponent<Animator>() ?? obj.AddComponent<Animator>();
}
