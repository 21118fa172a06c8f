/*
 * Runs seeded random play against a headless session and checks what is left in the store. Each
 * frame the test rolls once and sends a key event, a click on a button taken from the current
 * scene, or nothing, and notes the scene it ends in. A crash shows up as an exception out of the
 * frame loop; the checks after it cover saved values and that play reached the game scene.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Ads;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Levels;

/// A restless player who presses any key and any button on the screen, ads included, and so
/// wanders through deaths, revives, videos, restarts, the level list and other levels.
public class MonkeyPlayTests
{
    static readonly GameKey[] Keys = { GameKey.Left, GameKey.Right, GameKey.Right, GameKey.Jump, GameKey.Fire, GameKey.Back, GameKey.Confirm };

    [Theory]
    [InlineData(1, "fill")]
    [InlineData(2, "nofill")]
    [InlineData(3, "fail")]
    [InlineData(4, "fill")]
    [InlineData(5, "fill")]
    public void Pressing_anything_anywhere_never_breaks_the_game(int seed, string ads)
    {
        using var folder = new TempFolder();
        // The seed also picks the level: seeds 1 to 5 start on levels 2, 3, 1, 2 and 3.
        var options = new PlayOptions { headless = true, level = 1 + seed % 3, seconds = 240, dataDir = folder.Path, ads = ads };
        options.sets.Add(new(GameConstant.COIN_QRT, 120));
        using var session = new PlaySession(options, new NullAudio(), _ => { });
        var random = new Random(seed);
        var held = new HashSet<GameKey>();
        var scenes = new HashSet<string>();

        while (!session.Finished)
        {
            var events = new List<InputEvent>();
            double roll = random.NextDouble();
            if (roll < 0.06)
            {
                var key = Keys[random.Next(Keys.Length)];
                // A key already held is released, otherwise it goes down. Only Left and Right stay
                // in the held set, until they are drawn again; the other keys get their release in
                // the same frame.
                events.Add(held.Remove(key) ? InputEvent.Up(key) : InputEvent.Down(key));
                if (events[0].kind == InputKind.KeyDown && key is not (GameKey.Left or GameKey.Right)) { events.Add(InputEvent.Up(key)); }
                else if (events[0].kind == InputKind.KeyDown) held.Add(key);
            }
            else if (roll < 0.075)
            {
                var names = ClickableNames(session.runtime.scene);
                if (names.Count > 0) events.Add(InputEvent.ClickOn(names[random.Next(names.Count)]));
            }
            session.Frame(events);
            scenes.Add(session.runtime.scene.name);
        }

        var store = session.runtime.store;
        foreach (var (key, value) in store.Snapshot()) Assert.True(value >= 0, $"{key} = {value}");
        Assert.InRange(store.GetInt(GameConstant.TOTAL_LIFES), 0, 50);
        Assert.Contains(SceneNames.GameScene1, scenes);
    }

    static List<string> ClickableNames(Scene scene)
    {
        // While an ad is up only its own buttons are offered, with close listed twice so that two
        // clicks in three, on average, dismiss it.
        if (SimulatedAdNetwork.Instance.showing != null)
            return new() { SimulatedAdNetwork.CloseButtonName, SimulatedAdNetwork.CloseButtonName, SimulatedAdNetwork.LearnMoreButtonName };
        return scene.FindObjectsOfType<Button>()
            .Where(b => b.interactable && b.gameObject.name != "Shade")
            .Select(b => b.gameObject.name).Distinct().ToList();
    }
}
