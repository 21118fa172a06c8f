namespace RollingRescue.Ads;

/// The ad the simulated network serves: the publisher's own advert for its game.
public sealed class HouseAd
{
    public string image = "house_ad";
    /// A square picture for the banner strip, where the wide one would be squeezed.
    public string icon = "ball";
    public string title = "Your game here";
    public string tagline = "";
    /// The full-screen picture, built from images laid over each other; each place is a fraction (x, y, w, h)
    /// of the picture box. Without layers the plain image fills the box.
    public List<(string image, System.Numerics.Vector4 place)> poster = new();
    /// Opened by "Learn more"; none opens nothing.
    public string link;
}
