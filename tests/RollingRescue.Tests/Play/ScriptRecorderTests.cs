/*
 * Records sessions with --record, replays the file with --input and compares the JSON reports of
 * both runs, which must be equal as text. Session builds a headless game on a given data folder,
 * and Replay runs a recording in a new one. One test records a level's own solution and another
 * feeds pointer events frame by frame, to show how presses turn into script lines. The remaining
 * tests cover the conversion between frames and times, and a recording path that cannot be
 * written.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Play;

/// A recording replayed with --input gives the run it was made from.
public class ScriptRecorderTests
{
    /// <summary>
    /// The caller owns the session and must dispose it. Audio is null and the callback ignores what
    /// it is given.
    /// </summary>
    static PlaySession Session(TempFolder data, params string[] args)
    {
        var all = new List<string> { "--headless", "--data-dir", data.Path };
        all.AddRange(args);
        return new PlaySession(CommandLine.Parse(all.ToArray()), null, _ => { });
    }

    static string Replay(string recording, params string[] args)
    {
        // The replay gets a data folder of its own, so nothing saved by the recorded run can
        // influence the result.
        using var data = new TempFolder();
        var all = new List<string> { "--input", recording };
        all.AddRange(args);
        using var replay = Session(data, all.ToArray());
        replay.RunToEnd();
        return replay.ReportJson();
    }

    [Fact]
    public void A_recorded_solution_replays_to_the_same_report()
    {
        using var data = new TempFolder();
        using var rec = new TempFolder();
        var file = rec.File("run.txt");
        string original;
        // The session is disposed at the end of this block, before the recording is read back.
        using (var session = Session(data, "--level", "2", "--play-solution", "--record", file))
        {
            session.RunToEnd();
            original = session.ReportJson();
        }
        var lines = File.ReadAllLines(file);
        Assert.StartsWith("# Recorded input. Replay it with: --input FILE --level 2", lines[0]);
        Assert.Contains(lines, l => l.EndsWith(" right down"));
        Assert.Contains(lines, l => l.EndsWith(" jump down"));

        // The recording stops with the last input; run the replay as long as the original ran.
        int frames = System.Text.Json.JsonDocument.Parse(original).RootElement.GetProperty("frame").GetInt32();
        Assert.Equal(original, Replay(file, "--level", "2", "--frames", frames.ToString()));
    }

    [Fact]
    public void Pointer_presses_on_the_controls_and_on_buttons_replay_as_keys_and_clicks()
    {
        using var data = new TempFolder();
        using var rec = new TempFolder();
        var file = rec.File("run.txt");
        string original;
        using (var session = Session(data, "--level", "1", "--record", file, "--frames", "400"))
        {
            // Keys are frame numbers, so the order of the entries does not matter. The values are
            // functions because a button's position is looked up in the frame that uses it, when
            // the scene holds what that moment needs. The release in frame 150 lies 300 to the
            // right of the button and must still end the press.
            var plan = new Dictionary<int, Func<InputEvent>>
            {
                [80] = () => InputEvent.PointerDown(Centre(session, "RightButton")),
                [150] = () => InputEvent.PointerUp(Centre(session, "RightButton") + new Vector2(300, 0)),
                [200] = () => InputEvent.PointerDown(Centre(session, "PauseButton")),
                [201] = () => InputEvent.PointerUp(Centre(session, "PauseButton")),
                [180] = () => InputEvent.PointerDown(new Vector2(640, 300)),
                [181] = () => InputEvent.PointerUp(new Vector2(640, 300)),
                [260] = () => InputEvent.PointerDown(new Vector2(640, 300)),
                [261] = () => InputEvent.PointerUp(new Vector2(640, 300)),
                [300] = () => InputEvent.PointerDown(Centre(session, "ResumeButton")),
                [302] = () => InputEvent.PointerUp(Centre(session, "ResumeButton")),
            };
            while (!session.Finished)
            {
                // frameCount counts the frames already played, so the one about to run has the
                // next number.
                int next = session.frameCount + 1;
                session.Frame(plan.TryGetValue(next, out var make) ? new[] { make() } : Array.Empty<InputEvent>());
            }
            original = session.ReportJson();
        }
        // Comment lines are dropped. A time is the frame number divided by 60, cut to three
        // decimals: frame 80 gives 1.333 and frame 181 gives 3.016. A control button is recorded
        // as a key when pressed and when released, but a click carries the frame of the release:
        // PauseButton goes down in frame 200 and is written at 201 / 60 = 3.350.
        var actions = File.ReadAllLines(file).Where(l => !l.StartsWith('#')).ToArray();
        // In play a tap on the open screen is a pointer action; on the pause panel it lands on the shade.
        Assert.Equal(new[] { "1.333 right down", "2.500 right up", "3.000 pointer down 640 300", "3.016 pointer up 640 300",
            "3.350 click PauseButton", "4.350 click Shade", "5.033 click ResumeButton" }, actions);
        Assert.Equal(original, Replay(file, "--level", "1", "--frames", "400"));
    }

    static Vector2 Centre(PlaySession session, string button)
    {
        // The rectangle is given by its top left corner and size, so half the size leads to the
        // middle.
        var (topLeft, size) = UISystem.FindButton(session.runtime.scene, button).GetComponent<UIRect>().screenRect;
        return topLeft + size / 2;
    }

    /// <summary>
    /// Guards the round trip from frame to written time and back, where rounding at a frame's edge
    /// could shift an input by one frame. At 60 frames a second, 200,000 frames are about 55
    /// minutes of play.
    /// </summary>
    [Fact]
    public void Every_frame_gets_a_time_that_falls_inside_it()
    {
        for (int frame = 1; frame <= 200_000; frame++)
        {
            // Scripts use a point as decimal sign, so parsing must not follow the machine's
            // culture.
            var time = double.Parse(ScriptRecorder.TimeOf(frame), System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(frame, InputScript.FrameOf(time));
        }
    }

    [Fact]
    public void A_recording_that_cannot_be_written_is_a_clear_error()
    {
        using var data = new TempFolder();
        // RunToEnd is never called, so the error has to come while the session is being set up,
        // not when the first input is written.
        var e = Assert.Throws<CommandLineException>(() => Session(data, "--level", "1", "--record", Path.Combine(data.Path, "no-such-folder", "run.txt")));
        Assert.StartsWith("--record: cannot write", e.Message);
    }
}
