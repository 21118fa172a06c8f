using RollingRescue.Engine;

namespace RollingRescue.Game.Flow;

/// The header of a level file, kept on the level's root for the parts that dress the scene.
public sealed class LevelInfo : Component
{
    public int levelNumber;
    public string levelName;
    public string theme = "meadow";
    public string music = "music_meadow";
    /// "sky" for the theme's sky, or a colour "#rrggbb".
    public string background = "sky";
    public Color skyColor;
    /// Width and height of the grid in tiles.
    public int width, height;
    public System.Numerics.Vector3 ballStart;
}
