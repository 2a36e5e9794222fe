namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>A short sound: a few layers, each a voice that plays one line.</summary>
sealed record EffectRecipe
{
    /// <summary>The loudest sample, where 1 is full scale.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>Semitones by which playings differ at most, so that a frequent sound does not tire.</summary>
    public float Vary { get; init; }

    public required Layer[] Layers { get; init; }

    public Score Arrange(Func<string, Voice> voices) =>
        new([.. Layers.SelectMany(layer => layer.Play(voices(layer.Voice)))], Peak);

    /// <summary>One line of an effect.</summary>
    public sealed record Layer : Track
    {
        public string Notes { get; init; } = "x";

        /// <summary>Seconds for each word of the notes.</summary>
        public float Step { get; init; } = 0.08f;

        /// <summary>Seconds before the first word.</summary>
        public float At { get; init; }

        public IEnumerable<Note> Play(Voice voice)
        {
            var phrase = new Phrase(Notes);
            double bar = Step * phrase.Words / phrase.Bars;
            return phrase.Steps.SelectMany(step => Play(voice, step, Chord.Parse("C"), At + step.Start * bar, step.Length * bar));
        }
    }
}
