using System.Globalization;
using System.Text;

namespace Quillocks.Engine.Typography;

/// <summary>
/// The directions of a text whose paragraphs read left to right, as the Unicode bidirectional algorithm resolves them:
/// level 0 reads left to right, 1 right to left, and 2 is a number inside right-to-left words, which reads left to right
/// again. Each line starts a paragraph. What a name or a translation needs is here: the classes of characters, the weak
/// types (marks, numbers and their separators and terminators), the neutrals between strong characters, and the reordering
/// of a line. Left out: paragraphs that read right to left, the explicit embeddings, overrides and isolates (the marks
/// U+202A..U+202E and U+2066..U+2069 count as neutrals), brackets paired as one (N0), and whitespace at the start of a line
/// that wrapping left there (L1; the breaker drops it at a line's end). Right-to-left scripts outside the Basic Multilingual
/// Plane read left to right.
/// </summary>
static class Bidi
{
    enum Kind : byte { L, R, AL, EN, AN, ES, CS, ET, NSM, Neutral }

    /// <summary>The level of each UTF-16 unit of the text; all 0 where no character reads right to left.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        bool rightToLeft = text.AsSpan().IndexOfAnyInRange('\u0590', '\uffff') >= 0
            && text.EnumerateRunes().Any(rune => KindOf(rune) is Kind.R or Kind.AL);
        if (!rightToLeft)
            return levels;
        for (int start = 0; start < text.Length;)
        {
            int end = text.IndexOf('\n', start);
            end = end < 0 ? text.Length : end;
            Resolve(text, start, end, levels);
            start = end + 1;
        }

        return levels;
    }

    /// <summary>
    /// The order in which a line's items stand from left to right: from the highest level down to 1, each stretch at that
    /// level or above is turned round.
    /// </summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        int highest = levels.Count > 0 ? levels.Max() : 0;
        for (int level = highest; level >= 1; level--)
        {
            for (int i = 0; i < order.Length;)
            {
                if (levels[order[i]] < level)
                {
                    i++;
                    continue;
                }

                int end = i;
                while (end < order.Length && levels[order[end]] >= level)
                    end++;
                Array.Reverse(order, i, end - i);
                i = end;
            }
        }

        return order;
    }

    static void Resolve(string text, int start, int end, byte[] levels)
    {
        int count = end - start;
        var kinds = new Kind[count];
        for (int i = 0; i < count; i++)
        {
            kinds[i] = char.IsLowSurrogate(text[start + i]) && i > 0 ? kinds[i - 1]
                : Rune.TryGetRuneAt(text, start + i, out var rune) ? KindOf(rune) : Kind.Neutral;
        }

        // W1 to W3: a mark takes the kind of what it marks; a European digit after Arabic letters is an Arabic one.
        Kind strong = Kind.L;
        for (int i = 0; i < count; i++)
        {
            if (kinds[i] == Kind.NSM)
                kinds[i] = i > 0 ? kinds[i - 1] : Kind.L;
            if (kinds[i] is Kind.L or Kind.R or Kind.AL)
                strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.AL)
                kinds[i] = Kind.AN;
        }

        for (int i = 0; i < count; i++)
            kinds[i] = kinds[i] == Kind.AL ? Kind.R : kinds[i];

        // W4: one separator between two numbers of a kind joins them, as in 1,000 or 2.5.
        for (int i = 1; i + 1 < count; i++)
        {
            var (before, after) = (kinds[i - 1], kinds[i + 1]);
            bool joins = (kinds[i] == Kind.ES && before == Kind.EN) || (kinds[i] == Kind.CS && before is Kind.EN or Kind.AN);
            if (joins && before == after)
                kinds[i] = before;
        }

        // W5 and W6: a terminator such as % or $ next to European digits belongs to the number; other separators are neutral.
        for (int i = 0; i < count; i++)
        {
            if (kinds[i] != Kind.ET)
                continue;
            int last = i;
            while (last < count && kinds[last] == Kind.ET)
                last++;
            var kind = i > 0 && kinds[i - 1] == Kind.EN || last < count && kinds[last] == Kind.EN ? Kind.EN : Kind.Neutral;
            Array.Fill(kinds, kind, i, last - i);
            i = last - 1;
        }

        for (int i = 0; i < count; i++)
            kinds[i] = kinds[i] is Kind.ES or Kind.CS or Kind.ET ? Kind.Neutral : kinds[i];

        // W7: European digits after left-to-right letters, or at the start, read as those letters do.
        strong = Kind.L;
        for (int i = 0; i < count; i++)
        {
            if (kinds[i] is Kind.L or Kind.R)
                strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.L)
                kinds[i] = Kind.L;
        }

        // N1 and N2: neutrals between two of one direction (numbers count as right to left) take it; others the paragraph's.
        for (int i = 0; i < count; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;
            int last = i;
            while (last < count && kinds[last] == Kind.Neutral)
                last++;
            bool rightToLeft = i > 0 && kinds[i - 1] != Kind.L && last < count && kinds[last] != Kind.L;
            Array.Fill(kinds, rightToLeft ? Kind.R : Kind.L, i, last - i);
            i = last - 1;
        }

        // I1: in a left-to-right paragraph, right-to-left goes one level up and numbers two.
        for (int i = 0; i < count; i++)
        {
            levels[start + i] = kinds[i] switch
            {
                Kind.R => 1,
                Kind.EN or Kind.AN => 2,
                Kind.L or Kind.AL or Kind.ES or Kind.CS or Kind.ET or Kind.NSM or Kind.Neutral => 0,
            };
        }
    }

    static Kind KindOf(Rune rune)
    {
        int value = rune.Value;
        var category = Rune.GetUnicodeCategory(rune);
        return value switch
        {
            0x200e => Kind.L,
            0x200f => Kind.R,
            0x061c => Kind.AL,
            >= '0' and <= '9' or >= 0x06f0 and <= 0x06f9 or 0xb2 or 0xb3 or 0xb9 => Kind.EN,
            >= 0x0660 and <= 0x0669 or 0x066b or 0x066c or >= 0x0600 and <= 0x0605 or 0x06dd or 0x08e2 => Kind.AN,
            '+' or '-' or 0x207a or 0x207b or 0x2212 => Kind.ES,
            ',' or '.' or '/' or ':' or 0xa0 or 0x060c or 0x202f or 0x2044 => Kind.CS,
            '#' or '%' or 0xb0 or 0xb1 or 0x066a or 0x2030 or 0x2031 or 0x2032 or 0x2033 => Kind.ET,
            _ when category == UnicodeCategory.CurrencySymbol => Kind.ET,
            _ when category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.NSM,
            >= 0x0590 and <= 0x05ff or >= 0x07c0 and <= 0x085f or >= 0xfb1d and <= 0xfb4f => Kind.R,
            >= 0x0600 and <= 0x07bf or >= 0x0860 and <= 0x08ff or >= 0xfb50 and <= 0xfdff or >= 0xfe70 and <= 0xfefe => Kind.AL,
            _ when category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.LetterNumber or UnicodeCategory.DecimalDigitNumber
                => Kind.L,
            _ => Kind.Neutral,
        };
    }
}
