/*
 * Puts something unsuitable where the progress file or its journal belongs, such as a pipe, a
 * folder, a locked or damaged file or a dangling link, then opens the store on that folder. Open
 * reports through the shared message list, and the tests check both the type of store returned and
 * the one line reported. A MemoryIntStore means the file was given up for this run, while a
 * damaged file still leads to a SqliteIntStore.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// The progress file is checked before SQLite is let near it: what it is, who holds it, and what is wrong with it.
[RunsInParallel]
public sealed class ProgressFileGuardTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _messages = new();

    public void Dispose() => _folder.Dispose();

    private string ProgressFile => _folder.File(SqliteIntStore.FileName);

    /// <summary>
    /// Opening a pipe can block until something opens its other end, so Open runs on another thread
    /// and a hang becomes a failed assertion. The task isn't cancelled at the limit. If Open
    /// throws, Wait passes that on inside an AggregateException.
    /// </summary>
    private IIntStore OpenWithin(TimeSpan limit)
    {
        var opening = Task.Run(() => SqliteIntStore.Open(_folder.Path, _messages.Add));
        Assert.True(opening.Wait(limit), $"opening the store did not return within {limit.TotalSeconds} s");
        return opening.Result;
    }

    [Theory]
    [InlineData("progress.db")]
    [InlineData("progress.db-journal")]
    public void A_pipe_in_place_of_the_file_is_refused_before_it_is_opened(string name)
    {
        if (OperatingSystem.IsWindows()) return;
        // The journal case first needs a sound database, so that the pipe is the only thing out of
        // place.
        if (name != "progress.db")
            using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add)) store.SetInt("coins", 3);
        System.Diagnostics.Process.Start("mkfifo", _folder.File(name))!.WaitForExit();

        var opened = OpenWithin(TimeSpan.FromSeconds(20));

        Assert.IsType<MemoryIntStore>(opened);
        // One message in total also shows that the setup above reported nothing.
        var line = Assert.Single(_messages);
        Assert.Contains($"{_folder.File(name)} is a pipe or a device, not a regular file", line);
        Assert.Contains("progress will not be saved this run", line);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_named_as_such()
    {
        Directory.CreateDirectory(ProgressFile);
        Assert.IsType<MemoryIntStore>(SqliteIntStore.Open(_folder.Path, _messages.Add));
        Assert.Contains($"{ProgressFile} is a folder, not a regular file", Assert.Single(_messages));
    }

    [Fact]
    public void A_file_locked_by_another_copy_is_left_to_it_before_sqlite_touches_it()
    {
        using (var first = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add)) first.SetInt("coins", 7);
        // Read after the first store is closed, so a later difference could only come from the
        // second opening.
        var before = File.ReadAllBytes(ProgressFile);
        // As another copy of the game holds it: the lock alone, with no SQLite connection behind it.
        using var held = ProgressFileLock.TryTake(ProgressFile, out var failure);
        // The refusal below proves something only if the lock was really taken here.
        Assert.Null(failure);

        var second = SqliteIntStore.Open(_folder.Path, _messages.Add);

        Assert.IsType<MemoryIntStore>(second);
        Assert.Contains("in use, probably by another copy of the game", Assert.Single(_messages));
        Assert.Equal(before, File.ReadAllBytes(ProgressFile));
        // Releasing the lock is enough for the next opening to get the file. The using disposes it
        // once more at the end of the test.
        held.Dispose();
        using var later = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add);
        Assert.Equal(7, later.GetInt("coins"));
    }

    [Fact]
    public void A_damaged_file_is_told_in_one_line_with_its_first_problem_and_the_count_of_the_others()
    {
        // Each key has 34 characters, so 300 of them make about 10,000 bytes and can't fit in one
        // page of 4096.
        using (var store = (SqliteIntStore)SqliteIntStore.Open(_folder.Path, _messages.Add))
            store.SetInts(Enumerable.Range(0, 300).Select(i => new KeyValuePair<string, int>($"level.{i:D4}.status-with-a-long-name", i)).ToList());
        // The start of the cell area on the table's first page: SQLite then lists several problems, over several lines.
        var bytes = File.ReadAllBytes(ProgressFile);
        // With pages of 4096 bytes, page 2 starts at offset 4096. Byte 5 of its header is the high
        // byte of the cell area's address, so setting bit 0x40 there points past the end of the
        // page.
        bytes[4096 + 5] ^= 0x41;
        File.WriteAllBytes(ProgressFile, bytes);

        // Unlike a lock or a pipe, damage still ends in a store backed by SQLite.
        using var fresh = Assert.IsType<SqliteIntStore>(SqliteIntStore.Open(_folder.Path, _messages.Add));

        var line = Assert.Single(_messages);
        Assert.DoesNotContain('\n', line);
        // No semicolon or parenthesis may stand between the first problem and the count, so a line
        // that spelled out a second problem this way would not match.
        Assert.True(System.Text.RegularExpressions.Regex.IsMatch(line, @"integrity check failed: [^;()]*[Pp]age 2: [^;()]+ \(and \d+ other problems\)"), line);
    }

    [Fact]
    public void A_file_that_cannot_be_created_says_what_was_tried_why_it_failed_and_that_the_game_plays_on()
    {
        if (OperatingSystem.IsWindows()) return;
        // A link into a folder that does not exist: the file can not be made, whoever runs the game.
        File.CreateSymbolicLink(ProgressFile, _folder.File("gone/progress.db"));

        Assert.IsType<MemoryIntStore>(SqliteIntStore.Open(_folder.Path, _messages.Add));

        var line = Assert.Single(_messages);
        Assert.True(line.StartsWith($"Could not open the progress file {ProgressFile} (it is a link to {_folder.File("gone/progress.db")}, which could not be created; check that its folder exists and may be written)", StringComparison.Ordinal), line);
        // Start and end are checked separately, which leaves the wording between them free.
        Assert.EndsWith("the game plays on, but progress will not be saved this run.", line);
    }
}
