using Raylib_cs;

namespace RollingRescue.Desktop.Audio;

/// One background tune streamed from memory; it loops without a gap.
sealed class MusicTrack : IDisposable
{
    Music music;
    readonly IntPtr memory;
    int owner;

    public MusicTrack(short[] samples) { (music, memory) = PcmClip.ToMusic(samples); }

    public bool Valid => Raylib.IsMusicValid(music);

    public void Play(int id, float volume, bool loop)
    {
        owner = id;
        music.Looping = loop;
        Raylib.StopMusicStream(music);
        Raylib.SetMusicVolume(music, Math.Clamp(volume, 0, 1));
        Raylib.PlayMusicStream(music);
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
