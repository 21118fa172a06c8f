/*
 * Pays out coin rewards and shows short notices on the end screens. Both reward methods go through
 * grantCoins, which hides the button, adds to the ball's total, refreshes that screen's label and
 * saves. Notices are switched off again by the HideAfterTime coroutine after two seconds.
 */
using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Flow;

/// Coin rewards of the videos offered on the level-complete and game-over screens.
public partial class Manager
{
    public void rewards100Coins() => grantCoins(100, rewards100Button, coin100ReceivedMsg, totalCoinText);

    public void rewards50Coins() => grantCoins(50, rewards50Button, coin50ReceivedMsg, totalCoinGOText);

    public void noAdsAvailableMsg() => showFor2s(noAdsMsg);

    public void noAdsAvailableGOMsg() => showFor2s(noAdsGOMsg);

    void grantCoins(int amount, GameObject button, GameObject message, GameObject totalLabel)
    {
        rewardsSound.Play();
        button.SetActive(false);
        message.SetActive(true);
        bird.totalCoinCounts += amount;
        setLabel(totalLabel, bird.totalCoinCounts);
        // The level end has already saved its total when these buttons show, so the raised one
        // needs its own write.
        saveData(GameConstant.COIN_QRT, bird.totalCoinCounts);
        StartCoroutine(HideAfterTime(message, 2f));
    }

    void showFor2s(GameObject message)
    {
        message.SetActive(true);
        StartCoroutine(HideAfterTime(message, 2f));
    }

    public IEnumerator HideAfterTime(GameObject obj, float time)
    {
        yield return new WaitForSeconds(time);
        obj.SetActive(false);
    }
}
