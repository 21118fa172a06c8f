using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// One of the five worlds as the game knows it: the name a level's theme line gives (and its images
/// carry in the art catalogue), and how its scenery is put together. Adding a world is one line here
/// and its painter in the art catalogue.
/// levelSky: the sky a level of it reports (its "background sky"); backdrop: the colour the game
/// scene clears to behind the scenery; cloudHeight and cloudsDrift: where its strip of clouds (mist,
/// embers) runs and whether the wind moves it.
public sealed record WorldTheme(string name, Color levelSky, Color backdrop, float cloudHeight, bool cloudsDrift)
{
    public static readonly WorldTheme[] All =
    {
        new("meadow", Color.FromHex("#8fd3ff"), Color.FromHex("#8fd3ff"), 7.5f, false),
        new("desert", Color.FromHex("#ffd89b"), Color.FromHex("#ffd08a"), 7.0f, true),
        new("snow", Color.FromHex("#cde6f7"), Color.FromHex("#cfe6f7"), 7.5f, false),
        new("cave", Color.FromHex("#2a2238"), Color.FromHex("#1d1830"), 6.5f, false),
        new("castle", Color.FromHex("#4b5a86"), Color.FromHex("#141a3a"), 7.0f, true),
    };

    /// Its scenery's images in the art catalogue, back to front: sky, far layer, near layer, cloud strip.
    public string skyImage => $"bg_{name}_sky";
    public string farImage => $"bg_{name}_far";
    public string nearImage => $"bg_{name}_near";
    public string cloudImage => $"bg_{name}_cloud";
    public string[] sceneryImages => new[] { skyImage, farImage, nearImage, cloudImage };

    public static readonly string[] Names = All.Select(w => w.name).ToArray();

    /// The world of that name; the meadow for a name no level may give.
    public static WorldTheme Named(string name) => Array.Find(All, w => w.name == name) ?? All[0];

    /// Group 1 is levels 1-10, group 2 levels 11-20, and so on.
    public static int GroupOf(int level) => Math.Clamp((Math.Max(level, 1) - 1) / 10 + 1, 1, All.Length);

    public static WorldTheme ForGroup(int group) => All[Math.Clamp(group, 1, All.Length) - 1];
}
