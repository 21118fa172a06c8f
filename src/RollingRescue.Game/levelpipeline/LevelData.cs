using System.Numerics;

namespace RollingRescue.Game.LevelPipeline;

/// One setting of a level file: <c>field=value</c> or <c>Component.field=value</c>, with where it stands.
public sealed record LevelSetting(string component, string field, string value, int line, int column, int valueColumn)
{
    public string key => component == null ? this.field : component + "." + this.field;
}

/// What a grid character stands for in one level.
public sealed class CharDefinition
{
    public char symbol;
    public string kind;
    public TileMerge? merge;
    public List<LevelSetting> settings = new();
    /// Where it was defined; 0 for the built-in legend.
    public int line, column;
}

/// An <c>obj</c> line.
public sealed class ObjectLine
{
    public string kind;
    /// Bottom-left corner and size of the object's area, in tiles.
    public Vector2 corner, size = Vector2.One;
    public string id;
    /// False: the object is built switched off, as a template to copy or something a zone brings in.
    public bool active = true;
    public List<LevelSetting> settings = new();
    public int line, kindColumn;
}

/// A level file as read, before anything is built.
public sealed class LevelData
{
    public string file;
    public string name, theme = "meadow", music, background = "sky";
    public List<LevelSetting> cameraSettings = new();
    /// Grid lines top to bottom; the last one is row 0.
    public List<string> gridLines = new();
    /// File line of the first grid line.
    public int gridFirstLine;
    public Dictionary<char, CharDefinition> legend = new();
    public List<ObjectLine> objects = new();
    public Vector2Int ballCell;

    public int height => gridLines.Count;
    public int width
    {
        get
        {
            // Asked for in every loop over the cells: measured once per set of lines, not per cell.
            if (widthOfLines != gridLines.Count) { cachedWidth = gridLines.Count == 0 ? 0 : gridLines.Max(l => l.Length); widthOfLines = gridLines.Count; }
            return cachedWidth;
        }
    }
    int cachedWidth, widthOfLines = -1;

    /// The character at column x, row y (y = 0 at the bottom); empty cells read '.'.
    public char Cell(int x, int y)
    {
        if (y < 0 || y >= height) return '.';
        var line = gridLines[height - 1 - y];
        return x >= 0 && x < line.Length && line[x] != ' ' ? line[x] : '.';
    }

    public int LineOf(int y) => gridFirstLine + height - 1 - y;
    public static int ColumnOf(int x) => x + 1;
}

public readonly record struct Vector2Int(int x, int y);
