/*
 * Builds one valid progress file, then in each of 250 rounds damages a copy of its bytes, puts it
 * in a fresh folder and opens the store there. A round passes if the store takes a write, reads it
 * back and reports no message containing a newline. Problems are gathered in a list and asserted
 * once at the end, so a single run shows all the failing rounds.
 */
using RollingRescue.Engine.Store;
using Xunit;

namespace RollingRescue.Tests.Store;

/// A real progress file with bytes flipped, cut or added, a few hundred seeded ways: the store always
/// opens (the file itself or memory), tells each problem in one line, and takes writes.
[RunsInParallel]
public class MutatedProgressFileTests
{
    [Fact]
    public void A_damaged_progress_file_never_stops_the_game()
    {
        using var source = new TempFolder();
        // Any message while the clean file is made fails the test. Leaving the block closes the
        // store before its bytes are read.
        using (var store = (SqliteIntStore)SqliteIntStore.Open(source.Path, m => Assert.Fail(m)))
            store.SetInts(Enumerable.Range(0, 120).Select(i => new KeyValuePair<string, int>($"LEVEL_STATUS_{i}", i % 3)).ToList());
        var original = File.ReadAllBytes(source.File(SqliteIntStore.FileName));
        // The fixed seed repeats the same draws, so a round number in a failure leads back to the
        // same damage while the source bytes and the order of draws in Mutate stay as they are.
        var random = new Random(424242);
        var failures = new List<string>();

        for (int i = 0; i < 250; i++)
        {
            using var dir = new TempFolder();
            var bytes = Mutate(original, random, out var what);
            File.WriteAllBytes(dir.File(SqliteIntStore.FileName), bytes);
            var messages = new List<string>();
            try
            {
                var store = SqliteIntStore.Open(dir.Path, messages.Add);
                // A using on null does nothing, so a store that isn't IDisposable passes through
                // here.
                using (store as IDisposable)
                {
                    // Whatever was made of the file, the game can save to it (or to memory) at once.
                    store.SetInt("COIN_ZEMBRIK1", 1);
                    if (store.GetInt("COIN_ZEMBRIK1") != 1) failures.Add($"#{i} ({what}): a write did not stick");
                }
            }
            catch (Exception e)
            {
                failures.Add($"#{i} ({what}): {e.GetType().Name}: {e.Message}");
            }
            foreach (var m in messages.Where(m => m.Contains('\n')))
                failures.Add($"#{i} ({what}): a message over several lines: {m}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static byte[] Mutate(byte[] original, Random random, out string what)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(4))
        {
            case 0:
                int flips = 1 + random.Next(8);
                // XOR with 1 to 255 changes the byte it hits, though a later flip at the same
                // position can undo it.
                for (int k = 0; k < flips; k++) bytes[random.Next(bytes.Length)] ^= (byte)(1 + random.Next(255));
                what = $"{flips} bytes flipped";
                return bytes;
            case 1:
                // The cut keeps at least the 100 bytes of the SQLite header and drops at least the
                // last byte.
                int at = random.Next(100, bytes.Length);
                what = $"cut at {at}";
                return bytes[..at];
            case 2:
                // Rounds down to a page start: 16384 bytes would give 0, 4096, 8192 or 12288.
                int page = random.Next(bytes.Length / 4096) * 4096;
                Array.Clear(bytes, page, Math.Min(4096, bytes.Length - page));
                what = $"page at {page} zeroed";
                return bytes;
            default:
                int header = random.Next(100);
                bytes[header] = (byte)random.Next(256);
                what = $"header byte {header} changed";
                return bytes;
        }
    }
}
