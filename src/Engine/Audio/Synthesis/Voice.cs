namespace Quillocks.Engine.Audio.Synthesis;

enum Waveform { Sine, Triangle, Square, Saw, Noise }

enum FilterKind { None, Low, Band, High }

/// <summary>An instrument: one oscillator through a filter and an envelope. Times are in seconds.</summary>
sealed record Voice
{
    public Waveform Wave { get; init; }

    /// <summary>What a drum plays on "x". A voice without a note plays the whole chord there.</summary>
    public string? Note { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How soon the loudness sinks to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>How long the sound outlasts its note.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>Semitones above the note at which the pitch starts.</summary>
    public float Drop { get; init; }

    /// <summary>How soon <see cref="Drop"/>, <see cref="Sweep"/> and <see cref="Clang"/> die away.</summary>
    public float Settle { get; init; } = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Semitones between the oscillator and a twin that thickens it; 0 for no twin.</summary>
    public float Detune { get; init; }

    /// <summary>Depth of the phase modulation that gives bells and mallets their strike.</summary>
    public float Clang { get; init; }

    /// <summary>The modulator's frequency as a multiple of the note's.</summary>
    public float ClangRatio { get; init; } = 1;

    public FilterKind Filter { get; init; }

    /// <summary>The filter's frequency as a multiple of the note's, so that noise has a pitch too.</summary>
    public float Cutoff { get; init; } = 1;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>Octaves above <see cref="Cutoff"/> at which the filter starts.</summary>
    public float Sweep { get; init; }
}
