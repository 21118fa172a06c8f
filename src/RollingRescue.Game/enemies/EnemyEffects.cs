using System.Collections;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Enemies;

/// Plays the shared sound, light and poof objects (found with SharedObject.Find) where an enemy is.
public static class EnemyEffects
{
    /// Plays a shared object: its sound, and a copy of its particle burst at the given place
    /// (the shared object itself stays put, so it can be played again).
    public static void Play(GameObject shared, Vector3 at)
    {
        if (shared == null) return;
        shared.GetComponent<AudioSource>()?.Play();
        if (shared.GetComponent<ParticleSystem>() != null) Burst(shared, at);
    }

    /// Moves a shared light to a place and switches it on; its burst plays there.
    public static void Show(GameObject light, Vector3 at)
    {
        if (light == null) return;
        light.transform.position = at;
        light.SetActive(true);
        if (light.GetComponent<ParticleSystem>() != null) Burst(light, at);
    }

    /// Switches the given object off after the given time; run it as a routine of the caller.
    public static IEnumerator HideAfterTime(GameObject obj, float time)
    {
        yield return new WaitForSeconds(time);
        obj?.SetActive(false);
    }

    static void Burst(GameObject template, Vector3 at)
    {
        var copy = Component.Instantiate(template, at);
        // Its own name, so that a search for the shared object never finds a passing copy.
        copy.name = template.name + " burst";
        copy.SetActive(true);
        var particles = copy.GetComponent<ParticleSystem>();
        if (!particles.isPlaying) particles.Play();
        // A burst without its own lifetime still goes once it has faded.
        if (particles.destroyAfter <= 0) Component.Destroy(copy, particles.lifetime * 1.2f);
    }
}
