using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Flow;

public partial class Manager
{
    public override void Awake() => bird = FindObjectOfType<BirdControl>();

    public override void Start()
    {
        // A pause left over from the scene we came from must not freeze this one.
        Time.timeScale = 1f;
        int n = getData(GameConstant.SELECTED_LEVEL);
        activeRateUsPanelCount = getData(SaveKeys.RATEUS_PANEL_COUNT);
        if (n <= 0) n = 1;
        Debug.Log("selectedLevel : " + n);

        var layout = n <= levelsUI.Length ? levelsUI[n - 1] : null;
        if (layout != null) layout.SetActive(true);
        else Debug.Log("No layout for level " + n);
        bird.runningLevel = n;

        BackgroundFor(n)?.SetActive(true);
        inGameCanvas.gameObject.SetActive(true);
        gameOverCanvas.gameObject.SetActive(false);

        playCount = getData(SaveKeys.PLAY_COUNT);
        if (playCount + 1 >= 2) Interstitial()?.LoadInterstitial();
    }

    /// One background per group of ten levels; none past the last group.
    public GameObject BackgroundFor(int n)
    {
        if (n <= 10) return backgroud1;
        if (n <= 20) return backgroud2;
        if (n <= 30) return backgroud3;
        if (n <= 40) return backgroud4;
        if (n <= 50) return backgroud5;
        return null;
    }

    /// A scene without the ad placement plays on without ads rather than failing at the level end.
    static VexoInterstitialScript Interstitial() => FindObjectOfType<VexoInterstitialScript>();
}
