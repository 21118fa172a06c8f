/*
 * Pays out the board's video rewards: each one raises the total in memory, refreshes the display
 * and saves it, while a coroutine hides the message after 2 s.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// The board's video rewards, granted by the reward dispatchers of ids 5 and 6 (and the no-video message of 7).
public partial class LevelManagement
{
    public void rewards50Coins()
    {
        rewardsSound.Play();
        rewards50Button.SetActive(false);
        coin50ReceivedMsg.SetActive(true);
        // Adds to the field, not to the store, so syncCoins must run after a purchase.
        totalCoins += 50;
        ShowCoins();
        PlayerPrefs.SetInt(GameConstant.COIN_QRT, totalCoins);
        StartCoroutine(HideAfterTime(coin50ReceivedMsg, 2f));
    }

    public void rewardsLife()
    {
        // Start lifts the count to at least 3, so a stored 0 becomes 4 here.
        totalLifes++;
        rewardsLifeButton.SetActive(false);
        lifeText.GetComponent<Text>().text = totalLifes.ToString();
        PlayerPrefs.SetInt(GameConstant.TOTAL_LIFES, totalLifes);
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
