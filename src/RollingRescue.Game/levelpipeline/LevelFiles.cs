namespace RollingRescue.Game.LevelPipeline;

/// Where the level files are: next to the program under levels/, unless a run names its own file.
public static class LevelFiles
{
    public const int LevelCount = 50;

    /// A file played in place of the built-in one for every level of this run (--level-file); null for none.
    public static string overridePath;

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "levels");

    public static string BuiltInPath(int level) => Path.Combine(Folder, $"level{level:00}.txt");

    public static string SolutionPath(int level) => Path.Combine(Folder, $"level{level:00}.solution.txt");

    /// Whether the game has this level yet (the later worlds are still being built).
    public static bool Exists(int level) => overridePath != null || File.Exists(BuiltInPath(level));

    /// The file that the game scene builds for this level.
    public static string PathFor(int level) => overridePath ?? BuiltInPath(level);
}
