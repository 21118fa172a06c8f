using System.Runtime.InteropServices;

namespace RollingRescue.Engine;

/// What kind of thing stands at a path. Opening a FIFO blocks until someone writes to it, so
/// files that the game reads or saves to are checked before they are opened.
public static class FileKind
{
    public enum Kind { Missing, Regular, Directory, Other }

    public static Kind Of(string path)
    {
        if (Directory.Exists(path)) return Kind.Directory;
        if (!File.Exists(path)) return Kind.Missing;
        if (OperatingSystem.IsWindows()) return Kind.Regular;
        return UnixMode(path) switch
        {
            // The name is there but stat, which follows links, finds nothing: a link to nowhere.
            -1 => Kind.Missing,
            int mode when (mode & TypeMask) != RegularType => Kind.Other,
            _ => Kind.Regular,
        };
    }

    const int TypeMask = 0xF000, RegularType = 0x8000;

    // The runtime's own stat, whose result starts with two 32-bit fields: flags, then the mode
    // with the file type bits. The rest of the record is not read, so a large buffer suffices.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int SystemStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    static int? UnixMode(string path)
    {
        try
        {
            var status = new byte[512];
            if (SystemStat(path, status) != 0) return -1;
            return BitConverter.ToInt32(status, 4);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
