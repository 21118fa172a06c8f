/*
 * Fills a game scene with sounds and particle effects that other code finds by name, then gives
 * the ball's BirdControl its own set. Build is the entry point: it makes one holder object, hangs
 * the table's sounds and the shared effects under it, and finishes with WireBall, which writes
 * references straight into BirdControl's public fields. The context's scene, ball and theme must
 * be set beforehand, and the ball must already carry its BirdControl. No state is kept here
 * between calls.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes.Parts;

/// The game scene's shared sound and effect objects, found by name, and the ball's own sounds and effects.
public static class SharedObjectsPart
{
    /// <summary>
    /// The first string names the child object and the second the clip it plays. The names are
    /// lookup keys, so their spelling and mixed case have to match whatever searches for them.
    /// </summary>
    static readonly (string name, string clip)[] SharedSounds =
    {
        ("CoinAudio", "coin"), ("StarAudio", "star"), ("BulletCollectAudio", "bullet_collect"),
        ("queenRescueSound", "queen_rescue"), ("gateOpenSound1", "gate_open"), ("CollideSound", "collide"),
        ("EnemyHitSound", "enemy_hit"), ("EnemyKillSound", "enemy_kill"), ("BrickBreakSound", "brick_break"),
        ("HiddenSound", "hidden"), ("MusroomJumpSound", "mushroom_jump"),
    };

    /// <summary>
    /// The holder joins the scene before anything hangs under it, because Attach reads the scene
    /// from the holder when it registers an effect.
    /// </summary>
    public static void Build(GameSceneContext ctx)
    {
        var holder = ctx.scene.Add(new GameObject("SharedObjects"));
        foreach (var (name, clip) in SharedSounds) SoundObject(holder, name, clip);
        AddSharedEffects(holder);
        WireBall(ctx, holder);
    }

    /// <summary>
    /// Each burst gets its second colour with alpha 0. EnemyKillLight pairs white with red; the
    /// others use one hue for both.
    /// </summary>
    static void AddSharedEffects(GameObject holder)
    {
        Attach(holder, EffectTemplates.CoinEffect());
        Attach(holder, EffectTemplates.StarEffect());
        Attach(holder, EffectTemplates.BulletEffect());
        var red = Color.FromHex("ff4040"); var violet = Color.FromHex("b070ff"); var green = Color.FromHex("7cff6b");
        var orange = Color.FromHex("ff9a2e"); var smoke = Color.FromHex("5a5a66");
        Attach(holder, EffectTemplates.Burst("EnemyKillLight", "burst", 6, 0.35f, 0.2f, 1f, Color.white, red.WithAlpha(0), 0.5f, 0.8f));
        // A shot enemy goes up in smoke with a bang: the enemies play this object's sound as well as its burst.
        var bomb = EffectTemplates.Burst("monsterDyingBomb", "particle_smoke", 16, 0.7f, 1f, 3.5f, smoke, smoke.WithAlpha(0), 1f, 0.5f);
        bomb.AddComponent<AudioSource>().clip = "enemy_kill";
        Attach(holder, bomb);
        Attach(holder, EffectTemplates.Burst("MosroomLight", "particle_circle", 12, 0.4f, 1f, 3f, green, green.WithAlpha(0), 0.5f));
        Attach(holder, EffectTemplates.Burst("CannonFireLight", "burst", 8, 0.3f, 0.5f, 2.5f, orange, orange.WithAlpha(0), 0.5f, 0.6f));
        Attach(holder, EffectTemplates.Burst("EnemyEntryLight", "particle_star", 16, 0.6f, 1f, 3f, violet, violet.WithAlpha(0), 0.8f));
    }

    /// <summary>
    /// The ball's component is used without a null check, so BirdControl has to be added to the
    /// ball before Build runs.
    /// </summary>
    static void WireBall(GameSceneContext ctx, GameObject holder)
    {
        var bird = ctx.ball.GetComponent<BirdControl>();
        var sounds = ctx.ball.AddChild("BallSounds");
        bird.ballEntrySound = Sound(sounds, "ballEntrySound", "ball_entry");
        bird.coinSound = Sound(sounds, "coinSound", "coin");
        bird.gameOverSound = Sound(sounds, "gameOverSound", "game_over");
        bird.collideSound = Sound(sounds, "collideSound", "collide");
        // The clip name comes from the theme: one whose text is "meadow" asks for "music_meadow",
        // so each theme needs a matching music clip.
        bird.backgroundAudio = Sound(sounds, "backgroundAudio", "music_" + ctx.theme);
        bird.backgroundAudio.loop = true;
        bird.backgroundAudio.playOnAwake = true;
        bird.backgroundAudio.volume = 0.6f;
        bird.jumpSound = Sound(sounds, "jumpSound", "jump");
        bird.starSound = Sound(sounds, "starSound", "star");
        bird.levelCompletedSound = Sound(sounds, "levelCompletedSound", "level_completed");
        bird.ballHitEnemySound = Sound(sounds, "ballHitEnemySound", "enemy_hit");
        bird.ballDyingSound = Sound(sounds, "ballDyingSound", "ball_dying");
        bird.ballFallsWaterSound = Sound(sounds, "ballFallsWaterSound", "water_splash");
        bird.rewardsSound = Sound(sounds, "rewardsSound", "rewards");
        bird.revivePositionSound = Sound(sounds, "revivePositionSound", "revive_point");
        bird.gameOverStarts = Sound(sounds, "gameOverStarts", "game_over_starts");

        // Unlike the shared effects, these two are neither parented to the holder nor added to the
        // scene here; BirdControl just receives their particle systems.
        bird.StarBlasts = EffectTemplates.StarBlasts().GetComponent<ParticleSystem>();
        bird.gameWin = EffectTemplates.GameWin().GetComponent<ParticleSystem>();
        // The fire sound hangs under the shared holder, not under the fireball, and is passed to
        // the template as an object.
        var fireSound = SoundObject(holder, "fireBallSound", "fire");
        bird.fireBall = EffectTemplates.FireBall(fireSound, EffectTemplates.FireballBurst());

        // A child of the ball, so the glow moves with it. Order -1 in the ball's own sorting layer
        // puts it beneath sprites of order 0 there.
        var glow = ctx.ball.AddChild("survivalLight");
        var glowLook = glow.AddComponent<SpriteRenderer>();
        glowLook.image = "ball_glow";
        glowLook.size = new Vector2(2.2f, 2.2f);
        glowLook.sortingLayerName = GameLayers.BallSorting;
        glowLook.sortingOrder = -1;
        glow.SetActive(false);
        bird.survivalLight = glow;

        // The ring is a separate scene object, not a child of the ball. It takes the position the
        // ball has now, so the ball must be placed before Build, and it stays there when the ball
        // moves away.
        var entry = ctx.scene.Add(new GameObject("entryAnim"));
        entry.transform.position = ctx.ball.transform.position;
        var ring = entry.AddComponent<SpriteRenderer>();
        ring.image = "entry_ring";
        ring.size = new Vector2(3f, 3f);
        ring.sortingLayerName = GameLayers.EffectsSorting;
        entry.SetActive(false);
        bird.entryAnim = entry;
    }

    /// <summary>
    /// Returns the object, where Sound returns the AudioSource, because the fireball template takes
    /// the whole object.
    /// </summary>
    static GameObject SoundObject(GameObject holder, string name, string clip)
    {
        var obj = holder.AddChild(name);
        obj.AddComponent<AudioSource>().clip = clip;
        return obj;
    }

    static AudioSource Sound(GameObject holder, string name, string clip)
    {
        var source = holder.AddChild(name).AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    /// <summary>
    /// Parents the effect and also adds it to the holder's scene. With a holder outside any scene,
    /// the effect would only be parented.
    /// </summary>
    static void Attach(GameObject holder, GameObject effect)
    {
        effect.transform.SetParent(holder.transform);
        holder.Scene?.Add(effect);
    }
}
