namespace RollingRescue.Assets.Art;

/// <summary>One world's look: its ground, fill and platform tiles, its sky, far and near layers, its
/// clouds or mist and the thing that hangs over its pits. A world is added or changed in its own file;
/// the painters that register the images only ask these questions.</summary>
abstract class WorldArt
{
    /// <summary>The worlds in the order the levels reach them.</summary>
    public static readonly WorldArt[] All = { new MeadowArt(), new DesertArt(), new SnowArt(), new CaveArt(), new CastleArt() };

    /// <summary>The world's name as levels give it and as the images are named ("ground_meadow").</summary>
    public abstract string Name { get; }

    /// <summary>The 64x64 texture under the surface; it repeats every way.</summary>
    public abstract void PaintFill(Pixmap pm);

    /// <summary>The height of the walking surface, where transparency above ends.</summary>
    public virtual float SurfaceY => 3;

    /// <summary>How the walking surface rises and falls across a tile; it repeats every tile.</summary>
    public abstract float TopBump(float x);

    /// <summary>The surface band (grass, sand, snow, moss or capstones) at the top of a tile.</summary>
    public abstract void PaintTop(Pixmap pm, TileTop top);

    /// <summary>The underside of a floating platform.</summary>
    public virtual float PlatformBottom(float x) => 50 + 3 * TileBrush.Wave(x, 2, 0.5f) + 1.5f * TileBrush.Wave(x, 5, 1.3f);

    /// <summary>Anything a platform shows above its underside edge and under its top.</summary>
    public virtual void PaintPlatformBand(Pixmap pm) { }

    /// <summary>The still sky (640x360) behind every layer.</summary>
    public abstract void PaintSky(Pixmap pm);

    /// <summary>The far silhouettes (1024x360); they repeat side by side.</summary>
    public abstract void PaintFar(Pixmap pm);

    /// <summary>The near layer (1024x360); it repeats side by side.</summary>
    public abstract void PaintNear(Pixmap pm);

    /// <summary>The drifting strip (512x160) of clouds or mist; it repeats side by side.</summary>
    public abstract void PaintClouds(Pixmap pm);

    /// <summary>The object (64x64) that hangs over the ball and drops on it.</summary>
    public abstract void PaintFalling(Pixmap pm);
}
