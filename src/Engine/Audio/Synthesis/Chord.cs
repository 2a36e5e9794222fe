namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>A chord symbol such as "F", "Dm7" or "Bbmaj7", with its intervals in semitones.</summary>
readonly record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    public static Chord Parse(string name) => Pitch.SplitLetter(name, out int root) switch
    {
        "" => new(root, 4, 7, Pitch.Octave),
        "m" => new(root, 3, 7, Pitch.Octave),
        "7" => new(root, 4, 7, 10),
        "m7" => new(root, 3, 7, 10),
        "maj7" => new(root, 4, 7, 11),
        "sus" => new(root, 5, 7, Pitch.Octave),
        "dim" => new(root, 3, 6, Pitch.Octave),
        _ => throw new FormatException($"'{name}' is not a chord"),
    };

    /// <summary>The chord's notes packed into the octave above a pitch, so that they move little between chords.</summary>
    public IEnumerable<int> Voiced(int lowest)
    {
        int root = Root;
        return new[] { 0, Third, Fifth, Seventh }.Select(interval => Above(lowest, root + interval)).Distinct();
    }

    /// <summary>A degree of the chord, counted from its first root above a pitch.</summary>
    public int Degree(string degree, int lowest) => Above(lowest, Root) + degree switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "7" => Seventh,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Third,
        "12" => Pitch.Octave + Fifth,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord"),
    };

    static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
