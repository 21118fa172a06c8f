/*
 * Fills the HUD canvas with the star bar, the rescue icon and the buttons, and stores the parts
 * that change during play in the manager and the ball's BirdControl. Those two must already exist,
 * because button presses are bound to their methods here. The touch controls come last, as they
 * look up finished buttons by name.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes.Parts;

/// What the in-level display adds to the HUD canvas: star bar, rescue icon, pause and fire.
public static class HudPart
{
    public static void Build(GameSceneContext ctx)
    {
        var manager = FlowParts.ManagerOf(ctx);
        var bird = FlowParts.BallOf(ctx);
        var hud = ctx.canvas;
        manager.inGameCanvas = hud.GetComponent<Canvas>();

        BuildStarBar(ctx, hud);
        BuildPause(hud, manager);
        BuildFire(hud, bird);
        BuildVideoRewards(hud);
        BuildTouchControls(hud);
    }

    static void BuildTouchControls(GameObject hud)
    {
        var controls = hud.AddComponent<Player.TouchControls>();
        // A name the HUD doesn't hold is skipped rather than failing, so FireButton joins the
        // groups only because BuildFire has already run.
        controls.groups = new[] { "LeftButton", "RightButton", "JumpButton", "FireButton" }
            .Select(name => hud.transform.Find(name)).Where(control => control != null)
            .Select(control => control.gameObject.AddComponent<CanvasGroup>()).ToArray();
    }

    /// Under the counters: a video for one more life and one for 50 coins, as often as the player likes.
    static void BuildVideoRewards(GameObject hud)
    {
        // The last argument is the reward id, which has to agree with the caption: 4 is the life
        // and 3 the coins.
        PlayPanelsPart.VideoButton(hud, "LifeVideoButton", 24, 92, 180, 64, "+1 life", 4);
        PlayPanelsPart.VideoButton(hud, "CoinsVideoButton", 216, 92, 210, 64, "+50 coins", 3);
    }

    static void BuildStarBar(GameSceneContext ctx, GameObject hud)
    {
        var bird = FlowParts.BallOf(ctx);
        var bar = Ui.Element(hud, "StarBar", 500, 96, 280, 30);
        bird.stars = bar.AddComponent<Slider>();
        bird.stars.value = 0;
        bird.starLevel = bar;
        // Each mark is centred on a third of the 280-wide bar: for i = 1, 280 / 3 - 22 = 71.3, and
        // half of the 44-wide icon brings its middle to 93.3. The third is centred on the bar's
        // end and reaches 22 beyond it.
        for (int i = 1; i <= 3; i++) Ui.Icon(bar, "StarMark" + i, "ui_star_full", 280 * i / 3f - 22, -7, 44, 44).color = new Color(1, 1, 1, 0.9f);

        var princess = Ui.Element(hud, "PrincessSlot", 800, 80, 60, 60);
        var waiting = princess.AddComponent<Image>();
        waiting.image = "ui_princess";
        waiting.preserveAspect = true;
        waiting.color = new Color(0.2f, 0.2f, 0.3f, 0.55f);
        // The bright icon lies exactly over the dimmed one, so showing it is enough to mark the
        // rescue.
        var freed = Ui.Icon(princess, "rescuedIcon", "ui_princess", 0, 0, 60, 60).gameObject;
        freed.SetActive(false);
        bird.rescuedIcon = freed;
    }

    static void BuildPause(GameObject hud, Flow.Manager manager)
    {
        var pause = Ui.IconButton(hud, "PauseButton", "ui_pause", 1188, 12, 76, manager.Pause);
        // The pause panel's Resume button listens to Back as well, so the same key opens and
        // closes the pause.
        pause.hotkeys = new[] { GameKey.Back };
    }

    /// One button, three looks; the ball keeps exactly one look shown.
    static void BuildFire(GameObject hud, Player.BirdControl bird)
    {
        var fire = Ui.Element(hud, "FireButton", 980, 580, 120, 120);
        var button = fire.AddComponent<Button>();
        button.hotkeys = new[] { GameKey.Fire };
        button.onPress = bird.onFire;
        bird.openFire = Ui.Icon(fire, "openFire", "ui_fire_open", 0, 0, 120, 120).gameObject;
        bird.coinFire = Ui.Icon(fire, "coinFire", "ui_fire_coin", 0, 0, 120, 120).gameObject;
        bird.noCoin_Tofire = Ui.Icon(fire, "noCoin_Tofire", "ui_fire_none", 0, 0, 120, 120).gameObject;
        // Two looks are switched off and noCoin_Tofire stays on, which starts the button with a
        // single look and matches the count of 0 below.
        bird.openFire.SetActive(false);
        bird.coinFire.SetActive(false);

        var ammo = Ui.Element(fire, "AmmoBadge", 70, -14, 84, 44);
        Ui.Icon(ammo, "AmmoIcon", "ui_ammo", 0, 4, 36, 36);
        bird.fireCountText = Ui.Label(ammo, "AmmoText", 40, 2, 40, 36, "0", 30, Color.white);
    }
}
