using System.Diagnostics;

namespace RollingRescue.Bench;

/// Launch of the built game in a window until its first frame is shown and it closes (--frames 1):
/// an upper bound of launch to first frame.
static class LaunchBench
{
    public static double MedianSeconds(int level, int runs)
    {
        var exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "rolling-rescue.exe" : "rolling-rescue");
        var times = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var dir = Directory.CreateTempSubdirectory("rr-bench-launch-");
            try
            {
                var start = new ProcessStartInfo(exe) { RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var a in new[] { "--level", level.ToString(), "--frames", "1", "--data-dir", dir.FullName }) start.ArgumentList.Add(a);
                var timer = Stopwatch.StartNew();
                using var p = Process.Start(start)!;
                p.StandardError.ReadToEnd();
                p.WaitForExit();
                times.Add(timer.Elapsed.TotalSeconds);
                if (p.ExitCode != 0) throw new InvalidOperationException($"the game exited with {p.ExitCode}");
            }
            finally { dir.Delete(true); }
        }
        return Stats.Percentile(times, 50);
    }
}
