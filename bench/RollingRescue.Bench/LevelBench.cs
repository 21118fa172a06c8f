using System.Diagnostics;
using RollingRescue.Engine;
using RollingRescue.Game.Play;

namespace RollingRescue.Bench;

/// Plays a level's solution headless and times every frame after the scene has settled.
static class LevelBench
{
    /// Frames after a scene load that are not counted as steady (building, first starts, first contacts).
    const int SettleFrames = 60;
    /// Pause between rounds for the runtime's background compiler.
    const int WarmPauseMs = 250;

    public sealed record Result(int level, int frames, double medianUs, double p99Us, double physicsMedianUs,
        double bytesPerFrame, double physicsBytesPerFrame, int allocationFreeFrames, int quietAllocating = 0, long quietBytes = 0);

    public static bool trace;
    public static Result Run(int level, int rounds)
    {
        Result result = null;
        for (int round = 0; round < rounds; round++)
        {
            // The runtime optimises hot code on a thread of its own: pinned to one core beside the busy
            // main thread it lags behind, so a pause after each round lets it finish before the next.
            if (round > 0) Thread.Sleep(WarmPauseMs);
            result = Once(level);
        }
        return result;
    }

    static Result Once(int level)
    {
        var dir = Directory.CreateTempSubdirectory("rr-bench-");
        var probe = new SolverProbe();
        PhysicsWorld.probe = probe;
        try
        {
            var options = new PlayOptions { headless = true, level = level, playSolution = true, dataDir = dir.FullName };
            using var session = new PlaySession(options, new NullAudio(), null);
            var frameUs = new List<double>();
            var physicsUs = new List<double>();
            long bytes = 0, physicsBytes = 0;
            int free = 0, sinceLoad = 0, quiet = 0; long quietBytes = 0;
            var scene = session.runtime.scene;
            while (!session.Finished)
            {
                probe.Clear();
                var sc = session.runtime.scene;
                long sc0 = sc.physics.structureChanges, oa0 = sc.objectsAdded, cd0 = sc.physics.contactsDelivered, rr0 = sc.routines.resumes + sc.routines.starts;
                long b0 = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                session.Frame(null);
                long t1 = Stopwatch.GetTimestamp();
                long b1 = GC.GetAllocatedBytesForCurrentThread();
                if (session.runtime.scene != scene) { scene = session.runtime.scene; sinceLoad = 0; continue; }
                if (++sinceLoad <= SettleFrames) continue;
                frameUs.Add((t1 - t0) * 1e6 / Stopwatch.Frequency);
                physicsUs.Add(probe.ticks * 1e6 / Stopwatch.Frequency);
                long own = b1 - b0 - probe.bytes;
                bytes += own;
                physicsBytes += probe.bytes;
                if (own == 0) free++;
            }
            int n = Math.Max(1, frameUs.Count);
            return new Result(level, frameUs.Count, Stats.Percentile(frameUs, 50), Stats.Percentile(frameUs, 99),
                Stats.Percentile(physicsUs, 50), (double)bytes / n, (double)physicsBytes / n, free, quiet, quietBytes);
        }
        finally
        {
            PhysicsWorld.probe = null;
            dir.Delete(true);
        }
    }
}
