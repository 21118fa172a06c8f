using RollingRescue.Game.LevelPipeline;
using System.Diagnostics;
using RollingRescue.Bench;
using RollingRescue.Assets.Sound;
using RollingRescue.Game.Scenes;

// Figures for the README's performance section. Not a test: nothing here is checked.
//   dotnet run -c Release --project bench/RollingRescue.Bench [LEVEL ...]
//   ... -- --alloc [LEVEL ...]   the types that steady frames allocate (the runtime's samples)
//   ... -- --quiet LEVEL         each frame in which nothing happened but that still allocated
var levels = Enumerable.Range(1, 99).Where(n => File.Exists(LevelFiles.SolutionPath(n))).ToList();
if (args.Length > 0 && args[0] == "--alloc")
{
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
Console.WriteLine("physics = the solver's own step inside the same frames; bytes = engine + game, the physics library's counted apart.");
Console.WriteLine();
Console.WriteLine("| level | frames | median us | p99 us | physics us | ratio | bytes/frame | library bytes/frame | allocation-free frames | quiet frames that allocate |");
Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |");
foreach (var n in levels)
{
    // Five rounds of warm-up: the runtime optimises a path only once it has run a few dozen times, and
    // the rarer paths (a routine resumed, a shot made) are the slowest frames until then.
    var r = LevelBench.Run(n, rounds: 6);
    double ratio = r.physicsMedianUs > 0 ? r.medianUs / r.physicsMedianUs : 0;
    Console.WriteLine($"| {n} | {r.frames} | {r.medianUs:0.0} | {r.p99Us:0.0} | {r.physicsMedianUs:0.0} | {ratio:0.0}x | {r.bytesPerFrame:0} | {r.physicsBytesPerFrame:0} | {r.allocationFreeFrames} | {r.quietAllocating} |");
}

Console.WriteLine();
SoundBank.Make(SoundBank.Names[0]);
var bank = Stopwatch.StartNew();
foreach (var name in SoundBank.Names) SoundBank.Make(name);
Console.WriteLine($"sound bank: every clip made in {bank.Elapsed.TotalMilliseconds:0} ms ({SoundBank.Names.Count} clips)");

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !OperatingSystem.IsWindows())
{
    Console.WriteLine("window: no display (set DISPLAY, e.g. a virtual X screen) - window figures skipped");
    return;
}
var w = WindowBench.Run(10, warmFrames: 240, frames: 600);
Console.WriteLine($"window, level 10: game frame {w.gameMedianMs:0.00} ms median / {w.gameP99Ms:0.00} p99; bare Raylib loop drawing the same " +
    $"{w.quads:0} quads and {w.texts:0} texts {w.bareMedianMs:0.00} / {w.bareP99Ms:0.00}; ratio {w.gameMedianMs / w.bareMedianMs:0.00}x");
Console.WriteLine($"launch to first frame shown and closed (--level 10 --frames 1): {LaunchBench.MedianSeconds(10, 5):0.00} s median of 5");
