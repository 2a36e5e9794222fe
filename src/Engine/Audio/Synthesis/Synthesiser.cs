namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Renders a score. What rings on past the end of a loop is laid over its start, so the loop has no seam.</summary>
static class Synthesiser
{
    const int ReverbSpread = 19;
    const int TailFrames = (int)(Reverb.Tail * SoundClip.SampleRate);

    /// <summary>
    /// An effect ends where it has fallen this far below its peak: what rings on beneath is lost under the music.
    /// </summary>
    const float Audible = 0.001f;

    /// <summary>The frames over which an effect's last audible stretch fades to nothing, so that its end is no click.</summary>
    const int FadeFrames = SoundClip.SampleRate / 100;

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
        return new SoundClip(Quantise(loops ? stereo : EndWhereInaudible(stereo), score.Peak), loops);
    }

    static float[] EndWhereInaudible(float[] stereo)
    {
        float quietest = Audible * Loudest(stereo);
        int frames = stereo.AsSpan().LastIndexOfAnyExceptInRange(-quietest, quietest) / SoundClip.Channels + 1;
        float[] kept = stereo[..(frames * SoundClip.Channels)];
        int fade = Math.Min(FadeFrames, frames);
        for (int frame = frames - fade; frame < frames; frame++)
        {
            float gain = (float)(frames - 1 - frame) / fade;
            kept[frame * SoundClip.Channels] *= gain;
            kept[frame * SoundClip.Channels + 1] *= gain;
        }

        return kept;
    }

    static float Loudest(float[] stereo) => stereo.Length == 0 ? 0 : Math.Max(stereo.Max(), -stereo.Min());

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
        float loudest = Loudest(stereo);
        float scale = loudest == 0 ? 0 : peak * short.MaxValue / loudest;
        return Array.ConvertAll(stereo, sample => (short)(sample * scale));
    }
}
