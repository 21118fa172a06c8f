using System.Numerics;

namespace RollingRescue.Desktop.Rendering;

/// Maps world units (y up) to layout pixels (y down) for an orthographic camera centred on its position.
public readonly record struct WorldView(Vector2 cameraPosition, float pixelsPerUnit)
{
    public const float Width = 1280, Height = 720;

    public static WorldView For(Vector2 cameraPosition, float orthographicSize) =>
        new(cameraPosition, Height / (2f * Math.Max(0.001f, orthographicSize)));

    public Vector2 ToLayout(Vector2 world) => new(
        Width / 2f + (world.X - cameraPosition.X) * pixelsPerUnit,
        Height / 2f - (world.Y - cameraPosition.Y) * pixelsPerUnit);

    public Vector2 ToLayout(Vector3 world) => ToLayout(new Vector2(world.X, world.Y));

    /// True when a box with these layout corners could show on screen.
    public static bool Visible(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX >= 0 && minX <= Width && maxY >= 0 && minY <= Height;
    }
}
