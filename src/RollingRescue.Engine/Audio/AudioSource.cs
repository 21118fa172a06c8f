/*
 * Holds the id of the last voice it started, with 0 meaning none; Play, Stop and isPlaying pass
 * that id to the current runtime's audio output.
 */
namespace RollingRescue.Engine;

/// A sound on an object: a named clip played through the runtime's audio output.
public sealed class AudioSource : Component
{
    public string clip;
    public float volume = 1f;
    public bool loop;
    public bool playOnAwake;
    int voice;

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        if (string.IsNullOrEmpty(clip)) return;
        var audio = Runtime.Current.audio;
        // Only a looping source silences its earlier voice; one-shots may overlap, and Stop then
        // reaches just the newest.
        if (loop && voice != 0) audio.Stop(voice);
        voice = audio.Play(clip, volume, loop);
    }

    public void Stop()
    {
        if (voice != 0) Runtime.Current.audio.Stop(voice);
        voice = 0;
    }

    public bool isPlaying => voice != 0 && Runtime.Current.audio.IsPlaying(voice);

    public override void OnDisable() { if (loop) Stop(); }

    protected internal override void ResetCloneState() => voice = 0;
}
