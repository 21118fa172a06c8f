/*
 * Plays clips by name and gives each request a voice id for Stop and IsPlaying. A clip's first use
 * takes its samples from the prefetcher and builds a MusicTrack or an EffectVoices, which is
 * cached by name and reused. The voices table leads from an id to its clip, and the clip's player
 * decides whether that id still owns the sound. Update must run every frame to feed streams and
 * restart loops. When the device is not ready, voice calls go to NullAudio.
 */
using Raylib_cs;
using RollingRescue.Desktop.App;
using RollingRescue.Assets.Sound;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Audio;

/// The game's sound through the audio device. Clips are synthesised on a background thread from
/// start-up and turned into Raylib sounds the first time they play. Without a working device the
/// game runs silent, with no errors.
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    readonly NullAudio silent = new();
    readonly Action<string> log;
    /// <summary>
    /// Stays null when the device is not ready; the Ready checks keep such calls from reaching it.
    /// </summary>
    readonly Prefetcher<short[]> synth;
    readonly Dictionary<string, EffectVoices> effects = new();
    readonly Dictionary<string, MusicTrack> music = new();
    readonly Dictionary<int, string> voices = new();
    readonly HashSet<string> broken = new();
    int nextVoice;
    float musicScale = 1, effectsScale = 1;

    public bool Ready { get; }

    public RaylibAudio(Action<string> log)
    {
        this.log = log;
        try
        {
            Raylib.InitAudioDevice();
            Ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) { log("No sound: " + e.Message); Ready = false; }
        if (!Ready) { log("No audio device: playing without sound."); return; }
        synth = new Prefetcher<short[]>(SoundBank.Names, SoundBank.Make, 1);
    }

    /// <summary>
    /// Returns a fresh id even when the clip is empty, broken or fails to load, so the caller can
    /// pass it to Stop or IsPlaying, which then find nothing to act on.
    /// </summary>
    public int Play(string clip, float volume, bool loop)
    {
        if (!Ready) return silent.Play(clip, volume, loop);
        int id = ++nextVoice;
        if (string.IsNullOrEmpty(clip) || broken.Contains(clip)) return id;
        try
        {
            // Music keeps its own volume and the player's scale apart, so it can be rescaled while
            // playing; an effect gets the product once, at its start.
            if (SoundBank.IsMusic(clip)) { var t = Track(clip); t?.Rescale(musicScale); t?.Play(id, volume, loop); }
            else Effect(clip)?.Play(id, volume * effectsScale, loop);
            voices[id] = clip;
        }
        catch (Exception e) { Broken(clip, e.Message); }
        return id;
    }

    /// <summary>
    /// Must cache the track, since the prefetcher hands out each clip once; a second Take would
    /// synthesise it again. The first use may wait for the synthesis.
    /// </summary>
    MusicTrack Track(string clip)
    {
        if (music.TryGetValue(clip, out var t)) return t;
        t = new MusicTrack(synth.Take(clip));
        if (!t.Valid) { t.Dispose(); Broken(clip, "the stream could not be opened"); return null; }
        return music[clip] = t;
    }

    EffectVoices Effect(string clip)
    {
        if (effects.TryGetValue(clip, out var e)) return e;
        var sound = PcmClip.ToSound(synth.Take(clip));
        if (!Raylib.IsSoundValid(sound)) { Broken(clip, "the sound could not be loaded"); return null; }
        return effects[clip] = new EffectVoices(sound);
    }

    void Broken(string clip, string why)
    {
        // Add is false for a clip already listed, so each clip is logged once; Play skips it from
        // then on.
        if (broken.Add(clip)) log($"Sound \"{clip}\" cannot be played: {why}");
    }

    public void Stop(int voice)
    {
        if (!Ready) { silent.Stop(voice); return; }
        // Removing the id first makes a second Stop for the same voice do nothing.
        if (!voices.Remove(voice, out var clip)) return;
        if (music.TryGetValue(clip, out var t)) t.Stop(voice);
        else if (effects.TryGetValue(clip, out var e)) e.Stop(voice);
    }

    public bool IsPlaying(int voice)
    {
        if (!Ready) return silent.IsPlaying(voice);
        if (!voices.TryGetValue(voice, out var clip)) return false;
        if (music.TryGetValue(clip, out var t)) return t.IsPlaying(voice);
        return effects.TryGetValue(clip, out var e) && e.IsPlaying(voice);
    }

    /// The player's volumes (0..1) and mute: music changes at once, effects from their next sound.
    public void SetVolumes(float music, float effects, bool muted)
    {
        // The scales are stored apart from mute, which acts on the master volume, so unmuting
        // brings back the same levels.
        musicScale = Math.Clamp(music, 0, 1);
        effectsScale = Math.Clamp(effects, 0, 1);
        if (!Ready) return;
        foreach (var t in this.music.Values) t.Rescale(musicScale);
        Raylib.SetMasterVolume(muted ? 0 : 1);
    }

    /// Keeps streams fed and loops going; call once a frame. Forgets voices that ended.
    public void Update()
    {
        if (!Ready) return;
        foreach (var t in music.Values) t.Update();
        foreach (var e in effects.Values) e.Update();
        // Ended voices stay listed until the table passes 256 entries, which spares a sweep in
        // every frame.
        if (voices.Count > 256)
            foreach (var id in voices.Keys.ToArray()) if (!IsPlaying(id)) voices.Remove(id);
    }

    public void Dispose()
    {
        if (!Ready) return;
        // Streams and sounds are unloaded while the device is still open.
        foreach (var t in music.Values) t.Dispose();
        foreach (var e in effects.Values) e.Dispose();
        music.Clear(); effects.Clear();
        Raylib.CloseAudioDevice();
    }
}
