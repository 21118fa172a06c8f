/*
 * Builds the animated backdrop of the level board in code. Build goes from back to front of the
 * dependencies: the camera comes first because the ball's animation holds it, the ball comes
 * before the covers because they are handed to that animation, and the board canvas is switched
 * off last. Two components then run the show: LoadingSceneAnim moves the ball, covers and camera,
 * and HeaderTextAnim receives the title objects. Positions derive from the camera's centre, the
 * ball's radius and the ground's top, so changing one of these moves the pieces that depend on it.
 */
using RollingRescue.Game.LevelPipeline.Prefabs;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using EngineCamera = RollingRescue.Engine.Camera;

namespace RollingRescue.Game.Menus;

/// The world behind the level board: a meadow under curtains that open, the ball rolling in along a
/// ledge, dropping and greeting the player, and above it the title sequence. The board canvas passed
/// in is switched off here and shown by the animations (3 s after the start). The screen brings its
/// own camera and the menu music; a board canvas without a full-screen backdrop lets the world show.
public static class LoadingScreenBuilder
{
    public const string CameraName = "Main Camera";
    /// <summary>
    /// X equals LoadingSceneAnim.TurnX, so the ball drops in the middle of the view.
    /// </summary>
    public static readonly Vector3 CameraPosition = new(70, 0, -10);
    /// <summary>
    /// Half the height of the view: 10 shows 20 units from top to bottom, and the animation then
    /// closes in to 5.
    /// </summary>
    public const float StartSize = 10f;
    /// <summary>
    /// At 16:9 the view's left edge is near 70 - 17.8 = 52.2, and the ball's right edge is at 51.5
    /// + 0.6 = 52.1, so it starts just out of sight. The height also sets where the ledge lies.
    /// </summary>
    public static readonly Vector3 BallStart = new(51.5f, 2.5f, 0);
    public const float BallRadius = 0.6f;
    public const float Force = 8f;
    /// The ground's top: the ball's bottom when its centre passes the landing height.
    public const float GroundTop = -4.35f;
    /// <summary>
    /// The first view in round numbers: 2 x 10 high and, at 16:9, about 35.6 wide. The scenery is
    /// sized from these with a margin.
    /// </summary>
    const float ViewWidth = 36f, ViewHeight = 20f;

    public static LoadingSceneAnim Build(Scene scene, GameObject canvasInGame)
    {
        GameLayers.Configure();
        var camera = Camera(scene);
        Scenery(scene);
        var anim = Ball(scene, camera, canvasInGame);
        Covers(scene, anim);
        TitleSequence(scene, canvasInGame);
        Music(scene);
        // LoadingSceneAnim switches it on again, so the board stays hidden if that component does
        // not run.
        canvasInGame.SetActive(false);
        return anim;
    }

    static EngineCamera Camera(Scene scene)
    {
        var obj = scene.Add(new GameObject(CameraName) { tag = "MainCamera" });
        obj.transform.position = CameraPosition;
        var camera = obj.AddComponent<EngineCamera>();
        camera.orthographicSize = StartSize;
        camera.backgroundColor = Color.FromHex("7fd3ff");
        return camera;
    }

    static GameObject Thing(Scene scene, string name, Vector3 position)
    {
        var obj = scene.Add(new GameObject(name));
        obj.transform.position = position;
        return obj;
    }

    static void Scenery(Scene scene)
    {
        var c = CameraPosition;
        // 39.6 by 23 units, a little more than the view, so that no edge shows.
        Looks.Sprite(Thing(scene, "Sky", new Vector3(c.X, c.Y, 0)), "bg_meadow_sky", new Vector2(ViewWidth * 1.1f, ViewHeight * 1.15f), GameLayers.BackgroundSorting);
        var far = Looks.Sprite(Thing(scene, "Hills", new Vector3(c.X, -1.5f, 0)), "bg_meadow_far", new Vector2(ViewWidth * 1.2f, 10), GameLayers.FarSorting);
        // Repeats the picture every 14 units across the 43.2 wide strip instead of stretching it.
        far.tiled = true; far.tileSize = new Vector2(14, 10);
        var near = Looks.Sprite(Thing(scene, "Trees", new Vector3(c.X, -2.4f, 0)), "bg_meadow_near", new Vector2(ViewWidth * 1.2f, 8), GameLayers.NearSorting);
        near.tiled = true; near.tileSize = new Vector2(12, 8);
        // The ground the ball lands on and the ledge it rolls along: looks only, the animation moves the ball.
        float fillHeight = 8;
        // One unit high and centred half a unit below GroundTop, which puts its upper edge exactly
        // there.
        var ground = Looks.Sprite(Thing(scene, "Ground", new Vector3(c.X, GroundTop - 0.5f, 0)), "ground_meadow", new Vector2(ViewWidth * 1.2f, 1), GameLayers.GroundSorting, 1);
        ground.tiled = true;
        // Starts where the ground strip ends, at -5.35, and reaches down to -13.35, past the
        // view's lower edge at -10.
        var earth = Looks.Sprite(Thing(scene, "Earth", new Vector3(c.X, GroundTop - 1 - fillHeight / 2, 0)), "fill_meadow", new Vector2(ViewWidth * 1.2f, fillHeight), GameLayers.GroundSorting);
        earth.tiled = true;
        // The top is 2.5 - 0.6 = 1.9, right under the rolling ball. The right end is 70 - 0.6 =
        // 69.4, one ball radius short of the turn, so the ball falls past the edge without
        // overlapping it.
        float ledgeTop = BallStart.Y - BallRadius, ledgeLeft = c.X - ViewWidth, ledgeRight = LoadingSceneAnim.TurnX - 0.6f;
        var ledge = Looks.Sprite(Thing(scene, "Ledge", new Vector3((ledgeLeft + ledgeRight) / 2, ledgeTop - 0.5f, 0)), "platform_meadow", new Vector2(ledgeRight - ledgeLeft, 1), GameLayers.GroundSorting);
        ledge.tiled = true;
    }

    static LoadingSceneAnim Ball(Scene scene, EngineCamera camera, GameObject canvasInGame)
    {
        var ball = Thing(scene, "LoadingBall", BallStart);
        var shape = ball.AddComponent<CircleCollider2D>();
        shape.radius = BallRadius;
        var body = ball.AddComponent<Rigidbody2D>();
        body.mass = 1f;
        // Holds the ball still until LoadingSceneAnim.Start makes the body dynamic.
        body.bodyType = RigidbodyType2D.Static;
        float d = BallRadius * 2;
        var bird1 = ball.AddChild("bird1");
        Looks.Sprite(bird1, "ball_roll_0", new Vector2(d, d), GameLayers.BallSorting);
        var bird2 = ball.AddChild("bird2");
        Looks.Sprite(bird2, "ball_roll_1", new Vector2(d, d), GameLayers.BallSorting);
        // Sits 0.9 to the left of the centre and one order lower, so the streaks trail behind a
        // ball that rolls right.
        var streaks = ball.AddChild("streaks", new Vector3(-d * 0.75f, 0, 0));
        Looks.Sprite(streaks, "ball_streaks", new Vector2(d * 0.5f, d), GameLayers.BallSorting, -1);
        var roll = ball.AddComponent<RollingLooks>();
        // Only the two rolling looks are handed over; the landed look is left out.
        roll.looks = new[] { bird1.transform, bird2.transform };
        roll.streaks = streaks;
        roll.radius = BallRadius;
        // The landed picture is 1.35 high against 1.2, and the shift of 0.075 down keeps its top
        // level with the ball's, so the extra height hangs below.
        var bird3 = ball.AddChild("bird3", new Vector3(0, -d * 0.0625f, 0));
        Looks.Sprite(bird3, "ball_landed", new Vector2(d, d * 1.125f), GameLayers.BallSorting);
        // bird2 stays on, which matches the look LoadingSceneAnim shows during its first second.
        bird1.SetActive(false);
        bird3.SetActive(false);

        // A child of the ball, so the bubble travels with it.
        var message = ball.AddChild("message", new Vector3(3.1f, 2.0f, 0));
        Looks.Sprite(message, "speech_bubble", new Vector2(5.4f, 3.04f), GameLayers.BallSorting, 5);
        // The text is left unset here: LoadingSceneAnim finds this TextMesh through the message's
        // children and fills it in. Its order 6 puts it over the bubble's 5.
        var text = message.AddChild("messageText", new Vector3(0, 0.42f, 0)).AddComponent<TextMesh>();
        text.size = new Vector2(4.8f, 1.9f);
        text.characterSize = 0.85f;
        text.color = Color.FromHex("3a2a1a");
        text.sortingLayerName = GameLayers.BallSorting;
        text.sortingOrder = 6;
        message.SetActive(false);

        // Goes on the ball itself because the animation reads its own transform and body. The
        // covers are still unset at this point; Covers assigns them.
        var anim = ball.AddComponent<LoadingSceneAnim>();
        anim.canvasInGame = canvasInGame;
        anim.camera = camera;
        anim.force = Force;
        anim.bird1 = bird1;
        anim.bird2 = bird2;
        anim.bird3 = bird3;
        anim.message = message;
        return anim;
    }

    /// Two curtain halves hanging from the top and standing on the bottom of the first view;
    /// each shrinks towards its own edge.
    static void Covers(Scene scene, LoadingSceneAnim anim)
    {
        var c = CameraPosition;
        // The width is 20 x 16 / 9 + 2, about 37.6, which leaves a unit to spare on each side at
        // 16:9.
        float half = StartSize, w = StartSize * 2 * 16f / 9f + 2;
        var top = Thing(scene, "openScreen", new Vector3(c.X, c.Y + half + 0.5f, 0));
        // The object stands at the outer edge, 10.5, and the offset of -5.25 hangs the picture
        // from there down to 0, where the halves meet. Scaling Y therefore pulls the curtain up
        // instead of shrinking it about its middle.
        Looks.Sprite(top, "loading_cover_top", new Vector2(w, half + 0.5f), GameLayers.EffectsSorting, 10).pivotOffset = new Vector2(0, -(half + 0.5f) / 2);
        var bottom = Thing(scene, "openScreen1", new Vector3(c.X, c.Y - half - 0.5f, 0));
        Looks.Sprite(bottom, "loading_cover_bottom", new Vector2(w, half + 0.5f), GameLayers.EffectsSorting, 10).pivotOffset = new Vector2(0, (half + 0.5f) / 2);
        anim.openScreen = top;
        anim.openScreen1 = bottom;
    }

    static void TitleSequence(Scene scene, GameObject canvasInGame)
    {
        var c = CameraPosition;
        var logo = Thing(scene, "tolmaGames", new Vector3(c.X, c.Y, 0));
        // Order 20 against the covers' 10 on the same layer keeps the logo visible while the
        // curtains are closed.
        Looks.Sprite(logo, "title_logo", new Vector2(7, 7), GameLayers.EffectsSorting, 20);

        var sun = Thing(scene, "sun", new Vector3(c.X + 12.5f, 6.2f, 0));
        Looks.Sprite(sun, "title_sun", new Vector2(5, 5), GameLayers.BackgroundSorting, 2).color = new Color(1, 1, 1, 0.3f);
        var light = Thing(scene, "light", new Vector3(c.X + 12.5f, 6.2f, 0));
        Looks.Sprite(light, "title_light", new Vector2(9, 9), GameLayers.BackgroundSorting, 1).color = new Color(1, 1, 1, 0.9f);

        var title = Thing(scene, "headerText", new Vector3(c.X, 6.5f, 0));
        var words = title.AddComponent<TextMesh>();
        words.text = "<b>Rolling Rescue</b>";
        words.size = new Vector2(16, 2.2f);
        words.characterSize = 1.7f;
        words.color = Color.FromHex("ffd23f");
        words.sortingLayerName = GameLayers.EffectsSorting;
        words.sortingOrder = 2;
        // A darker copy set slightly right and down, one order behind the title. As a child it
        // follows the title's moves, and it copies text and sizes, so those must be set first.
        var outline = title.AddChild("headerTextOutline", new Vector3(0.08f, -0.1f, 0)).AddComponent<TextMesh>();
        outline.text = words.text;
        outline.size = words.size;
        outline.characterSize = words.characterSize;
        outline.color = Color.FromHex("7a2a8c");
        outline.sortingLayerName = GameLayers.EffectsSorting;
        outline.sortingOrder = 1;

        // Placed from the height the title rises to, not from where the title stands now.
        var shadow = Thing(scene, "textShadow", new Vector3(c.X, HeaderTextAnim.RiseTo - 0.95f, 0));
        Looks.Sprite(shadow, "title_shadow", new Vector2(8.5f, 0.7f), GameLayers.NearSorting, 5);
        shadow.transform.localScale = new Vector3(3, 3, 1);
        shadow.SetActive(false);

        // Height 11 is just above the view's top edge at 10, so leaves come in from outside.
        var leaves = Thing(scene, "leafs", new Vector3(c.X + 3, 11, 0));
        var system = leaves.AddComponent<ParticleSystem>();
        system.image = "leaf";
        // With no start on awake and no burst, the system is left to the FallingLeaves component
        // added below.
        system.playOnAwake = false;
        system.burstCount = 0;
        system.lifetime = 9f;
        system.gravity = 0f;
        system.startSize = 0.55f;
        system.endSize = 0.45f;
        system.startColor = Color.white;
        system.endColor = new Color(1, 1, 1, 0.6f);
        system.sortingLayerName = GameLayers.EffectsSorting;
        var falling = leaves.AddComponent<FallingLeaves>();
        falling.system = system;
        falling.width = 40;
        leaves.SetActive(false);

        // The centre is 0.95 above the ground, half the figure's height of 1.9, so its feet touch
        // the grass.
        var player1 = Thing(scene, "player1", new Vector3(c.X - 6.5f, GroundTop + 0.95f, 0));
        Looks.Sprite(player1, "buddy_green", new Vector2(1.7f, 1.9f), GameLayers.ObjectsSorting);
        player1.SetActive(false);
        var player2 = Thing(scene, "player2", new Vector3(c.X + 6.5f, GroundTop + 0.95f, 0));
        Looks.Sprite(player2, "buddy_blue", new Vector2(1.7f, 1.9f), GameLayers.ObjectsSorting);
        player2.SetActive(false);

        // The logo is hidden as the sound starts, so the sound stands on an object of its own.
        var source = Thing(scene, "soundOnLoad", Vector3.Zero).AddComponent<AudioSource>();
        source.clip = "ball_entry";

        var anim = Thing(scene, "HeaderTextAnim", Vector3.Zero).AddComponent<HeaderTextAnim>();
        anim.inGameCanvas = canvasInGame;
        anim.sun = sun;
        anim.tolmaGames = logo;
        anim.light = light;
        anim.headerText = title;
        anim.leafs = system;
        anim.player1 = player1;
        anim.player2 = player2;
        anim.textShadow = shadow;
        anim.soundOnLoad = source;
    }

    static void Music(Scene scene)
    {
        var music = Thing(scene, "MenuMusic", Vector3.Zero).AddComponent<AudioSource>();
        music.clip = "music_menu";
        music.loop = true;
        music.playOnAwake = true;
        music.volume = 0.6f;
    }
}
