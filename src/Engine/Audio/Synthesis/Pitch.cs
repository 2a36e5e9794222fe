namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb2") and their frequencies.</summary>
static class Pitch
{
    public const int Octave = 12;
    const int ConcertA = 69;
    const float ConcertAFrequency = 440;
    const string LettersBySemitone = "C D EF G A B";

    public static float Frequency(float pitch) => ConcertAFrequency * MathF.Pow(2, (pitch - ConcertA) / Octave);

    public static int Parse(string name) =>
        int.TryParse(SplitLetter(name, out int semitone), out int octave)
            ? (octave + 1) * Octave + semitone
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>Reads the letter and accidental that start a note or chord name, and gives back the rest.</summary>
    public static string SplitLetter(string name, out int semitone)
    {
        if (name is not [>= 'A' and <= 'G', ..])
        {
            throw new FormatException($"'{name}' does not start with a note's letter");
        }

        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        semitone = LettersBySemitone.IndexOf(name[0]) + accidental;
        return name[(accidental == 0 ? 1 : 2)..];
    }
}
