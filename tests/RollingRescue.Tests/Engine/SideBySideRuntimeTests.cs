using System.Numerics;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Engine;

/// Two runtimes in one process keep apart: time, input, UI focus, physics settings and queries, the
/// random source, the log, a save batch left open across frames and the ad network are each runtime's own.
[RunsInParallel]
public class SideBySideRuntimeTests
{
    const int Frames = 240;
    const float Frame = 1f / 60f;

    /// What a run is made of; two of them differ in every piece of state a runtime keeps.
    sealed record Setup(int seed, float gravity, float timeScale, GameKey held, bool ignorePickups, AdFill fill, Vector2 click);

    static readonly Setup First = new(11, -9.81f, 1f, GameKey.Right, false, AdFill.Fill, new Vector2(150, 150));
    static readonly Setup Second = new(29, -3f, 0.5f, GameKey.Left, true, AdFill.NoFill, new Vector2(450, 150));

    /// Records every frame what the engine's static calls tell this runtime.
    sealed class Probe : Component
    {
        public List<string> trace;
        public Setup setup;
        Rigidbody2D body;
        SaveBatch batch;

        public override void Start() => body = GetComponent<Rigidbody2D>();

        public override void FixedUpdate()
        {
            if (Input.GetKey(GameKey.Right)) body.AddForce(new Vector2(4, 0));
            if (Input.GetKey(GameKey.Left)) body.AddForce(new Vector2(-4, 0));
        }

        public override void Update()
        {
            var p = transform.position;
            var down = Physics2D.Raycast(new Vector2(p.X, p.Y), new Vector2(0, -1), 20);
            var near = Physics2D.OverlapCircle(new Vector2(p.X, p.Y), 3f);
            trace.Add($"{Time.frameCount} {Time.timeExact:R} {Time.deltaTime:R} {p.X:R} {p.Y:R} {down.distance:R} {near?.gameObject.name}" +
                $" {GameRandom.Range(0, 1000)} {Input.GetKey(setup.held)} {Input.GetMouseButton(0)} {UIFocus.Focused?.gameObject.name}" +
                $" {Physics2D.gravity.Y:R} {Time.timeScale:R} {Debug.Lines.Count} {RewardedVideoAd.Instance.IsLoaded()}");
            // A batch open over several frames: its writes reach the store only at the commit.
            if (Time.frameCount == 30) { batch = PlayerPrefs.Batch(); PlayerPrefs.SetInt("k", setup.seed); }
            if (Time.frameCount == 31) trace.Add($"store {Runtime.Current.store.GetInt("k")} batch {PlayerPrefs.GetInt("k")}");
            if (Time.frameCount == 60) { batch.Commit(); batch = null; }
            if (Time.frameCount % 20 == 0) Debug.Log($"frame {Time.frameCount}");
            if (Time.frameCount == 40) RewardedVideoAd.Instance.LoadAd(new AdRequest(), "unit");
        }
    }

    /// A ball over a floor, a pickup in reach on a layer the second run keeps out of collisions, and two buttons.
    sealed class Run
    {
        public readonly List<string> trace = new();
        readonly Runtime rt;
        readonly Setup setup;

        public Run(Setup setup)
        {
            this.setup = setup;
            rt = new Runtime(new MemoryIntStore());
            GameRandom.Seed(setup.seed);
            Physics2D.gravity = new Vector2(0, setup.gravity);
            if (setup.ignorePickups) Physics2D.IgnoreLayerCollision(0, 9);
            Time.timeScale = setup.timeScale;
            SimulatedAdNetwork.Configure(setup.fill);
            SimulatedAdNetwork.Initialize(null);
            rt.LoadScene("Side", s =>
            {
                EngineFixture.Box(s, "floor", new Vector2(0, -0.5f), new Vector2(40, 1));
                var pickup = EngineFixture.Ball(s, "pickup", new Vector2(1.5f, 4), 0.3f);
                pickup.layer = 9;
                var ball = EngineFixture.Ball(s, "ball", new Vector2(0, 2));
                var probe = ball.AddComponent<Probe>();
                probe.trace = trace;
                probe.setup = setup;
                var canvas = s.Add(new GameObject("Canvas"));
                canvas.AddComponent<Canvas>();
                canvas.AddComponent<UIRect>().size = new Vector2(1280, 720);
                foreach (var (name, x) in new[] { ("Left", 100f), ("Right", 400f) })
                {
                    var o = canvas.AddChild(name);
                    o.AddComponent<UIRect>().position = new Vector2(x, 100);
                    o.AddComponent<Button>().onClick = () => trace.Add("click " + name);
                }
            });
        }

        /// One frame of a script that presses the run's key, clicks, holds the pointer over a frame and moves the focus.
        public void Step(int frame)
        {
            var events = new List<InputEvent>();
            if (frame == 5) events.Add(InputEvent.Down(setup.held));
            if (frame == 90) events.Add(InputEvent.Up(setup.held));
            if (frame == 20) events.Add(InputEvent.PointerDown(setup.click));
            if (frame == 22) events.Add(InputEvent.PointerUp(setup.click));
            if (frame == 50) events.Add(InputEvent.Down(GameKey.Right));
            if (frame == 51) events.Add(InputEvent.Up(GameKey.Right));
            rt.Frame(Frame, events);
        }

        public List<string> Finish()
        {
            rt.MakeCurrent();
            trace.Add("saved " + rt.store.GetInt("k") + " log " + string.Join("|", Debug.Lines));
            return trace;
        }
    }

    static List<string> Alone(Setup setup)
    {
        var run = new Run(setup);
        for (int f = 1; f <= Frames; f++) run.Step(f);
        return run.Finish();
    }

    [Fact]
    public void Two_runtimes_stepped_in_turn_on_one_thread_each_run_as_if_alone()
    {
        var first = Alone(First);
        var second = Alone(Second);
        Assert.NotEqual(first, second);

        var a = new Run(First);
        var b = new Run(Second);
        for (int f = 1; f <= Frames; f++) { a.Step(f); b.Step(f); }
        Assert.Equal(first, a.Finish());
        Assert.Equal(second, b.Finish());
    }

    [Fact]
    public void Two_runtimes_on_two_threads_at_once_each_run_as_if_alone()
    {
        var first = Alone(First);
        var second = Alone(Second);

        // The threads meet every few frames, so that their frames keep overlapping.
        static List<string> Both(Setup setup, Barrier together)
        {
            try
            {
                var run = new Run(setup);
                for (int f = 1; f <= Frames; f++)
                {
                    if (f % 8 == 1) together.SignalAndWait();
                    run.Step(f);
                }
                return run.Finish();
            }
            finally { together.RemoveParticipant(); }
        }
        // A few rounds: how far two threads overlap is up to the machine.
        for (int round = 0; round < 3; round++)
        {
            using var together = new Barrier(2);
            var onA = new OwnThread<List<string>>(() => Both(First, together));
            var onB = new OwnThread<List<string>>(() => Both(Second, together));
            Assert.True(onA.Join(TimeSpan.FromMinutes(1)) && onB.Join(TimeSpan.FromMinutes(1)), "both runs should have ended within a minute");
            Assert.Equal(first, onA.Result);
            Assert.Equal(second, onB.Result);
        }
    }

    [Fact]
    public void A_thread_without_a_runtime_sees_none_of_another_threads()
    {
        var rt = EngineFixture.NewRuntime();
        Time.timeScale = 0.25f;
        Debug.Log("here");
        rt.Run(3, InputEvent.Down(GameKey.Jump));
        var other = new OwnThread<(Runtime, int, float, bool, int)>(() => (Runtime.Current, Time.frameCount, Time.timeScale, Input.GetKey(GameKey.Jump), Debug.Lines.Count));
        Assert.True(other.Join(TimeSpan.FromMinutes(1)), "the other thread should have ended within a minute");
        var seen = other.Result;
        Assert.Equal((null, 0, 1f, false, 0), seen);
        Assert.Equal((3, 0.25f, true), (Time.frameCount, Time.timeScale, Input.GetKey(GameKey.Jump)));
    }
}

/// A function run on a thread of its own (never a pooled one that another test's runtime used).
sealed class OwnThread<T>
{
    readonly Thread thread;
    T result;
    Exception failure;

    public OwnThread(Func<T> work)
    {
        thread = new Thread(() => { try { result = work(); } catch (Exception e) { failure = e; } }) { IsBackground = true };
        thread.Start();
    }

    public bool Join(TimeSpan limit) => thread.Join(limit);

    public T Result => failure == null ? result : throw new InvalidOperationException("the thread failed", failure);
}
