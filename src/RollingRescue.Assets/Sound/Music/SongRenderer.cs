namespace RollingRescue.Assets.Sound;

/// <summary>Renders a song either as a seamless loop or as a one-shot jingle.</summary>
public static class SongRenderer
{
    /// <summary>
    /// Renders exactly one pass of the song. Anything ringing past the end (note tails, echoes)
    /// wraps around to the start, so the loop joins as if it had been playing forever.
    /// </summary>
    public static short[] RenderLoop(Song song, double peakDbfs = -9)
    {
        int length = (int)Math.Round(song.TotalBeats * song.SecondsPerBeat * SoundBank.SampleRate);
        float[] mix = Mix(song, length, wrap: true);
        Mixer.SoftClip(mix, 1.1);
        Mixer.Normalize(mix, peakDbfs);
        return Mixer.ToPcm(mix);
    }

    /// <summary>Renders the song once and lets it ring out for <paramref name="tailSeconds"/>.</summary>
    public static short[] RenderOnce(Song song, double tailSeconds, double peakDbfs = -3)
    {
        int length = (int)Math.Round((song.TotalBeats * song.SecondsPerBeat + tailSeconds) * SoundBank.SampleRate);
        float[] mix = Mixer.TrimTail(Mix(song, length, wrap: false));
        Mixer.SoftClip(mix, 1.2);
        Mixer.Normalize(mix, peakDbfs);
        Mixer.FadeEdges(mix, 0.001, 0.01);
        return Mixer.ToPcm(mix);
    }

    static float[] Mix(Song song, int length, bool wrap)
    {
        var dry = new float[length];
        float[] wet = song.Parts.Any(p => p.Echo) ? new float[length] : null;
        double samplesPerBeat = song.SecondsPerBeat * SoundBank.SampleRate;
        foreach (Part part in song.Parts)
        {
            float[] target = part.Echo ? wet : dry;
            foreach (NoteEvent note in part.Notes)
            {
                float[] sound = part.Instrument.Render(note, song.SecondsPerBeat);
                int at = (int)Math.Round(note.StartBeat * samplesPerBeat);
                Mixer.AddInto(target, sound, at, (float)part.Gain, wrap);
            }
        }
        if (wet != null)
        {
            Echo.Apply(wet, song.EchoSeconds, song.EchoFeedback, wrap);
            for (int i = 0; i < length; i++) dry[i] += wet[i];
        }
        return dry;
    }
}
