namespace RollingRescue.Engine;

/// Where sound goes. Desktop plays it; headless runs and tests use the silent one.
public interface IAudioOutput
{
    /// Starts a clip and returns a voice id for Stop and IsPlaying.
    int Play(string clip, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
}

/// Plays nothing, but remembers what was asked so tests can check it.
public sealed class NullAudio : IAudioOutput
{
    public readonly List<string> played = new();
    readonly HashSet<int> looping = new();
    int next;

    public int Play(string clip, float volume, bool loop)
    {
        played.Add(clip);
        next++;
        if (loop) looping.Add(next);
        return next;
    }

    public void Stop(int voice) => looping.Remove(voice);
    public bool IsPlaying(int voice) => looping.Contains(voice);
}
