using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Levels;

/// A frame in which things only move (no input, nothing made, removed or reshaped, no contact begun
/// or ended, no routine started or woken) allocates nothing in engine and game code. The physics
/// library's own bytes, in its solver and its queries, are counted apart.
public class SteadyFrameAllocationTests
{
    /// Frames after the level loads that build caches (first starts, first contacts).
    const int SettleFrames = 60;
    const int AfterEvent = 2;

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        foreach (var n in Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).Where(n => File.Exists(LevelFiles.SolutionPath(n)))) data.Add(n);
        return data;
    }

    sealed class LibraryBytes : IStepProbe
    {
        long start;
        public long bytes;
        public void BeforeSolverStep() => start = GC.GetAllocatedBytesForCurrentThread();
        public void AfterSolverStep() => bytes += GC.GetAllocatedBytesForCurrentThread() - start;
        public void BeforeQuery() => start = GC.GetAllocatedBytesForCurrentThread();
        public void AfterQuery() => bytes += GC.GetAllocatedBytesForCurrentThread() - start;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_steady_frame_of_the_level_s_solution_allocates_nothing(int level)
    {
        Play(level, null); // the first run fills the caches and compiles the code
        var offending = new List<string>();
        int steady = 0, frames = 0;
        int sinceEvent = 0;
        Play(level, (frame, bytes) =>
        {
            frames++;
            if (bytes == null) { sinceEvent = 0; return; }
            steady++;
            // The two frames after an event may still finish it (a label redrawn, a look swapped):
            // a known leftover, so only frames well clear of any event are held to nothing at all.
            if (++sinceEvent <= AfterEvent) return;
            if (bytes != 0 && offending.Count < 10) offending.Add($"frame {frame}: {bytes} bytes");
        });
        Assert.True(offending.Count == 0, $"level {level}: steady frames that allocate:\n" + string.Join("\n", offending));
        // Enough of a run is steady for the test to say something: a level of cannons firing all the
        // time (shots made and removed) has fewer quiet frames than a meadow walk, but still hundreds.
        Assert.True(steady * 5 > frames && steady >= 200, $"level {level}: only {steady} of {frames} frames were steady");
    }

    /// Plays the solution; tells each frame after settling with its bytes, or null when something happened in it.
    static void Play(int level, Action<int, long?> told)
    {
        using var folder = new TempFolder();
        var probe = new LibraryBytes();
        PhysicsWorld.probe = probe;
        try
        {
            var options = new PlayOptions { headless = true, level = level, playSolution = true, dataDir = folder.Path };
            using var session = new PlaySession(options, new NullAudio(), _ => { });
            var inputFrames = session.script.actions.Select(a => a.frame).ToHashSet();
            var scene = session.runtime.scene;
            int sinceLoad = 0;
            while (!session.Finished)
            {
                var before = Activity(scene);
                probe.bytes = 0;
                long start = GC.GetAllocatedBytesForCurrentThread();
                session.Frame(null);
                long own = GC.GetAllocatedBytesForCurrentThread() - start - probe.bytes;
                if (session.runtime.scene != scene) { scene = session.runtime.scene; sinceLoad = 0; continue; }
                if (++sinceLoad <= SettleFrames || told == null) continue;
                bool quiet = Activity(scene) == before && !inputFrames.Contains(session.frameCount);
                told(session.frameCount, quiet ? own : null);
            }
        }
        finally { PhysicsWorld.probe = null; }
    }

    static (long, long, long, long, long, long) Activity(Scene s) =>
        (s.objectsAdded, s.objectsRemoved, s.physics.structureChanges, s.physics.contactsDelivered, s.routines.starts, s.routines.resumes);
}
