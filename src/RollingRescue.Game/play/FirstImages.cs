using RollingRescue.Game.LevelPipeline;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Play;

/// The scenery the first scene of a run shows: the slowest images to paint, so a window paints them
/// before anything else. A run straight into a level shows its world; the menus stand in the meadow.
public static class FirstImages
{
    public static IEnumerable<string> For(PlayOptions options)
    {
        var world = options.level is int level && PlaySession.FirstScene(options) == SceneNames.GameScene1
            ? WorldTheme.ForGroup(WorldTheme.GroupOf(level))
            : WorldTheme.All[0];
        return world.sceneryImages;
    }
}
