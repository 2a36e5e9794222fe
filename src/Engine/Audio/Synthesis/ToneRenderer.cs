namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Renders one tone as mono samples that begin and end in silence.</summary>
static class ToneRenderer
{
    /// <summary>Pitch and filter move slowly enough to be worked out once in this many samples.</summary>
    const int ControlInterval = 16;

    /// <summary>Seconds over which vibrato sets in, as a player would let it.</summary>
    const float VibratoOnset = 0.25f;

    const uint NoiseSeed = 0x9E3779B9;

    public static float[] Render(Tone tone)
    {
        Voice voice = tone.Voice;
        float[] samples = new float[Frames(tone)];
        var main = new Oscillator(voice.Wave, NoiseSeed + (uint)tone.Pitch);
        var twin = new Oscillator(voice.Wave, NoiseSeed);
        var modulator = new Oscillator(Waveform.Sine, NoiseSeed);
        var filter = new Filter(voice.Filter, voice.Resonance);
        float twinRatio = MathF.Pow(2, voice.Detune / Pitch.Octave);
        float step = 0;
        float strike = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            if (i % ControlInterval == 0)
            {
                strike = MathF.Exp(-time / voice.Settle);
                float frequency = Pitch.Frequency(PitchAt(tone, time, strike));
                step = frequency / SoundClip.SampleRate;
                filter.Tune(frequency * voice.Cutoff * MathF.Pow(2, voice.Sweep * strike));
            }

            float shift = voice.Clang == 0 ? 0 : voice.Clang * strike * modulator.Next(step * voice.ClangRatio);
            float sample = main.Next(step, shift);
            if (voice.Detune != 0)
            {
                // The twin is the weaker, so that the two never cancel.
                sample = (2 * sample + twin.Next(step * twinRatio, shift)) / 3;
            }

            samples[i] = filter.Next(sample) * Loudness(tone, time);
        }

        return samples;
    }

    public static int Frames(Tone tone) => (int)((tone.Length + tone.Voice.Release) * SoundClip.SampleRate);

    static float PitchAt(Tone tone, float time, float strike)
    {
        Voice voice = tone.Voice;
        float vibrato = voice.Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * voice.VibratoRate * time);
        return tone.Pitch + voice.Drop * strike + tone.Slide * Math.Min(1, time / tone.Length) + vibrato;
    }

    static float Loudness(Tone tone, float time)
    {
        Voice voice = tone.Voice;
        float held = time < voice.Attack
            ? time / voice.Attack
            : float.Lerp(voice.Sustain, 1, MathF.Exp((voice.Attack - time) / voice.Decay));
        float released = Math.Clamp(1 - (time - tone.Length) / voice.Release, 0, 1);
        return held * released * released;
    }
}
