/*
 * Checks the text format of input scripts: a time in seconds, an action word and its arguments on
 * each line. InputScript.Parse turns the lines into actions that carry a line number, a frame and
 * the input events to send, at 60 frames a second. The first class covers game actions, clicks,
 * pointer input, timing and error messages; the second covers lines that name a keyboard key,
 * which may stand for several game keys at once.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using Xunit;

namespace RollingRescue.Tests.Play;

public class InputScriptTests
{
    [Fact]
    public void Reads_actions_into_events_at_their_frames()
    {
        var script = InputScript.Parse(
            "# warm up\n\n1.25 right down\n2.00 right up   # let go\n2.10 jump\n2.10 left down\n3 fire\n3.5 back\n4.00 click NextButton\n5 jump down\n5.5 jump up\n", "run.txt");
        var a = script.actions;
        Assert.Equal(new[] { 3, 4, 5, 6, 7, 8, 9, 10, 11 }, a.Select(x => x.line));
        // Frames are the time multiplied by 60: 1.25 gives 75, 2.10 gives 126 and 5.5 gives 330.
        Assert.Equal(new[] { 75, 120, 126, 126, 180, 210, 240, 300, 330 }, a.Select(x => x.frame));
        Assert.Equal(new[] { InputEvent.Down(GameKey.Right) }, a[0].events);
        Assert.Equal(new[] { InputEvent.Up(GameKey.Right) }, a[1].events);
        // An action word without down or up is a tap: press and release land in the same frame, in
        // that order.
        Assert.Equal(new[] { InputEvent.Down(GameKey.Jump), InputEvent.Up(GameKey.Jump) }, a[2].events);
        Assert.Equal(new[] { InputEvent.Down(GameKey.Fire), InputEvent.Up(GameKey.Fire) }, a[4].events);
        Assert.Equal(new[] { InputEvent.Down(GameKey.Back), InputEvent.Up(GameKey.Back) }, a[5].events);
        Assert.Equal(new[] { InputEvent.ClickOn("NextButton") }, a[6].events);
        Assert.Equal(new[] { InputEvent.Down(GameKey.Jump) }, a[7].events);
        // The end time is that of the last action; PlaySession counts its extra run time from
        // there.
        Assert.Equal(5.5, script.endTime);
    }

    [Fact]
    public void Reads_confirm_and_pointer_actions()
    {
        var a = InputScript.Parse("1 confirm\n2 pointer down 640 360.5\n2.5 pointer up 0 720\n", "run.txt").actions;
        Assert.Equal(new[] { InputEvent.Down(GameKey.Confirm), InputEvent.Up(GameKey.Confirm) }, a[0].events);
        Assert.Equal(new[] { InputEvent.PointerDown(new System.Numerics.Vector2(640, 360.5f)) }, a[1].events);
        Assert.Equal(new[] { InputEvent.PointerUp(new System.Numerics.Vector2(0, 720)) }, a[2].events);
    }

    /// <summary>
    /// Frame n ends at n/60 s, and an action goes to the first frame whose end is not before its
    /// time. So 0.02 s misses frame 1 (0.0167 s) and falls in frame 2, 1.001 s gives 60.06 and
    /// rounds up to 61, and time 0 still belongs to frame 1, the lowest there is.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.0 / 60, 1)]
    [InlineData(0.02, 2)]
    [InlineData(1.0, 60)]
    [InlineData(1.001, 61)]
    public void An_action_happens_in_the_frame_whose_end_reaches_its_time(double time, int frame) =>
        Assert.Equal(frame, InputScript.FrameOf(time));

    /// <summary>
    /// Each row gives the script, the line to blame and a fragment of the message. Times must not
    /// run backwards, decimals take a point and not a comma, and NaN counts as out of range for a
    /// pointer position.
    /// </summary>
    [Theory]
    [InlineData("1.0 right down\nsoon jump\n", 2, "a time in seconds")]
    [InlineData("-1 jump\n", 1, "a time in seconds")]
    [InlineData("2.0 jump\n1.5 jump\n", 2, "times in order")]
    [InlineData("1.0\n", 1, "expected \"<seconds> left|right down|up\"")]
    [InlineData("1.0 dance\n", 1, "\"dance\" is no action")]
    [InlineData("1.0 right\n", 1, "right down\" or \"<seconds> right up")]
    [InlineData("1.0 left sideways\n", 1, "down or up after left")]
    [InlineData("1.0 jump twice now\n", 1, "jump [down|up]")]
    [InlineData("1.0 click\n", 1, "click <ButtonName>")]
    [InlineData("1.0 click Next Button\n", 1, "click <ButtonName>")]
    [InlineData("1,5 jump\n", 1, "a time in seconds")]
    [InlineData("1.0 pointer down 10\n", 1, "pointer down|up <x> <y>")]
    [InlineData("1.0 pointer press 10 20\n", 1, "pointer down|up <x> <y>")]
    [InlineData("1.0 pointer up 1281 20\n", 1, "x from 0 to 1280")]
    [InlineData("1.0 pointer up NaN 20\n", 1, "x from 0 to 1280")]
    [InlineData("1 jump\n99999999999999999999.0 jump\n", 2, "from 0 to 86400 seconds")]
    [InlineData("86400.01 jump\n", 1, "from 0 to 86400 seconds")]
    public void A_malformed_line_names_the_file_the_line_and_what_was_expected(string text, int line, string expected)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "run.txt"));
        Assert.Equal(("run.txt", line), (e.file, e.line));
        // The file and line prefix is fixed, with the line also available as a property, so
        // callers need not take the message apart.
        Assert.StartsWith($"run.txt:{line}: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_script_may_run_to_the_last_second_of_a_day()
    {
        var script = InputScript.Parse("86400 jump\n", "run.txt");
        // The limit itself is allowed: 86400 * 60 = 5,184,000 frames, which still fits an int,
        // while the table above refuses 86400.01.
        Assert.Equal(86400 * 60, script.actions[0].frame);
    }
}

public class InputScriptKeyTests
{
    [Theory]
    [InlineData("1.00 key Enter", new[] { GameKey.Confirm })]
    [InlineData("1.00 key Up", new[] { GameKey.Jump, GameKey.Up })]
    [InlineData("1.00 key Space", new[] { GameKey.Jump, GameKey.Submit })]
    [InlineData("1.00 key Down", new[] { GameKey.Down })]
    [InlineData("1.00 key Escape", new[] { GameKey.Back })]
    public void A_key_line_taps_every_game_key_the_key_stands_for(string line, GameKey[] keys)
    {
        var events = InputScript.Parse(line, "s.txt").actions.Single().events;
        // The presses come first and the releases after them, so Space gives Jump down, Submit
        // down, Jump up, Submit up. Both game keys are thus held together for a moment.
        Assert.Equal(keys.Select(InputEvent.Down).Concat(keys.Select(InputEvent.Up)), events);
    }

    [Fact]
    public void Every_game_key_has_a_script_word_that_reads_back_as_that_key()
    {
        // Going through the enum itself makes this fail as soon as a game key is added without a
        // script word. KeyName and Parse must stay in step.
        foreach (var key in Enum.GetValues<GameKey>())
        {
            var s = InputScript.Parse($"1.00 {InputScript.KeyName(key)} down\n2.00 {InputScript.KeyName(key)} up\n", "s.txt");
            Assert.Equal(new[] { InputEvent.Down(key) }, s.actions[0].events);
            Assert.Equal(new[] { InputEvent.Up(key) }, s.actions[1].events);
        }
    }

    [Fact]
    public void A_key_can_be_held_and_let_go()
    {
        // With down or up after the key name, the line sends only that half, so the key stays held
        // from frame 60 to frame 120.
        var s = InputScript.Parse("1.00 key Left down\n2.00 key Left up\n", "s.txt");
        Assert.Equal(new[] { InputEvent.Down(GameKey.Left) }, s.actions[0].events);
        Assert.Equal(new[] { InputEvent.Up(GameKey.Left) }, s.actions[1].events);
        Assert.Equal(120, s.actions[1].frame);
    }

    [Theory]
    [InlineData("1.00 key", "expected \"<seconds> key <KeyName> [down|up]\"")]
    [InlineData("1.00 key Tab", "no key named \"Tab\"")]
    [InlineData("1.00 key Enter twice", "expected down or up after key Enter")]
    [InlineData("1.00 key Enter down up", "expected \"<seconds> key <KeyName> [down|up]\"")]
    public void A_bad_key_line_names_the_file_the_line_and_what_is_wrong(string line, string message)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse("# start\n" + line + "\n", "keys.txt"));
        Assert.Contains("keys.txt", e.Message);
        Assert.Contains(":2", e.Message);
        Assert.Contains(message, e.Message);
    }
}
