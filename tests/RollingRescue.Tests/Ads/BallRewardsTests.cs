/*
 * Checks the ball's side of the video rewards: coins, lives and the no-video message. BallScene
 * builds a scene with one reward button and a ball whose starting values are known, and Watch
 * plays a video from press to close. The dispatcher then calls the ball's reward operations, and
 * the tests read the fields, the texts and the store afterwards.
 */
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.Services;
using RollingRescue.Tests.Engine;
using Xunit;
using static RollingRescue.Tests.Ads.AdTestRig;

namespace RollingRescue.Tests.Ads;

/// The ball's video rewards through the dispatcher, on a ball that only holds what they touch.
public class BallRewardsTests
{
    sealed class BallScene
    {
        public readonly RewardSceneRig rig;
        public BirdControl bird;
        public GameObject plus50Coins, plusLife, noAdsMsg;

        public BallScene(AdFill fill, int id)
        {
            rig = new RewardSceneRig(fill, id);
            // The rig's constructor has already started a scene without a ball, so this load
            // replaces it. Calling rig.Build again refills the rig's video, board and dispatchers
            // with objects of the new scene.
            rig.rt.LoadScene("Game", s =>
            {
                rig.Build(new[] { id })(s);
                var ball = s.Add(new GameObject("Ball"));
                bird = ball.AddComponent<BirdControl>();
                bird.enabled = false;     // only its reward operations are under test
                bird.totalCoinCounts = 120;
                bird.totalLives = 2;
                bird.showCoinCount = s.Add(new GameObject("coins")).AddComponent<Text>();
                bird.totalCoinText = s.Add(new GameObject("total")).AddComponent<Text>();
                bird.totalLivesText = s.Add(new GameObject("lives")).AddComponent<Text>();
                bird.rewardsSound = ball.AddComponent<AudioSource>();
                plus50Coins = bird.plus50Coins = Hidden(s, "plus50");
                plusLife = bird.plusLife = Hidden(s, "plusLife");
                noAdsMsg = bird.noAdsMsg = Hidden(s, "noAds");
            });
        }

        static GameObject Hidden(Scene s, string name)
        {
            // Starts inactive, so a later activeSelf of true proves that the reward switched the
            // object on.
            var o = s.Add(new GameObject(name));
            o.SetActive(false);
            return o;
        }

        /// <summary>
        /// Needs a button built for this id. The video runs past its five seconds before it is
        /// closed, and the last frame lets the dispatcher act, because the game is held while the
        /// ad is open.
        /// </summary>
        public void Watch(int id)
        {
            rig.Loaded();
            rig.Press(id);
            rig.rt.Run(5 * OneSecond + 1);
            rig.Close();
            rig.rt.Run(1);
        }
    }

    [Fact]
    public void Fifty_coins_in_play_show_at_once_and_are_not_saved()
    {
        var b = new BallScene(AdFill.Fill, 3);
        b.Watch(3);
        Assert.Equal(170, b.bird.totalCoinCounts);
        Assert.Equal("170", b.bird.showCoinCount.text);
        Assert.Equal("170", b.bird.totalCoinText.text);
        Assert.True(b.plus50Coins.activeSelf);
        // The coins went from 120 to 170 on the ball alone; nothing reached the store.
        Assert.Empty(b.rig.rt.store.Snapshot());
        b.rig.rt.Run(2 * OneSecond + 1);
        Assert.False(b.plus50Coins.activeSelf);
    }

    [Fact]
    public void A_life_in_play_adds_one_and_is_not_saved()
    {
        var b = new BallScene(AdFill.Fill, 4);
        b.Watch(4);
        Assert.Equal(3, b.bird.totalLives);
        Assert.Equal("3", b.bird.totalLivesText.text);
        Assert.True(b.plusLife.activeSelf);
        Assert.Empty(b.rig.rt.store.Snapshot());
        b.rig.rt.Run(2 * OneSecond + 1);
        Assert.False(b.plusLife.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void With_no_video_the_ball_shows_its_message_for_two_seconds(int id)
    {
        var b = new BallScene(AdFill.NoFill, id);
        b.rig.Loaded();
        b.rig.Press(id);
        b.rig.rt.Run(1);
        Assert.True(b.noAdsMsg.activeSelf);
        // The message must come without a grant, so both starting values, 120 coins and 2 lives,
        // still stand.
        Assert.Equal((120, 2), (b.bird.totalCoinCounts, b.bird.totalLives));
        b.rig.rt.Run(2 * OneSecond + 1);
        Assert.False(b.noAdsMsg.activeSelf);
    }
}
