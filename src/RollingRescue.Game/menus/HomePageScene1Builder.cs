/*
 * Assembles the home screen: camera and meadow, the animated heading birds, the title with its
 * four buttons, and looping menu music. Build sets up the layers first, then the world, and
 * creates the HomePageScript before the buttons because their click handlers are its methods.
 * World objects are placed in camera units around the origin, while the canvas elements use a 1280
 * by 720 layout measured from the top left. After Build, the movement comes from the FlyUp and
 * HeadingAnim components attached here.
 */
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;
using EngineCamera = RollingRescue.Engine.Camera;

namespace RollingRescue.Game.Menus;

/// "HomePageScene1": the title and the four buttons over a meadow, with the heading's bird flying up
/// the left side and the game-services sign-in of the run.
public static class HomePageScene1Builder
{
    public const string CanvasName = "HomeCanvas";
    public const string HeadingMessage = "Here we go!";
    /// <summary>
    /// Half the height of the view in world units, so Y runs from -8 to 8. The backdrop sizes in
    /// World are derived from it.
    /// </summary>
    const float CameraSize = 8f;

    public static void Build(Scene scene)
    {
        GameLayers.Configure();
        World(scene);
        Heading(scene);
        var home = scene.Add(new GameObject("HomePageScript")).AddComponent<HomePageScript>();
        scene.Add(new GameObject("PlayServiceScript")).AddComponent<PlayServiceScript>();
        Buttons(scene, home);
        var music = scene.Add(new GameObject("MenuMusic")).AddComponent<AudioSource>();
        music.clip = "music_menu";
        music.loop = true;
        music.playOnAwake = true;
        music.volume = 0.6f;
    }

    /// <summary>
    /// Shared by the scenery and the birds. Callers fetch the SpriteRenderer from the returned
    /// object when they need tiling or flapping.
    /// </summary>
    static GameObject Sprite(Scene scene, string name, string image, Vector3 at, Vector2 size, string sorting, int order = 0)
    {
        var obj = scene.Add(new GameObject(name));
        obj.transform.position = at;
        Looks.Sprite(obj, image, size, sorting, order);
        return obj;
    }

    static void World(Scene scene)
    {
        var cameraObject = scene.Add(new GameObject("Main Camera") { tag = "MainCamera" });
        cameraObject.transform.position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<EngineCamera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = Color.FromHex("7fd3ff");
        // Width of a 16:9 view plus a margin of 1 on each side: 16 * 16 / 9 + 2 is about 30.4.
        float w = CameraSize * 2 * 16f / 9f + 2;
        Sprite(scene, "Sky", "bg_meadow_sky", new Vector3(0, 0, 0), new Vector2(w, CameraSize * 2.2f), GameLayers.BackgroundSorting);
        var far = Sprite(scene, "Hills", "bg_meadow_far", new Vector3(0, -3.2f, 0), new Vector2(w, 9), GameLayers.FarSorting).GetComponent<SpriteRenderer>();
        // The tile is as tall as the sprite, so the hills repeat only sideways, about 2.3 times
        // over the width. The trees follow the same rule with a height of 7.
        far.tiled = true; far.tileSize = new Vector2(13, 9);
        var near = Sprite(scene, "Trees", "bg_meadow_near", new Vector3(0, -4.5f, 0), new Vector2(w, 7), GameLayers.NearSorting).GetComponent<SpriteRenderer>();
        near.tiled = true; near.tileSize = new Vector2(11, 7);
        var ground = Sprite(scene, "Ground", "ground_meadow", new Vector3(0, -7.5f, 0), new Vector2(w, 1), GameLayers.GroundSorting, 1).GetComponent<SpriteRenderer>();
        ground.tiled = true;
        Sprite(scene, "Ball", "ball_landed", new Vector3(9.2f, -6.45f, 0), new Vector2(1.8f, 2.02f), GameLayers.BallSorting);
    }

    /// The heading bird flies up the left side; every fifth second the other bird takes its place and speaks.
    static void Heading(Scene scene)
    {
        // FlyUp moves this bird at 3.2 units a second, and HeadingAnim sends it from Y = 15 back
        // to -15, so a full lap is about 9.4 seconds of flight. Its sway keeps it within 0.6 of X
        // = -12.6.
        var bird1 = Sprite(scene, "bird1", "heading_bird_0", new Vector3(-12.6f, -4.5f, 0), new Vector2(1.8f, 1.8f), GameLayers.EffectsSorting);
        var fly = bird1.AddComponent<FlyUp>();
        fly.speed = 3.2f;
        fly.look = bird1.GetComponent<SpriteRenderer>();
        fly.frames = new[] { "heading_bird_0", "heading_bird_1" };
        // Parked at Y = -20, below the view. HeadingAnim records this position in Start and
        // returns the bird to it whenever its turn is over.
        var bird2 = Sprite(scene, "bird2", "heading_bird_1", new Vector3(-12.6f, -20f, 0), new Vector2(1.8f, 1.8f), GameLayers.EffectsSorting);
        bird2.SetActive(false);
        // The bubble stays at this fixed place while the birds move. Its order 1 draws it over the
        // birds, and the text uses order 2 in the same layer to stay over the bubble.
        var message = Sprite(scene, "message", "speech_bubble", new Vector3(-10.2f, -2.9f, 0), new Vector2(4.0f, 2.25f), GameLayers.EffectsSorting, 1);
        var words = message.AddChild("messageText", new Vector3(0, 0.33f, 0)).AddComponent<TextMesh>();
        words.text = HeadingMessage;
        words.size = new Vector2(3.6f, 1.3f);
        words.characterSize = 0.6f;
        words.color = Color.FromHex("3a2a1a");
        words.sortingLayerName = GameLayers.EffectsSorting;
        words.sortingOrder = 2;
        message.SetActive(false);
        // Its timer starts at 0 and 0 % 5 is 0, so the second bird and the message appear during
        // the first second even though both are built inactive. The three references must be set
        // before its Start and Update use them.
        var heading = scene.Add(new GameObject("HeadingAnim")).AddComponent<HeadingAnim>();
        heading.bird1 = bird1;
        heading.bird2 = bird2;
        heading.message = message;
    }

    /// <summary>
    /// The lower three buttons run from 310 to 970 with gaps of 20, which centres them on 640 under
    /// the Play button. Changing one width means moving its neighbours. Play alone takes the
    /// default focus, so keyboard or gamepad input starts there.
    /// </summary>
    static void Buttons(Scene scene, HomePageScript home)
    {
        var canvas = Ui.Canvas(scene, CanvasName, 0);
        var title = Ui.Label(canvas, "TitleText", 240, 70, 800, 150, "<b>Rolling Rescue</b>", 110, Ui.Gold);
        title.outline = true;
        title.outlineColor = Color.FromHex("7a2a8c");
        Ui.Label(canvas, "TaglineText", 340, 210, 600, 50, "Roll, jump and free the princess!", 34, Color.white);
        var play = Ui.Button(canvas, "PlayButton", 500, 290, 280, 120, "green", "Play", "ui_play", home.onPlay);
        play.defaultFocus = true;
        Ui.Button(canvas, "RateButton", 310, 450, 200, 84, "orange", "Rate", "ui_star_full", home.onRateUS);
        Ui.Button(canvas, "LeaderboardButton", 530, 450, 220, 84, "blue", "Scores", "ui_leaderboard", home.onLeaderBoard);
        Ui.Button(canvas, "ExitButton", 770, 450, 200, 84, "grey", "Exit", "ui_exit", home.onExit);
    }
}
