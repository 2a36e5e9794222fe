namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>A looping piece in four-four time: sections in order, in which tracks play phrases over chords.</summary>
sealed record MusicRecipe
{
    const int BeatsPerBar = 4;
    const double SecondsPerMinute = 60;

    /// <summary>Keeps a note that falls on a chord change from being rounded into the chord before.</summary>
    const double Rounding = 1e-6;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>The loudest sample, where 1 is full scale.</summary>
    public float Peak { get; init; } = 0.45f;

    public required Dictionary<string, Track> Tracks { get; init; }
    public required Dictionary<string, string> Phrases { get; init; }
    public required Section[] Sections { get; init; }

    double BarLength => BeatsPerBar * SecondsPerMinute / Tempo;

    public Score Arrange(Func<string, Voice> voices)
    {
        var notes = new List<Note>();
        int firstBar = 0;
        foreach (Section section in Sections)
        {
            Phrase chords = PhraseNamed(section.Chords);
            foreach ((string trackName, string phraseName) in section.Play)
            {
                Track track = Tracks.GetValueOrDefault(trackName) ?? throw new FormatException($"no track '{trackName}'");
                Phrase phrase = PhraseNamed(phraseName);
                if (chords.Bars % phrase.Bars != 0)
                {
                    throw new FormatException($"the {phrase.Bars} bars of '{phraseName}' do not fill section '{section.Name}'");
                }

                notes.AddRange(Repeat(track, voices(track.Voice), phrase, chords, firstBar));
            }

            firstBar += chords.Bars;
        }

        return new Score(notes, Peak, firstBar * BarLength);
    }

    Phrase PhraseNamed(string name) => new(Phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase '{name}'"));

    IEnumerable<Note> Repeat(Track track, Voice voice, Phrase phrase, Phrase chords, int firstBar) =>
        from repeat in Enumerable.Range(0, chords.Bars / phrase.Bars)
        from step in phrase.Steps
        let bar = repeat * phrase.Bars + step.Start
        let chord = Chord.Parse(chords.Steps.LastOrDefault(change => change.Start <= bar + Rounding).Word)
        from note in track.Play(voice, step, chord, (firstBar + bar) * BarLength, step.Length * BarLength)
        select note;

    /// <summary>As long as its phrase of chords. <c>Play</c> gives each track its phrase, which repeats to fill it.</summary>
    public sealed record Section(string Name, string Chords, Dictionary<string, string> Play);
}
