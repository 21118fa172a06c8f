/*
 * Opens the window, runs the game in it and returns the process exit code: 1 when no window opens
 * or the requested end screenshot fails, otherwise 0. Run checks the display, starts the painting,
 * creates the window and hands over to Loop. Each pass of Loop reads the devices, runs the game
 * frames that are due, updates settings and sound, draws into a render texture and lets Present
 * scale that into the window. Everything that needs the window lives inside Loop, so it is
 * released before Run closes the window.
 */
using System.Numerics;
using Raylib_cs;
using RollingRescue.Desktop.Audio;
using RollingRescue.Desktop.Devices;
using RollingRescue.Desktop.Rendering;
using RollingRescue.Engine;
using RollingRescue.Game.Play;

namespace RollingRescue.Desktop.App;

/// The game in a window: simulation frames of 1/60 s kept in step with the real clock (so a slow draw
/// or a fast screen leaves the game speed as it is), drawn into the 1280x720 layout and scaled into
/// the window with bars where the shapes differ.
static class WindowRunner
{
    public static int Run(PlayOptions options)
    {
        if (DisplayProbe.Problem() is { } problem) return NoWindow(problem);
        // Painting needs no window: the first scene's scenery is under way while the window opens.
        var textures = new TextureCache(m => Debug.Log(m), FirstImages.For(options));
        RaylibLog.Install();
        // These flags are read while the window is created, so they must be set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Letterbox.LayoutWidth, Letterbox.LayoutHeight, "Rolling Rescue");
        // Released before the readiness check, so the probe's connection is also closed when the
        // window failed.
        DisplayProbe.Release();
        if (!Raylib.IsWindowReady()) return NoWindow("the window could not be created");
        try { return Loop(options, textures); }
        finally { Raylib.CloseWindow(); }
    }

    static int NoWindow(string why)
    {
        Console.Error.WriteLine($"rolling-rescue: cannot open a window: {why}. Use --headless to play without one.");
        return 1;
    }

    static int Loop(PlayOptions options, TextureCache textures)
    {
        Raylib.SetWindowMinSize(320, 180);
        // Raylib closes the window on Escape by default; with no exit key, Escape stays an
        // ordinary key.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        var target = Raylib.LoadRenderTexture(Letterbox.LayoutWidth, Letterbox.LayoutHeight);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        var settings = new SettingsKeeper(options.configDir ?? Game.Settings.SettingsFile.DefaultFolder(), Console.Error.WriteLine);
        settings.OpenWindowAsLeft();
        // The using objects are disposed in reverse order: the session goes before the renderer
        // and the audio output it was given.
        using var input = new DeviceInput();
        using var audio = new RaylibAudio(m => Console.Error.WriteLine(m));
        using var renderer = new FrameRenderer(m => Debug.Log(m), textures);
        using var session = new PlaySession(options, audio, Console.Error.WriteLine);
        long frame = 0;
        int result = 0;
        var pacer = new FramePacer();
        // Device events wait for the next game frame: at 120 Hz half the drawn frames run none.
        var pending = new List<InputEvent>();
        var libraryShots = new LibraryScreenshots();
        var shotFolder = Path.Combine(options.dataDir ?? Engine.Store.StoreLocation.DefaultFolder(), "screenshots");
        try
        {
            while (!Raylib.WindowShouldClose() && !session.Finished)
            {
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Application.isFocused = Raylib.IsWindowFocused();
                pending.AddRange(input.Read(box));
                // Ticks divided by the frequency give seconds; the pacer uses only the difference
                // between two readings.
                int due = pacer.FramesDue(System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency);
                for (int i = 0; i < due && !session.Finished; i++)
                {
                    session.Frame(pending);
                    // Cleared after the first game frame, so catch-up frames don't see the same
                    // press again: with three frames due, the first gets the events and the other
                    // two an empty list.
                    pending.Clear();
                    frame++;
                    // A designer's save shows within half a second.
                    if (options.watch && frame % 30 == 0) session.PollLevelFile();
                }
                // Runs once per drawn frame, even when no game frame was due, and before drawing,
                // so a changed setting already applies to this picture.
                settings.Frame(audio);
                audio.Update();

                Raylib.BeginTextureMode(target);
                renderer.Draw(session.runtime);
                // Drawn last to lie over the game, and into the texture, so saved screenshots show
                // it too.
                if (session.levelFileError is { } problem) ErrorBanner.Draw(problem);
                Raylib.EndTextureMode();
                Present(target, box);

                // Handled after the texture is complete, so F12 saves the frame just shown.
                foreach (var key in input.WindowKeys)
                {
                    // Changes only the setting; settings.Frame compares it with the window's state
                    // and does the switch.
                    if (key == KeyboardKey.F11) Game.Settings.Settings.Current.ToggleFullscreen();
                    if (key == KeyboardKey.F12)
                    {
                        libraryShots.RemoveLatest();
                        var path = Path.GetFullPath(Screenshot.FreePathIn(shotFolder, frame));
                        Report(Screenshot.Save(target, path), path);
                    }
                }
            }
            // The texture still holds the last drawn frame here. A failed save changes the exit
            // code, but the report below is still printed.
            if (!string.IsNullOrEmpty(options.screenshot))
            {
                var error = Screenshot.Save(target, options.screenshot);
                if (error != null) { Console.Error.WriteLine("rolling-rescue: screenshot failed: " + error); result = 1; }
            }
            if (options.reportJson) Console.WriteLine(session.ReportJson());
        }
        finally
        {
            // Reads the window's size, so it must come before CloseWindow; in the finally block it
            // also runs when the game throws.
            settings.Close();
            Raylib.UnloadRenderTexture(target);
        }
        return result;
    }

    /// <summary>
    /// Scales the finished layout into the window. A 1920x1200 window gives scale 1.5, so the
    /// picture is 1920x1080 with black bars of 60 pixels above and below.
    /// </summary>
    static void Present(RenderTexture2D target, Letterbox box)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var (topLeft, size) = box.Destination;
        // Render textures are stored bottom-up: a negative source height turns the picture the right way.
        var source = new Rectangle(0, 0, Letterbox.LayoutWidth, -Letterbox.LayoutHeight);
        // The colours in the texture were already multiplied by alpha when drawn; normal blending
        // would do it twice and darken translucent places.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(topLeft, size), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    static void Report(string error, string path) =>
        Console.Error.WriteLine(error == null ? "Screenshot saved: " + path : "Screenshot failed: " + error);
}
