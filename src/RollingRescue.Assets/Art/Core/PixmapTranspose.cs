namespace RollingRescue.Assets.Art;

/// <summary>Swapping the axes of an image (a vertical piece becomes a horizontal one).</summary>
public sealed partial class Pixmap
{
    public Pixmap Transposed()
    {
        var t = new Pixmap(Height, Width);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                Array.Copy(Rgba, (y * Width + x) * 4, t.Rgba, (x * Height + y) * 4, 4);
        return t;
    }
}
