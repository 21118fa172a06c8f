/*
 * Sends quads to Raylib's low-level batch. Fill calls Rect and Rect calls Draw, so every shape
 * made here passes through Draw, where the tap can record it. Tints must already be premultiplied
 * to suit the blend mode the frame sets.
 */
using System.Numerics;
using Raylib_cs;

namespace RollingRescue.Desktop.Rendering;

/// A textured four-cornered shape on the layout: corners in order top-left, top-right, bottom-right, bottom-left.
static class Quad
{
    const int Quads = 0x0007;

    public static void Draw(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        float u0, float v0, float u1, float v1, Raylib_cs.Color tint)
    {
        DrawTap.quads?.Add(new DrawTap.TapQuad(texture, tl, tr, br, bl, u0, v0, u1, v1, tint));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // Vertices go top-left, bottom-left, bottom-right, top-right, unlike the parameter order.
        // Each texture coordinate must be set before its vertex, which takes the current one.
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// An axis-aligned rectangle showing the part (u0,v0)-(u1,v1) of the texture.
    public static void Rect(Texture2D texture, Vector2 topLeft, Vector2 size, float u0, float v0, float u1, float v1, Raylib_cs.Color tint)
    {
        var br = topLeft + size;
        Draw(texture, topLeft, new Vector2(br.X, topLeft.Y), br, new Vector2(topLeft.X, br.Y), u0, v0, u1, v1, tint);
    }

    /// A plain filled rectangle.
    public static void Fill(Vector2 topLeft, Vector2 size, Raylib_cs.Color tint)
    {
        // Raylib's default texture is a single white pixel, so the tint alone gives the colour.
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        Rect(white, topLeft, size, 0, 0, 1, 1, tint);
    }
}
