using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Ads;
using RollingRescue.Tests.Engine;
using Xunit;
using LevelsButton = RollingRescue.Game.Menus.Levels;

namespace RollingRescue.Tests.Menus;

/// The game's real scenes on a fresh store and a fresh ad network, opened on the level board
/// once it has started (however the scene brings it in).
public sealed class BoardRig
{
    public const int OneSecond = 60;
    public Runtime rt;
    public readonly List<string> openedUrls = new();

    public static BoardRig Open(AdFill fill = AdFill.Fill, params (string key, int value)[] saved)
    {
        var rig = new BoardRig();
        SharedFlags.ResetToInitialValues();
        rig.rt = AdTestRig.NewRuntime(fill);
        rig.rt.openUrl = rig.openedUrls.Add;
        foreach (var (key, value) in saved) rig.rt.store.SetInt(key, value);
        GameScenes.Register(rig.rt);
        rig.rt.LoadSceneNow(SceneNames.HomePageScene2);
        rig.WaitForBoard();
        return rig;
    }

    public LevelManagement board => Scene.Current.FindObjectOfType<LevelManagement>();

    /// Runs until the board is on screen and its level buttons have started.
    public void WaitForBoard()
    {
        for (int i = 0; i < 10 * OneSecond; i++)
        {
            if (Scene.Current.name == SceneNames.HomePageScene2 && Scene.Current.Find("LevelButton1") is { } b
                && Started(b)) return;
            rt.Run(1);
        }
        Assert.Fail("the level board did not show within 10 s of opening HomePageScene2");
    }

    static bool Started(GameObject levelButton) => levelButton.GetComponent<LevelsButton>().imageBack != null;

    public void Click(string name) => rt.Frame(EngineFixture.Frame, new[] { InputEvent.ClickOn(name) });

    public void Run(float seconds) => rt.Run((int)Math.Round(seconds * OneSecond));

    public void Tap(GameKey key) => rt.Frame(EngineFixture.Frame, new[] { InputEvent.Down(key), InputEvent.Up(key) });

    public GameObject Obj(string name) => Scene.Current.FindAny(name);

    public bool Shown(string name) => Scene.Current.Find(name) != null;

    public Button Button(string name) => Obj(name).GetComponent<Button>();

    public string Text(string name) => Obj(name).GetComponent<Text>().text;

    public int Saved(string key) => rt.store.GetInt(key);

    /// Pages forward until the page holding this level's button is shown.
    public void GoToPageOf(int level)
    {
        while (board.currentPage < BoardPages.PageOf(level)) Click("NextPageButton");
        while (board.currentPage > BoardPages.PageOf(level)) Click("PrevPageButton");
    }

    public LevelsButton LevelButton(int level)
    {
        GoToPageOf(level);
        return Obj("LevelButton" + level).GetComponent<LevelsButton>();
    }

    /// Runs until the board's video placement has a video ready (about a second after the scene starts).
    public void WaitForVideo()
    {
        for (int i = 0; i < 5 * OneSecond && !RewardedVideoAd.Instance.IsLoaded(); i++) rt.Run(1);
        Assert.True(RewardedVideoAd.Instance.IsLoaded(), "no video was loaded within 5 s");
    }

    /// Watches the video that is up to its reward, then closes it.
    public void WatchVideo()
    {
        Assert.True(SimulatedAdNetwork.Instance.showing != null, "a video should be showing");
        Run(5.2f);
        Click(SimulatedAdNetwork.CloseButtonName);
        rt.Run(2);
    }
}
