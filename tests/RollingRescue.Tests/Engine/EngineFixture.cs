/*
 * Gives engine tests a runtime whose scene is filled by a callback, helpers that add boxes and
 * balls to it, and a component that logs the engine's calls. NewRuntime seeds the random source
 * before it loads the scene, so objects built in the callback already draw from the seeded
 * numbers. Run then advances the runtime in equal frames, and a test reads the outcome from the
 * scene or from a Recorder.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;

namespace RollingRescue.Tests.Engine;

/// A fresh runtime with an empty scene built by the test.
public static class EngineFixture
{
    public const float Frame = 1f / 60f;

    public static Runtime NewRuntime(Action<Scene> build = null)
    {
        // A new runtime starts with its own gravity, collision matrix, log and input; the seed is the tests' own.
        var rt = new Runtime(new MemoryIntStore());
        GameRandom.Seed(1);
        rt.LoadScene("Test", build ?? (_ => { }));
        return rt;
    }

    /// <summary>
    /// Events go in with the first frame only, so one press in a run of ten frames counts once, not
    /// ten times.
    /// </summary>
    public static void Run(this Runtime rt, int frames, params InputEvent[] firstFrameEvents)
    {
        for (int i = 0; i < frames; i++) rt.Frame(Frame, i == 0 ? firstFrameEvents : null);
    }

    public static GameObject Box(Scene s, string name, Vector2 pos, Vector2 size, bool trigger = false)
    {
        var o = s.Add(new GameObject(name));
        o.transform.position = new Vector3(pos, 0);
        var c = o.AddComponent<BoxCollider2D>();
        c.size = size;
        c.isTrigger = trigger;
        return o;
    }

    public static GameObject Ball(Scene s, string name, Vector2 pos, float radius = 0.5f)
    {
        var o = s.Add(new GameObject(name));
        o.transform.position = new Vector3(pos, 0);
        o.AddComponent<CircleCollider2D>().radius = radius;
        o.AddComponent<Rigidbody2D>();
        return o;
    }
}

/// Records what the engine calls, in order.
public sealed class Recorder : Component
{
    public readonly List<string> calls = new();
    public Action<Recorder> onUpdate;
    public override void Awake() => calls.Add("Awake");
    public override void OnEnable() => calls.Add("OnEnable");
    public override void Start() => calls.Add("Start");
    /// <summary>
    /// Logged before the callback runs, so calls that the callback sets off come after this entry.
    /// </summary>
    public override void Update() { calls.Add("Update"); onUpdate?.Invoke(this); }
    public override void FixedUpdate() => calls.Add("FixedUpdate");
    public override void OnDisable() => calls.Add("OnDisable");
    public override void OnDestroy() => calls.Add("OnDestroy");
    /// <summary>
    /// The entry carries the vertical part of the first contact's normal to one decimal, as in
    /// Collision:Floor:1.0, so a test can tell a landing from a side hit.
    /// </summary>
    public override void OnCollisionEnter2D(Collision2D c) => calls.Add("Collision:" + c.gameObject.name + ":" + c.contacts[0].normal.Y.ToString("0.0"));
    public override void OnTriggerEnter2D(Collider2D o) => calls.Add("Trigger:" + o.gameObject.name);
    public override void OnTriggerExit2D(Collider2D o) => calls.Add("TriggerExit:" + o.gameObject.name);
}
