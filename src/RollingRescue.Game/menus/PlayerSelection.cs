using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// A character card of the shop: buy with coins, play with a video, select; the selected card shows its in-use mark.
public class PlayerSelection : Component
{
    public const string RewardsVideoPlayerName = "RewardsVideoPlayer";

    public GameObject usingButton;
    public GameObject buyWithCoinButton;
    public GameObject playWithVideoButton;
    public GameObject selectButton;
    public GameObject insufficientCoinsPanel;
    public int coins;
    public int playerId;
    public int purchased;
    public int selected;

    /// The board, told after a purchase so that its coin total follows the store.
    public LevelManagement board;

    bool isDefault => playerId == 1;

    public override void Start()
    {
        usingButton = Child(2);
        if (isDefault) selectButton = Child(3);
        else
        {
            buyWithCoinButton = Child(3);
            playWithVideoButton = Child(4);
            selectButton = Child(5);
        }
        ShowLocked();
        purchased = PlayerPrefs.GetInt(SaveKeys.PlayerPurchased(playerId));
        if (purchased == 1 || isDefault) ShowOwned();
        selected = SavedSelection();
        if (selected == playerId) ShowSelected();
    }

    GameObject Child(int i) => transform.GetChild(i).gameObject;

    /// No selection saved means the free character is in use.
    static int SavedSelection()
    {
        int saved = PlayerPrefs.GetInt(SaveKeys.PlayerSelected);
        return saved == 0 ? 1 : saved;
    }

    public override void Update()
    {
        if (playerId == GameConstant.selectedPlayerToUnlockByVideo && GameConstant.isPlayerUnlockByVideoRewarded)
        {
            GameConstant.selectedPlayerToUnlockByVideo = -1;
            GameConstant.isPlayerUnlockByVideoRewarded = false;
            SetShown(playWithVideoButton, false);
            // A card already in use keeps its mark: there is nothing more to select.
            if (!usingButton.activeSelf) selectButton.SetActive(true);
            insufficientCoinsPanel.SetActive(false);
        }
        else if (playerId == GameConstant.lastSelectedPlayer)
        {
            GameConstant.lastSelectedPlayer = -1;
            // The card that is still the saved selection (the first showing, or a second press of its own
            // select button) keeps its in-use mark; only a card that was replaced becomes selectable again.
            if (SavedSelection() == playerId) return;
            usingButton.SetActive(false);
            selectButton.SetActive(true);
        }
    }

    public void onClickSelectButton()
    {
        GameConstant.lastSelectedPlayer = SavedSelection();
        PlayerPrefs.SetInt(SaveKeys.PlayerSelected, playerId);
        ShowSelected();
    }

    public void onClickbuyWithCoinsButton()
    {
        GameConstant.selectedPlayerToUnlockByVideo = playerId;
        int total = PlayerPrefs.GetInt(GameConstant.COIN_QRT);
        if (total < coins)
        {
            insufficientCoinsPanel.SetActive(true);
            return;
        }
        PlayerPrefs.SetInt(SaveKeys.PlayerPurchased(playerId), 1);
        PlayerPrefs.SetInt(GameConstant.COIN_QRT, total - coins);
        board?.syncCoins();
        ShowOwned();
    }

    public void onClickPlayWithVideoButton()
    {
        GameConstant.selectedPlayerToUnlockByVideo = playerId;
        Dispatcher().continueWithVideo();
    }

    public void onClickPlayWithVideoButtonInsufficientCoins() => Dispatcher().continueWithVideo();

    public void oncloseInsufficientCoinPanel() => insufficientCoinsPanel.SetActive(false);

    RewardsManager rewardsVideoPlayer;

    RewardsManager Dispatcher() => rewardsVideoPlayer ??= GameObject.Find(RewardsVideoPlayerName).GetComponent<RewardsManager>();

    void ShowLocked()
    {
        usingButton.SetActive(false);
        selectButton.SetActive(false);
        SetShown(playWithVideoButton, true);
        SetShown(buyWithCoinButton, true);
    }

    void ShowOwned()
    {
        usingButton.SetActive(false);
        selectButton.SetActive(true);
        SetShown(playWithVideoButton, false);
        SetShown(buyWithCoinButton, false);
    }

    void ShowSelected()
    {
        usingButton.SetActive(true);
        selectButton.SetActive(false);
        SetShown(playWithVideoButton, false);
        SetShown(buyWithCoinButton, false);
    }

    // Character 1 has no buy or video button.
    static void SetShown(GameObject obj, bool shown) => obj?.SetActive(shown);
}
