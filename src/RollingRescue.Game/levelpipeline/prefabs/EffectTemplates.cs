/*
 * Builds effect objects in code for later copying. The particle effects all go through Burst,
 * which fills in a ParticleSystem, and differ only in image, count, timing, speed, size and
 * colours; FireballBurst adds a sound on top. FireBall is assembled separately and is handed its
 * sound and burst objects by the caller.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Effect and projectile templates. Templates stay out of the scene: only their copies are live.
public static class EffectTemplates
{
    /// <summary>
    /// Shared by the bursts below; WithAlpha(0) on an end colour makes the particles fade to
    /// nothing as they age.
    /// </summary>
    static readonly Color Gold = Color.FromHex("ffd23f"), White = Color.white, Orange = Color.FromHex("ff8a1f");

    /// A particle burst that waits to be played; a played copy removes itself after destroyAfter seconds.
    public static GameObject Burst(string name, string image, int count, float lifetime, float speedMin, float speedMax,
        Color from, Color to, float destroyAfter, float startSize = 0.3f)
    {
        // Created directly rather than through a PrefabContext, unlike the objects placed in a
        // level.
        var obj = new GameObject(name);
        var particles = obj.AddComponent<ParticleSystem>();
        particles.image = image;
        particles.burstCount = count;
        particles.lifetime = lifetime;
        particles.speedMin = speedMin;
        particles.speedMax = speedMax;
        particles.startColor = from;
        particles.endColor = to;
        particles.startSize = startSize;
        particles.playOnAwake = false;
        // Keep this at least as long as lifetime, or particles vanish mid-flight. The bursts here
        // do: StarBlasts lives 1.0 s and is removed after 1.5, CoinEffect uses 0.3 for both.
        particles.destroyAfter = destroyAfter;
        particles.sortingLayerName = GameLayers.EffectsSorting;
        return obj;
    }

    public static GameObject StarBlasts() =>
        Burst("StarBlasts", "particle_star", 24, 1.0f, 2f, 6f, Gold, Gold.WithAlpha(0), 1.5f, 0.45f);

    public static GameObject GameWin() =>
        Burst("gameWin", "particle_spark", 30, 1.2f, 1f, 5f, White, Orange.WithAlpha(0), 1.5f);

    public static GameObject CoinEffect() =>
        Burst("coinEffect", "particle_spark", 10, 0.3f, 1f, 3f, Gold, Gold.WithAlpha(0), 0.3f, 0.25f);

    public static GameObject StarEffect() =>
        Burst("starEffects", "particle_star", 12, 0.3f, 1.5f, 3.5f, White, Gold.WithAlpha(0), 0.3f);

    public static GameObject BulletEffect() =>
        Burst("bulletEffect", "particle_circle", 14, 0.6f, 1f, 3f, Orange, Orange.WithAlpha(0), 0.7f, 0.25f);

    /// The flash where a projectile bursts, with its sound.
    public static GameObject FireballBurst()
    {
        // The end colour has eight digits, the last two being alpha: 00 fades the flash out while
        // it turns from orange to red.
        var flash = Burst("fireballBurst", "burst", 8, 0.3f, 0.5f, 2f, Orange, Color.FromHex("ff3a1f00"), 0.5f, 0.6f);
        var sound = flash.AddComponent<AudioSource>();
        sound.clip = "fireball_burst";
        // The sound has its own start flag, set to true here, while Burst leaves the particles'
        // flag false.
        sound.playOnAwake = true;
        return flash;
    }

    /// The ball's projectile: a solid, weightless orb tagged "fire_ball", switched on by each shot.
    public static GameObject FireBall(GameObject sound, GameObject burst)
    {
        var shot = new GameObject("fireBall") { tag = Tags.fire_ball, layer = GameLayers.Projectile };
        var look = shot.AddComponent<SpriteRenderer>();
        look.image = "fireball_0";
        look.size = new Vector2(0.6f, 0.6f);
        look.sortingLayerName = GameLayers.EffectsSorting;
        Looks.Loop(shot, "burn", 12, "fireball_0", "fireball_1");
        // Slightly smaller than the picture, whose half-width is 0.3, so the orb's edge can
        // overlap something before it counts as a hit.
        shot.AddComponent<CircleCollider2D>().radius = 0.25f;
        var body = shot.AddComponent<Rigidbody2D>();
        // Without gravity the shot keeps a straight line instead of arcing.
        body.gravityScale = 0;
        body.mass = 1;
        body.isBullet = true;
        body.freezeRotation = true;
        var projectile = shot.AddComponent<fireball>();
        // Both are held as references, so a later change to either object also shows in this
        // template.
        projectile.sound = sound;
        projectile.light = burst;
        // The whole object is switched off here, whereas Burst leaves its objects active and only
        // holds back the particles.
        shot.SetActive(false);
        return shot;
    }
}
