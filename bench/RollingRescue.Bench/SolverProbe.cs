using System.Diagnostics;
using RollingRescue.Engine;

namespace RollingRescue.Bench;

/// Adds up the solver's own time, and the physics library's own bytes (solver and queries), inside a game frame.
sealed class SolverProbe : IStepProbe
{
    long startTicks, startBytes, queryBytes;
    public long ticks, bytes;

    public void BeforeSolverStep()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void AfterSolverStep()
    {
        ticks += Stopwatch.GetTimestamp() - startTicks;
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
    }

    public void BeforeQuery() => queryBytes = GC.GetAllocatedBytesForCurrentThread();
    public void AfterQuery() => bytes += GC.GetAllocatedBytesForCurrentThread() - queryBytes;

    public void Clear() { ticks = 0; bytes = 0; }
}
