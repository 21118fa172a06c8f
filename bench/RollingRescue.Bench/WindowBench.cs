/*
 * Measures what a complete game frame costs in a real window compared with replaying only its
 * recorded draw calls. Run opens the window, plays a level's solution through an untimed warm-up,
 * then times GameFrame and BareFrame in turn on the same render texture. The DrawTap lists link
 * the two: the renderer's pass leaves its quads and texts there, and BareFrame draws them again
 * through Raylib. Both kinds of frame end in Present, so showing the picture costs each side
 * alike.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RollingRescue.Desktop.Rendering;
using RollingRescue.Engine;
using RollingRescue.Game.Play;

namespace RollingRescue.Bench;

/// The game's drawn frame against a bare Raylib loop that draws the very same quads and texts,
/// frame by frame: what the engine, the game and the renderer cost above the drawing itself.
static class WindowBench
{
    /// <summary>
    /// Times are in milliseconds per frame; quads and texts are means per measured frame, not
    /// totals.
    /// </summary>
    public sealed record Result(double gameMedianMs, double gameP99Ms, double bareMedianMs, double bareP99Ms, double quads, double texts);

    public static Result Run(int level, int warmFrames, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Rolling Rescue bench");
        // Zero lifts the frame cap; with a cap, EndDrawing would wait out the rest of each frame
        // and the wait would be timed as work.
        Raylib.SetTargetFPS(0);
        // Needs the graphics context that InitWindow creates, so it must come after it.
        var target = Raylib.LoadRenderTexture(1280, 720);
        var dir = Directory.CreateTempSubdirectory("rr-bench-window-");
        long quadCount = 0, textCount = 0;
        var game = new List<double>();
        var bare = new List<double>();
        try
        {
            // These usings sit inside the try so that the renderer and session are disposed before
            // the finally block closes the window and deletes the session's data directory.
            using (var renderer = new FrameRenderer(_ => { }, new TextureCache(_ => { }, Array.Empty<string>())))
            using (var session = new PlaySession(new PlayOptions { level = level, playSolution = true, dataDir = dir.FullName, frames = warmFrames + frames }, new NullAudio(), null))
            {
                for (int i = 0; i < warmFrames; i++) GameFrame(session, renderer, target);
                // The lists are handed over only after the warm-up, so they hold measured frames
                // alone.
                DrawTap.quads = new List<DrawTap.TapQuad>();
                DrawTap.texts = new List<DrawTap.TapText>();
                // Side by side: each game frame, then the same quads and texts drawn bare (twice, the first to warm up).
                for (int i = 0; i < frames && !session.Finished; i++)
                {
                    // Emptied before the clock starts, so each pass records exactly one frame and
                    // the clearing is not timed.
                    DrawTap.quads.Clear(); DrawTap.texts.Clear();
                    long t0 = Stopwatch.GetTimestamp();
                    GameFrame(session, renderer, target);
                    game.Add(Ms(t0));
                    // Copied after the game's time is taken, so the copying counts for neither
                    // side and BareFrame gets plain arrays.
                    var quads = DrawTap.quads.ToArray();
                    var texts = DrawTap.texts.ToArray();
                    quadCount += quads.Length; textCount += texts.Length;
                    BareFrame(quads, texts, target);
                    t0 = Stopwatch.GetTimestamp();
                    BareFrame(quads, texts, target);
                    bare.Add(Ms(t0));
                }
                DrawTap.quads = null; DrawTap.texts = null;
            }
        }
        finally
        {
            // Repeated here for the case where an exception skips the reset above; the tap is
            // static and would otherwise stay on after this run.
            DrawTap.quads = null; DrawTap.texts = null;
            Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
            dir.Delete(true);
        }
        // If the session finishes during the warm-up there are no samples: Percentile then returns
        // 0, and the Max avoids dividing by zero.
        return new Result(Stats.Percentile(game, 50), Stats.Percentile(game, 99), Stats.Percentile(bare, 50), Stats.Percentile(bare, 99),
            (double)quadCount / Math.Max(1, game.Count), (double)textCount / Math.Max(1, game.Count));
    }

    /// <summary>
    /// Multiplying by a double first keeps the fraction: 25,000 ticks at 10,000,000 per second give
    /// 2.5 ms.
    /// </summary>
    static double Ms(long start) => (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// The timed span covers the simulation step as well as drawing and presenting, so the ratio to
    /// BareFrame includes game logic.
    /// </summary>
    static void GameFrame(PlaySession session, FrameRenderer renderer, RenderTexture2D target)
    {
        session.Frame(null);
        Raylib.BeginTextureMode(target);
        renderer.Draw(session.runtime);
        Raylib.EndTextureMode();
        Present(target);
    }

    /// <summary>
    /// Draws all quads first and all texts after them, so the amount of work matches the game's
    /// frame but text interleaved between quads does not keep its place.
    /// </summary>
    static void BareFrame(DrawTap.TapQuad[] quads, DrawTap.TapText[] texts, RenderTexture2D target)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        // With culling off, a quad whose corners run the other way round, such as a mirrored one,
        // is still drawn.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var q in quads)
        {
            Rlgl.SetTexture(q.texture.Id);
            Rlgl.Begin(0x0007);
            Rlgl.Color4ub(q.tint.R, q.tint.G, q.tint.B, q.tint.A);
            // Corners go top-left, bottom-left, bottom-right, top-right, and each texture
            // coordinate must be set before the vertex it belongs to.
            Rlgl.TexCoord2f(q.u0, q.v0); Rlgl.Vertex2f(q.tl.X, q.tl.Y);
            Rlgl.TexCoord2f(q.u0, q.v1); Rlgl.Vertex2f(q.bl.X, q.bl.Y);
            Rlgl.TexCoord2f(q.u1, q.v1); Rlgl.Vertex2f(q.br.X, q.br.Y);
            Rlgl.TexCoord2f(q.u1, q.v0); Rlgl.Vertex2f(q.tr.X, q.tr.Y);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        foreach (var t in texts) Raylib.DrawTextEx(t.font, t.text, t.at, t.size, t.spacing, t.tint);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Present(target);
    }

    // As the game's window shows its picture: the 1280x720 layout drawn over the whole window.
    static void Present(RenderTexture2D target)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The negative height flips the picture, because a render texture is stored bottom row
        // first and would otherwise show upside down.
        var source = new Rectangle(0, 0, 1280, -720);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, 1280, 720), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }
}
