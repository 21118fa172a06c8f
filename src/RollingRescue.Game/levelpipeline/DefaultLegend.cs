/*
 * Supplies the built-in meaning of grid characters. Entries pairs each symbol with the kind it
 * builds and how neighbouring cells merge, and Create turns that table into a dictionary keyed by
 * symbol. IsEmpty and IsSolid answer questions about single cells and kinds without consulting the
 * table.
 */
namespace RollingRescue.Game.LevelPipeline;

/// The grid characters every level knows without defining them.
public static class DefaultLegend
{
    /// <summary>
    /// Has no row in Entries, so a lookup of 'B' in the dictionary from Create finds nothing.
    /// </summary>
    public const char BallStart = 'B';
    public const string Ground = "Ground", Wall = "Wall", Platform = "Platform";

    static readonly (char symbol, string kind, TileMerge merge)[] Entries =
    {
        ('#', Ground, TileMerge.Rect),
        ('|', Wall, TileMerge.Rect),
        ('=', Platform, TileMerge.Row),
        ('C', "Coin", TileMerge.Single),
        ('S', "Star", TileMerge.Single),
        ('A', "Bullet", TileMerge.Single),
        ('^', "Spikes", TileMerge.Row),
        ('~', "Water", TileMerge.Rect),
        ('R', "RevivePoint", TileMerge.Single),
        ('K', "Cage", TileMerge.Single),
        ('G', "FinalGate", TileMerge.Single),
        ('F', "Finish", TileMerge.Single),
        ('X', "FatalTrigger", TileMerge.Rect),
    };

    public static bool IsEmpty(char c) => c == '.' || c == ' ';

    /// Solid terrain joins into shared collision boxes whatever character drew it.
    public static bool IsSolid(string kind) => kind == Ground || kind == Wall;

    /// <summary>
    /// Builds new definitions on each call, so changing one level's legend leaves the others alone.
    /// </summary>
    public static Dictionary<char, CharDefinition> Create()
    {
        var legend = new Dictionary<char, CharDefinition>();
        foreach (var (symbol, kind, merge) in Entries)
            legend[symbol] = new CharDefinition { symbol = symbol, kind = kind, merge = merge };
        return legend;
    }
}
