namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Renders one tone as mono samples that begin and end in silence.</summary>
static class ToneRenderer
{
    /// <summary>Pitch and filter move slowly enough to be worked out once in this many samples.</summary>
    const int ControlInterval = 16;

    /// <summary>Seconds over which vibrato sets in, as a player would let it.</summary>
    const float VibratoOnset = 0.25f;

    const uint NoiseSeed = 0x9E3779B9;

    /// <summary>No partial may pass this, or it folds back below as a shrill tone that is not in the music.</summary>
    const float HighestPartial = SoundClip.SampleRate * 0.45f;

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
        float clang = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            if (i % ControlInterval == 0)
            {
                strike = MathF.Exp(-time / voice.Settle);
                float frequency = Pitch.Frequency(PitchAt(tone, time, strike));
                step = frequency / SoundClip.SampleRate;
                clang = ClangBelowFolding(voice, frequency) * strike;
                filter.Tune(frequency * voice.Cutoff * MathF.Pow(2, voice.Sweep * strike));
            }

            float shift = clang == 0 ? 0 : clang * modulator.Next(step * voice.ClangRatio);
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

    /// <summary>
    /// The depth of the strike, lessened for a high note. Its partials reach about (depth + 1) times the modulator's
    /// frequency above the note, which on a bell's top notes passes the highest that the samples hold.
    /// </summary>
    static float ClangBelowFolding(Voice voice, float frequency) =>
        Math.Clamp((HighestPartial / frequency - 1) / voice.ClangRatio - 1, 0, voice.Clang);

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
