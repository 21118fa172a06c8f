/*
 * Turns a ServicesState into indented JSON on disk and back. Load checks existence and size,
 * parses the document and lets Read copy the usable parts into a fresh state, with TryEntry
 * judging each score and CleanName each player name. Save goes the other way: Serialize builds all
 * the bytes in memory before a temporary file is opened and then moved into place. Serialize and
 * Read must agree on the property names player, signedIn, leaderboards and score.
 */
using System.Text;
using System.Text.Json;
using RollingRescue.Engine;

namespace RollingRescue.Services;

/// The service's own file in the data folder. It is written whole (a temporary file, then a
/// rename over the old one), so a crash leaves the old file or the new one, never half of one.
/// It is read leniently: a file that cannot be used is logged and the service starts empty.
public static class ServicesFile
{
    public const string FileName = "game-services.json";
    public const int MaxNameLength = 24;
    public const int MaxEntriesPerBoard = 1000;
    /// Anything bigger is not a file this service wrote.
    public const long MaxFileBytes = 1 << 20;

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>
    /// A null path, which means the state is kept in memory only, and a missing file both give a
    /// fresh state without a log line.
    /// </summary>
    public static ServicesState Load(string path)
    {
        var state = new ServicesState();
        if (path == null || !File.Exists(path)) return state;
        try
        {
            // The size is checked before the bytes are read, so a huge file is not pulled into
            // memory. The throw lands in the catch below; exactly 1,048,576 bytes still passes.
            if (new FileInfo(path).Length > MaxFileBytes) throw new InvalidDataException($"larger than {MaxFileBytes} bytes");
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            Read(doc.RootElement, state);
            return state;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Debug.Log($"Game services: ignoring the unreadable file {path} ({e.Message})");
            // Read may have filled part of the first state before it threw, so a new one is
            // returned instead of a half-read mix.
            return new ServicesState();
        }
    }

    /// <summary>
    /// Fills the state in place. A bad player or signedIn value just leaves the default, a bad
    /// board or entry is skipped and counted, and only a wrong type for the root or for
    /// leaderboards throws, which discards everything read so far.
    /// </summary>
    static void Read(JsonElement root, ServicesState state)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
        if (root.TryGetProperty("player", out var p) && p.ValueKind == JsonValueKind.String && CleanName(p.GetString()) is { } name)
            state.player = name;
        if (root.TryGetProperty("signedIn", out var s) && s.ValueKind is JsonValueKind.True or JsonValueKind.False)
            state.signedIn = s.GetBoolean();
        if (!root.TryGetProperty("leaderboards", out var boards)) return;
        if (boards.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"leaderboards\" is not an object");
        int skipped = 0;
        foreach (var board in boards.EnumerateObject())
        {
            // A board that is not an array, or has an empty name, adds one to the count however
            // much it holds.
            if (board.Value.ValueKind != JsonValueKind.Array || board.Name.Length == 0) { skipped++; continue; }
            // If the same board name occurs twice, both arrays go into one leaderboard.
            var target = state.FindOrAdd(board.Name);
            foreach (var entry in board.Value.EnumerateArray())
            {
                // The size limit is tested first, so entries past it are counted as skipped
                // without being parsed.
                if (target.Entries.Count >= MaxEntriesPerBoard || !TryEntry(entry, out var player, out var score)) { skipped++; continue; }
                target.Submit(player, score);
            }
        }
        if (skipped > 0) Debug.Log($"Game services: skipped {skipped} unreadable leaderboard entries");
    }

    /// <summary>
    /// The score must be a whole number that fits a long: 12.5 or a quoted "12" is refused. When
    /// this returns false, the out values may be partly set and must not be used.
    /// </summary>
    static bool TryEntry(JsonElement e, out string player, out long score)
    {
        player = null;
        score = 0;
        return e.ValueKind == JsonValueKind.Object
            && e.TryGetProperty("player", out var p) && p.ValueKind == JsonValueKind.String
            && (player = CleanName(p.GetString())) != null
            && e.TryGetProperty("score", out var s) && s.ValueKind == JsonValueKind.Number && s.TryGetInt64(out score);
    }

    /// A name as the screen can show it: no control characters, trimmed, at most MaxNameLength letters.
    public static string CleanName(string text)
    {
        if (text == null) return null;
        var b = new StringBuilder();
        foreach (var c in text) if (!char.IsControl(c)) b.Append(c);
        var name = b.ToString().Trim();
        // The cut can land just after a space, so the end is trimmed again: 23 letters, a space
        // and more text come out as 23 letters.
        if (name.Length > MaxNameLength) name = name[..MaxNameLength].TrimEnd();
        return name.Length == 0 ? null : name;
    }

    /// Writes the whole state; on failure logs one line and returns false (the state stays in memory).
    public static bool Save(string path, ServicesState state)
    {
        var temp = path + ".tmp";
        try
        {
            var bytes = Serialize(state);
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                // The data must reach the disk before the rename; otherwise a power cut could
                // leave the new name on a file without its contents.
                f.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"Game services: could not save {path} ({e.Message})");
            // A failed clean-up is swallowed because the save has already been reported as failed;
            // the next Save overwrites the leftover through FileMode.Create.
            try { File.Delete(temp); } catch (Exception) { }
            return false;
        }
    }

    public static byte[] Serialize(ServicesState state)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("player", state.player);
            w.WriteBoolean("signedIn", state.signedIn);
            w.WriteStartObject("leaderboards");
            foreach (var board in state.leaderboards)
            {
                w.WriteStartArray(board.id);
                foreach (var e in board.Entries)
                {
                    w.WriteStartObject();
                    w.WriteString("player", e.player);
                    w.WriteNumber("score", e.score);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        // The writer has to be disposed first, since that flushes its last bytes into the buffer.
        return buffer.ToArray();
    }
}
