/*
 * Makes damaged copies of level text for tests of how such files are read. Mutate splits the text
 * into lines, lets MutateOnce change that list in place one to three times, and joins it again,
 * returning a description of each change with the result. All choices come from one random
 * generator, so a result depends on the seed and on the calls made before it.
 */
using System.Globalization;
using System.Text;

namespace RollingRescue.Tests.Levels;

/// Breaks a level file in the ways hands and tools do: a stray character, a lost or doubled line,
/// a number pushed to an extreme, a cut-off end. Seeded, so every failure can be replayed.
public sealed class LevelFileMutator
{
    static readonly string[] Extremes = { "0", "-0", "-1", "1e-30", "1e30", "-1e30", "NaN", "Infinity", "-Infinity", "99999999999", "2147483648", "0.0001", "", "x", "@nobody", "#zzzzzz", "1;", ";;", ",", "\"" };
    const string Characters = "#.BCSA^~RKGFX=|Q \t\"=@;,.-0123456789e";

    /// <summary>
    /// The generator moves on with each call, so replaying a failure takes the same seed and the
    /// same earlier calls with the same texts.
    /// </summary>
    readonly Random random;
    public LevelFileMutator(int seed) => random = new Random(seed);

    /// One to three mutations of the text, and what they were.
    public (string text, string what) Mutate(string text)
    {
        // Line ends are reduced to \n first, so the result never keeps a \r\n pair from its input.
        var lines = text.Replace("\r\n", "\n").Split('\n').ToList();
        var what = new List<string>();
        int count = 1 + random.Next(3);
        // Removals can empty the list, and MutateOnce needs at least one line to pick from, so the
        // loop stops early then.
        for (int i = 0; i < count && lines.Count > 0; i++) what.Add(MutateOnce(lines));
        return (string.Join('\n', lines), string.Join("; ", what));
    }

    string MutateOnce(List<string> lines)
    {
        int n = random.Next(lines.Count);
        var line = lines[n];
        // Cases 0, 4 and 6 need a character to work on; for an empty line they fall through to the
        // default along with 7.
        switch (random.Next(8))
        {
            case 0 when line.Length > 0:
            {
                int at = random.Next(line.Length);
                char c = Characters[random.Next(Characters.Length)];
                lines[n] = line[..at] + c + line[(at + 1)..];
                return $"line {n + 1} col {at + 1} -> '{c}'";
            }
            case 1:
                lines.RemoveAt(n);
                return $"line {n + 1} removed";
            case 2:
                lines.Insert(n, line);
                return $"line {n + 1} doubled";
            case 3:
            {
                // Both picks may hit the same line, in which case nothing changes though a swap is
                // reported.
                int m = random.Next(lines.Count);
                (lines[n], lines[m]) = (lines[m], lines[n]);
                return $"lines {n + 1} and {m + 1} swapped";
            }
            case 4 when line.Length > 0:
            {
                int at = random.Next(line.Length);
                // The cut falls before the end of the line, so at least one character is lost,
                // together with all the lines below.
                lines[n] = line[..at];
                lines.RemoveRange(n + 1, lines.Count - n - 1);
                return $"cut at line {n + 1} col {at + 1}";
            }
            case 5:
            {
                var words = line.Split(' ');
                int w = random.Next(words.Length);
                var extreme = Extremes[random.Next(Extremes.Length)];
                int eq = words[w].IndexOf('=');
                // A key is kept up to its first '=': "a=3" with "NaN" becomes "a=NaN", while a
                // word without '=' is replaced whole.
                words[w] = eq >= 0 ? words[w][..(eq + 1)] + extreme : extreme;
                lines[n] = string.Join(' ', words);
                return $"line {n + 1} word {w + 1} -> \"{words[w]}\"";
            }
            case 6 when line.Length > 0:
            {
                // The upper bound is one past the last character, so the one to five new
                // characters may also land at the end of the line.
                int at = random.Next(line.Length + 1);
                var inserted = new StringBuilder();
                for (int k = random.Next(1, 6); k > 0; k--) inserted.Append(Characters[random.Next(Characters.Length)]);
                lines[n] = line[..at] + inserted + line[at..];
                return $"line {n + 1} col {at + 1} += \"{inserted}\"";
            }
            default:
            {
                // Numbers anywhere in the line: every one of them pushed to the same extreme.
                var extreme = Extremes[random.Next(Extremes.Length)];
                // A sign and decimals belong to the number: "a=-3.5,12" with "1e30" becomes
                // "a=1e30,1e30". The extreme serves as a replacement pattern, where '$' has a
                // special meaning; none of the entries holds one, so they go in as written.
                var changed = System.Text.RegularExpressions.Regex.Replace(line, @"-?\d+(\.\d+)?", extreme);
                lines[n] = changed;
                return string.Create(CultureInfo.InvariantCulture, $"line {n + 1} numbers -> \"{extreme}\"");
            }
        }
    }
}
