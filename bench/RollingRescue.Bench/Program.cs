using RollingRescue.Bench;
using RollingRescue.Game.Scenes;

// Figures for the README's performance section. Not a test: nothing here is checked.
var levels = Enumerable.Range(1, 99).Where(n => File.Exists(LevelFiles.SolutionPath(n))).ToList();
if (args.Length > 0 && args[0] == "--alloc")
{
    // Which types the steady frames allocate, from the runtime's own samples.
    using var sampler = new AllocationSampler();
    foreach (var n in args.Skip(1).Select(int.Parse).DefaultIfEmpty(10))
    {
        LevelBench.Run(n, rounds: 1);
        sampler.on = true;
        LevelBench.Run(n, rounds: 1);
        sampler.on = false;
    }
    foreach (var (type, count) in sampler.samples.OrderByDescending(p => p.Value).Take(25)) Console.WriteLine($"{count,6}  {type}");
    return;
}
if (args.Length > 0 && args[0] == "--quiet")
{
    LevelBench.trace = true;
    LevelBench.Run(int.Parse(args[1]), rounds: 2);
    return;
}
if (args.Length > 0) levels = args.Select(int.Parse).ToList();
Console.WriteLine("Headless, steady frames of each level's solution (after 60 frames of settling), Release.");
Console.WriteLine("physics = the solver's own step inside the same frames; bytes = engine + game, the solver's counted apart.");
Console.WriteLine();
Console.WriteLine("| level | frames | median us | p99 us | physics us | ratio | bytes/frame | solver bytes/frame | allocation-free frames |");
Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- |");
foreach (var n in levels)
{
    var r = LevelBench.Run(n, rounds: 3);
    double ratio = r.physicsMedianUs > 0 ? r.medianUs / r.physicsMedianUs : 0;
    Console.WriteLine($"| {n} | {r.frames} | {r.medianUs:0.0} | {r.p99Us:0.0} | {r.physicsMedianUs:0.0} | {ratio:0.0}x | {r.bytesPerFrame:0} | {r.physicsBytesPerFrame:0} | {r.allocationFreeFrames} | {r.quietAllocating} {r.quietBytes} |");
}
