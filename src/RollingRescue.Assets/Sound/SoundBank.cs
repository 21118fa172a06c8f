/*
 * Maps clip names to the functions that synthesise them. Effects return finished samples directly,
 * while music entries return a Song that SongRenderer.RenderLoop turns into samples. Both tables
 * are merged into one dictionary when the class initialises, and Make looks a name up there and
 * runs its function. No result is kept, so each call synthesises again and callers should hold on
 * to clips they reuse.
 */
namespace RollingRescue.Assets.Sound;

/// <summary>
/// Every sound and music loop of the game, synthesised on demand as mono 16-bit PCM.
/// Nothing is loaded from disk; the same name always gives the same samples.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Must stay above Makers and Names: static initialisers run in textual order, and both read
    /// this table and Music.
    /// </summary>
    static readonly (string Name, Func<short[]> Make)[] Effects =
    [
        ("ball_entry", PlayerEffects.BallEntry),
        ("jump", PlayerEffects.Jump),
        ("ball_dying", PlayerEffects.BallDying),
        ("water_splash", PlayerEffects.WaterSplash),
        ("revive_point", PlayerEffects.RevivePoint),
        ("rewards", PickupEffects.Rewards),
        ("coin", PickupEffects.Coin),
        ("star", PickupEffects.Star),
        ("bullet_collect", PickupEffects.BulletCollect),
        ("fire", CombatEffects.Fire),
        ("fireball_burst", CombatEffects.FireballBurst),
        ("enemy_hit", CombatEffects.EnemyHit),
        ("enemy_kill", CombatEffects.EnemyKill),
        ("cannon_fire", CombatEffects.CannonFire),
        ("brick_break", WorldEffects.BrickBreak),
        ("collide", WorldEffects.Collide),
        ("hidden", WorldEffects.Hidden),
        ("mushroom_jump", WorldEffects.MushroomJump),
        ("jump_pad", WorldEffects.JumpPad),
        ("gate_open", WorldEffects.GateOpen),
        ("bubble_pop", WorldEffects.BubblePop),
        ("game_over", Jingles.GameOver),
        ("game_over_starts", Jingles.GameOverStarts),
        ("level_completed", Jingles.LevelCompleted),
        ("queen_rescue", Jingles.QueenRescue),
        ("ui_click", UiEffects.Click),
        ("panel_open", UiEffects.PanelOpen),
        ("coin_spend", UiEffects.CoinSpend),
        ("ad_reward", UiEffects.AdReward),
    ];

    static readonly (string Name, Func<Song> Compose)[] Music =
    [
        ("music_meadow", MeadowTheme.Compose),
        ("music_desert", DesertTheme.Compose),
        ("music_snow", SnowTheme.Compose),
        ("music_cave", CaveTheme.Compose),
        ("music_castle", CastleTheme.Compose),
        ("music_menu", MenuTheme.Compose),
    ];

    /// <summary>
    /// Built once; a name used twice, even across the two tables, makes Add throw and the class
    /// fail to initialise.
    /// </summary>
    static readonly Dictionary<string, Func<short[]>> Makers = BuildMakers();

    /// <summary>
    /// Effects come first, then music, each in table order.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        Effects.Select(e => e.Name).Concat(Music.Select(m => m.Name)).ToArray();

    /// <summary>Synthesises the clip called <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentException">No clip has that name.</exception>
    public static short[] Make(string name)
    {
        // Null is tested first because TryGetValue would throw its own exception for it. Matching
        // is ordinal, so "Coin" does not find "coin".
        if (name == null || !Makers.TryGetValue(name, out var make))
            throw new ArgumentException($"No sound called '{name}'.", nameof(name));
        return make();
    }

    /// <summary>True for the looping background tracks, which stream rather than play as one-shots.</summary>
    public static bool IsMusic(string name) => name != null && Music.Any(m => m.Name == name);

    static Dictionary<string, Func<short[]>> BuildMakers()
    {
        var makers = new Dictionary<string, Func<short[]>>(StringComparer.Ordinal);
        foreach (var (name, make) in Effects) makers.Add(name, make);
        // Composing is deferred into the lambda, so building the dictionary renders nothing. Loops
        // get RenderLoop's default peak of -9 dBFS.
        foreach (var (name, compose) in Music) makers.Add(name, () => SongRenderer.RenderLoop(compose()));
        return makers;
    }
}
