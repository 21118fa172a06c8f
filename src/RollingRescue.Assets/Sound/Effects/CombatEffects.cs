namespace RollingRescue.Assets.Sound;

/// <summary>Sounds of fighting: fireballs, hits on enemies, cannons.</summary>
public static class CombatEffects
{
    /// <summary>The pew-and-whoosh of a fireball leaving the ball.</summary>
    public static short[] Fire()
    {
        var c = new ClipBuilder(0.28);
        c.Tone(0, 0.18, Wave.Square, PitchSweep.Glide(1300, 280, 0.16), Adsr.Pluck(0.17), 0.4, duty: 0.3, lowPassFrom: 5000, lowPassTo: 1500);
        c.Noise(0, 0.26, new Adsr(0.02, 0.12, 0.3, 0.1), 0.45, FilterMode.BandPass, 2500, 700, 1.0, 13);
        return c.Finish();
    }

    /// <summary>A small pop when a fireball hits something.</summary>
    public static short[] FireballBurst()
    {
        var c = new ClipBuilder(0.16);
        c.Noise(0, 0.12, Adsr.Pluck(0.11), 0.7, FilterMode.LowPass, 4000, 400, 0.8, 15);
        c.Tone(0, 0.1, Wave.Sine, PitchSweep.Glide(380, 110, 0.08), Adsr.Pluck(0.09), 0.6);
        return c.Finish();
    }

    /// <summary>A squish: a wah that closes down as the pitch drops.</summary>
    public static short[] EnemyHit()
    {
        var c = new ClipBuilder(0.26);
        c.Tone(0, 0.24, Wave.Saw, PitchSweep.Glide(420, 140, 0.2), new Adsr(0.004, 0.12, 0.4, 0.08), 0.55,
            lowPassFrom: 2800, lowPassTo: 300, resonance: 4);
        c.Noise(0, 0.1, Adsr.Pluck(0.09), 0.25, FilterMode.BandPass, 1200, 400, 2, 17);
        return c.Finish();
    }

    /// <summary>A poof with a little explosion, topped with a bright pop.</summary>
    public static short[] EnemyKill()
    {
        var c = new ClipBuilder(0.55);
        c.Tone(0, 0.06, Wave.Square, PitchSweep.Glide(500, 1400, 0.05), Adsr.Pluck(0.055), 0.3, duty: 0.25, lowPassFrom: 5000);
        c.Noise(0.03, 0.5, Adsr.Pluck(0.45, 0.006), 0.7, FilterMode.LowPass, 5000, 180, 0.8, 19);
        c.Tone(0.03, 0.35, Wave.Sine, PitchSweep.Glide(180, 45, 0.25), Adsr.Pluck(0.33), 0.7);
        return c.Finish();
    }

    /// <summary>A cannon's boom: a sharp crack, a deep thump and a rolling tail.</summary>
    public static short[] CannonFire()
    {
        var c = new ClipBuilder(0.9);
        c.Noise(0, 0.03, Adsr.Pluck(0.028), 0.5, FilterMode.HighPass, 2500, 0, 0.7, 25);
        c.Tone(0, 0.5, Wave.Sine, PitchSweep.Glide(110, 35, 0.3), Adsr.Pluck(0.48), 1.0);
        c.Noise(0, 0.85, Adsr.Pluck(0.8, 0.004), 0.9, FilterMode.LowPass, 1500, 90, 0.9, 27);
        return c.Finish();
    }
}
