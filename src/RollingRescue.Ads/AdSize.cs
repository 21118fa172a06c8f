namespace RollingRescue.Ads;

/// Size of a banner on the 1280x720 layout.
public readonly record struct AdSize(float width, float height)
{
    /// The network's standard banner.
    public static readonly AdSize Banner = new(640, 84);
}

public enum AdPosition { Top, Bottom }
