using RollingRescue.Engine;

namespace RollingRescue.Game.Play;

/// Reads a text file that the player named (a level file, an input script), saying plainly why it can not be read.
public static class UserFile
{
    /// Far beyond any level or script (a 2,000 x 200 level is under half a megabyte); more is a wrong file.
    public const long MaxBytes = 32L * 1024 * 1024;

    /// The file's text; otherwise throws what <paramref name="fail"/> makes of the reason.
    public static string ReadAllText(string path, Func<string, Exception> fail)
    {
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.Directory: throw fail("expected a file, but this is a folder");
            // A FIFO or a device would block the read, perhaps for ever.
            case FileKind.Kind.Other: throw fail("expected a regular file, but this is a pipe or a device");
        }
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw fail(Directory.Exists(info.DirectoryName) ? "no such file" : "no such file (its folder does not exist)");
            long length = info.Length;
            if (length > MaxBytes) throw fail($"the file holds {length / (1024 * 1024)} MB; a level file or an input script holds at most {MaxBytes / (1024 * 1024)} MB");
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException) { throw fail("no such file"); }
        catch (DirectoryNotFoundException) { throw fail("no such file (its folder does not exist)"); }
        catch (UnauthorizedAccessException) { throw fail("not allowed to read it"); }
        catch (IOException e) { throw fail("could not read it: " + e.Message); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException) { throw fail("not a usable file name"); }
    }
}
