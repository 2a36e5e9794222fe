/*
 * Filters a signal one sample at a time: Tune sets the cutoff, and Next carries two states from
 * sample to sample, so each signal needs its own filter.
 */
namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole state-variable filter, which stays stable while it is swept.</summary>
struct Filter(FilterKind kind, float resonance)
{
    /// <summary>
    /// Keeps the tangent in Tune bounded: about 6.3 here, at 14400 Hz, but without limit towards
    /// half the sample rate.
    /// </summary>
    const float HighestFrequency = SoundClip.SampleRate * 0.45f;
    readonly float damping = 1 / resonance;
    float gain;
    float bandState;
    float lowState;

    public void Tune(float frequency) =>
        gain = MathF.Tan(MathF.PI * Math.Min(frequency, HighestFrequency) / SoundClip.SampleRate);

    public float Next(float input)
    {
        float band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        float low = lowState + gain * band;
        // Each output is the mean of its old and new state.
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            FilterKind.High => input - damping * band - low,
            FilterKind.None => input,
        };
    }
}
