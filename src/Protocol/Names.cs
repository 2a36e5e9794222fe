using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quillocks.Protocol;

/// <summary>What keeps a name from being shown to other players.</summary>
public enum NameFault
{
    None,
    TooShort,
    TooLong,

    /// <summary>
    /// A control, half a surrogate pair, or a character that draws as nothing and does nothing where it stands: a
    /// zero-width space, a filler, a tag, a joiner between characters that do not join, a variation selector after a
    /// character that has no variants.
    /// </summary>
    Hidden,

    /// <summary>Only blanks, marks and symbols, such as the braille blank, which read as nothing on a leaderboard.</summary>
    NoLetterOrDigit,

    /// <summary>A line or paragraph separator, which draws a name on two lines of a one-line field.</summary>
    LineBreak,

    /// <summary>More marks on one character than any writing puts there, or one mark twice, which pile up over the line.</summary>
    StackedMarks,

    /// <summary>A character with no agreed look: private use, unassigned, a noncharacter, or the object placeholder.</summary>
    NoAgreedShape,

    /// <summary>What the game's fonts cannot draw. Only the game knows its fonts, so only the game refuses this.</summary>
    Undrawable,
}

/// <summary>
/// The rules for names that other players see, by Unicode's own data, as the game and the backend both apply them: a name
/// is normalised (NFKC) and trimmed, has a letter or digit, and nothing that draws as nothing or draws out of its line.
/// Joiners and variation selectors are kept where they do their work (UAX #31, UTS #39, UTS #51). Two profile names that
/// look alike have the same skeleton (UTS #39), whatever their letter case.
/// </summary>
public static class Names
{
    /// <summary>UTS #39 forbids more nonspacing marks than this in a row.</summary>
    public const int MostMarksInARow = 4;

    /// <summary>Changes whenever <see cref="Skeleton"/> would give another skeleton for the same name and ICU.</summary>
    const int SkeletonRule = 2;

    const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D;
    const int TextPresentation = 0xFE0E, EmojiPresentation = 0xFE0F;
    const int ObjectReplacement = 0xFFFC;
    const int Virama = 9; // the canonical combining class of a virama
    const int MostSkeletonPasses = 4;

    /// <summary>
    /// Why names cannot be checked on this machine, naming what to install; null when they can. It reads no culture, so
    /// it may be asked before the runtime's cultures, which need ICU too, are first used.
    /// </summary>
    public static string? MissingUnicodeData()
    {
        try
        {
            _ = Icu.Version;
            return null;
        }
        catch (DllNotFoundException missing)
        {
            return missing.Message;
        }
    }

    /// <summary>
    /// What the stored skeletons depend on: the version of ICU's data and the way they are taken. When it changes, the
    /// skeletons are taken again.
    /// </summary>
    public static long SkeletonVersion => SkeletonRule * 1_000_000L + Icu.Version.Major * 1_000L + Icu.Version.Minor;

    /// <summary>The form in which a name is checked and stored.</summary>
    public static string Normalize(string name) => Icu.Nfkc(name).Trim();

    /// <summary>Checks a name already normalised, with its length counted in UTF-16 units as the input fields count.</summary>
    public static NameFault Check(string name, int minLength, int maxLength)
    {
        if (name.Length < minLength || name.Length > maxLength)
        {
            return name.Length < minLength ? NameFault.TooShort : NameFault.TooLong;
        }

        var runes = new List<Rune>(name.Length);
        for (int index = 0, used; index < name.Length; index += used)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out used) != OperationStatus.Done)
                return NameFault.Hidden;
            runes.Add(rune);
        }

        bool letterOrDigit = false;
        int marksInARow = 0;
        for (int at = 0; at < runes.Count; at++)
        {
            var rune = runes[at];
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
                return NameFault.LineBreak;
            if (category is UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned || rune.Value == ObjectReplacement)
                return NameFault.NoAgreedShape;
            if (IsHidden(rune) && !DoesItsWork(runes, at))
                return NameFault.Hidden;

            bool mark = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
            marksInARow = mark ? marksInARow + 1 : 0;
            if (marksInARow > MostMarksInARow || (mark && marksInARow > 1 && runes[at - 1] == rune))
                return NameFault.StackedMarks;

            letterOrDigit |= Rune.IsLetterOrDigit(rune);
        }

        return letterOrDigit ? NameFault.None : NameFault.NoLetterOrDigit;
    }

    /// <summary>
    /// What two names that read alike share. Taken of a normalised name. What may draw as nothing is left out, as the
    /// joiners and selectors that a name keeps ("Ana❤️" reads as "Ana❤"). Small capitals count as capitals, and the
    /// letter case is folded before and after each mapping, since a look-alike may map to a capital ("ᎪDMIN" to "ADMIN")
    /// whose small letter maps on ("m" reads as "rn").
    /// </summary>
    public static string Skeleton(string name)
    {
        string skeleton = WithCapitals(WithoutIgnorables(name));
        for (int pass = 0; pass < MostSkeletonPasses; pass++)
        {
            string next = Icu.Skeleton(Icu.FoldCase(skeleton));
            if (next == skeleton)
                break;
            skeleton = next;
        }

        return Icu.FoldCase(skeleton);
    }

    static string WithoutIgnorables(string name) =>
        string.Concat(name.EnumerateRunes().Where(rune => !Icu.IsDefaultIgnorable(rune.Value)).Select(rune => rune.ToString()));

    /// <summary>"ᴀ" (LATIN LETTER SMALL CAPITAL A) becomes "A", and so on for every script's small capitals.</summary>
    static string WithCapitals(string name)
    {
        var written = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            string unicodeName = Rune.GetUnicodeCategory(rune) == UnicodeCategory.LowercaseLetter ? Icu.NameOf(rune.Value) : "";
            int capital = unicodeName.Contains("SMALL CAPITAL", StringComparison.Ordinal)
                ? Icu.FromName(unicodeName
                    .Replace("LETTER SMALL CAPITAL", "CAPITAL LETTER", StringComparison.Ordinal)
                    .Replace("SMALL CAPITAL LETTER", "CAPITAL LETTER", StringComparison.Ordinal))
                : -1;
            written.Append(capital >= 0 ? new Rune(capital).ToString() : rune.ToString());
        }

        return written.ToString();
    }

    /// <summary>
    /// Controls, format characters (the marks that turn text around among them), and every code point that Unicode says
    /// a renderer may draw as nothing.
    /// </summary>
    static bool IsHidden(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || Icu.IsDefaultIgnorable(rune.Value);

    /// <summary>
    /// A joiner where it joins, after a virama (UAX #31 A2 and B: conjuncts in Malayalam and Sinhala) or between letters
    /// that join in a cursive script (A1: Persian's half-spaces), a joiner between emoji (UTS #51), and a presentation
    /// selector after an emoji, as keyboards put one after "❤".
    /// </summary>
    static bool DoesItsWork(List<Rune> runes, int at) => runes[at].Value switch
    {
        ZeroWidthNonJoiner => AfterVirama(runes, at) || BetweenJoiningLetters(runes, at),
        ZeroWidthJoiner => AfterVirama(runes, at) || BetweenEmoji(runes, at),
        TextPresentation or EmojiPresentation => at > 0 && Icu.IsEmoji(runes[at - 1].Value),
        _ => false,
    };

    /// <summary>A letter, any marks, a virama, then marks that stand apart from the base (UAX #31's $L $M* $V $M₁*).</summary>
    static bool AfterVirama(List<Rune> runes, int at)
    {
        int before = at - 1;
        while (before >= 0 && IsMark(runes[before]) && Icu.CombiningClass(runes[before].Value) is not (0 or Virama))
            before--;
        if (before < 0 || Icu.CombiningClass(runes[before].Value) != Virama)
            return false;
        before--;
        while (before >= 0 && IsMark(runes[before]))
            before--;
        return before >= 0 && Rune.IsLetter(runes[before]);
    }

    /// <summary>A letter that joins on its left, then one that joins on its right, marks between aside (UAX #31 A1).</summary>
    static bool BetweenJoiningLetters(List<Rune> runes, int at)
    {
        int before = at - 1, after = at + 1;
        while (before >= 0 && Icu.JoiningTypeOf(runes[before].Value) == Icu.JoiningType.Transparent)
            before--;
        while (after < runes.Count && Icu.JoiningTypeOf(runes[after].Value) == Icu.JoiningType.Transparent)
            after++;
        return before >= 0 && after < runes.Count
            && Icu.JoiningTypeOf(runes[before].Value) is Icu.JoiningType.LeftJoining or Icu.JoiningType.DualJoining
            && Icu.JoiningTypeOf(runes[after].Value) is Icu.JoiningType.RightJoining or Icu.JoiningType.DualJoining;
    }

    /// <summary>A pictograph, with its skin tone or presentation, then another.</summary>
    static bool BetweenEmoji(List<Rune> runes, int at)
    {
        int before = at - 1;
        while (before >= 0 && (runes[before].Value == EmojiPresentation || Icu.IsEmojiModifier(runes[before].Value)))
            before--;
        return before >= 0 && at + 1 < runes.Count
            && Icu.IsExtendedPictographic(runes[before].Value) && Icu.IsExtendedPictographic(runes[at + 1].Value);
    }

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
