/*
 * Handles pausing and the ways out of the game scene. Restart, NextLevel and the two Home methods
 * go through leave, which shows a loading overlay, sets time running again and loads the scene.
 * The next level is handed over only through the saved SELECTED_LEVEL, which Start reads.
 */
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Flow;

public partial class Manager
{
    public void Restart() => leave(loading1, SceneNames.GameScene1);

    public void NextLevel()
    {
        // Saved before the load, since the reloaded scene picks its layout from this key: leaving
        // level 7 stores 8.
        saveData(GameConstant.SELECTED_LEVEL, bird.runningLevel + 1);
        leave(loading, SceneNames.GameScene1);
    }

    public void Home() => leave(loading, SceneNames.HomePageScene2);

    public void Home1() => leave(loading1, SceneNames.HomePageScene2);

    void leave(GameObject overlay, string scene)
    {
        overlay.SetActive(true);
        Time.timeScale = 1f;
        SceneManager.LoadScene(scene);
    }

    /// The world stands still behind the pause panel.
    public void Pause()
    {
        pausePanel.SetActive(true);
        bird.PAUSE();
        Time.timeScale = 0f;
    }

    public void PauseClose()
    {
        pausePanel.SetActive(false);
        Time.timeScale = 1f;
        bird.RESUME();
    }

    public void RescuePrincesClose() => rescuePrincesWindow.SetActive(false);

    public void onRateUsPanelClose() => rateUsPanel.SetActive(false);

    public void actionOnAppRate() => StoreLinks.Open(BuildSettings.RateLinkPackageId);

    public void actionNewGame() => StoreLinks.Open(BuildSettings.NewGameLinkPackageId);
}
