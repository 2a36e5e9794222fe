namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Makes a waveform sample by sample.</summary>
struct Oscillator(Waveform wave, uint seed)
{
    float phase;
    uint noise = seed;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="shift">Phase modulation in radians; only the sine takes it.</param>
    public float Next(float step, float shift = 0)
    {
        phase = (phase + step) % 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + shift),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
            Waveform.Saw => Saw(phase, step),
            Waveform.Noise => Noise(),
        };
    }

    /// <summary>The jump is rounded over two samples: a sharp one folds back as tones that are not in the music.</summary>
    static float Saw(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step);
        float before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    // Xorshift, so that a recipe always renders to the same samples.
    float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
