namespace RollingRescue.Game.LevelPipeline;

/// A rectangle of grid cells: bottom-left cell (x, y), w x h cells.
public readonly record struct CellRect(int x, int y, int w, int h);

/// Joins grid cells into runs and rectangles, so that objects (and collision boxes) span many tiles.
public static class TileAreas
{
    /// Maximal horizontal runs of each row, top row first.
    public static List<CellRect> Rows(int width, int height, Func<int, int, bool> cell)
    {
        var runs = new List<CellRect>();
        for (int y = height - 1; y >= 0; y--) AddRuns(runs, width, y, cell);
        return runs;
    }

    static void AddRuns(List<CellRect> runs, int width, int y, Func<int, int, bool> cell)
    {
        int x = 0;
        while (x < width)
        {
            if (!cell(x, y)) { x++; continue; }
            int start = x;
            while (x < width && cell(x, y)) x++;
            runs.Add(new CellRect(start, y, x - start, 1));
        }
    }

    /// Each row's maximal runs, joined downwards with runs of exactly the same span. Every horizontal
    /// run of cells lies inside one rectangle, so a surface is never split across two boxes.
    /// Each cell is looked at once, so a big level costs in proportion to its size.
    public static List<CellRect> Rects(int width, int height, Func<int, int, bool> cell)
    {
        var done = new List<CellRect>();
        // The open rectangles by their left column: the runs of a row never share one.
        var open = new Dictionary<int, CellRect>();
        var row = new List<CellRect>();
        for (int y = height - 1; y >= 0; y--)
        {
            row.Clear();
            AddRuns(row, width, y, cell);
            var next = new Dictionary<int, CellRect>();
            foreach (var run in row)
            {
                if (open.Remove(run.x, out var r) && r.w == run.w) next[run.x] = r with { y = y, h = r.h + 1 };
                else
                {
                    if (r.w != 0) done.Add(r);
                    next[run.x] = run;
                }
            }
            done.AddRange(open.Values);
            open = next;
        }
        done.AddRange(open.Values);
        return done.OrderBy(r => r.y).ThenBy(r => r.x).ToList();
    }

    public static List<CellRect> Join(TileMerge merge, int width, int height, Func<int, int, bool> cell) => merge switch
    {
        TileMerge.Row => Rows(width, height, cell),
        TileMerge.Rect => Rects(width, height, cell),
        _ => Rows(width, height, cell).SelectMany(r => Enumerable.Range(r.x, r.w).Select(x => new CellRect(x, r.y, 1, 1))).ToList(),
    };
}
