using RollingRescue.Engine;
using RollingRescue.Game.Play;

namespace RollingRescue.Tests.Levels;

/// Watches a run frame by frame: a frame in which things only move (no input, nothing made, removed or
/// reshaped, no contact begun or ended, no routine started or woken) allocates nothing in engine and
/// game code. The physics library's own bytes, in its solver and its queries, are counted apart.
/// Only the session's frame is measured, between Before and After: whatever else the test does per
/// frame is not counted.
sealed class SteadyFrameAllocation : IDisposable
{
    /// Frames after a scene loads that build caches (first starts, first contacts).
    const int SettleFrames = 60;
    /// The two frames after an event may still finish it (a label redrawn, a look swapped): a known
    /// leftover, so only frames well clear of any event are held to nothing at all.
    const int AfterEvent = 2;

    sealed class LibraryBytes : IStepProbe
    {
        // The probe is seen by every physics world; other tests step theirs on other threads.
        readonly int thread = Environment.CurrentManagedThreadId;
        long start;
        public long bytes;
        bool Mine => Environment.CurrentManagedThreadId == thread;
        public void BeforeSolverStep() { if (Mine) start = GC.GetAllocatedBytesForCurrentThread(); }
        public void AfterSolverStep() { if (Mine) bytes += GC.GetAllocatedBytesForCurrentThread() - start; }
        public void BeforeQuery() { if (Mine) start = GC.GetAllocatedBytesForCurrentThread(); }
        public void AfterQuery() { if (Mine) bytes += GC.GetAllocatedBytesForCurrentThread() - start; }
    }

    readonly PlaySession session;
    readonly HashSet<int> inputFrames;
    readonly LibraryBytes probe = new();
    readonly List<string> offending = new();
    Scene scene;
    (long, long, long, long, long, long) before;
    long start;
    int sinceLoad, sinceEvent, steady, frames;

    public SteadyFrameAllocation(PlaySession session)
    {
        this.session = session;
        inputFrames = session.script.actions.Select(a => a.frame).ToHashSet();
        scene = session.runtime.scene;
        PhysicsWorld.probe = probe;
    }

    public void Dispose() => PhysicsWorld.probe = null;

    public void Before()
    {
        before = Activity(scene);
        probe.bytes = 0;
        start = GC.GetAllocatedBytesForCurrentThread();
    }

    public void After()
    {
        long own = GC.GetAllocatedBytesForCurrentThread() - start - probe.bytes;
        if (session.runtime.scene != scene) { scene = session.runtime.scene; sinceLoad = 0; return; }
        if (++sinceLoad <= SettleFrames) return;
        frames++;
        bool quiet = Activity(scene) == before && !inputFrames.Contains(session.frameCount);
        if (!quiet) { sinceEvent = 0; return; }
        steady++;
        if (++sinceEvent <= AfterEvent) return;
        if (own != 0 && offending.Count < 10) offending.Add($"frame {session.frameCount}: {own} bytes");
    }

    /// What went wrong over the run, or null.
    public string Problem()
    {
        if (offending.Count > 0) return "steady frames that allocate:\n" + string.Join("\n", offending);
        // Enough of a run is steady for the check to say something: a level of cannons firing all the
        // time (shots made and removed) has fewer quiet frames than a meadow walk, but still hundreds.
        if (steady * 5 <= frames || steady < 200) return $"only {steady} of {frames} frames were steady";
        return null;
    }

    static (long, long, long, long, long, long) Activity(Scene s) =>
        (s.objectsAdded, s.objectsRemoved, s.physics.structureChanges, s.physics.contactsDelivered, s.routines.starts, s.routines.resumes);
}
