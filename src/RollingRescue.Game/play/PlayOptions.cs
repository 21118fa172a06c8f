namespace RollingRescue.Game.Play;

/// What one run of the game is asked to do, as read from the command line.
public sealed class PlayOptions
{
    /// Fixed 1/60 s frames with no window and no sound device.
    public bool headless;
    /// Straight into this level (writes "SELECTED_LEVEL").
    public int? level;
    /// A level file played in place of the built-in one.
    public string levelFile;
    /// The first scene, by name.
    public string scene;
    /// An input script of timed actions.
    public string inputFile;
    public double? seconds;
    public int? frames;
    /// Where saved progress lives; null for the default folder.
    public string dataDir;
    /// Values written to the store before the first scene loads, in order.
    public List<KeyValuePair<string, int>> sets = new();
    /// Print the JSON report at the end.
    public bool reportJson;
    public string screenshot;
    /// Play the level's committed solution script.
    public bool playSolution;
    /// How the simulated ad network answers: "fill", "nofill" or "fail".
    public string ads = "fill";
    /// How the simulated game services answer a sign-in: "signin", "cancel" or "fail".
    public string services = "signin";
    public bool help;
    /// Where the window keeps the player's settings; null for the per-user config folder.
    public string configDir;
    /// Write every input of the run to this file as an input script.
    public string recordFile;
    /// Draw every image of the art catalogue, labelled, into this PNG file and exit.
    public string galleryFile;
    /// Draw the whole level into this PNG file and exit.
    public string mapFile;
    /// Restart the level whenever its --level-file changes on disk.
    public bool watch;
    /// Write a consistent copy of the saved progress to this file, then stop.
    public string backup;
}
