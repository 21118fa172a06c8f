/*
 * Computes nearest-rank percentiles from a sorted copy, so the caller's list keeps its order; an
 * empty list gives 0.
 */
namespace RollingRescue.Bench;

static class Stats
{
    public static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        // Five values at p = 50 give ceil(2.5) - 1 = 2, the third smallest; the clamp below keeps
        // p = 0, which gives -1, inside the array.
        int i = (int)Math.Ceiling(p / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Length - 1)];
    }
}
