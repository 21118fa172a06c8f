using System.Numerics;
using Raylib_cs;

namespace RollingRescue.Desktop.Rendering;

/// Lets the benchmark see every quad and text a frame draws, to draw the same in a bare loop.
/// Off (null) in the game.
static class DrawTap
{
    public readonly record struct TapQuad(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Raylib_cs.Color tint);
    public readonly record struct TapText(Font font, string text, Vector2 at, float size, float spacing, Raylib_cs.Color tint);

    public static List<TapQuad> quads;
    public static List<TapText> texts;
}
