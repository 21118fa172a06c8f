namespace RollingRescue.Assets.Art;

/// <summary>Painting that wraps on both axes, for seamless fill textures.</summary>
public sealed partial class Pixmap
{
    /// <summary>Fills the shape and its copies shifted by the image size in x and y, so a tile repeats without seams.</summary>
    public Pixmap FillTiled(Shape s, Paint p)
    {
        for (int oy = -1; oy <= 1; oy++)
            for (int ox = -1; ox <= 1; ox++)
            {
                float dx = ox * Width, dy = oy * Height;
                var b = s.Bounds.Shift(dx, dy);
                if (b.X1 < -2 || b.Y1 < -2 || b.X0 > Width + 2 || b.Y0 > Height + 2) continue;
                Fill(s.Move(dx, dy), ox == 0 && oy == 0 ? p : Art.Paint.Of((x, y) => p.At(x - dx, y - dy)));
            }
        return this;
    }
}
