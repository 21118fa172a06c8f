using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.Services;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// The home page: it moves on to the level board by itself 1.5 s after it opens, and offers play,
/// exit, rate and leaderboard buttons; the device back key quits.
public class HomePageScript : Component
{
    public const float Delay = 1.5f;

    public override void Start() => onPlay();

    public override void Update()
    {
        // A tap that goes down and up within one frame is a press of the key all the same.
        if (Input.GetKey(GameKey.Back) || Input.GetKeyDown(GameKey.Back)) Application.Quit();
    }

    public void onPlay() => StartCoroutine(LoadAfterTime(SceneNames.HomePageScene2, Delay));

    public void onExit() => Application.Quit();

    public void onRateUS() => StoreLinks.Open(BuildSettings.GamePackageId);

    public void onLeaderBoard() => PlayServiceScript.ShowLeaderboardsUI();

    IEnumerator LoadAfterTime(string sceneName, float time)
    {
        yield return new WaitForSeconds(time);
        SceneManager.LoadScene(sceneName);
    }
}
