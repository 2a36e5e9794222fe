namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Renders a score. What rings on past the end of a loop is laid over its start, so the loop has no seam.</summary>
static class Synthesiser
{
    const int ReverbSpread = 19;
    const int TailFrames = (int)(Reverb.Tail * SoundClip.SampleRate);

    public static SoundClip Render(Score score)
    {
        bool loops = score.LoopLength is not null;
        int frames = score.LoopLength is { } length
            ? FrameAt(length)
            : score.Notes.Max(note => FrameAt(note.Start) + ToneRenderer.Frames(note.Tone)) + TailFrames;
        float[] stereo = new float[frames * SoundClip.Channels];
        float[] hall = new float[frames];
        foreach (IGrouping<Tone, Note> alike in score.Notes.GroupBy(note => note.Tone))
        {
            float[] samples = ToneRenderer.Render(alike.Key);
            foreach (Note note in alike)
            {
                Place(note, samples, stereo, hall);
            }
        }

        AddReverb(hall, stereo, loops);
        short[] quantised = Quantise(stereo, score.Peak);
        return new SoundClip(loops ? quantised : TrimSilence(quantised), loops);
    }

    static short[] TrimSilence(short[] samples)
    {
        int lastFrame = samples.AsSpan().LastIndexOfAnyExcept((short)0) / SoundClip.Channels;
        return samples[..((lastFrame + 1) * SoundClip.Channels)];
    }

    static int FrameAt(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    static void Place(Note note, float[] samples, float[] stereo, float[] hall)
    {
        (float right, float left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        int frame = FrameAt(note.Start) % hall.Length;
        foreach (float dry in samples)
        {
            float sample = dry * note.Gain;
            stereo[frame * SoundClip.Channels] += sample * left;
            stereo[frame * SoundClip.Channels + 1] += sample * right;
            hall[frame] += sample * note.Reverb;
            frame = frame + 1 == hall.Length ? 0 : frame + 1;
        }
    }

    static void AddReverb(float[] hall, float[] stereo, bool loops)
    {
        for (int channel = 0; channel < SoundClip.Channels; channel++)
        {
            var reverb = new Reverb(channel * ReverbSpread);

            // A loop begins in a hall that still rings with its ending.
            for (int frame = Math.Max(0, hall.Length - TailFrames); loops && frame < hall.Length; frame++)
            {
                reverb.Next(hall[frame]);
            }

            for (int frame = 0; frame < hall.Length; frame++)
            {
                stereo[frame * SoundClip.Channels + channel] += reverb.Next(hall[frame]);
            }
        }
    }

    static short[] Quantise(float[] stereo, float peak)
    {
        float scale = peak * short.MaxValue / Math.Max(stereo.Max(), -stereo.Min());
        return Array.ConvertAll(stereo, sample => (short)(sample * scale));
    }
}
