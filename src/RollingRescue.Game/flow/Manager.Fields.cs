using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Flow;

/// The game scene's level flow: which layout and background show, the screens around play,
/// the saved result, the interstitial pacing and the ways out of the scene.
public partial class Manager
{
    public Canvas inGameCanvas;
    public Canvas gameOverCanvas;
    public Canvas levelCompletedCanvas;
    public Canvas allLevelsCompletedCanvas;
    public GameObject pausePanel;
    public GameObject rescuePrincesWindow;
    public GameObject star1, star2, star3;
    public GameObject coinEarnedText;
    public GameObject totalCoinText;
    public GameObject coinEarnedGOText;
    public GameObject totalCoinGOText;
    public GameObject noAdsMsg;
    public GameObject noAdsGOMsg;
    public GameObject coin100ReceivedMsg;
    public AudioSource rewardsSound;
    public GameObject rewards100Button;
    public GameObject coin50ReceivedMsg;
    public GameObject rewards50Button;
    public GameObject rateUsPanel;
    public GameObject loading;
    public GameObject loading1;
    public GameObject backgroud1, backgroud2, backgroud3, backgroud4, backgroud5;
    /// Element n - 1 is the layout of level n.
    public GameObject[] levelsUI = new GameObject[50];
    int activeRateUsPanelCount;
    BirdControl bird;
    int playCount;
}
