using RollingRescue.Game.Flow;
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes;

/// The game scene under construction, handed to each scene part.
public sealed class GameSceneContext
{
    public Scene scene;
    public int levelNumber;
    public string theme = "meadow";
    /// The clip of the level's music.
    public string music = "music_meadow";
    /// The level's header settings (name, theme, music, sky), on the level root.
    public LevelInfo levelInfo;
    public GameObject ball;
    public GameObject cameraObject;
    /// The screen canvas (1280x720) that panels and the HUD hang under.
    public GameObject canvas;
    /// The root of the selected level's layout.
    public GameObject levelRoot;
    /// The level flow manager, once its part has built it; the screens wire their buttons to it.
    public Flow.Manager manager;
}
