namespace RollingRescue.Engine.Store;

/// <summary>
/// An operating-system lock on the progress file, taken before SQLite opens it, so that of two copies of
/// the game started together exactly one keeps the file. Held until the store is closed.
/// </summary>
internal sealed class ProgressFileLock : IDisposable
{
    // Long enough for a copy that is just closing to let go; short enough that a second copy starts at once.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);
    private const long LockOffset = 0x7FFF_0000_0000_0000;

    // Byte locks keep other processes out but not this one; and closing any handle of the file would
    // drop this process's locks on it, SQLite's included. So a path already held here is refused before any open.
    private static readonly HashSet<string> HeldHere = new(StringComparer.Ordinal);

    private readonly FileStream _stream;
    private readonly string _path;

    private ProgressFileLock(FileStream stream, string path)
    {
        _stream = stream;
        _path = path;
    }

    /// <summary>The lock, or null with <paramref name="failure"/> saying why it could not be had.</summary>
    public static ProgressFileLock TryTake(string path, out string failure)
    {
        path = Path.GetFullPath(path);
        lock (HeldHere)
        {
            if (!HeldHere.Add(path))
            {
                failure = "it is in use, probably by another copy of the game";
                return null;
            }
        }
        try
        {
            var taken = new ProgressFileLock(Wait(path, out failure), path);
            if (taken._stream != null) return taken;
        }
        catch
        {
            Release(path);
            throw;
        }
        Release(path);
        return null;
    }

    private static void Release(string path)
    {
        lock (HeldHere) HeldHere.Remove(path);
    }

    // Before the first frame, another copy of the game may be letting go of the file: a short real wait.
#pragma warning disable RS0030
    private static FileStream Wait(string path, out string failure)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                failure = null;
                return Open(path);
            }
            catch (IOException) when (waited.Elapsed < Patience)
            {
                Thread.Sleep(20);
            }
            catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
            {
                failure = "it is in use, probably by another copy of the game";
                return null;
            }
        }
    }
#pragma warning restore RS0030

    // A lock on one byte far beyond SQLite's own lock bytes (near 1 GiB), so the two never meet.
    // The file itself stays open to readers: a player may copy it while the game runs.
    private static FileStream Open(string path)
    {
        var stream = OpenShared(path);
        // macOS has no byte locks on a FileStream; there the file is opened without one.
        if (OperatingSystem.IsMacOS()) return stream;
        try { stream.Lock(LockOffset, 1); }
        catch { stream.Dispose(); throw; }
        return stream;
    }

    private static FileStream OpenShared(string path)
    {
        const FileShare share = FileShare.ReadWrite | FileShare.Delete;
        try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share); }
        // A file the player may read but not write: still locked, so its progress can be shown.
        catch (UnauthorizedAccessException) when (File.Exists(path)) { return new FileStream(path, FileMode.Open, FileAccess.Read, share); }
    }

    public void Dispose()
    {
        _stream.Dispose();
        Release(_path);
    }
}
