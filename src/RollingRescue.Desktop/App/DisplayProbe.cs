using System.Runtime.InteropServices;

namespace RollingRescue.Desktop.App;

/// Raylib crashes inside InitWindow when the X display cannot be opened, so ask X first. The probe's
/// connection stays open until the window exists: a server with no client left resets itself (Xvfb
/// does), and the graphics library's own connection would meet the reset and fail.
static partial class DisplayProbe
{
    static IntPtr held;

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// Null when a window can be tried; otherwise why not.
    public static string Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                return string.IsNullOrEmpty(name) ? "no display is set (DISPLAY is empty)" : $"the display {name} cannot be opened";
            }
            Release();
            held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libx11-6) is not installed";
        }
    }

    /// Lets go of the probe's connection once the window has its own.
    public static void Release()
    {
        if (held == IntPtr.Zero) return;
        XCloseDisplay(held);
        held = IntPtr.Zero;
    }
}
