using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Levels;

/// Plays every level that has a committed solution, in number order from one data folder, as a player
/// going through the game would: lives and coins carry over, and each finished level opens the next.
/// On the way it watches that the ground stays in view and that steady frames allocate nothing.
public class LevelSolutionTests
{
    [Fact]
    public void Every_solution_frees_the_princess_finishes_its_level_and_opens_the_next()
    {
        var levels = Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).Where(n => File.Exists(LevelFiles.SolutionPath(n))).ToList();
        Assert.NotEmpty(levels);
        using var folder = new TempFolder();
        var failures = new List<string>();
        foreach (int level in levels)
        {
            // A level that fails is reported and the run goes on, so one broken level hides no other.
            try
            {
                bool allocated = PlayAndCheck(level, levels.Contains(level - 1), folder.Path, failures);
                // The first play of a level may be the first use of some code (a cache filled, a type
                // set up): what a second play still allocates is the fault.
                if (allocated && AllocationOfASecondPlay(level) is { } allocates) failures.Add($"level {level}: {allocates}");
            }
            catch (Exception e) { failures.Add($"level {level}: {e.GetType().Name}: {e.Message}"); }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static string AllocationOfASecondPlay(int level)
    {
        using var folder = new TempFolder();
        using var session = Session(level, folder.Path);
        using var allocation = new SteadyFrameAllocation(session);
        PlayWatched(session, allocation, () => { });
        return allocation.Problem();
    }

    static PlaySession Session(int level, string dataDir) =>
        new(new PlayOptions { headless = true, level = level, playSolution = true, dataDir = dataDir }, new NullAudio(), _ => { });

    /// Plays the session to its end, the allocation watch around each frame and the other checks after it.
    static void PlayWatched(PlaySession session, SteadyFrameAllocation allocation, Action afterFrame)
    {
        while (!session.Finished)
        {
            allocation.Before();
            session.Frame(null);
            allocation.After();
            afterFrame();
        }
    }

    /// Plays the level's solution and checks its end; tells whether its steady frames allocated.
    static bool PlayAndCheck(int level, bool afterItsPredecessor, string dataDir, List<string> failures)
    {
        using var session = Session(level, dataDir);
        var store = session.runtime.store;
        // A level whose predecessor has no solution yet has not been opened by playing it.
        bool wasOpen = level % 10 == 1 || !afterItsPredecessor || store.GetInt(SaveKeys.LevelStatus(level)) is 1 or 2;
        var framing = new GroundFraming();
        bool allocated;
        using (var allocation = new SteadyFrameAllocation(session))
        {
            PlayWatched(session, allocation, () => framing.Watch(session.runtime.scene));
            allocated = allocation.Problem() != null;
        }
        if (framing.Problem() is { } hidden) failures.Add($"level {level}: {hidden}");

        void Check(bool ok, string what) { if (!ok) failures.Add($"level {level}: {what}"); }
        Check(wasOpen, "was still locked when its turn came: the level before did not open it");
        // The last level ends on the game's ending, every other on the level-complete screen.
        var endScreen = level == GameConstant.HIGHEST_LEVEL ? "allLevelsCompletedCanvas" : "levelCompletedCanvas";
        Check(Scene.Current.Find(endScreen) != null, $"no {endScreen} at the end of its solution");
        Check(store.GetInt(SaveKeys.LevelStatus(level)) == 2, "not saved as completed");
        Check(store.GetInt(SaveKeys.Stars(level)) is >= 1 and <= 3, $"saved {store.GetInt(SaveKeys.Stars(level))} stars");
        var bird = Component.FindObjectOfType<Game.Player.BirdControl>();
        if (bird == null) { failures.Add($"level {level}: no ball at the end"); return allocated; }
        Check(bird.isFinalGate(), "the princess was not freed");
        Check(bird.totalCoinCounts == store.GetInt(GameConstant.COIN_QRT), "the coin total on screen is not the saved one");
        Check(bird.coinCounts > 0, "no coin taken");
        if (level < GameConstant.HIGHEST_LEVEL)
            Check(store.GetInt(SaveKeys.LevelStatus(level + 1)) is 1 or 2, $"level {level + 1} was not opened");
        return allocated;
    }
}
