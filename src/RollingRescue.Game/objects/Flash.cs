using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Shows a shared flash object where it stands.
public static class Flash
{
    /// A flash made of particles plays a copy of itself, so the shared object is never used up
    /// by its own self-removal; a flash made of a sprite simply shows while active.
    public static void Burst(GameObject flash)
    {
        var particles = flash.GetComponent<ParticleSystem>();
        if (particles == null) return;
        var copy = Component.Instantiate(flash, flash.transform.position);
        copy.name = flash.name + " burst";
        copy.SetActive(true);
        var played = copy.GetComponent<ParticleSystem>();
        if (!played.isPlaying) played.Play();
        if (played.destroyAfter <= 0) Component.Destroy(copy, 1f);
    }
}
