namespace RollingRescue.Engine.Store;

/// <summary>
/// The bytes of the progress file and its companions as found, taken before SQLite sees them.
/// Opening a file that has a journal or WAL beside it lets SQLite roll back or merge that companion,
/// and then delete it; if the file turns out damaged anyway, this is what is kept aside instead.
/// </summary>
public sealed class ProgressFileSnapshot
{
    // Real progress files are a few kilobytes; past this we let SQLite's recovery stand on its own.
    private const long MaxBytes = 64L * 1024 * 1024;

    private readonly Dictionary<string, byte[]> _contentBySuffix;

    private ProgressFileSnapshot(Dictionary<string, byte[]> contentBySuffix) => _contentBySuffix = contentBySuffix;

    /// <summary>A snapshot when a companion exists (only then can opening change the files), else null.</summary>
    public static ProgressFileSnapshot TakeIfCompanions(string path)
    {
        var suffixes = DamagedFileMover.CompanionSuffixes.Where(s => File.Exists(path + s)).ToList();
        if (suffixes.Count == 0 || !File.Exists(path))
            return null;
        suffixes.Add("");
        if (suffixes.Sum(s => new FileInfo(path + s).Length) > MaxBytes)
            return null;
        return new ProgressFileSnapshot(suffixes.ToDictionary(s => s, s => File.ReadAllBytes(path + s)));
    }

    /// <summary>Writes the saved bytes under <paramref name="target"/> plus each file's suffix, never overwriting.</summary>
    public void WriteTo(string target)
    {
        foreach (var (suffix, content) in _contentBySuffix)
        {
            using var stream = new FileStream(target + suffix, FileMode.CreateNew, FileAccess.Write);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
    }
}
