namespace Quillocks.Engine.Typography;

/// <summary>A stretch of glyphs on one line, with its width for a size of 1. A wrapped line follows a break that the width forced.</summary>
readonly record struct TextLine(int Start, int End, float Width, bool Wrapped);

/// <summary>
/// Breaks lines after blanks and hyphens, and in Chinese and Japanese as their readers expect. A text that holds a
/// <see cref="PhraseMark"/> breaks there and after a stop, a comma or a middle dot, nowhere else within its ideographs and kana; an
/// unmarked one breaks between any two of them but inside a run of katakana. Neither starts a line with a small kana, a
/// prolonged sound mark or closing punctuation, nor ends one with an opening bracket.
/// </summary>
public static class LineBreaker
{
    /// <summary>The zero-width space, with which a translation marks where its phrases meet.</summary>
    public const char PhraseMark = '\u200b';

    const string NeverFirst =
        "、。，．・：；？！‼⁇⁈⁉）〕］｝〉》」』】〙〗〟’”｠»…‥～〜ーヽヾゝゞ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + "ㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ％!?,.:;)]}%";

    const string NeverLast = "（〔［｛〈《「『【〘〖〝‘“｟«([{";

    const string PhraseEnds = "、。，．・！？；：";

    /// <summary>Whether a line may break after this character in a text whose phrases are marked, as after a stop.</summary>
    public static bool EndsPhrase(char character) => PhraseEnds.Contains(character);

    /// <summary>Whether a line may begin with this character when the width, not the text, broke it there.</summary>
    public static bool MayStartLine(char character) => !NeverFirst.Contains(character);

    /// <summary>Whether a line that the width broke may end with this character.</summary>
    public static bool MayEndLine(char character) => !NeverLast.Contains(character);

    /// <summary>Chinese and Japanese characters, kana and full-width forms, which need no blank between words.</summary>
    public static bool IsIdeographic(char character) =>
        character is (>= '\u2e80' and <= '\u9fff') or (>= '\uf900' and <= '\ufaff') or (>= '\uff00' and <= '\uffef');

    /// <summary>A word longer than the width is cut, which <paramref name="cutWord"/> reports.</summary>
    internal static List<TextLine> Break(string text, Glyph[] glyphs, float maxWidth, out bool cutWord)
    {
        var lines = new List<TextLine>();
        bool phrased = text.Contains(PhraseMark), wrapped = false;
        int start = 0, lastBreak = 0;
        float width = 0;
        cutWord = false;
        for (int i = 0; i < glyphs.Length; i++)
        {
            char character = text[glyphs[i].Index];
            if (character == '\n')
            {
                EndLine(i, i + 1, false);
                continue;
            }

            if (i > start && MayBreakBetween(text, glyphs[i - 1].Index, glyphs[i].Index, phrased))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth || character == ' ' || i == start)
                continue;
            cutWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : CutBefore(i);
            EndLine(end, end, true);
            i = end - 1;
        }

        EndLine(glyphs.Length, glyphs.Length, false);
        return lines;

        // A word cut for want of room still keeps a closing mark or small kana with what precedes it.
        int CutBefore(int end)
        {
            while (end - 1 > start && !MayStartLine(text[glyphs[end].Index]))
                end--;
            return end;
        }

        void EndLine(int end, int nextStart, bool nextWrapped)
        {
            while (end > start && text[glyphs[end - 1].Index] == ' ')
                end--;
            float sum = 0;
            for (int i = start; i < end; i++)
                sum += glyphs[i].Advance;
            lines.Add(new TextLine(start, end, sum, wrapped));
            (start, width, wrapped) = (nextStart, 0, nextWrapped);
        }
    }

    /// <summary>Whether a line may break before the character at <paramref name="after"/>.</summary>
    static bool MayBreakBetween(string text, int before, int after, bool phrased)
    {
        char first = text[before], second = text[after];
        if (second == ' ' || !MayStartLine(second) || !MayEndLine(first))
            return false;
        if (text.IndexOf(PhraseMark, before, after - before) >= 0 || first == ' ')
            return true;
        if (first == '-')
            return char.IsLetter(second);
        if (!IsIdeographic(first) && !IsIdeographic(second))
            return false;
        return phrased ? EndsPhrase(first) : first == MiddleDot || !(IsKatakana(first) && IsKatakana(second));
    }

    /// <summary>What parts the words of a name in katakana, as in ラル・ウロベボズ: a line may break after it.</summary>
    const char MiddleDot = '・';

    static bool IsKatakana(char character) => character is (>= '\u30a0' and <= '\u30ff') or (>= '\u31f0' and <= '\u31ff');
}
