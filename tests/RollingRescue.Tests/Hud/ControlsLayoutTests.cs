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
        var banner = SimulatedAdNetwork.Instance.liveAds.OfType<BannerAd>().Single(b => b.isVisible);
        var (bannerMin, bannerMax) = (banner.topLeft, banner.topLeft + new Vector2(banner.size.width, banner.size.height));

        foreach (var name in new[] { "LeftButton", "RightButton", "JumpButton", "FireButton", "PauseButton" })
        {
            var (topLeft, size) = UISystem.FindButton(session.runtime.scene, name).GetComponent<UIRect>().screenRect;
            bool apart = topLeft.X + size.X <= bannerMin.X || topLeft.X >= bannerMax.X || topLeft.Y + size.Y <= bannerMin.Y || topLeft.Y >= bannerMax.Y;
            Assert.True(apart, $"{name} at {topLeft} size {size} lies under the banner {bannerMin}-{bannerMax}");
            Assert.True(topLeft.X >= 0 && topLeft.Y >= 0 && topLeft.X + size.X <= UIRect.LayoutWidth && topLeft.Y + size.Y <= UIRect.LayoutHeight, $"{name} leaves the screen");
        }
    }
}
