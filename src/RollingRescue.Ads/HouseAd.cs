namespace RollingRescue.Ads;

/// The ad the simulated network serves: the publisher's own advert for its game.
public sealed class HouseAd
{
    public string image = "house_ad";
    public string title = "Your game here";
    public string tagline = "";
    /// Opened by "Learn more"; none opens nothing.
    public string link;
}
