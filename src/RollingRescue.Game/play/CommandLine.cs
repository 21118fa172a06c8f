/*
 * Turns the argument array into one PlayOptions, or throws CommandLineException with a one-line
 * message at the first problem it meets. Parse walks the array once; an option with a value
 * fetches it through the local function Value, which moves the loop on, and a small checker
 * returns the accepted value or throws. Rules that tie two options together run after the loop, so
 * options may come in any order. Paths are not opened here, so a missing file shows up only later.
 */
using RollingRescue.Game.LevelPipeline;
using System.Globalization;
using RollingRescue.Game.Scenes;

namespace RollingRescue.Game.Play;

/// Reads the program's arguments into PlayOptions.
public static class CommandLine
{
    public const int BadArgumentsExitCode = 2;

    public const string Usage =
@"Usage: rolling-rescue [options]
  --headless            run fixed 1/60 s frames with no window and no sound
  --level N             start level N (1-50) straight away
  --level-file FILE     play FILE in place of the built-in level file
  --scene NAME          start in the scene NAME
  --input FILE          play the input script FILE
  --seconds S           stop after S seconds of game time
  --frames F            stop after F frames
  --data-dir DIR        keep saved progress in DIR
  --set KEY=VALUE       save the integer VALUE under KEY before the first scene (repeatable)
  --report json         print a JSON report of the run at the end
  --screenshot FILE     save a picture of the last frame to FILE (PNG)
  --play-solution       with --level N: play the level's solution script
  --ads fill|nofill|fail  how the simulated ad network answers
  --record FILE         write every input of the run to FILE as an input script
  --map FILE            with --level N or --level-file: draw the whole level into FILE (PNG) and exit
  --gallery FILE        draw every image of the game, labelled, into FILE (PNG) and exit
  --watch               with --level-file, in the window: restart the level when the file changes
  --services signin|cancel|fail  how a sign-in to the simulated game services ends
  --config-dir DIR      keep the settings (sound, screen, keys) in DIR
  --backup FILE         write a consistent copy of the saved progress to FILE, then stop
  --help                show this text";

    /// <summary>
    /// A repeated option overwrites its earlier value, except --set, which adds to a list in the
    /// order given. --help only sets a flag and parsing goes on, so a bad argument after it still
    /// throws.
    /// </summary>
    public static PlayOptions Parse(string[] args)
    {
        var o = new PlayOptions();
        for (int i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Advances the loop's own i, so the next pass starts after the value. The value is
            // taken whatever it looks like: "--data-dir --headless" names a folder "--headless"
            // and leaves headless off.
            string Value() => i + 1 < args.Length ? args[++i] : throw new CommandLineException($"{arg} needs a value");
            switch (arg)
            {
                case "--headless": o.headless = true; break;
                case "--level": o.level = LevelNumber(Value()); break;
                case "--level-file": o.levelFile = NonEmpty(arg, Value()); break;
                case "--scene": o.scene = NonEmpty(arg, Value()); break;
                case "--input": o.inputFile = NonEmpty(arg, Value()); break;
                case "--seconds": o.seconds = PositiveSeconds(Value()); break;
                case "--frames": o.frames = PositiveFrames(Value()); break;
                case "--data-dir": o.dataDir = NonEmpty(arg, Value()); break;
                case "--set": o.sets.Add(KeyValue(Value())); break;
                case "--report": o.reportJson = ReportFormat(Value()); break;
                case "--screenshot": o.screenshot = NonEmpty(arg, Value()); break;
                case "--play-solution": o.playSolution = true; break;
                case "--ads": o.ads = AdsMode(Value()); break;
                case "--record": o.recordFile = NonEmpty(arg, Value()); break;
                case "--map": o.mapFile = NonEmpty(arg, Value()); break;
                case "--watch": o.watch = true; break;
                case "--gallery": o.galleryFile = NonEmpty(arg, Value()); break;
                case "--services": o.services = ServicesMode(Value()); break;
                case "--config-dir": o.configDir = NonEmpty(arg, Value()); break;
                case "--backup": o.backup = NonEmpty(arg, Value()); break;
                case "--help": case "-h": o.help = true; break;
                default:
                    throw new CommandLineException(arg.StartsWith('-') ? $"unknown option {arg}" : $"unexpected argument \"{arg}\"");
            }
        }
        // Without a level PlaySession would find no solution to load and run on without one.
        if (o.playSolution && o.level == null) throw new CommandLineException("--play-solution needs --level N");
        // PlaySession looks for the solution first, so an input file given as well would be
        // ignored silently.
        if (o.playSolution && o.inputFile != null) throw new CommandLineException("--play-solution and --input both name an input script; give one");
        if (o.mapFile != null && o.level == null && o.levelFile == null) throw new CommandLineException("--map needs --level N or --level-file FILE");
        if (o.watch && o.levelFile == null) throw new CommandLineException("--watch needs --level-file FILE");
        if (o.watch && o.headless) throw new CommandLineException("--watch needs the window; leave out --headless");
        return o;
    }

    static int LevelNumber(string text)
    {
        // NumberStyles.None takes digits only: "7" and "07" give 7, while "+7", " 7" and a number
        // too large for an int fail to parse.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > LevelFiles.LevelCount)
            throw new CommandLineException($"--level expects a level number from 1 to {LevelFiles.LevelCount}, got \"{text}\"");
        return n;
    }

    static double PositiveSeconds(string text)
    {
        // The invariant culture keeps "1.5" the same on every machine, and "1e3" is read as 1000.
        // NaN would slip past both range comparisons, so IsFinite has to reject it. The upper
        // limit, 86400 s, comes to 5184000 frames at 60 a second, well within the int that
        // PlaySession counts frames in.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s <= 0 || s > InputScript.MaxSeconds)
            throw new CommandLineException($"--seconds expects a positive number of seconds up to {InputScript.MaxSeconds} (24 hours), got \"{text}\"");
        return s;
    }

    static int PositiveFrames(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var f) || f < 1)
            throw new CommandLineException($"--frames expects a positive whole number, got \"{text}\"");
        return f;
    }

    static KeyValuePair<string, int> KeyValue(string text)
    {
        // Splits at the first '=', so a key can't contain one: "A=B=3" gives key "A" and the value
        // "B=3", which then fails as a number. Both a missing '=' (-1) and an empty key (0) are
        // refused here.
        int eq = text.IndexOf('=');
        if (eq <= 0) throw new CommandLineException($"--set expects KEY=VALUE, got \"{text}\"");
        var key = text[..eq];
        // A leading sign is allowed, so "A=-3" stores -3; an empty value, a fraction or a number
        // outside the int range is refused.
        if (!int.TryParse(text[(eq + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new CommandLineException($"--set {key} expects a whole number from {int.MinValue} to {int.MaxValue}, got \"{text[(eq + 1)..]}\"");
        return new(key, value);
    }

    /// <summary>
    /// Returns true or throws, so the result can go straight into reportJson.
    /// </summary>
    static bool ReportFormat(string text) =>
        text == "json" ? true : throw new CommandLineException($"--report knows only json, got \"{text}\"");

    /// <summary>
    /// The match is exact, so "Fill" is refused; the word itself is kept and read again by
    /// AdsSetup.
    /// </summary>
    static string AdsMode(string text) =>
        text is "fill" or "nofill" or "fail" ? text : throw new CommandLineException($"--ads expects fill, nofill or fail, got \"{text}\"");

    static string ServicesMode(string text) =>
        text is "signin" or "cancel" or "fail" ? text : throw new CommandLineException($"--services expects signin, cancel or fail, got \"{text}\"");

    /// <summary>
    /// Value catches an option with nothing after it; this catches a value that is there but blank,
    /// such as a quoted empty string. The text is returned untrimmed, and the option name is passed
    /// in only for the message.
    /// </summary>
    static string NonEmpty(string option, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new CommandLineException($"{option} needs a non-empty value") : text;
}
