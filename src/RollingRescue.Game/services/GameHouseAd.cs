using RollingRescue.Ads;

namespace RollingRescue.Game.Services;

/// What the simulated network advertises: this game.
public static class GameHouseAd
{
    public const string Title = "Rolling Rescue";
    public const string Tagline = "Roll, jump and free the princess in 50 levels!";

    public static HouseAd Create() => new() { image = "house_ad", title = Title, tagline = Tagline };
}
