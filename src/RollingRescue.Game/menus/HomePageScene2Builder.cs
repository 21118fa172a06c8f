using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// "HomePageScene2": the level board with its pages, counters, rewards and store links, the character
/// shop over it, and the loading overlay of a level click.
public static class HomePageScene2Builder
{
    public const string BoardCanvasName = "LevelBoardCanvas";

    [SceneBuilder(SceneNames.HomePageScene2)]
    public static void Build(Scene scene)
    {
        var camera = scene.Add(new GameObject("Main Camera"));
        camera.AddComponent<RollingRescue.Engine.Camera>().backgroundColor = Color.FromHex("8fd3ff");
        var music = scene.Add(new GameObject("MenuMusic")).AddComponent<AudioSource>();
        music.clip = "music_menu";
        music.loop = true;
        music.playOnAwake = true;

        var canvas = Ui.Canvas(scene, BoardCanvasName, 0);
        var board = canvas.AddComponent<LevelManagement>();
        canvas.AddComponent<Image>().image = "bg_meadow_sky";
        board.clickSound = Sound(canvas, "ClickSound", "ui_click");
        board.rewardsSound = Sound(canvas, "RewardsSound", "rewards");

        BoardTopBar.Build(canvas, board);
        BoardPages.Build(canvas, board);
        BoardBottomRow.Build(scene, canvas, board);
        BoardMessages.Build(canvas, board);
        CharacterShop.Build(scene, board);
        board.Loading = LoadingOverlay(scene);
        BoardAds.Build(scene);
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
        Ui.Icon(root, "Ball", Characters.Selected().image, 580, 250, 120, 120);
        Ui.Label(root, "LoadingText", 340, 400, 600, 70, "Loading...", 48, Color.white);
        root.SetActive(false);
        return root;
    }
}
