namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>
/// A line of music as text. "|" divides bars, and the words of a bar share it evenly: "-" holds the word before,
/// "." rests, a trailing "?" plays softly, and "+" joins notes that sound together.
/// </summary>
sealed class Phrase
{
    const float SoftGain = 0.45f;
    readonly List<Step> steps = [];

    public Phrase(string text)
    {
        string[] bars = text.Split('|');
        Bars = bars.Length;
        for (int bar = 0; bar < Bars; bar++)
        {
            string[] words = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Words += words.Length;
            for (int i = 0; i < words.Length; i++)
            {
                Add(words[i], bar + (double)i / words.Length, 1.0 / words.Length);
            }
        }

        steps.RemoveAll(step => step.Word == ".");
    }

    /// <summary>A word with its start and length in bars.</summary>
    public readonly record struct Step(string Word, double Start, double Length, float Gain);

    public int Bars { get; }
    public int Words { get; }
    public IReadOnlyList<Step> Steps => steps;

    void Add(string word, double start, double length)
    {
        if (word == "-" && steps.Count > 0)
        {
            steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
        }
        else
        {
            steps.Add(new Step(word.TrimEnd('?'), start, length, word.EndsWith('?') ? SoftGain : 1));
        }
    }
}
