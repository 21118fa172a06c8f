using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Services;

/// A small screen for trying the game services by hand or from a script: it signs in as a menu
/// scene does and has a leaderboard button (Enter, or A on a gamepad, presses it).
public static class ServicesCheckScene
{
    public const string Name = "ServicesCheck";
    public const string LeaderboardButtonName = "LeaderboardButton";

    public static void Build(Scene scene)
    {
        scene.Add(new GameObject("PlayServiceScript")).AddComponent<PlayServiceScript>();
        var canvas = Ui.Canvas(scene, "ServicesCheckCanvas", 0);
        canvas.AddComponent<Image>().image = "bg_meadow_sky";
        Ui.Label(canvas, "Title", 340, 200, 600, 80, "Game services", 56, Color.white);
        var button = Ui.Button(canvas, LeaderboardButtonName, 490, 340, 300, 96, "green", "Leaderboard", null, PlayServiceScript.ShowLeaderboardsUI);
        button.hotkeys = new[] { GameKey.Confirm, GameKey.Jump };
    }
}
