using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Break effects and the on-screen hint of the block and zone prefabs. Templates stay out of the scene.
public static class BlockTemplates
{
    /// Pieces that fly up and out and fall; a played copy removes itself.
    public static ParticleSystem Pieces(string name, string image, Color tint)
    {
        var obj = new GameObject(name);
        var pieces = obj.AddComponent<ParticleSystem>();
        pieces.image = image;
        pieces.burstCount = 8;
        pieces.lifetime = 0.9f;
        pieces.speedMin = 3f;
        pieces.speedMax = 6.5f;
        pieces.directionDegrees = 90f;
        pieces.spreadDegrees = 150f;
        pieces.gravity = 18f;
        pieces.startSize = 0.38f;
        pieces.endSize = 0.28f;
        pieces.startColor = tint;
        pieces.endColor = tint.WithAlpha(0.2f);
        pieces.playOnAwake = false;
        pieces.destroyAfter = 1.2f;
        pieces.sortingLayerName = GameLayers.EffectsSorting;
        return pieces;
    }

    public static ParticleSystem BrickPieces() => Pieces("brokenBricks", "brick_piece", Color.white);

    /// A bump block bursts into pieces of its spent look.
    public static ParticleSystem BumpPieces() => Pieces("brokenBricks", "bump_block_used", Color.white);

    /// A message panel near the top of the screen, clear of the counters, the video buttons and the
    /// star bar, on a canvas of its own, switched off until shown.
    public static (GameObject hint, Text label) Hint(GameObject parent)
    {
        var hint = parent.AddChild("instruction");
        hint.AddComponent<Canvas>().sortOrder = 5;
        var screen = hint.AddComponent<UIRect>();
        screen.size = new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight);
        var panel = hint.AddChild("HintPanel");
        var rect = panel.AddComponent<UIRect>();
        rect.position = new Vector2(290, 160);
        rect.size = new Vector2(700, 120);
        var back = panel.AddComponent<Image>();
        back.image = "ui_panel";
        back.sliceBorder = 48;
        var words = panel.AddChild("HintText");
        var textRect = words.AddComponent<UIRect>();
        textRect.position = new Vector2(30, 20);
        textRect.size = new Vector2(640, 80);
        var label = words.AddComponent<Text>();
        label.fontSize = 34;
        label.richText = true;
        hint.SetActive(false);
        return (hint, label);
    }
}
