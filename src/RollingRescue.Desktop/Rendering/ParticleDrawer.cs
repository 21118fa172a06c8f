/*
 * Draws a particle system as one textured quad per visible particle. Corners are worked out in
 * world units and then mapped to the layout through the view; clear, sizeless or off-screen
 * particles are skipped.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws each live particle of a burst as a small spinning, fading image in world space.
sealed class ParticleDrawer
{
    readonly TextureCache textures;

    public ParticleDrawer(TextureCache textures) { this.textures = textures; }

    public void Draw(ParticleSystem system, WorldView view)
    {
        if (textures.Get(system.image) is not { } texture) return;
        foreach (var p in system.particles)
        {
            if (p.color.a <= 0 || p.size <= 0) continue;
            float half = p.size / 2f;
            float r = p.rotation * MathF.PI / 180f;
            var ax = new Vector2(MathF.Cos(r), MathF.Sin(r)) * half;
            // A quarter turn of ax, so the quad stays square at any angle. Size 2 at rotation 0
            // gives ax = (1, 0) and ay = (0, 1), with +y the top side.
            var ay = new Vector2(-ax.Y, ax.X);
            var tl = view.ToLayout(p.position - ax + ay);
            var tr = view.ToLayout(p.position + ax + ay);
            var br = view.ToLayout(p.position + ax - ay);
            var bl = view.ToLayout(p.position - ax - ay);
            if (!WorldView.Visible(tl, tr, br, bl)) continue;
            Quad.Draw(texture, tl, tr, br, bl, 0, 0, 1, 1, Premultiplied.Of(p.color));
        }
    }
}
