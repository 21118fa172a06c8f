using RollingRescue.Engine;

namespace RollingRescue.Game.Play;

/// Reads a text file that the player named (a level file, an input script), saying plainly why it can not be read.
public static class UserFile
{
    /// The file's text; otherwise throws what <paramref name="fail"/> makes of the reason.
    public static string ReadAllText(string path, Func<string, Exception> fail)
    {
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.Directory: throw fail("expected a file, but this is a folder");
            // A FIFO or a device would block the read, perhaps for ever.
            case FileKind.Kind.Other: throw fail("expected a regular file, but this is a pipe or a device");
        }
        try { return File.ReadAllText(path); }
        catch (FileNotFoundException) { throw fail("no such file"); }
        catch (DirectoryNotFoundException) { throw fail("no such file (its folder does not exist)"); }
        catch (UnauthorizedAccessException) { throw fail("not allowed to read it"); }
        catch (IOException e) { throw fail("could not read it: " + e.Message); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException) { throw fail("not a usable file name"); }
    }
}
