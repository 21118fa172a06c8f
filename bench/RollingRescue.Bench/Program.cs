using RollingRescue.Bench;
using RollingRescue.Game.Scenes;

// Figures for the README's performance section. Not a test: nothing here is checked.
var levels = Enumerable.Range(1, 99).Where(n => File.Exists(LevelFiles.SolutionPath(n))).ToList();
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
    Console.WriteLine($"| {n} | {r.frames} | {r.medianUs:0.0} | {r.p99Us:0.0} | {r.physicsMedianUs:0.0} | {ratio:0.0}x | {r.bytesPerFrame:0} | {r.physicsBytesPerFrame:0} | {r.allocationFreeFrames} |");
}
