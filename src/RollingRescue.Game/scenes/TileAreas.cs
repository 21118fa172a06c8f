namespace RollingRescue.Game.Scenes;

/// A rectangle of grid cells: bottom-left cell (x, y), w x h cells.
public readonly record struct CellRect(int x, int y, int w, int h);

/// Joins grid cells into runs and rectangles, so that objects (and collision boxes) span many tiles.
public static class TileAreas
{
    /// Maximal horizontal runs of each row, top row first.
    public static List<CellRect> Rows(int width, int height, Func<int, int, bool> cell)
    {
        var runs = new List<CellRect>();
        for (int y = height - 1; y >= 0; y--)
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
        return runs;
    }

    /// Each row's maximal runs, joined downwards with runs of exactly the same span. Every horizontal
    /// run of cells lies inside one rectangle, so a surface is never split across two boxes.
    public static List<CellRect> Rects(int width, int height, Func<int, int, bool> cell)
    {
        var done = new List<CellRect>();
        var open = new List<CellRect>();
        for (int y = height - 1; y >= 0; y--)
        {
            var next = new List<CellRect>();
            foreach (var run in Rows(width, height, (cx, cy) => cy == y && cell(cx, cy)))
            {
                int i = open.FindIndex(r => r.x == run.x && r.w == run.w);
                if (i >= 0) { var r = open[i]; open.RemoveAt(i); next.Add(r with { y = y, h = r.h + 1 }); }
                else next.Add(run);
            }
            done.AddRange(open);
            open = next;
        }
        done.AddRange(open);
        return done.OrderBy(r => r.y).ThenBy(r => r.x).ToList();
    }

    public static List<CellRect> Join(TileMerge merge, int width, int height, Func<int, int, bool> cell) => merge switch
    {
        TileMerge.Row => Rows(width, height, cell),
        TileMerge.Rect => Rects(width, height, cell),
        _ => Rows(width, height, cell).SelectMany(r => Enumerable.Range(r.x, r.w).Select(x => new CellRect(x, r.y, 1, 1))).ToList(),
    };
}
