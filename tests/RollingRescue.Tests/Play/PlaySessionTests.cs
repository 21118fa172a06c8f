/*
 * Plays whole headless sessions and checks the JSON report they leave. The helper Run builds a
 * command line around a temporary data folder, lets the session run to its end and returns the
 * report, which the tests open as a JsonDocument. They cover scripted play, store values written
 * before the first scene, run length, level files and the dispatch of clicks. A few tests
 * construct PlaySession directly to see what is left behind when its constructor throws.
 */
using RollingRescue.Game.LevelPipeline;
using System.Text.Json;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Play;

public class PlaySessionTests
{
    /// <summary>
    /// The times are tuned to the terrain of level 1, so a change to that level or to the ball's
    /// physics may call for new ones.
    /// </summary>
    const string RunAndJump = "1.10 right down\n3.00 jump\n5.70 jump\n6.00 jump\n6.50 right up\n";

    /// <summary>
    /// A null script means no --input at all, which the tests with --play-solution need because the
    /// two options exclude each other. The session handed back is already disposed, so read results
    /// from the JSON.
    /// </summary>
    static (string json, PlaySession session) Run(TempFolder dir, string script, params string[] args)
    {
        var all = new List<string> { "--headless", "--data-dir", dir.Path, "--report", "json" };
        if (script != null)
        {
            File.WriteAllText(dir.File("run.txt"), script);
            all.AddRange(new[] { "--input", dir.File("run.txt") });
        }
        all.AddRange(args);
        using var session = new PlaySession(CommandLine.Parse(all.ToArray()), null, _ => { });
        session.RunToEnd();
        // The report is built while the session is still open; the using declaration disposes it
        // only after this value is made.
        return (session.ReportJson(), session);
    }

    [Fact]
    public void A_scripted_run_reports_every_field_and_repeats_byte_for_byte()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        // Each run gets its own data folder, since coins or lives saved by the first would
        // otherwise change the report of the second.
        var (json, _) = Run(first, RunAndJump, "--level", "1");
        var (again, _) = Run(second, RunAndJump, "--level", "1");
        Assert.Equal(json, again);

        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        // Names are compared in order, so moving a field in the report fails as surely as dropping
        // one.
        Assert.Equal(new[] { "scene", "frame", "time", "ball", "camera", "flags", "store", "ui", "active", "services", "log" },
            root.EnumerateObject().Select(p => p.Name));
        Assert.Equal("GameScene1", root.GetProperty("scene").GetString());
        // The script ends at 6.5 s; the run goes on 3 s more.
        Assert.Equal(570, root.GetProperty("frame").GetInt32());
        Assert.Equal(9.5, root.GetProperty("time").GetDouble(), 3);

        var ball = root.GetProperty("ball");
        Assert.Equal(new[] { "x", "y", "vx", "vy", "totalLives", "totalCoinCounts", "coinCounts", "starCounts", "fireCount",
                "runningLevel", "isLoading", "isPaused", "isProcessing", "grounded", "facingRight" },
            ball.EnumerateObject().Select(p => p.Name));
        // Over the gap and the wall (which only a double jump clears), then stopped on the ground beyond.
        Assert.InRange(ball.GetProperty("x").GetSingle(), 46f, 60f);
        Assert.Equal(3.5f, ball.GetProperty("y").GetSingle(), 1);
        Assert.True(ball.GetProperty("grounded").GetBoolean());
        Assert.True(ball.GetProperty("facingRight").GetBoolean());
        Assert.Equal(3, ball.GetProperty("totalLives").GetInt32());
        Assert.Equal(1, ball.GetProperty("runningLevel").GetInt32());
        Assert.True(ball.GetProperty("coinCounts").GetInt32() > 0);
        Assert.False(ball.GetProperty("isLoading").GetBoolean());

        var camera = root.GetProperty("camera");
        Assert.Equal(CameraBuilder.OrthographicSize, camera.GetProperty("size").GetSingle());
        // The last argument is a number of decimals: the camera has to sit at its offset from the
        // ball, to one decimal, once the ball has come to rest.
        Assert.Equal(ball.GetProperty("x").GetSingle() + CameraBuilder.XOffset, camera.GetProperty("x").GetSingle(), 1);

        var flags = root.GetProperty("flags");
        Assert.Equal("SELECTED_LEVEL", flags.GetProperty("GameConstant").GetProperty("SELECTED_LEVEL").GetString());
        Assert.False(flags.GetProperty("RewardsUtil").GetProperty("isGameOver").GetBoolean());
        Assert.False(flags.GetProperty("LevelUtil").GetProperty("isAuthenticated").GetBoolean());
        // The level given on the command line is written to the store under this key, which is
        // where the game looks up the level to load.
        Assert.Equal(1, root.GetProperty("store").GetProperty("SELECTED_LEVEL").GetInt32());

        var active = root.GetProperty("active").EnumerateArray().Select(e => e.GetString()).ToList();
        // The names in the report are unique and in ordinal order, so the list does not depend on
        // the order of objects in the scene.
        Assert.Equal(active.Distinct().OrderBy(n => n, StringComparer.Ordinal), active);
        Assert.Contains("Ball", active);
        Assert.Contains("Level1", active);
        Assert.Contains("JumpButton", active);
        Assert.Contains(root.GetProperty("log").EnumerateArray(), l => l.GetString() == "selectedLevel : 1");
    }

    /// <summary>
    /// The two wildcards leave out names such as level01.solution.txt. Cutting the first 5
    /// characters, "level", leaves the digits, so "level07" gives 7.
    /// </summary>
    public static IEnumerable<object[]> BuiltInLevels() =>
        Directory.GetFiles(LevelFiles.Folder, "level??.txt").Order(StringComparer.Ordinal)
            .Select(f => new object[] { int.Parse(Path.GetFileNameWithoutExtension(f)[5..]) });

    // Each solution is played once in the suite, in number order from one data folder
    // (LevelSolutionTests); here only that every level has one, and that the option plays it.
    [Theory]
    [MemberData(nameof(BuiltInLevels))]
    public void Every_level_has_a_solution_script(int level) =>
        Assert.True(File.Exists(LevelFiles.SolutionPath(level)), $"level {level} has no solution script");

    [Fact]
    public void The_solution_option_plays_the_level_s_script_to_its_end_from_a_fresh_store()
    {
        using var dir = new TempFolder();
        // No script is passed: --play-solution finds the level's own, and run length follows from
        // that script.
        var (json, _) = Run(dir, null, "--level", "1", "--play-solution");
        using var doc = JsonDocument.Parse(json);
        var store = doc.RootElement.GetProperty("store");
        Assert.Equal(2, store.GetProperty("LEVEL_STATUS_1").GetInt32());
        Assert.True(store.GetProperty("STARS_ZEMBRIK1_1").GetInt32() >= 1);
    }

    [Fact]
    public void Set_and_level_write_the_store_before_the_first_scene()
    {
        using var dir = new TempFolder();
        // COIN_ZEMBRIK1 is set twice and the later value, 41, must win.
        var (json, _) = Run(dir, null, "--level", "1", "--frames", "5", "--set", "COIN_ZEMBRIK1=40", "--set", "TOTAL_LIFES=6", "--set", "COIN_ZEMBRIK1=41");
        using var doc = JsonDocument.Parse(json);
        var ball = doc.RootElement.GetProperty("ball");
        // The ball read them at its start: the values were there before the scene.
        Assert.Equal((41, 6), (ball.GetProperty("totalCoinCounts").GetInt32(), ball.GetProperty("totalLives").GetInt32()));
        Assert.Equal(5, doc.RootElement.GetProperty("frame").GetInt32());

        // Run has disposed its session by now, so these values come from the file on disk. The
        // cast makes the test fail if Open hands back another kind of store.
        using var store = (SqliteIntStore)SqliteIntStore.Open(dir.Path, _ => { });
        Assert.Equal((41, 6, 1), (store.GetInt("COIN_ZEMBRIK1"), store.GetInt("TOTAL_LIFES"), store.GetInt("SELECTED_LEVEL")));
    }

    /// <summary>
    /// Without options the run ends after 30 s, which is 30 * 60 = 1800 frames. Half a second gives
    /// 30 frames, and --frames is taken as it stands.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 30 * 60)]
    [InlineData(new[] { "--seconds", "0.5" }, 30)]
    [InlineData(new[] { "--frames", "7" }, 7)]
    public void A_headless_run_without_a_script_stops_by_itself(string[] args, int frames)
    {
        using var dir = new TempFolder();
        var (json, _) = Run(dir, null, args);
        using var doc = JsonDocument.Parse(json);
        Assert.Equal(frames, doc.RootElement.GetProperty("frame").GetInt32());
    }

    [Fact]
    public void A_level_file_replaces_the_built_in_one()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("mine.txt"), "name Mine\ngrid\n.....B\n######\nend\n");
        var (json, _) = Run(dir, null, "--level-file", dir.File("mine.txt"), "--frames", "3");
        using var doc = JsonDocument.Parse(json);
        // B stands in column 5, counted from 0, and the ball starts in the middle of its cell, at
        // 5.5.
        Assert.Equal(5.5f, doc.RootElement.GetProperty("ball").GetProperty("x").GetSingle());
        // The override is static, so it must be gone once the session is disposed, or later tests
        // would load this file in place of a built-in level.
        Assert.Null(LevelFiles.overridePath);
    }

    [Fact]
    public void The_first_frame_is_framed_by_the_follow_mode_the_level_sets()
    {
        using var dir = new TempFolder();
        // Rows count upwards from the bottom, so B is in row 2 and the ball's centre is at y 2.5.
        // With yoff=2 the camera belongs at 2.5 - 2 = 0.5.
        File.WriteAllText(dir.File("mine.txt"), "camera cam.yConstant=false cam.yoff=2\ngrid\n.........B\n..........\n##########\nend\n");
        // One frame of 1/60 s: no physics step yet, so the camera shows where the scene put it.
        var (json, _) = Run(dir, null, "--level-file", dir.File("mine.txt"), "--frames", "1");
        using var doc = JsonDocument.Parse(json);
        var camera = doc.RootElement.GetProperty("camera");
        Assert.Equal(0f, camera.GetProperty("x").GetSingle());
        Assert.Equal(2.5f - 2f, camera.GetProperty("y").GetSingle(), 3);
    }

    /// <summary>
    /// Clicks name a button and are matched against the active ones only when dispatched. In the
    /// first row both clicks at 1.5 s fall in frame 90, and the first one takes the second one's
    /// target away. A missing target is logged and play goes on, unpaused and in the same scene.
    /// </summary>
    [Theory]
    // Resume hides the pause panel, and with it the panel's Home button, before Home is dispatched.
    [InlineData("1.0 click PauseButton\n1.5 click ResumeButton\n1.5 click HomeButton\n", "Click on \"HomeButton\" dropped: no active button of that name")]
    [InlineData("# start\n1.5 click NoSuchButton\n", "Click on \"NoSuchButton\" dropped: no active button of that name")]
    public void A_click_on_a_button_gone_by_the_time_it_is_dispatched_is_dropped_with_a_log_line(string script, string logged)
    {
        using var dir = new TempFolder();
        var (json, _) = Run(dir, script, "--level", "1", "--seconds", "2");
        using var doc = JsonDocument.Parse(json);
        Assert.Equal("GameScene1", doc.RootElement.GetProperty("scene").GetString());
        Assert.False(doc.RootElement.GetProperty("ball").GetProperty("isPaused").GetBoolean());
        Assert.Contains(logged, doc.RootElement.GetProperty("log").EnumerateArray().Select(l => l.GetString()));
    }

    [Fact]
    public void Home_then_resume_in_one_frame_goes_home()
    {
        using var dir = new TempFolder();
        // The same two clicks as above in the other order: Home is dispatched first and decides
        // the scene, and the Resume after it cannot call that back.
        var (json, _) = Run(dir, "1.0 click PauseButton\n1.5 click HomeButton\n1.5 click ResumeButton\n", "--level", "1", "--seconds", "2");
        using var doc = JsonDocument.Parse(json);
        Assert.Equal("HomePageScene2", doc.RootElement.GetProperty("scene").GetString());
    }

    [Fact]
    public void An_unknown_first_scene_is_a_bad_argument_and_leaves_the_store_closed()
    {
        using var dir = new TempFolder();
        var options = CommandLine.Parse(new[] { "--headless", "--data-dir", dir.Path, "--scene", "Moon" });
        // The scene name is checked by the session and not by Parse, which accepts "Moon". As the
        // constructor throws, the caller gets no object to dispose, so the constructor has to
        // release the store itself.
        var e = Assert.Throws<CommandLineException>(() => new PlaySession(options, null, _ => { }));
        Assert.Contains("no scene named \"Moon\"", e.Message);
        // Closed: the file can be opened again and is not held.
        using var again = (SqliteIntStore)SqliteIntStore.Open(dir.Path, _ => { });
    }

    [Fact]
    public void A_bad_script_is_reported_before_anything_is_written()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("run.txt"), "1.0 hop\n");
        var options = CommandLine.Parse(new[] { "--headless", "--data-dir", dir.Path, "--input", dir.File("run.txt"), "--set", "X=1" });
        Assert.Throws<InputScriptException>(() => new PlaySession(options, null, _ => { }));
        // No store file exists, although --set X=1 asked for a write: the script has to be parsed
        // before the store is opened.
        Assert.DoesNotContain(SqliteIntStore.FileName, dir.FileNames());
    }

    [Fact]
    public void A_level_this_build_lacks_leads_back_to_the_level_board_instead_of_failing()
    {
        // The last level that has no file yet; levels are added over time, so none is named here.
        int missing = Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).LastOrDefault(n => !LevelFiles.Exists(n));
        // LastOrDefault gives 0 when no level is missing. Since the range starts at 1, 0 cannot be
        // a real level, and the test then passes with nothing to check.
        if (missing == 0) return;
        using var dir = new TempFolder();
        var (json, _) = Run(dir, null, "--level", missing.ToString(), "--seconds", "1");
        using var doc = JsonDocument.Parse(json);
        Assert.Equal("HomePageScene2", doc.RootElement.GetProperty("scene").GetString());
        // The fallback has to leave a log line naming the level, since the scene alone would not
        // tell why the game went back.
        Assert.Contains($"Level {missing} is not in this build; back to the level board",
            doc.RootElement.GetProperty("log").EnumerateArray().Select(l => l.GetString()));
    }
}
