using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Short-lived copies of effect templates and one-shot sounds of shared sound objects.
public static class Effects
{
    /// Copies the template at the position, switches the copy on, starts its particles and removes it after lifetime seconds.
    public static GameObject Spawn(GameObject template, Vector3 position, float lifetime)
    {
        var copy = Component.Instantiate(template, position);
        copy.SetActive(true);
        foreach (var particles in copy.GetComponentsInChildren<ParticleSystem>())
            if (!particles.isPlaying) particles.Play();
        Component.Destroy(copy, lifetime);
        return copy;
    }

    /// Copies a particle template at the position and starts it; the template's own destroyAfter ends it.
    public static GameObject Play(ParticleSystem template, Vector3 position)
    {
        var copy = Component.Instantiate(template.gameObject, position);
        copy.SetActive(true);
        var particles = copy.GetComponent<ParticleSystem>();
        if (!particles.isPlaying) particles.Play();
        return copy;
    }

    /// Plays the audio source of a shared sound object from the start.
    public static void PlaySound(GameObject soundObject) => soundObject.GetComponent<AudioSource>().Play();
}
