/*
 * Plays a small level as number 50 in a headless session and checks the ending that follows.
 * Finish writes the level and an input script into a temporary folder, which also holds the save
 * data, and runs the session to its end. The caller reads the finished session and disposes it
 * before the folder goes.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Flow;

/// Finishing the last level shows the ending, which counts the stars of all levels and leads to the board.
public class EndingScreenTests
{
    /// <summary>
    /// The bottom row has no gaps, so a script that only holds right can reach the end.
    /// </summary>
    const string LastLevel = "name The Last Walk\ntheme castle\ngrid\n..............................\n.B...C.C.C.....K....G....F....\n" +
        "##############################\nend\n";

    static PlaySession Finish(TempFolder dir, string script)
    {
        File.WriteAllText(dir.File("last.txt"), LastLevel);
        File.WriteAllText(dir.File("run.txt"), script);
        var s = new PlaySession(CommandLine.Parse(new[] { "--headless", "--level", "50", "--level-file", dir.File("last.txt"),
            "--input", dir.File("run.txt"), "--seconds", "12", "--data-dir", dir.Path, "--set", SaveKeys.Stars(1) + "=3", "--set", SaveKeys.Stars(7) + "=2" }), null, _ => { });
        s.RunToEnd();
        return s;
    }

    [Fact]
    public void The_ending_shows_the_stars_of_every_level_and_its_home_button_leads_to_the_board()
    {
        using var dir = new TempFolder();
        using (var s = Finish(dir, "1.2 right down\n"))
        {
            Assert.NotNull(s.runtime.scene.Find("allLevelsCompletedCanvas"));
            int last = s.runtime.store.GetInt(SaveKeys.Stars(50));
            Assert.InRange(last, 1, 3);
            // Levels 1 and 7 were seeded with 3 and 2 stars. With 1 to 3 from this run the sum is
            // 6 to 8, out of 50 × 3.
            Assert.Equal($"Stars won: {3 + 2 + last} of 150", s.runtime.scene.Find("EndingStars").GetComponent<Text>().text);
            Assert.Equal("The End", s.runtime.scene.Find("EndingTitle").GetComponent<Text>().text);
        }
        // A new folder gives the second run a fresh save.
        using var again = new TempFolder();
        using var home = Finish(again, "1.2 right down\n9.0 click HomeButton\n");
        Assert.Equal(SceneNames.HomePageScene2, home.runtime.scene.name);
    }
}
