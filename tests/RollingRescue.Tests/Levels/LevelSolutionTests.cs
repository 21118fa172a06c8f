using RollingRescue.Engine;
using RollingRescue.Game.Flow;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Levels;

/// Plays every level that has a committed solution, headless, and checks what it saved.
public class LevelSolutionTests
{
    public static IEnumerable<object[]> LevelsWithSolutions() =>
        Enumerable.Range(1, GameConstant.HIGHEST_LEVEL)
            .Where(n => File.Exists(LevelFiles.SolutionPath(n)))
            .Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(LevelsWithSolutions))]
    public void The_solution_frees_the_princess_and_finishes_the_level(int level)
    {
        using var folder = new TempFolder();
        var options = new PlayOptions { headless = true, level = level, playSolution = true, dataDir = folder.Path };
        using var session = new PlaySession(options, new NullAudio(), _ => { });
        session.RunToEnd();

        var store = session.runtime.store;
        Assert.True(Scene.Current.Find("levelCompletedCanvas") != null || Scene.Current.Find("allLevelsCompletedCanvas") != null,
            $"level {level}: no level-complete screen at the end of its solution");
        Assert.Equal(2, store.GetInt(SaveKeys.LevelStatus(level)));
        Assert.InRange(store.GetInt(SaveKeys.Stars(level)), 1, 3);
        var bird = Component.FindObjectOfType<Game.Player.BirdControl>();
        Assert.True(bird.isFinalGate(), $"level {level}: the princess was not freed");
        Assert.Equal(bird.totalCoinCounts, store.GetInt(GameConstant.COIN_QRT));
        Assert.True(bird.coinCounts > 0, $"level {level}: no coin taken");
        if (level < GameConstant.HIGHEST_LEVEL) Assert.Equal(1, store.GetInt(SaveKeys.LevelStatus(level + 1)));
    }
}
