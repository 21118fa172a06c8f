/*
 * Runs the end of a level, won or lost. Both paths open a PlayerPrefs batch, count the end towards
 * the next interstitial, hide the in-game canvas, fill the labels from the ball's counters and
 * commit. Only a win saves stars, level status and lives, and unlocks the following level.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Flow;

public partial class Manager
{
    static readonly int[] RateUsLevels = { 3, 13, 23, 33, 43 };

    /// One interstitial at every second level end, completion or game over alike.
    void paceInterstitial()
    {
        // With 0 saved, this end stores 1 and shows nothing; the next reads 1, reaches 2, shows
        // the ad and stores 0.
        int p = getData(SaveKeys.PLAY_COUNT) + 1;
        playCount = p;
        if (p >= 2)
        {
            Interstitial()?.ShowInterstitial();
            p = 0;
            playCount = 0;
        }
        saveData(SaveKeys.PLAY_COUNT, p);
    }

    /// The whole result of a level is saved at once, or not at all: a half-saved end could bank
    /// its coins with the level still unfinished, to be played and banked again.
    public void LevelCompletedUI()
    {
        using var save = PlayerPrefs.Batch();
        paceInterstitial();
        inGameCanvas.gameObject.SetActive(false);

        int n = bird.runningLevel;
        if (n < GameConstant.HIGHEST_LEVEL)
        {
            levelCompletedCanvas.gameObject.SetActive(true);
            // The saved -1 marks the panel as shown, so later levels of the list skip it, also
            // after a restart.
            if (activeRateUsPanelCount != -1 && Array.IndexOf(RateUsLevels, n) >= 0)
            {
                saveData(SaveKeys.RATEUS_PANEL_COUNT, -1);
                activeRateUsPanelCount = -1;
                rateUsPanel.SetActive(true);
            }
        }
        else allLevelsCompletedCanvas.gameObject.SetActive(true);

        // A finished level is worth at least one star. This runs before the star objects are
        // chosen and the count is saved, so both see the raised value.
        if (bird.starCounts == 0) bird.starCounts = 1;
        star1.SetActive(bird.starCounts == 1);
        star2.SetActive(bird.starCounts == 2);
        star3.SetActive(bird.starCounts >= 3);

        setLabel(coinEarnedText, bird.coinCounts);
        setLabel(totalCoinText, bird.totalCoinCounts);

        saveData(GameConstant.COIN_QRT, bird.totalCoinCounts);
        saveData(SaveKeys.Stars(n), bird.starCounts);
        saveData(SaveKeys.LevelStatus(n), 2);
        saveData(GameConstant.TOTAL_LIFES, bird.totalLives);

        if (n < GameConstant.HIGHEST_LEVEL)
        {
            string next = SaveKeys.LevelStatus(n + 1);
            // Only a status of 0 is raised to 1; replaying an earlier level must not set a
            // finished next level back from 2.
            if (getData(next) == 0) saveData(next, 1);
        }
        save.Commit();
    }

    public void GameOverUI()
    {
        using var save = PlayerPrefs.Batch();
        paceInterstitial();
        inGameCanvas.gameObject.SetActive(false);
        setLabel(coinEarnedGOText, bird.coinCounts);
        setLabel(totalCoinGOText, bird.totalCoinCounts);
        saveData(GameConstant.COIN_QRT, bird.totalCoinCounts);
        save.Commit();
        gameOverCanvas.gameObject.SetActive(true);
    }

    static void setLabel(GameObject label, int value) => label.GetComponent<Text>().text = value.ToString();
}
