using Raylib_cs;

namespace RollingRescue.Desktop.App;

/// F11: borderless full screen on the current monitor and back to the window it was.
static class Fullscreen
{
    static int savedWidth = Letterbox.LayoutWidth, savedHeight = Letterbox.LayoutHeight;

    public static bool IsOn => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static void Toggle()
    {
        // Borderless windowed switches cleanly under X; a real mode change is left to the driver.
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            savedWidth = Raylib.GetScreenWidth();
            savedHeight = Raylib.GetScreenHeight();
            Raylib.ToggleBorderlessWindowed();
        }
        else
        {
            Raylib.ToggleBorderlessWindowed();
            Raylib.SetWindowSize(savedWidth, savedHeight);
        }
    }
}
