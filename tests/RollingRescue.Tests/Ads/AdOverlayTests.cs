/*
 * Checks what ads do to the running game and to the picture: a full-screen ad freezes game time,
 * updates and input, while a banner only draws. A Recorder component in the scene logs its calls,
 * which shows when updates run or stop. The drawing tests ask the network for its overlay items
 * and examine their order, position and text.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

[RunsInParallel]
public class AdOverlayTests
{
    [Fact]
    public void The_game_stands_still_while_a_full_screen_ad_is_up()
    {
        Recorder recorder = null;
        var rt = Started(build: s => recorder = s.Add(new GameObject("R")).AddComponent<Recorder>());
        var video = ShowVideo(rt);
        // These are read after ShowVideo, because it runs 62 frames itself while the ad loads and
        // opens.
        int frame = Time.frameCount, updates = recorder.calls.Count(c => c == "Update");
        float time = Time.time;

        // The key press is sent during the freeze, and GetKey must stay false: the ad keeps input
        // from the game.
        rt.Run(3 * OneSecond, InputEvent.Down(GameKey.Jump));
        Assert.Equal(frame, Time.frameCount);
        Assert.Equal(time, Time.time);
        Assert.Equal(updates, recorder.calls.Count(c => c == "Update"));
        Assert.False(Input.GetKey(GameKey.Jump));

        rt.Run(1, InputEvent.ClickOn(SimulatedAdNetwork.CloseButtonName));
        rt.Run(1);
        // Two frames are run but the count rises by one, since the frame that takes the click does
        // not advance the game.
        Assert.Equal(frame + 1, Time.frameCount);
        Assert.Equal(updates + 1, recorder.calls.Count(c => c == "Update"));
        Assert.False(video.isShowing);
    }

    [Fact]
    public void Events_reach_handlers_between_frames_before_the_scene_updates()
    {
        var seen = new List<string>();
        Recorder recorder = null;
        var rt = Started(build: s => recorder = s.Add(new GameObject("R")).AddComponent<Recorder>());
        var video = RewardedVideoAd.Instance;
        // A handler runs before the frame count moves on, so it reads one less than the update
        // that follows: 61 + 1 gives 62.
        video.OnAdLoaded += (_, _) => seen.Add($"loaded before update {Time.frameCount + 1}");
        video.OnAdOpening += (_, _) => seen.Add($"opening before update {Time.frameCount + 1}");
        recorder.onUpdate = r =>
        {
            if (Time.frameCount == 1) video.LoadAd(new AdRequest(), "unit");
            // The note is added after Show returns, so its place before "opening" proves that Show
            // does not raise the event itself but leaves it for the start of frame 71.
            if (Time.frameCount == 70) { video.Show(); seen.Add("shown in update 70"); }
        };
        rt.Run(75);
        // asked in update 1, answered by the ticks of frames 2..61, delivered at the start of frame 62
        Assert.Equal(new[] { "loaded before update 62", "shown in update 70", "opening before update 71" }, seen);
    }

    [Fact]
    public void The_banner_shows_at_the_bottom_from_its_load_until_destroyed()
    {
        var rt = Started();
        Network.houseAd = new HouseAd { image = "house_ad", icon = "ball", title = "Rolling Rescue", tagline = "Roll on!" };
        var banner = new BannerAd("unit", AdSize.Banner, AdPosition.Bottom);
        banner.LoadAd(new AdRequest());
        Assert.Empty(Drawn());
        // The banner is drawn as soon as the answer is in at frame 60, without waiting for the
        // frame that raises the loaded event.
        rt.Run(OneSecond);
        var items = Drawn();
        Assert.Contains(items, i => i.kind == OverlayItemKind.Image && i.image == "ball");
        Assert.Contains(items, i => i.text == "Rolling Rescue");
        Assert.Contains(items, i => i.text == "Roll on!");
        // The 0.01 allows for float rounding at the edges of the strip.
        Assert.All(items, i => Assert.True(i.topLeft.Y >= UIRect.LayoutHeight - AdSize.Banner.height - 0.01f));
        Assert.All(items, i => Assert.True(i.topLeft.Y + i.size.Y <= UIRect.LayoutHeight + 0.01f));
        Assert.False(Network.IsBlocking);

        banner.Destroy();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_full_screen_ad_dims_the_whole_window_and_draws_above_the_banner()
    {
        var rt = Started();
        var banner = new BannerAd("unit", AdSize.Banner, AdPosition.Bottom);
        banner.LoadAd(new AdRequest());
        // The 61 frames ShowVideo spends on loading also bring in the banner, so both are on
        // screen.
        ShowVideo(rt);
        var items = Drawn();
        int dim = items.FindIndex(i => i.kind == OverlayItemKind.Rect && i.topLeft == default && i.size.X == UIRect.LayoutWidth && i.size.Y == UIRect.LayoutHeight);
        // FindIndex gives -1 when nothing covers the window and 0 when the dimming is drawn first;
        // above 0 means it exists and something lies beneath it.
        Assert.True(dim > 0, "the dimmed screen follows the banner");
        Assert.Contains("Learn more", Texts());
        Assert.Contains("Close", Texts());
        Assert.Contains("Reward in 5 s", Texts());
    }
}
