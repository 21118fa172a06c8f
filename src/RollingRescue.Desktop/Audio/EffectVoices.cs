/*
 * Plays one effect through four slots, each with its owner's voice id, a loop flag and a start
 * number. Play picks a slot and records the new owner; Stop and IsPlaying find the slot again by
 * id. Update must be called regularly, because looping is done here by restarting a sound that has
 * ended.
 */
using Raylib_cs;

namespace RollingRescue.Desktop.Audio;

/// A few copies of one sound effect sharing its samples, so the same effect can overlap itself.
/// When all are busy the one started longest ago is taken over (looping voices are kept).
sealed class EffectVoices : IDisposable
{
    public const int Count = 4;
    readonly Raylib_cs.Sound[] sounds = new Raylib_cs.Sound[Count];
    readonly int[] owner = new int[Count];
    readonly bool[] looping = new bool[Count];
    readonly long[] startedAt = new long[Count];
    long starts;

    public EffectVoices(Raylib_cs.Sound source)
    {
        sounds[0] = source;
        for (int i = 1; i < Count; i++) sounds[i] = Raylib.LoadSoundAlias(source);
    }

    public void Play(int id, float volume, bool loop)
    {
        int slot = PickSlot();
        // The former owner's id is no longer found from here on, so a late Stop for it cannot cut
        // off the new sound.
        owner[slot] = id;
        looping[slot] = loop;
        startedAt[slot] = ++starts;
        Raylib.SetSoundVolume(sounds[slot], Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(sounds[slot]);
    }

    /// <summary>
    /// Prefers an idle slot, then the oldest one that does not loop.
    /// </summary>
    int PickSlot()
    {
        int oldest = -1;
        for (int i = 0; i < Count; i++)
        {
            if (!looping[i] && !Raylib.IsSoundPlaying(sounds[i])) return i;
            if (!looping[i] && (oldest < 0 || startedAt[i] < startedAt[oldest])) oldest = i;
        }
        if (oldest >= 0) return oldest;
        // Reached only when all four slots loop; then the oldest loop gives way.
        for (int i = 0; i < Count; i++) if (oldest < 0 || startedAt[i] < startedAt[oldest]) oldest = i;
        return oldest;
    }

    int SlotOf(int id) => Array.IndexOf(owner, id);

    public void Stop(int id)
    {
        int slot = SlotOf(id);
        if (slot < 0) return;
        Raylib.StopSound(sounds[slot]);
        owner[slot] = 0;
        looping[slot] = false;
    }

    public bool IsPlaying(int id)
    {
        int slot = SlotOf(id);
        // A loop counts as playing even in the gap between its end and the restart in Update.
        return slot >= 0 && (looping[slot] || Raylib.IsSoundPlaying(sounds[slot]));
    }

    /// Restarts looping voices that reached their end.
    public void Update()
    {
        for (int i = 0; i < Count; i++)
            if (looping[i] && !Raylib.IsSoundPlaying(sounds[i])) Raylib.PlaySound(sounds[i]);
    }

    public void Dispose()
    {
        // The aliases use the samples of sounds[0], so they are unloaded before it.
        for (int i = 1; i < Count; i++) Raylib.UnloadSoundAlias(sounds[i]);
        Raylib.UnloadSound(sounds[0]);
    }
}
