/*
 * Checks by their screen rectangles that parts of the game scene do not cover one another. Each
 * test runs a short headless session on level 1 from an empty data folder, then compares boxes in
 * layout coordinates, where Y grows downwards. One sets the on-screen controls against the ad
 * banner, the other sets the messages against the title, star bar, counters and buttons.
 */
using System.Numerics;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Hud;

public class ControlsLayoutTests
{
    [Fact]
    public void The_banner_covers_none_of_the_on_screen_controls()
    {
        using var data = new TempFolder();
        using var session = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "1", "--seconds", "3", "--data-dir", data.Path }), null, _ => { });
        session.RunToEnd();
        // Single throws unless exactly one banner is visible, so the test can't pass merely
        // because no banner came up in the three seconds.
        var banner = SimulatedAdNetwork.Instance.liveAds.OfType<BannerAd>().Single(b => b.isVisible);
        var (bannerMin, bannerMax) = (banner.topLeft, banner.topLeft + new Vector2(banner.size.width, banner.size.height));

        foreach (var name in new[] { "LeftButton", "RightButton", "JumpButton", "FireButton", "PauseButton" })
        {
            var (topLeft, size) = UISystem.FindButton(session.runtime.scene, name).GetComponent<UIRect>().screenRect;
            // Two boxes are apart when one ends before the other begins on at least one axis.
            // Edges that just touch count as apart.
            bool apart = topLeft.X + size.X <= bannerMin.X || topLeft.X >= bannerMax.X || topLeft.Y + size.Y <= bannerMin.Y || topLeft.Y >= bannerMax.Y;
            Assert.True(apart, $"{name} at {topLeft} size {size} lies under the banner {bannerMin}-{bannerMax}");
            Assert.True(topLeft.X >= 0 && topLeft.Y >= 0 && topLeft.X + size.X <= UIRect.LayoutWidth && topLeft.Y + size.Y <= UIRect.LayoutHeight, $"{name} leaves the screen");
        }
    }

    [Fact]
    public void Messages_hide_neither_the_title_nor_the_star_bar_nor_the_counters()
    {
        using var data = new TempFolder();
        using var session = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "1", "--frames", "2", "--data-dir", data.Path }), null, _ => { });
        session.RunToEnd();
        var scene = session.runtime.scene;
        (Vector2 min, Vector2 max) Box(string name)
        {
            var (topLeft, size) = scene.FindAny(name).GetComponent<UIRect>().screenRect;
            return (topLeft, topLeft + size);
        }
        // Each of the four messages is checked against each of the eight kept parts. Two frames
        // without input suffice, since only the positions matter and no message has to be
        // triggered.
        foreach (var message in new[] { "noAdsMsg", "videoIntereptedMSg", "plusLife", "plus50Coins" })
            foreach (var kept in new[] { "LevelText", "StarBar", "PrincessSlot", "LifeVideoButton", "CoinsVideoButton", "PauseButton", "LivesText", "CoinsText" })
            {
                var (a, b) = (Box(message), Box(kept));
                bool apart = a.max.X <= b.min.X || a.min.X >= b.max.X || a.max.Y <= b.min.Y || a.min.Y >= b.max.Y;
                Assert.True(apart, $"{message} {a} covers {kept} {b}");
            }
    }
}
