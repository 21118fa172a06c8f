/*
 * Adds leaf particles to a particle system at a steady average rate, each at a random point along
 * a horizontal strip centred on its own object.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// Keeps leaves drifting down across a strip of the sky while its object is active.
public class FallingLeaves : Component
{
    public ParticleSystem system;
    public float width = 30f;
    public float perSecond = 6f;
    /// <summary>
    /// Carries the fraction of a leaf between frames: at 6 per second, a frame of 0.25 s owes 1.5,
    /// so one leaf is added and 0.5 stays.
    /// </summary>
    float owed;

    public override void Update()
    {
        owed += perSecond * Time.deltaTime;
        var origin = transform.position;
        while (owed >= 1)
        {
            owed -= 1;
            system.particles.Add(new Particle
            {
                position = new Vector2(origin.X + GameRandom.Range(-width / 2, width / 2), origin.Y),
                velocity = new Vector2(GameRandom.Range(-1.2f, -0.3f), GameRandom.Range(-2.2f, -1.2f)),
                life = system.lifetime * GameRandom.Range(0.8f, 1.1f),
                size = system.startSize,
                spin = GameRandom.Range(-120f, 120f),
                color = system.startColor,
            });
        }
    }
}
