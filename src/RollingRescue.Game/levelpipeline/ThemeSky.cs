using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// The plain sky colour behind each theme's background layers.
public static class ThemeSky
{
    public static Color Of(string theme) => Color.FromHex(theme switch
    {
        "desert" => "#ffd89b",
        "snow" => "#cde6f7",
        "cave" => "#2a2238",
        "castle" => "#4b5a86",
        _ => "#8fd3ff",
    });

    public static Color For(LevelData data) => data.background == "sky" ? Of(data.theme) : Color.FromHex(data.background);
}
