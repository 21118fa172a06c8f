using RollingRescue.Engine;

namespace RollingRescue.Game.Player;

/// The ball's video rewards in play (coins, a life) and its no-video message.
/// Neither reward is saved here: the next level end or lost life saves the counts.
public partial class BirdControl
{
    public void rewards50CoinsGP()
    {
        totalCoinCounts += 50;
        showCoinCount.text = totalCoinCounts.ToString();
        totalCoinText.text = totalCoinCounts.ToString();
        plus50Coins.SetActive(true);
        StartCoroutine(HideAfterTime(plus50Coins, 2f));
        rewardsSound.Play();
    }

    public void rewardsLifeGP()
    {
        totalLives += 1;
        totalLivesText.text = totalLives.ToString();
        plusLife.SetActive(true);
        StartCoroutine(HideAfterTime(plusLife, 2f));
        rewardsSound.Play();
    }

    public void noAdsAvailableMsg()
    {
        noAdsMsg.SetActive(true);
        StartCoroutine(HideAfterTime(noAdsMsg, 2f));
    }
}
