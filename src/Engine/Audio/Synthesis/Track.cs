namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>A voice and its place in the mix.</summary>
record Track
{
    const int Echoes = 3;
    const float EchoGain = 0.3f;
    const float EchoPan = 0.6f;

    public required string Voice { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; } = 0.15f;

    /// <summary>Seconds between fading repeats of each note; 0 for none.</summary>
    public float Echo { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>Semitones that each note glides over its length.</summary>
    public float Slide { get; init; }

    /// <summary>The lowest note of chords, and of the root that degrees count from.</summary>
    public string From { get; init; } = "G3";

    /// <summary>The notes of one word of a phrase: note names, degrees of the chord, or "x" for a hit.</summary>
    public IEnumerable<Note> Play(Voice voice, Phrase.Step step, Chord chord, double start, double length)
    {
        foreach (int pitch in step.Word.Split('+').SelectMany(word => Pitches(word, voice, chord)))
        {
            var note = new Note(new Tone(voice, pitch + Transpose, (float)length, Slide), start, Gain * step.Gain, Pan, Reverb);
            yield return note;
            for (int i = 0; Echo > 0 && i < Echoes; i++)
            {
                float side = i % 2 == 0 ? EchoPan : -EchoPan;
                note = note with { Start = note.Start + Echo, Gain = note.Gain * EchoGain, Pan = side };
                yield return note;
            }
        }
    }

    IEnumerable<int> Pitches(string word, Voice voice, Chord chord) => word switch
    {
        "x" when voice.Note is { } drum => [Pitch.Parse(drum)],
        "x" => chord.Voiced(Pitch.Parse(From)),
        [>= '0' and <= '9', ..] => [chord.Degree(word, Pitch.Parse(From))],
        _ => [Pitch.Parse(word)],
    };
}
