/*
 * Builds short interface clips in code: a method layers tones, noise bursts or bells on a fresh
 * ClipBuilder, then Finish turns the mix into 16-bit samples. No state is kept between calls, so
 * the methods can run in any order. Layer times are seconds from the start of the clip, and the
 * length given to the builder has to leave room for the last layer.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>Menu and shop sounds: kept soft so they never tire the ear.</summary>
public static class UiEffects
{
    /// <summary>A soft button click.</summary>
    public static short[] Click()
    {
        var c = new ClipBuilder(0.06);
        c.Tone(0, 0.04, Wave.Sine, PitchSweep.Glide(1600, 1000, 0.03), Adsr.Pluck(0.038), 0.6);
        c.Noise(0, 0.012, Adsr.Pluck(0.011), 0.25, FilterMode.BandPass, 3000, 0, 1, 51);
        return c.Finish(-6);
    }

    /// <summary>A soft whoosh as a panel slides open.</summary>
    public static short[] PanelOpen()
    {
        var c = new ClipBuilder(0.4);
        c.Noise(0, 0.38, new Adsr(0.14, 0.05, 0.8, 0.2), 0.8, FilterMode.BandPass, 400, 2500, 1.4, 53);
        c.Tone(0, 0.35, Wave.Sine, PitchSweep.Glide(300, 600, 0.3), new Adsr(0.12, 0.05, 0.7, 0.18), 0.15);
        return c.Finish(-6);
    }

    /// <summary>Coins clinking as they are spent.</summary>
    public static short[] CoinSpend()
    {
        var c = new ClipBuilder(0.7);
        var pick = new NoiseSource(57);
        for (int i = 0; i < 6; i++)
        {
            // Timing and pitch draw in turn from the same sequence, so reordering these two lines
            // changes both.
            double at = i * 0.065 + pick.NextUnit() * 0.025;
            double f = 2200 + pick.NextUnit() * 1400;
            // The level falls with each clink, from 0.35 at i = 0 to 0.175 at i = 5, so the
            // handful trails off.
            c.Bell(at, f, 0.22, 0.35 - i * 0.035, brightness: 0.5);
            c.Noise(at, 0.01, Adsr.Pluck(0.009), 0.15, FilterMode.HighPass, 4000, 0, 0.7, (uint)(58 + i));
        }
        return c.Finish();
    }

    /// <summary>A bright cash-register reward: the drawer's clatter, then a ringing "ching".</summary>
    public static short[] AdReward()
    {
        var c = new ClipBuilder(1.1);
        c.Noise(0, 0.06, Adsr.Pluck(0.055), 0.4, FilterMode.BandPass, 1500, 900, 1.5, 65);
        c.Tone(0, 0.04, Wave.Triangle, PitchSweep.Hold(700), Adsr.Pluck(0.035), 0.3);
        c.Noise(0.06, 0.05, Adsr.Pluck(0.045), 0.3, FilterMode.BandPass, 2200, 0, 2, 66);
        // The longest bell sets the clip length: 0.12 + 0.9 = 1.02 s, just inside the 1.1 s.
        c.Bell(0.12, Note.Frequency("C7"), 0.9, 0.45);
        c.Bell(0.12, Note.Frequency("E7"), 0.8, 0.35);
        c.Bell(0.2, Note.Frequency("G7"), 0.7, 0.25);
        var coins = new NoiseSource(67);
        for (int i = 0; i < 4; i++)
            c.Bell(0.3 + i * 0.07, 2600 + coins.NextUnit() * 1200, 0.2, 0.15, brightness: 0.5);
        return c.Finish();
    }
}
