using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes.Parts;

/// How one world's scenery is put together: the colour behind everything and its drifting strip.
public sealed record BackgroundTheme(string name, Color skyColor, float cloudHeight, bool cloudsDrift)
{
    public static readonly BackgroundTheme[] All =
    {
        new("meadow", Color.FromHex("#8fd3ff"), 7.5f, false),
        new("desert", Color.FromHex("#ffd08a"), 7.0f, true),
        new("snow", Color.FromHex("#cfe6f7"), 7.5f, false),
        new("cave", Color.FromHex("#1d1830"), 6.5f, false),
        new("castle", Color.FromHex("#141a3a"), 7.0f, true),
    };

    /// Group 1 is levels 1-10, group 2 levels 11-20, and so on.
    public static int GroupOf(int level) => Math.Clamp((Math.Max(level, 1) - 1) / 10 + 1, 1, All.Length);

    public static BackgroundTheme ForGroup(int group) => All[Math.Clamp(group, 1, All.Length) - 1];
}
