/*
 * Paints a frame from the runtime's scene and owns the textures and fonts this takes. The
 * constructor wires one set of drawers around the shared texture cache and font set. Draw clears
 * the screen, collects the world's drawables into a reused list, sends each to the drawer for its
 * type, and then draws UI and overlays on top. Without a camera the background is black and the
 * world is skipped, but UI and overlays still appear.
 */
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
    readonly List<WorldOrder.Entry> order = new();

    /// Takes over the texture cache (painting may have begun before the window opened).
    public FrameRenderer(Action<string> log, TextureCache textures)
    {
        this.textures = textures;
        fonts = FontSet.Load(log);
        var images = new ImageDrawer(textures);
        var texts = new TextDrawer(fonts);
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
        // Alpha is forced to 1, so a see-through camera colour still clears to an opaque
        // background.
        Raylib.ClearBackground(Premultiplied.Of(background with { a = 1 }));
        // 2D only: mirrored sprites turn their corners the other way round and must not be culled.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Must come before HurryImagesOf, which reads the same list.
        if (camera != null) WorldOrder.Collect(scene, order);
        if (textures.StillPainting) HurryImagesOf(scene);
        if (camera != null)
        {
            var p = camera.transform.position;
            var view = WorldView.For(new Vector2(p.X, p.Y), camera.orthographicSize);
            foreach (var entry in order)
            {
                // The list's order decides what covers what, so drawables are dispatched one by
                // one instead of grouped by type.
                if (entry.drawable is TextMesh mesh) { worldTexts.Draw(mesh, view); continue; }
                if (entry.drawable is SpriteRenderer s) sprites.Draw(s, view);
                else if (entry.drawable is ParticleSystem ps) particles.Draw(ps, view);
            }
        }
        ui.Draw(scene);
        overlays.Draw(runtime);
        Raylib.EndBlendMode();
    }

    /// <summary>
    /// Names the images of the collected world entries and the enabled UI parts to the cache before
    /// the frame asks for them; Draw calls it only while painting is still going on.
    /// </summary>
    void HurryImagesOf(Scene scene)
    {
        foreach (var entry in order)
        {
            if (entry.drawable is SpriteRenderer s) textures.Hurry(s.image);
            else if (entry.drawable is ParticleSystem ps) textures.Hurry(ps.image);
        }
        foreach (var obj in UISystem.DrawOrder(scene))
            foreach (var c in obj.Components)
            {
                if (c is Engine.Image image && c.enabled) textures.Hurry(image.image);
                else if (c is Slider slider && c.enabled) { textures.Hurry(slider.backImage); textures.Hurry(slider.fillImage); }
            }
    }

    /// <summary>
    /// Frees the cache handed to the constructor as well, so the caller must not go on using it.
    /// Call it while the Raylib window is still open, as textures are unloaded here.
    /// </summary>
    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
    }
}
