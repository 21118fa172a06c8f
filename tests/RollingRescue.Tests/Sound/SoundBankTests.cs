/*
 * Holds the finished sound bank to what the game needs from it: the names, the loudness, clean
 * edges, seamless music loops and repeatable output. Most tests run once per clip, with
 * GeneratedClips supplying the name lists, the samples and the measurements such as peak, RMS and
 * decibels. Effects and music are held to different rules, because effects must start and end at
 * rest while music must flow from its last sample into its first. A new clip is therefore measured
 * against the limits of its group as soon as its name is in the matching list.
 */
using Xunit;
using RollingRescue.Assets.Sound;

namespace RollingRescue.Tests.Sound;

[RunsInParallel]
public class SoundBankTests
{
    /// <summary>
    /// These names are written out by hand and not read from the bank, so that dropping or renaming
    /// a clip there makes a test fail.
    /// </summary>
    static readonly string[] GameNeeds =
    [
        "ball_entry", "jump", "ball_dying", "water_splash", "rewards", "revive_point", "game_over",
        "game_over_starts", "level_completed", "coin", "star", "bullet_collect", "fire", "fireball_burst",
        "brick_break", "collide", "enemy_hit", "enemy_kill", "hidden", "mushroom_jump", "jump_pad",
        "gate_open", "queen_rescue", "cannon_fire", "bubble_pop", "ui_click", "panel_open", "coin_spend",
        "ad_reward", "music_meadow", "music_desert", "music_snow", "music_cave", "music_castle", "music_menu",
    ];

    [Fact]
    public void Names_cover_every_sound_the_game_plays_once_each()
    {
        Assert.Equal(SoundBank.Names.Count, SoundBank.Names.Distinct().Count());
        // The check goes one way: a needed name missing from the bank fails, while an extra name
        // in the bank does not.
        Assert.Empty(GameNeeds.Except(SoundBank.Names));
    }

    /// <summary>
    /// The music_ prefix alone is not enough, as music_unknown shows, and empty or null gives false
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("music_meadow", true)]
    [InlineData("music_menu", true)]
    [InlineData("coin", false)]
    [InlineData("level_completed", false)]
    [InlineData("music_unknown", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void IsMusic_is_true_only_for_the_looping_tracks(string name, bool expected) =>
        Assert.Equal(expected, SoundBank.IsMusic(name));

    /// <summary>
    /// Names match by exact case, so COIN is as unknown as a misspelling. The message has to quote
    /// the name, which makes a wrong call easy to find.
    /// </summary>
    [Theory]
    [InlineData("cion")]
    [InlineData("COIN")]
    [InlineData("")]
    public void Unknown_names_are_refused_with_the_name_in_the_message(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => SoundBank.Make(name));
        Assert.Contains($"'{name}'", error.Message);
    }

    /// <summary>
    /// Assert.Throws accepts only the exact type, so a derived ArgumentNullException would fail
    /// here.
    /// </summary>
    [Fact]
    public void Null_name_is_refused() => Assert.Throws<ArgumentException>(() => SoundBank.Make(null));

    [Theory]
    [MemberData(nameof(GeneratedClips.AllNames), MemberType = typeof(GeneratedClips))]
    public void Every_clip_is_audible_and_never_clips(string name)
    {
        short[] clip = GeneratedClips.Get(name);
        Assert.NotEmpty(clip);
        int peak = GeneratedClips.Peak(clip);
        // A 16-bit sample ends at 32767, so this leaves some headroom. The RMS check below is
        // relative to the peak and catches a clip that is one brief spike in silence.
        Assert.True(peak < 32000, $"{name} peaks at {peak}, too close to full scale");
        Assert.True(GeneratedClips.Rms(clip) > 0.02 * peak, $"{name} is almost all silence");
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.EffectNames), MemberType = typeof(GeneratedClips))]
    public void Effects_peak_a_few_decibels_below_full_scale(string name)
    {
        // Zero decibels is full scale, so -7 to -2 means a peak of roughly 14,600 to 26,000.
        double peak = GeneratedClips.Dbfs(GeneratedClips.Peak(GeneratedClips.Get(name)));
        Assert.InRange(peak, -7.0, -2.0);
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.MusicNames), MemberType = typeof(GeneratedClips))]
    public void Music_sits_well_below_the_effects(string name)
    {
        double peak = GeneratedClips.Dbfs(GeneratedClips.Peak(GeneratedClips.Get(name)));
        // Roughly 9,200 to 13,000 as a sample value. The top of this range is 1 dB under the
        // lowest peak allowed for an effect, so the two groups cannot overlap.
        Assert.InRange(peak, -11.0, -8.0);
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.EffectNames), MemberType = typeof(GeneratedClips))]
    public void Effects_are_short_and_start_and_end_at_rest(string name)
    {
        short[] clip = GeneratedClips.Get(name);
        double seconds = (double)clip.Length / SoundBank.SampleRate;
        Assert.InRange(seconds, 0.03, 4.0);
        // Integer division gives 11 samples at 44100 Hz. Their RMS must stay under 2% of the
        // clip's own peak, so the limit scales with loudness, whereas the first and last samples
        // have a fixed limit of 100.
        int edge = SoundBank.SampleRate / 4000; // a quarter of a millisecond
        double quiet = 0.02 * GeneratedClips.Peak(clip);
        Assert.InRange(clip[0], (short)-100, (short)100);
        Assert.InRange(clip[^1], (short)-100, (short)100);
        Assert.True(GeneratedClips.Rms(clip.AsSpan(0, edge)) < quiet, $"{name} starts with a click");
        Assert.True(GeneratedClips.Rms(clip.AsSpan(clip.Length - edge)) < quiet, $"{name} ends with a click");
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.EffectNames), MemberType = typeof(GeneratedClips))]
    public void Effects_have_no_dc_offset(string name)
    {
        short[] clip = GeneratedClips.Get(name);
        // Samples are widened to double for the average. A mean away from zero would shift the
        // whole waveform, wasting headroom and causing a thump when playback starts or stops.
        double mean = clip.Average(s => (double)s);
        Assert.True(Math.Abs(mean) < 0.02 * GeneratedClips.Peak(clip), $"{name} is lopsided: mean {mean:F0}");
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.MusicNames), MemberType = typeof(GeneratedClips))]
    public void Music_loops_are_twenty_to_forty_seconds_and_start_softly(string name)
    {
        short[] clip = GeneratedClips.Get(name);
        Assert.InRange((double)clip.Length / SoundBank.SampleRate, 20.0, 40.0);
        // The start carries only the wrapped tail of the loop's end (what makes it seamless), so a first play starts softly.
        Assert.InRange(clip[0], (short)-2000, (short)2000);
    }

    [Theory]
    [MemberData(nameof(GeneratedClips.MusicNames), MemberType = typeof(GeneratedClips))]
    public void Music_loops_join_without_a_jump(string name)
    {
        short[] clip = GeneratedClips.Get(name);
        // The seam is judged against the clip's own sample-to-sample steps. After sorting, the
        // 99.9th percentile is taken so that a few sharp attacks do not set the limit: a 20 s clip
        // has 881,999 steps, and the 881 largest are left out.
        var steps = new int[clip.Length - 1];
        for (int i = 1; i < clip.Length; i++) steps[i - 1] = Math.Abs(clip[i] - clip[i - 1]);
        Array.Sort(steps);
        int ordinaryStep = steps[(int)(steps.Length * 0.999)];
        int seam = Math.Abs(clip[0] - clip[^1]);
        Assert.True(seam <= ordinaryStep, $"{name} jumps by {seam} at the loop point; ordinary steps stay under {ordinaryStep}");

        // The level carries on across the seam: no gap or swell where the loop restarts.
        int window = SoundBank.SampleRate / 20;
        // Each window is 2205 samples, a twentieth of a second, on either side of the loop point.
        // A small seam alone would also pass if both sides were silent, which is why each side
        // must reach a tenth of the overall level.
        double before = GeneratedClips.Rms(clip.AsSpan(clip.Length - window));
        double after = GeneratedClips.Rms(clip.AsSpan(0, window));
        double overall = GeneratedClips.Rms(clip);
        Assert.True(before > 0.1 * overall && after > 0.1 * overall, $"{name} falls silent at the loop point");
    }

    [Fact]
    public void Each_name_makes_its_own_sound()
    {
        // Length, peak and RMS together serve as a cheap fingerprint. Names that share all three
        // are joined into one string, so a failure shows which clips coincide.
        var fingerprints = SoundBank.Names
            .Select(n => (n, GeneratedClips.Get(n)))
            .GroupBy(c => (c.Item2.Length, GeneratedClips.Peak(c.Item2), GeneratedClips.Rms(c.Item2)))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(c => c.n)));
        Assert.Empty(fingerprints);
    }

    /// <summary>
    /// Samples are compared one by one, so noise and other varying parts must come from fixed seeds
    /// and not from a clock or shared random state.
    /// </summary>
    [Theory]
    [MemberData(nameof(GeneratedClips.AllNames), MemberType = typeof(GeneratedClips))]
    public void Making_a_clip_again_gives_identical_samples(string name) =>
        Assert.Equal(GeneratedClips.Get(name), SoundBank.Make(name));

    // How long making the bank takes is a figure of the benchmark (bench/RollingRescue.Bench), not a test.
    [Fact]
    public void The_whole_bank_is_made_and_every_clip_has_sound()
    {
        foreach (string name in SoundBank.Names)
        {
            // Calls the bank directly for each listed name, so a name without a working recipe
            // fails here.
            var clip = SoundBank.Make(name);
            Assert.True(clip.Length > 0, $"\"{name}\" made no samples");
            Assert.Contains(clip, s => s != 0);
        }
    }
}
