namespace Quillocks.Engine.Typography;

/// <summary>A stretch of glyphs on one line, with its width for a size of 1.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks lines after blanks and hyphens, and between Chinese and Japanese characters.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．！？：；）」』】》…ー～っゃゅょッャュョァィゥェォ々!?,.:;)%";
    const string NeverLast = "（「『【《(";

    /// <summary>A word longer than the width is cut, which <paramref name="cutWord"/> reports.</summary>
    public static List<TextLine> Break(string text, Glyph[] glyphs, float maxWidth, out bool cutWord)
    {
        var lines = new List<TextLine>();
        int start = 0, lastBreak = 0;
        float width = 0;
        cutWord = false;
        for (int i = 0; i < glyphs.Length; i++)
        {
            char character = text[glyphs[i].Index];
            if (character == '\n')
            {
                EndLine(i, i + 1);
                continue;
            }

            if (i > start && MayBreakBetween(text[glyphs[i - 1].Index], character))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth || character == ' ' || i == start)
                continue;
            cutWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            EndLine(end, end);
            i = end - 1;
        }

        EndLine(glyphs.Length, glyphs.Length);
        return lines;

        void EndLine(int end, int nextStart)
        {
            while (end > start && text[glyphs[end - 1].Index] == ' ')
                end--;
            float sum = 0;
            for (int i = start; i < end; i++)
                sum += glyphs[i].Advance;
            lines.Add(new TextLine(start, end, sum));
            (start, width) = (nextStart, 0);
        }
    }

    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after));

    static bool IsIdeographic(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
