/*
 * Checks the order in which the frame loop calls a scene's components, and what becomes of changes
 * made in the middle of it. Small components write a line to one static log for each call they
 * get, and Logged then runs a callback in which a test can add, enable, switch off or destroy
 * things. Most tests build a scene and compare the lines that OneFrame returns with the expected
 * sequence.
 */
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Engine.EngineFixture;

namespace RollingRescue.Tests.Engine;

/// The frame loops call only the steps a component has, in scene order, whatever changes during a loop.
[RunsInParallel]
public class LoopOrderTests
{
    /// <summary>
    /// Shared by all the components below, so it is cleared before the frames to be checked;
    /// otherwise lines from earlier frames would count too.
    /// </summary>
    static readonly List<string> log = new();

    class Logged : Component
    {
        public string id;
        public Action<Logged> onStart, onUpdate;
        /// <summary>
        /// The line is written before the callback runs, so whatever the callback brings about is
        /// logged after it.
        /// </summary>
        public override void Start() { log.Add("Start " + id); onStart?.Invoke(this); }
        public override void Update() { log.Add("Update " + id); onUpdate?.Invoke(this); }
    }

    sealed class LateOnly : Component
    {
        public override void LateUpdate() => log.Add("Late");
    }

    class FixedBase : Component
    {
        /// <summary>
        /// Logs the type of the object itself, so a call through the inherited method reads Fixed
        /// InheritsFixed.
        /// </summary>
        public override void FixedUpdate() => log.Add("Fixed " + GetType().Name);
    }

    sealed class InheritsFixed : FixedBase { }

    sealed class HidesUpdate : Component
    {
        // Hides rather than overrides: the engine never calls it.
        public new void Update() => log.Add("Hidden");
    }

    /// <summary>
    /// Sets enabled before the component joins the object, so one meant to begin switched off is
    /// not enabled at the moment it is added.
    /// </summary>
    static Logged Add(GameObject o, string id, bool enabled = true)
    {
        var c = new Logged { id = id };
        c.enabled = enabled;
        o.AddComponent(c);
        return c;
    }

    /// <summary>
    /// Returns a list of its own, because the next call clears the log. Physics lines are left out,
    /// since not every frame has a physics step.
    /// </summary>
    static List<string> OneFrame(Runtime rt)
    {
        log.Clear();
        rt.Frame(EngineFixture.Frame);
        return log.Where(l => !l.StartsWith("Fixed")).ToList();
    }

    [Fact]
    public void A_component_added_later_to_an_earlier_object_runs_in_that_object_s_place()
    {
        GameObject a = null;
        var rt = NewRuntime(s =>
        {
            a = s.Add(new GameObject("A"));
            Add(a, "a1");
            Add(s.Add(new GameObject("B")), "b1");
        });
        // Gets the starts of a1 and b1 out of the way, so that the next frame shows a2's alone.
        rt.Run(2);
        Add(a, "a2");
        Assert.Equal(new[] { "Start a2", "Update a1", "Update a2", "Update b1" }, OneFrame(rt));
        Assert.Equal(new[] { "Update a1", "Update a2", "Update b1" }, OneFrame(rt));
    }

    [Fact]
    public void Starts_follow_a_scan_of_the_scene_even_when_a_start_changes_it()
    {
        Logged a1 = null, a3 = null, b2 = null;
        var rt = NewRuntime(s =>
        {
            var a = s.Add(new GameObject("A"));
            a1 = Add(a, "a1");
            a3 = Add(a, "a3", enabled: false);
            var b = s.Add(new GameObject("B"));
            Add(b, "b1");
            b2 = Add(b, "b2", enabled: false);
        });
        a1.onStart = c =>
        {
            Add(c.gameObject, "a2");                                   // behind the scan of A: next pass
            b2.enabled = true;                                         // ahead of the scan: this pass
            Add(rt.scene.Add(new GameObject("C")), "c1");              // a new object: this pass
        };
        rt.scene.FindAny("B").GetComponent<Logged>().onStart = _ => a3.enabled = true; // behind: next pass
        // The first frame has one start pass (no physics step is due yet); the second starts the rest first.
        Assert.Equal(new[] { "Start a1", "Start b1", "Start b2", "Start c1", "Update a1", "Update b1", "Update b2", "Update c1" }, OneFrame(rt));
        // a2 was added before a3 was enabled, yet a3 starts first: its place on the object
        // decides, not the time of the change.
        Assert.Equal(new[] { "Start a3", "Start a2" }, OneFrame(rt).Where(l => l.StartsWith("Start")));
    }

    [Fact]
    public void Changes_made_during_the_update_loop_take_effect_as_a_copy_of_the_scene_would()
    {
        GameObject b = null, c = null;
        var rt = NewRuntime(s =>
        {
            var a = s.Add(new GameObject("A"));
            b = s.Add(new GameObject("B"));
            c = s.Add(new GameObject("C"));
            Add(a, "a");
            Add(b, "b");
            Add(c, "c");
        });
        rt.Run(1);
        int frame = 0;
        rt.scene.FindAny("A").GetComponent<Logged>().onUpdate = x =>
        {
            // The counter lets the changes happen only in the first frame after the callback is
            // set; later calls return here.
            if (frame++ > 0) return;
            b.SetActive(false);                                        // skipped at once
            Component.Destroy(c);                                      // removed at the end of the frame
            Add(x.gameObject.Scene.Add(new GameObject("D")), "d");     // starts next frame
        };
        Assert.Equal(new[] { "Update a", "Update c" }, OneFrame(rt));
        Assert.Equal(new[] { "Start d", "Update a", "Update d" }, OneFrame(rt));
        b.SetActive(true);
        // Back on, b takes its old place between a and d. It gets no second Start, having had one
        // in the first frame.
        Assert.Equal(new[] { "Update a", "Update b", "Update d" }, OneFrame(rt));
    }

    [Fact]
    public void Only_the_steps_a_type_has_are_called_including_inherited_ones()
    {
        var rt = NewRuntime(s =>
        {
            var o = s.Add(new GameObject("O"));
            o.AddComponent<LateOnly>();
            o.AddComponent<InheritsFixed>();
            o.AddComponent<HidesUpdate>();
        });
        // Too short for a physics step, but its time carries over: seven frames make 0.117 s, so
        // five steps of 0.02 s fall within the six frames counted below.
        rt.Run(1);
        log.Clear();
        rt.Run(6); // 0.1 s: five physics steps
        Assert.Equal(6, log.Count(l => l == "Late"));
        Assert.Equal(5, log.Count(l => l == "Fixed InheritsFixed"));
        Assert.DoesNotContain("Hidden", log);
    }
}
