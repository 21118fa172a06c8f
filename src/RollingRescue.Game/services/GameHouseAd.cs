using System.Numerics;
using RollingRescue.Ads;

namespace RollingRescue.Game.Services;

/// What the simulated network advertises: this game.
public static class GameHouseAd
{
    public const string Title = "Rolling Rescue";
    public const string Tagline = "Roll, jump and free the princess in 50 levels!";

    public static HouseAd Create()
    {
        var ad = new HouseAd { image = "house_ad", title = Title, tagline = Tagline };
        // A little scene of the game: the ball bounding towards the princess under a trail of coins.
        void Layer(string image, float x, float y, float w, float h) => ad.poster.Add((image, new Vector4(x, y, w, h)));
        Layer("bg_meadow_sky", 0, 0, 1, 1);
        Layer("bg_meadow_near", 0, 0.3f, 1, 0.6f);
        for (int i = 0; i < 5; i++) Layer("ground_meadow", i * 0.2f, 0.8f, 0.2f, 0.2667f * 0.75f);
        Layer("coin_0", 0.36f, 0.36f, 0.1f, 0.1333f);
        Layer("coin_1", 0.47f, 0.26f, 0.1f, 0.1333f);
        Layer("coin_2", 0.58f, 0.36f, 0.1f, 0.1333f);
        Layer("ball", 0.1f, 0.47f, 0.25f, 0.3333f);
        Layer("princess_2", 0.68f, 0.44f, 0.2f, 0.3555f);
        return ad;
    }
}
