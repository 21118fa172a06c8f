/*
 * Runs the backup command from its command-line arguments against a progress file in a temporary
 * folder, then checks the exit code, the output and the error text. Save fills the progress file
 * and closes it again, because a backup is refused while a store holds the file. A good copy is
 * proved by opening it as a store, and a refused one by its exit code and message.
 */
using RollingRescue.Engine.Store;
using RollingRescue.Game.Play;
using Xunit;

namespace RollingRescue.Tests.Store;

/// --backup writes a copy that a later run can use as its progress file, or says plainly why it could not.
public sealed class ProgressBackupTests : IDisposable
{
    private readonly TempFolder _folder = new();
    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Goes through CommandLine.Parse, so the option names are exercised too, and string writers
    /// capture what would be printed.
    /// </summary>
    private (int code, string output, string error) Backup(string target)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLine.Parse(new[] { "--data-dir", _folder.Path, "--backup", target });
        return (ProgressBackup.Run(options, output, error), output.ToString(), error.ToString());
    }

    private void Save(params (string key, int value)[] values)
    {
        // The store is closed on return, which frees the file for the backup that follows.
        using var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, m => Assert.Fail(m));
        store.SetInts(values.Select(v => new KeyValuePair<string, int>(v.key, v.value)).ToList());
    }

    [Fact]
    public void The_copy_holds_every_value_and_serves_as_a_progress_file()
    {
        Save(("COIN_ZEMBRIK1", 120), ("LEVEL_STATUS_1", 2));
        var target = _folder.File("keep/progress-copy.db");
        Directory.CreateDirectory(_folder.File("keep"));
        // The target already exists, so the backup has to replace its content.
        File.WriteAllText(target, "an older copy");

        var (code, output, error) = Backup(target);

        Assert.Equal((0, ""), (code, error));
        Assert.Contains($"copied to {target} (2 values)", output);
        // Open takes a folder and looks for its own file name there, so the copy must be renamed
        // before it can be opened.
        File.Move(target, _folder.File("keep/progress.db"));
        using var restored = (SqliteIntStore)SqliteIntStore.Open(_folder.File("keep"), m => Assert.Fail(m));
        Assert.Equal(new Dictionary<string, int> { ["COIN_ZEMBRIK1"] = 120, ["LEVEL_STATUS_1"] = 2 }, restored.Snapshot());
        Assert.DoesNotContain(Directory.GetFiles(_folder.File("keep")), f => f.EndsWith(".partial"));
    }

    [Fact]
    public void A_copy_while_the_game_holds_the_file_is_refused_and_leaves_no_file()
    {
        Save(("COIN_ZEMBRIK1", 5));
        // Stays open until the test ends, so the backup meets a file in use.
        using var running = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, m => Assert.Fail(m));
        var (code, _, error) = Backup(_folder.File("copy.db"));
        Assert.Equal(ProgressBackup.FailedExitCode, code);
        Assert.Contains("no copy was made", error);
        Assert.Contains("in use, probably by another copy of the game", error);
        Assert.False(File.Exists(_folder.File("copy.db")));
    }

    [Theory]
    [InlineData(false, "no saved progress to copy: there is no file")]
    [InlineData(true, "is the progress file itself")]
    public void A_copy_that_cannot_be_made_says_why(bool saved, string expected)
    {
        if (saved) Save(("COIN_ZEMBRIK1", 5));
        // The target is the progress file's own path in both cases: without a save there is no
        // source, and with one the source and target are the same file.
        var (code, _, error) = Backup(_folder.File(SqliteIntStore.FileName));
        Assert.Equal(ProgressBackup.FailedExitCode, code);
        Assert.Contains(expected, error);
        // TrimEnd drops the closing newline, so a one-line error splits into exactly one part.
        Assert.Single(error.TrimEnd().Split('\n'));
    }
}
