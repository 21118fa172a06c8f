using Microsoft.Data.Sqlite;
using RollingRescue.Engine;
using RollingRescue.Engine.Store;
using RollingRescue.Game.Play;
using RollingRescue.Game.State;
using Xunit;

namespace RollingRescue.Tests.Store;

/// Several values saved together land on disk together or not at all.
public class SaveBatchTests
{
    /// Makes SQLite itself refuse the write of one key, half-way through whatever transaction holds it.
    /// A temporary trigger lives with the connection, not in the file, so the file stays the game's own.
    static void FailWritesOf(SqliteIntStore store, string key)
    {
        // Triggers take no parameters; the keys here are the tests' own constants. A new key is an
        // insert, a saved one an update: both fail.
        foreach (var change in new[] { "INSERT", "UPDATE" })
        {
            using var command = store.Connection.CreateCommand();
            command.CommandText = $"CREATE TEMP TRIGGER fail_{change} AFTER {change} ON main.progress WHEN NEW.key = '{key}' " +
                                  "BEGIN SELECT RAISE(ABORT, 'the disk gave out'); END";
            command.ExecuteNonQuery();
        }
    }

    static IReadOnlyDictionary<string, int> OnDisk(string folder)
    {
        using var store = (SqliteIntStore)SqliteIntStore.Open(folder, m => Assert.Fail(m));
        return store.Snapshot();
    }

    [Fact]
    public void A_batch_that_fails_half_way_leaves_the_file_and_the_store_as_they_were()
    {
        using var folder = new TempFolder();
        var store = (SqliteIntStore)SqliteIntStore.Open(folder.Path, m => Assert.Fail(m));
        store.SetInt("coins", 40);
        FailWritesOf(store, "stars");

        var e = Assert.Throws<IOException>(() => store.SetInts(new KeyValuePair<string, int>[] { new("coins", 90), new("lives", 2), new("stars", 3), new("status", 2) }));
        Assert.Contains("\"stars\"", e.Message);
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 40 }, store.Snapshot());

        // The connection is not left inside the failed transaction: the next write is committed on its own.
        store.SetInt("lives", 5);
        store.Dispose();
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 40, ["lives"] = 5 }, OnDisk(folder.Path));
    }

    [Fact]
    public void A_batch_is_on_disk_when_it_returns_and_its_last_write_of_a_key_wins()
    {
        using var folder = new TempFolder();
        using (var store = (SqliteIntStore)SqliteIntStore.Open(folder.Path, m => Assert.Fail(m)))
        {
            store.SetInts(new KeyValuePair<string, int>[] { new("a", 1), new("b", 2), new("a", 3) });
            Assert.Equal(3, store.GetInt("a"));
        }
        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2 }, OnDisk(folder.Path));
    }

    [Fact]
    public void A_level_end_whose_save_fails_writes_none_of_its_keys()
    {
        using var folder = new TempFolder();
        var options = new PlayOptions { headless = true, level = 1, playSolution = true, dataDir = folder.Path };
        using (var session = new PlaySession(options, new NullAudio(), _ => { }))
        {
            FailWritesOf((SqliteIntStore)session.runtime.store, "STARS_ZEMBRIK1_1");
            session.RunToEnd();
            Assert.Contains(session.LogLines, l => l.StartsWith("Progress could not be saved") && l.Contains("STARS_ZEMBRIK1_1"));
            Assert.NotNull(Scene.Current.Find("levelCompletedCanvas"));
        }
        var saved = OnDisk(folder.Path);
        foreach (var key in new[] { GameConstant.COIN_QRT, SaveKeys.PLAY_COUNT, "STARS_ZEMBRIK1_1", "LEVEL_STATUS_1", "LEVEL_STATUS_2" })
            Assert.False(saved.ContainsKey(key), $"{key} was saved without the rest of the level's result");
    }

    [Fact]
    public void The_same_level_end_with_a_working_disk_saves_every_key()
    {
        using var folder = new TempFolder();
        var options = new PlayOptions { headless = true, level = 1, playSolution = true, dataDir = folder.Path };
        using (var session = new PlaySession(options, new NullAudio(), _ => { }))
            session.RunToEnd();
        var saved = OnDisk(folder.Path);
        Assert.Equal(2, saved["LEVEL_STATUS_1"]);
        Assert.Equal(1, saved["LEVEL_STATUS_2"]);
        Assert.Equal(1, saved[SaveKeys.PLAY_COUNT]);
        Assert.True(saved["STARS_ZEMBRIK1_1"] >= 1);
        Assert.True(saved[GameConstant.COIN_QRT] > 0);
    }

    const string PitLevel = "name Pit\ngrid\n......................\n..B...................\n######..........######\n######..........######\n######XXXXXXXXXX######\nend\n";

    /// Right held into a pit until the last life is gone; then the script answers the revive panel.
    static IReadOnlyDictionary<string, int> PlayPit(TempFolder folder, string answer, string failingKey, List<string> log)
    {
        File.WriteAllText(folder.File("pit.txt"), PitLevel);
        File.WriteAllText(folder.File("run.txt"), "0.30 right down\n8.00 right up\n9.00 click " + answer + "\n");
        var options = CommandLine.Parse(new[] { "--headless", "--data-dir", folder.Path, "--level-file", folder.File("pit.txt"),
            "--input", folder.File("run.txt"), "--seconds", "12", "--set", "COIN_ZEMBRIK1=50" });
        using (var session = new PlaySession(options, new NullAudio(), _ => { }))
        {
            if (failingKey != null) FailWritesOf((SqliteIntStore)session.runtime.store, failingKey);
            session.RunToEnd();
            log.AddRange(session.LogLines);
        }
        return OnDisk(folder.Path);
    }

    [Theory]
    // A coin revive pays 50 coins for a life: both or neither.
    [InlineData("ReviveCoinButton", GameConstant.TOTAL_LIFES, GameConstant.COIN_QRT, 50)]
    // A game over banks the coins and counts a level end: both or neither.
    [InlineData("CloseButton", GameConstant.COIN_QRT, SaveKeys.PLAY_COUNT, 0)]
    public void A_save_of_the_revive_panel_that_fails_keeps_its_other_key_as_it_was(string answer, string failing, string other, int kept)
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        var saved = PlayPit(folder, answer, failing, log);
        Assert.Contains(log, l => l.StartsWith("Progress could not be saved") && l.Contains($"\"{failing}\""));
        Assert.Equal(kept, saved.GetValueOrDefault(other));
    }

    [Theory]
    [InlineData("ReviveCoinButton", GameConstant.COIN_QRT, 0)]
    [InlineData("CloseButton", SaveKeys.PLAY_COUNT, 1)]
    public void The_same_answers_with_a_working_disk_save_both_keys(string answer, string other, int value)
    {
        using var folder = new TempFolder();
        var saved = PlayPit(folder, answer, null, new List<string>());
        Assert.Equal(value, saved[other]);
    }
}
