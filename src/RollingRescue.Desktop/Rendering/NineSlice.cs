using System.Numerics;

namespace RollingRescue.Desktop.Rendering;

/// Splits a picture into corners that keep their size, edges that stretch one way and a middle that
/// stretches both ways. A rectangle smaller than two borders shrinks the borders to fit.
public static class NineSlice
{
    /// A piece: where it goes on the layout and which part of the texture (0..1) it shows.
    public readonly record struct Piece(Vector2 topLeft, Vector2 size, float u0, float v0, float u1, float v1);

    public static List<Piece> Pieces(Vector2 topLeft, Vector2 size, int textureWidth, int textureHeight, float border)
    {
        var pieces = new List<Piece>(9);
        if (size.X <= 0 || size.Y <= 0) return pieces;
        float bx = Math.Min(border, textureWidth / 2f), by = Math.Min(border, textureHeight / 2f);
        // On screen the border keeps its pixel size unless the rectangle is too small for it.
        float sx = Math.Min(1f, Math.Min(size.X / (2 * bx), size.Y / (2 * by)));
        float dx = bx * sx, dy = by * sx;
        float[] xs = { topLeft.X, topLeft.X + dx, topLeft.X + size.X - dx, topLeft.X + size.X };
        float[] ys = { topLeft.Y, topLeft.Y + dy, topLeft.Y + size.Y - dy, topLeft.Y + size.Y };
        float[] us = { 0, bx / textureWidth, 1 - bx / textureWidth, 1 };
        float[] vs = { 0, by / textureHeight, 1 - by / textureHeight, 1 };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var size2 = new Vector2(xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                if (size2.X <= 0.001f || size2.Y <= 0.001f) continue;
                pieces.Add(new Piece(new Vector2(xs[col], ys[row]), size2, us[col], vs[row], us[col + 1], vs[row + 1]));
            }
        return pieces;
    }

    /// Cuts a piece off at a layout x (fill bars); the texture part shrinks with it.
    public static Piece? ClipRight(Piece p, float right)
    {
        if (p.topLeft.X >= right) return null;
        float end = p.topLeft.X + p.size.X;
        if (end <= right) return p;
        float f = (right - p.topLeft.X) / p.size.X;
        return p with { size = new Vector2(right - p.topLeft.X, p.size.Y), u1 = p.u0 + (p.u1 - p.u0) * f };
    }
}
