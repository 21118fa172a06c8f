using System.Numerics;
using Raylib_cs;
using RollingRescue.Engine;
using Color = RollingRescue.Engine.Color;

namespace RollingRescue.Desktop.Rendering;

/// Draws one frame of the running game onto the 1280x720 layout: the camera's background colour,
/// the world through the camera, the UI canvases, then the overlays.
sealed class FrameRenderer : IDisposable
{
    readonly WorldTextDrawer worldTexts;
    readonly TextureCache textures;
    readonly FontSet fonts;
    readonly SpriteDrawer sprites;
    readonly ParticleDrawer particles;
    readonly UiDrawer ui;
    readonly OverlayDrawer overlays;
    readonly TextDrawer texts;
    readonly List<WorldOrder.Entry> order = new();

    public FrameRenderer(Action<string> log)
    {
        textures = new TextureCache(log);
        fonts = FontSet.Load(log);
        var images = new ImageDrawer(textures);
        texts = new TextDrawer(fonts);
        sprites = new SpriteDrawer(textures);
        particles = new ParticleDrawer(textures);
        ui = new UiDrawer(images, texts);
        overlays = new OverlayDrawer(images, texts);
        worldTexts = new WorldTextDrawer(texts);
    }

    public void Draw(Runtime runtime)
    {
        var scene = runtime.scene;
        var camera = scene.FindObjectOfType<Camera>();
        var background = camera?.backgroundColor ?? Engine.Color.black;
        Raylib.ClearBackground(Premultiplied.Of(background with { a = 1 }));
        // 2D only: mirrored sprites turn their corners the other way round and must not be culled.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (camera != null)
        {
            var p = camera.transform.position;
            var view = WorldView.For(new Vector2(p.X, p.Y), camera.orthographicSize);
            foreach (var entry in WorldOrder.Collect(scene, order))
            {
                if (entry.drawable is TextMesh mesh) { worldTexts.Draw(mesh, view); continue; }
                if (entry.drawable is SpriteRenderer s) sprites.Draw(s, view);
                else if (entry.drawable is ParticleSystem ps) particles.Draw(ps, view);
                else if (entry.drawable is Text t) DrawWorldText(t, view);
            }
        }
        ui.Draw(scene);
        overlays.Draw(runtime);
        Raylib.EndBlendMode();
    }

    /// A world text's font size is in world units; it is centred on its object in a box 8 units wide.
    void DrawWorldText(Text t, WorldView view)
    {
        var centre = view.ToLayout(t.transform.position);
        float size = t.fontSize * view.pixelsPerUnit, width = 8 * view.pixelsPerUnit;
        texts.Draw(t.text, t.richText, centre - new Vector2(width / 2, size * 0.6f), new Vector2(width, size * 1.2f),
            new TextDrawer.Style(size, t.color, t.align, t.outline, t.outlineColor));
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
    }
}
