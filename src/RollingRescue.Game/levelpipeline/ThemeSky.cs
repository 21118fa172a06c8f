using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// The plain sky colour behind each theme's background layers.
public static class ThemeSky
{
    public static Color Of(string theme) => WorldTheme.Named(theme).levelSky;

    public static Color For(LevelData data) => data.background == "sky" ? Of(data.theme) : Color.FromHex(data.background);
}
