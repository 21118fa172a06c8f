using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// The level board: six pages of level buttons, the coin total and lives, the page and back buttons,
/// the character panel, the store links and the two video rewards.
public partial class LevelManagement : Component, ILevelBoardRewards
{
    public int currentPage;
    public int maxPage;
    public GameObject totalCoinText;
    public GameObject lifeText;
    public GameObject nextButton;
    public GameObject prevButton;
    public GameObject[] pages;
    public GameObject rewards50Button;
    public GameObject coin50ReceivedMsg;
    public GameObject rewardsLifeButton;
    public GameObject noAdsMsg;
    public GameObject plusLife;
    public AudioSource rewardsSound;
    public AudioSource clickSound;
    public GameObject Loading;
    public GameObject breakImage;
    public GameObject selectPlayerPanel;
    public int totalLifes;
    public int totalCoins;

    /// The coin total shown on the character panel, kept with the board's own.
    public GameObject shopCoinText;

    /// The character on the shop button: the one in use, again after the panel closes.
    public Image shopButtonIcon;

    // A back press that closed a panel is used up: held on, it does not also quit the game.
    bool backClosedPanel;

    public LevelManagement() { maxPage = 6; }

    public override void Start()
    {
        pages[0].SetActive(true);
        totalCoins = PlayerPrefs.GetInt(GameConstant.COIN_QRT);
        ShowCoins();
        totalLifes = PlayerPrefs.GetInt(GameConstant.TOTAL_LIFES);
        if (totalLifes < 3) totalLifes = 3;
        lifeText.GetComponent<Text>().text = totalLifes.ToString();
    }

    public override void Update()
    {
        // The device back key leaves the game from here; a panel on top closes first, as a back key does on any panel.
        bool pressed = Input.GetKeyDown(GameKey.Back);
        if (!Input.GetKey(GameKey.Back) && !pressed) { backClosedPanel = false; return; }
        if (pressed && (Settings.SettingsPanel.OpenOrJustClosed || ClosePanelOnTop())) { backClosedPanel = true; return; }
        if (!backClosedPanel && !selectPlayerPanel.activeSelf) Application.Quit();
    }

    bool ClosePanelOnTop()
    {
        if (!selectPlayerPanel.activeSelf) return false;
        var shared = FindObjectOfType<PlayerSelection>()?.insufficientCoinsPanel;
        if (shared != null && shared.activeSelf) shared.SetActive(false);
        else noSelectPlayerPanelClose();
        return true;
    }

    void onLevelClick(int n)
    {
        PlayerPrefs.SetInt(GameConstant.SELECTED_LEVEL, n);
        Debug.Log("clickedLevel : " + n);
        StartCoroutine(LoadAfterTime(SceneNames.GameScene1, 0.1f));
    }

    public void onLevelNextPage()
    {
        clickSound.Play();
        breakImage.SetActive(true);
        StartCoroutine(HideAfterTime(breakImage, 0.1f));
        currentPage++;
        if (currentPage >= maxPage - 1) nextButton.SetActive(false);
        prevButton.SetActive(true);
        pages[currentPage - 1].SetActive(false);
        pages[currentPage].SetActive(true);
    }

    public void onLevelPrevPage()
    {
        clickSound.Play();
        breakImage.SetActive(true);
        StartCoroutine(HideAfterTime(breakImage, 0.1f));
        currentPage--;
        if (currentPage <= 0) prevButton.SetActive(false);
        nextButton.SetActive(true);
        pages[currentPage + 1].SetActive(false);
        pages[currentPage].SetActive(true);
    }

    public void onBack()
    {
        // A build without the home page (a tool's, a test's) keeps the player on the board instead of failing.
        if (!Runtime.Current.sceneBuilders.ContainsKey(SceneNames.HomePageScene1))
        {
            Debug.Log("No home page in this build; staying on the level board");
            return;
        }
        StartCoroutine(LoadAfterTime(SceneNames.HomePageScene1, 0.1f));
    }

    public void noSelectPlayerPanel() => selectPlayerPanel.SetActive(true);

    public void noSelectPlayerPanelClose()
    {
        selectPlayerPanel.SetActive(false);
        if (shopButtonIcon != null) shopButtonIcon.image = Characters.Selected().image;
    }

    public void actionOnAppRate() => StoreLinks.Open(BuildSettings.RateLinkPackageId);

    public void actionNewGame() => StoreLinks.Open(BuildSettings.NewGameLinkPackageId);

    /// The board shows the store's coin total again: after a purchase, so that the display is current
    /// and a later +50 reward adds to what is left rather than to what was there before.
    public void syncCoins()
    {
        totalCoins = PlayerPrefs.GetInt(GameConstant.COIN_QRT);
        ShowCoins();
    }

    void ShowCoins()
    {
        totalCoinText.GetComponent<Text>().text = totalCoins.ToString();
        if (shopCoinText != null) shopCoinText.GetComponent<Text>().text = totalCoins.ToString();
    }

    public IEnumerator LoadAfterTime(string sceneName, float time)
    {
        Loading.SetActive(true);
        yield return new WaitForSeconds(time);
        SceneManager.LoadScene(sceneName);
    }

    public IEnumerator HideAfterTime(GameObject obj, float time)
    {
        yield return new WaitForSeconds(time);
        obj.SetActive(false);
    }
}
