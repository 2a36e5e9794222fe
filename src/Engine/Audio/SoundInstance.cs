namespace Quillocks.Engine.Audio;

/// <summary>One playing of a sound event. The main thread sets what it should do; the audio thread glides there.</summary>
public sealed class SoundInstance
{
    const float FadeOutSeconds = 1;

    /// <summary>Even "at once" takes this long, because a jump in volume is heard as a click.</summary>
    const float GlideSeconds = 0.02f;

    readonly Bus bus;
    readonly float speed;
    Task<SoundClip>? rendering;
    double position;
    float gain;
    float glideSeconds = GlideSeconds;

    internal SoundInstance(SoundEvent sound, Bus bus, float speed = 1)
    {
        Sound = sound;
        this.bus = bus;
        this.speed = speed;
    }

    public SoundEvent Sound { get; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    internal double SecondsPlayed => position / SoundClip.SampleRate;

    float TargetGain => IsStopped || IsPaused ? 0 : Volume * bus.Volume;

    public void Stop(bool fade = false)
    {
        glideSeconds = fade ? FadeOutSeconds : GlideSeconds;
        IsStopped = true;
    }

    internal void Load() => rendering = Sound.RenderInBackground();

    /// <summary>Adds the next stretch of the sound to the output. False once nothing more will come.</summary>
    internal bool MixInto(Span<float> output)
    {
        if (rendering is not { IsCompletedSuccessfully: true, Result: var clip })
        {
            return !IsStopped && rendering is { IsFaulted: false };
        }

        float target = TargetGain;
        float glide = 1 / (glideSeconds * SoundClip.SampleRate);
        if (position == 0 && !clip.Loops)
        {
            // An effect starts from silence by itself, and gliding in would blunt it.
            gain = target;
        }

        for (int i = 0; i < output.Length && !(IsPaused && gain == 0); i += SoundClip.Channels)
        {
            gain += Math.Clamp(target - gain, -glide, glide);
            AddFrame(clip, output.Slice(i, SoundClip.Channels));
            position += speed;
            if (position >= clip.Frames)
            {
                if (!clip.Loops)
                {
                    return false;
                }

                position -= clip.Frames;
            }
        }

        return !IsStopped || gain > 0;
    }

    void AddFrame(SoundClip clip, Span<float> frame)
    {
        int whole = (int)position;
        int here = whole * SoundClip.Channels;
        int next = (here + SoundClip.Channels) % clip.Samples.Length;
        for (int channel = 0; channel < SoundClip.Channels; channel++)
        {
            float sample = float.Lerp(clip.Samples[here + channel], clip.Samples[next + channel], (float)(position - whole));
            frame[channel] += sample * gain / short.MaxValue;
        }
    }
}
