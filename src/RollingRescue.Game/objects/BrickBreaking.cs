using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// The steps every breaking block shares: pieces fly, the break sounds, the block goes.
public static class BrickBreaking
{
    /// Ball contacts with a normal y beyond this count as from above or below; the rest are side hits.
    public const float NormalLimit = 0.5f;

    /// Copies the pieces template at the point and starts it; the copy removes itself once played.
    public static GameObject Pieces(ParticleSystem template, Vector3 at)
    {
        var copy = Component.Instantiate(template.gameObject, at);
        copy.SetActive(true);
        var particles = copy.GetComponent<ParticleSystem>();
        if (!particles.isPlaying) particles.Play();
        return copy;
    }

    /// Plays a shared sound object from the start.
    public static void Sound(GameObject soundObject) => soundObject.GetComponent<AudioSource>().Play();

    /// Switches the block off at once and removes it a second later.
    public static void Remove(GameObject block)
    {
        block.SetActive(false);
        Component.Destroy(block, 1f);
    }

    public static bool FromAbove(Collision2D collision) => collision.GetContact(0).normal.Y < -NormalLimit;
    public static bool FromBelow(Collision2D collision) => collision.GetContact(0).normal.Y > NormalLimit;
}
