using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// "HomePageScene2": the loading screen, then the level board over its meadow with the pages, counters,
/// rewards and store links, the character shop over the board, and the loading overlay of a level click.
public static class HomePageScene2Builder
{
    public const string BoardCanvasName = "LevelBoardCanvas";

    public static void Build(Scene scene)
    {
        // The screen controller stands apart from the board canvas, which the loading screen keeps hidden
        // for its first seconds: the reward dispatchers find it at their start, as they find the live ones only.
        var controller = scene.Add(new GameObject("LevelManagement"));
        var board = controller.AddComponent<LevelManagement>();
        board.clickSound = Sound(controller, "ClickSound", "ui_click");
        board.rewardsSound = Sound(controller, "RewardsSound", "rewards");

        var canvas = Ui.Canvas(scene, BoardCanvasName, 0);

        BoardTopBar.Build(scene, canvas, board);
        BoardPages.Build(canvas, board);
        BoardBottomRow.Build(scene, canvas, board);
        BoardMessages.Build(canvas, board);
        CharacterShop.Build(scene, board);
        board.Loading = LoadingOverlay(scene);
        BoardAds.Build(scene);
        // The loading screen brings the camera, the meadow behind the board and the music, and shows the board when it is done.
        LoadingScreenBuilder.Build(scene, canvas);
    }

    static AudioSource Sound(GameObject parent, string name, string clip)
    {
        var source = parent.AddChild(name).AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    /// Shown from a level click (or the back button) until the next scene takes over.
    static GameObject LoadingOverlay(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "BoardLoadingCanvas", 60);
        var root = Ui.Element(canvas, "Loading", 0, 0, 1280, 720);
        root.AddComponent<Image>().image = "bg_meadow_sky";
        root.AddComponent<Button>();
        Ui.Icon(root, "Ball", Characters.Selected().image, 580, 250, 120, 120).gameObject.AddComponent<SelectedCharacterImage>();
        Ui.Label(root, "LoadingText", 340, 400, 600, 70, "Loading...", 48, Color.white);
        root.SetActive(false);
        return root;
    }
}
