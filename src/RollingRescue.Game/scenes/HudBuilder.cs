/*
 * Builds the canvas of the running level in fixed layout units and ties it to the ball in both
 * directions. The labels are handed to BirdControl, whose Start and pickups write into them, so
 * Build has to run before the ball starts. The buttons call back into BirdControl's movement
 * methods, and HeldControlResume reads the two arrows again when control returns. Label, Icon and
 * Control each add a child with a UIRect placed by its top left corner, with y growing downward.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Scenes;

/// The in-level screen: level name, lives, coins, and the on-screen left, right and jump controls.
public static class HudBuilder
{
    public const string CanvasName = "Canvas";
    const float Margin = 24, IconSize = 56, ControlSize = 128, ControlEdge = 20, ControlGap = 24;

    public static GameObject Build(Scene scene, BirdControl bird)
    {
        var canvas = scene.Add(new GameObject(CanvasName));
        // The keys steer the ball here; the focus moves only on the panels above.
        canvas.AddComponent<Canvas>().navigable = false;
        Rect(canvas, Vector2.Zero, new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight));

        // An x of 440 and a width of 400 centre the label on 640, the middle of the 1280 wide
        // layout.
        var level = Label(canvas, "LevelText", new Vector2(440, Margin), new Vector2(400, IconSize), TextAlign.Center);
        level.richText = true;
        level.fontSize = 40;
        bird.levelText = level.gameObject;

        Icon(canvas, "LivesIcon", "ui_heart", new Vector2(Margin, Margin));
        bird.totalLivesText = Label(canvas, "LivesText", new Vector2(Margin + IconSize + 8, Margin), new Vector2(110, IconSize), TextAlign.Left);

        // 24 + 56 + 130 = 210: the lives text spans 88 to 198, so 12 units stay free before the
        // coin icon.
        float coinsX = Margin + IconSize + 130;
        Icon(canvas, "CoinsIcon", "ui_coin", new Vector2(coinsX, Margin));
        var coins = Label(canvas, "CoinsText", new Vector2(coinsX + IconSize + 8, Margin), new Vector2(140, IconSize), TextAlign.Left);
        bird.showCoinCount = coins;
        // Fills the field only when it is still null: a label assigned earlier is kept, otherwise
        // both fields share this one.
        bird.totalCoinText ??= coins;

        // The controls sit in the corners, clear of the banner in the middle of the bottom edge.
        float bottom = UIRect.LayoutHeight - ControlSize - ControlEdge;
        var left = Control(canvas, "LeftButton", "ui_left", new Vector2(ControlEdge, bottom), GameKey.Left);
        left.onPress = bird.isLeftTrue;
        left.onRelease = bird.isLeftFalse;
        var right = Control(canvas, "RightButton", "ui_right", new Vector2(ControlEdge + ControlSize + ControlGap, bottom), GameKey.Right);
        right.onPress = bird.onRightTrue;
        right.onRelease = bird.onRightFalse;
        var jump = Control(canvas, "JumpButton", "ui_jump", new Vector2(UIRect.LayoutWidth - ControlEdge - ControlSize, bottom), GameKey.Jump);
        // No release handler here: a jump is one event per press, while the arrows need theirs to
        // set movement back to 0.
        jump.onPress = bird.onUp;
        var resume = canvas.AddComponent<HeldControlResume>();
        resume.bird = bird;
        resume.left = left;
        resume.right = right;
        return canvas;
    }

    static UIRect Rect(GameObject obj, Vector2 position, Vector2 size)
    {
        var r = obj.AddComponent<UIRect>();
        r.position = position;
        r.size = size;
        return r;
    }

    static Text Label(GameObject parent, string name, Vector2 position, Vector2 size, TextAlign align)
    {
        var obj = parent.AddChild(name);
        Rect(obj, position, size);
        var text = obj.AddComponent<Text>();
        text.align = align;
        text.fontSize = 36;
        return text;
    }

    static void Icon(GameObject parent, string name, string image, Vector2 position)
    {
        var obj = parent.AddChild(name);
        Rect(obj, position, new Vector2(IconSize, IconSize));
        var picture = obj.AddComponent<Image>();
        picture.image = image;
        picture.preserveAspect = true;
    }

    static Button Control(GameObject parent, string name, string image, Vector2 position, GameKey key)
    {
        var obj = parent.AddChild(name);
        Rect(obj, position, new Vector2(ControlSize, ControlSize));
        obj.AddComponent<Image>().image = image;
        var button = obj.AddComponent<Button>();
        // The key presses the same button as the pointer does, so both go through the same
        // handlers.
        button.hotkeys = new[] { key };
        return button;
    }
}
