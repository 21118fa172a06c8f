/*
 * Simulates bursts of particles kept as plain structs in a list. Play, called from OnEnable when
 * playOnAwake is set, adds a burst at the object's world position, and Update ages, moves, shrinks
 * and fades the particles until their life is over. Positions are in world space, so particles
 * already flying do not follow the object.
 */
using System.Numerics;

namespace RollingRescue.Engine;

public struct Particle
{
    public Vector2 position, velocity;
    public float age, life, size, spin, rotation;
    public Color color;
}

/// A burst of small images that fly out, fall and fade. Simulated with the game's seeded random.
public sealed class ParticleSystem : Component
{
    public string image = "particle_circle";
    public int burstCount = 20;
    public float lifetime = 0.8f;
    public float speedMin = 1f, speedMax = 4f;
    public float spreadDegrees = 360f;
    public float directionDegrees = 90f;
    public float gravity = 4f;
    public float startSize = 0.3f, endSize = 0.05f;
    public Color startColor = Color.white, endColor = new(1, 1, 1, 0);
    public bool playOnAwake = true;
    /// Seconds until the object removes itself once played; 0 keeps it.
    public float destroyAfter;
    public string sortingLayerName = "Effects";
    public int sortingOrder;
    public List<Particle> particles = new();
    bool playing;

    public bool isPlaying => playing;

    public override void OnEnable() { if (playOnAwake) Play(); }

    public void Play()
    {
        // A second call adds to the particles still in flight instead of replacing them.
        playing = true;
        var origin = new Vector2(transform.position.X, transform.position.Y);
        for (int i = 0; i < burstCount; i++)
        {
            // Half the spread lies on each side of the direction: 90 with a spread of 60 gives
            // angles from 60 to 120 degrees.
            float angle = (directionDegrees + GameRandom.Range(-spreadDegrees / 2, spreadDegrees / 2)) * MathF.PI / 180f;
            float speed = GameRandom.Range(speedMin, speedMax);
            particles.Add(new Particle
            {
                position = origin,
                velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                life = lifetime * GameRandom.Range(0.7f, 1.1f),
                size = startSize,
                spin = GameRandom.Range(-360f, 360f),
                color = startColor,
            });
        }
        if (destroyAfter > 0) Destroy(gameObject, destroyAfter);
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        // Runs backwards so that RemoveAt shifts only entries already handled.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            // This is a copy of the struct; the changes count only once it is written back at the
            // end of the loop.
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.life) { particles.RemoveAt(i); continue; }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            float t = p.age / p.life;
            p.size = startSize + (endSize - startSize) * t;
            p.color = Color.Lerp(startColor, endColor, t);
            particles[i] = p;
        }
        if (particles.Count == 0) playing = false;
    }

    protected internal override void ResetCloneState()
    {
        playing = false;
        // A new list, so the clone does not share particles with its source.
        particles = new List<Particle>();
    }
}
