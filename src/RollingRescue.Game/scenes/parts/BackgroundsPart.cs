/*
 * Builds a scenery tree for each world theme and colours the camera's backdrop to suit the level.
 * BuildGroup makes an inactive root, then hangs three parallax layers and a cloud strip on it.
 * ManagerPart later finds the roots by name and hands them to the level flow manager. The
 * context's ball and camera must exist first, since the layers and the strips are wired to the
 * ball.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Camera;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes.Parts;

/// The five worlds' scenery: sky, far and near layers that move at their own rates,
/// and an endless strip of clouds (mist, embers) made of recycled segments.
/// Each stands inactive as "Background1".."Background5"; the level flow activates the level's own.
public static class BackgroundsPart
{
    const float PixelsPerUnit = 36f;
    const float LayerWidth = 400f;

    public static void Build(GameSceneContext ctx)
    {
        for (int group = 1; group <= WorldTheme.All.Length; group++)
            BuildGroup(ctx, group);
        // The roots are built alike for any level; this colour is the one thing here picked by the
        // level number.
        ctx.cameraObject.GetComponent<RollingRescue.Engine.Camera>().backgroundColor =
            WorldTheme.ForGroup(WorldTheme.GroupOf(ctx.levelNumber)).backdrop;
    }

    static void BuildGroup(GameSceneContext ctx, int group)
    {
        var theme = WorldTheme.ForGroup(group);
        // ManagerPart looks the root up by this exact name, so the two must change together.
        var root = new GameObject("Background" + group);
        ctx.scene.Add(root);
        root.SetActive(false);

        Layer(ctx, root, "Sky", theme.skyImage, GameLayers.BackgroundSorting, speedX: 0f, speedY: 1f, width: 40f, height: 22.5f, y: 4f, tiled: false);
        Layer(ctx, root, "Far", theme.farImage, GameLayers.FarSorting, speedX: 0.15f, speedY: 0.8f, width: LayerWidth, height: 10f, y: 3.2f, tiled: true);
        Layer(ctx, root, "Near", theme.nearImage, GameLayers.NearSorting, speedX: 0.45f, speedY: 0.6f, width: LayerWidth, height: 10f, y: 2.2f, tiled: true);
        CloudStrip(ctx, root, theme);
    }

    static void Layer(GameSceneContext ctx, GameObject root, string name, string image, string sorting, float speedX, float speedY,
        float width, float height, float y, bool tiled)
    {
        var layer = root.AddChild(root.name + name);
        var p = layer.AddComponent<BackgroundParalex>();
        p.player = ctx.ball;
        p.speedX = speedX;
        p.speedY = speedY;
        p.yOffset = 0.75f;
        // Tiled art is pushed right: a width of 400 gives x = 400 / 2 - 30 = 170, and a sprite
        // centred there spans -30 to 370.
        var art = layer.AddChild(name + "Art", new Vector3(tiled ? width / 2 - 30f : 0, y, 0));
        var sprite = art.AddComponent<SpriteRenderer>();
        sprite.image = image;
        sprite.size = new Vector2(width, height);
        sprite.sortingLayerName = sorting;
        if (tiled)
        {
            sprite.tiled = true;
            // One tile is 1024 / 36, about 28.4 units wide, and as high as the layer, so the
            // picture repeats only sideways.
            sprite.tileSize = new Vector2(1024f / PixelsPerUnit, height);
        }
    }

    /// Five segments of one cloud picture laid end to end; the strip drifts in the windy worlds.
    static void CloudStrip(GameSceneContext ctx, GameObject root, WorldTheme theme)
    {
        var strip = root.AddChild(root.name + "Clouds");
        const float segmentWidth = 512f / PixelsPerUnit;
        var segments = new GameObject[5];
        for (int i = 0; i < segments.Length; i++)
        {
            var seg = strip.AddChild("CloudSegment" + i);
            var sprite = seg.AddComponent<SpriteRenderer>();
            sprite.image = theme.cloudImage;
            sprite.size = new Vector2(segmentWidth, 160f / PixelsPerUnit);
            sprite.sortingLayerName = GameLayers.FarSorting;
            // The clouds share the far layer's sorting name, so this order is what sets them apart
            // from the far art.
            sprite.sortingOrder = 1;
            segments[i] = seg;
        }
        var pooling = strip.AddComponent<Pooling>();
        pooling.obstacles = segments;
        pooling.player = ctx.ball;
        // The segments were given no positions above. The pooling gets the same width as the
        // sprites, 512 / 36 or about 14.2 units; a different value would no longer match the
        // pictures' edges.
        pooling.obsjectSize = segmentWidth;
        pooling.yPos = theme.cloudHeight;
        pooling.isParallaxing = theme.cloudsDrift;
        if (theme.cloudsDrift) strip.AddComponent<scrollingOffset>().velocity = 0.1f;
    }
}
