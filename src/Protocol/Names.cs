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
    /// A control, half a surrogate pair, or a character that draws as nothing: a zero-width space, a filler, a tag, a
    /// variation selector.
    /// </summary>
    Hidden,

    /// <summary>Only blanks, marks and symbols, such as the braille blank, which read as nothing on a leaderboard.</summary>
    NoLetterOrDigit,
}

/// <summary>
/// The rules for names that other players see, by Unicode's own data, as the game and the backend both apply them: a name
/// is normalised (NFKC) and trimmed, has a letter or digit and nothing that draws as nothing. Two profile names that look
/// alike have the same skeleton (UTS #39), whatever their letter case.
/// </summary>
public static class Names
{
    /// <summary>The form in which a name is checked and stored.</summary>
    public static string Normalize(string name) => Icu.Nfkc(name).Trim();

    /// <summary>Checks a name already normalised, with its length counted in UTF-16 units as the input fields count.</summary>
    public static NameFault Check(string name, int minLength, int maxLength)
    {
        if (name.Length < minLength || name.Length > maxLength)
        {
            return name.Length < minLength ? NameFault.TooShort : NameFault.TooLong;
        }

        bool letterOrDigit = false;
        for (int index = 0, used; index < name.Length; index += used)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out used) != OperationStatus.Done || IsHidden(rune))
            {
                return NameFault.Hidden;
            }

            letterOrDigit |= Rune.IsLetterOrDigit(rune);
        }

        return letterOrDigit ? NameFault.None : NameFault.NoLetterOrDigit;
    }

    /// <summary>What two names that read alike share. Taken of a normalised name.</summary>
    public static string Skeleton(string name) => Icu.Skeleton(Icu.FoldCase(name));

    /// <summary>
    /// Controls, format characters (the marks that turn text around among them), and every code point that Unicode says
    /// a renderer may draw as nothing.
    /// </summary>
    static bool IsHidden(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || Icu.IsDefaultIgnorable(rune.Value);
}
