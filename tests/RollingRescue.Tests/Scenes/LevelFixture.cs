using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Scenes;

/// Builds small level texts into a fresh scene.
public static class LevelFixture
{
    public const string FileName = "test.txt";

    public static LoadedLevel Load(string text, int number = 1)
    {
        LoadedLevel level = null;
        EngineFixture.NewRuntime(scene =>
        {
            GameLayers.Configure();
            level = LevelLoader.Build(scene, LevelParser.Parse(text, FileName), number);
        });
        return level;
    }

    public static LevelFormatException Fails(string text) =>
        Xunit.Assert.Throws<LevelFormatException>(() => Load(text));

    /// A level with the given grid lines (top first) and extra lines after it.
    public static string Level(string[] grid, params string[] after) =>
        "grid\n" + string.Join("\n", grid) + "\nend\n" + string.Join("\n", after) + "\n";

    public static IEnumerable<GameObject> Named(LoadedLevel level, string name) =>
        level.root.transform.children.Select(t => t.gameObject).Where(o => o.name == name);
}
