using Raylib_cs;

namespace RollingRescue.Desktop.Audio;

/// One background tune streamed from memory; it loops without a gap.
sealed class MusicTrack : IDisposable
{
    Music music;
    readonly IntPtr memory;
    int owner;
    float volume = 1, scale = 1;

    public MusicTrack(short[] samples) { (music, memory) = PcmClip.ToMusic(samples); }

    public bool Valid => Raylib.IsMusicValid(music);

    public void Play(int id, float volume, bool loop)
    {
        owner = id;
        music.Looping = loop;
        Raylib.StopMusicStream(music);
        this.volume = Math.Clamp(volume, 0, 1);
        Raylib.SetMusicVolume(music, this.volume * scale);
        Raylib.PlayMusicStream(music);
    }

    /// The player's music volume, applied at once to the tune that plays.
    public void Rescale(float factor)
    {
        scale = factor;
        Raylib.SetMusicVolume(music, volume * scale);
    }

    public bool Owns(int id) => owner == id && id != 0;

    public void Stop(int id)
    {
        if (!Owns(id)) return;
        Raylib.StopMusicStream(music);
        owner = 0;
    }

    public bool IsPlaying(int id) => Owns(id) && Raylib.IsMusicStreamPlaying(music);

    /// Feeds the stream; call once a frame.
    public void Update()
    {
        if (owner != 0 && Raylib.IsMusicStreamPlaying(music)) Raylib.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        PcmClip.Free(memory);
    }
}
