using Quillocks.Engine.Typography;
using Quillocks.Protocol;

namespace Quillocks.Core.Text;

/// <summary>Why a name cannot be shown, told before the backend is asked, in the player's language.</summary>
public static class NameTexts
{
    /// <summary>
    /// The backend's rules for a name already normalised, and then the game's own: that its fonts can draw every
    /// character. Other players' games draw the name with the same fonts.
    /// </summary>
    public static NameFault Check(string name, int minLength, int maxLength) =>
        Names.Check(name, minLength, maxLength) is var fault && fault != NameFault.None ? fault
        : name.EnumerateRunes().All(rune => Fonts.HasGlyph(rune.Value)) ? NameFault.None
        : NameFault.Undrawable;

    /// <summary>The text for a name's fault, or null when the name shows or only its length is wrong.</summary>
    public static string? Of(NameFault fault) => fault switch
    {
        NameFault.Hidden => OwnText.Of(OwnKeys.Name.Hidden),
        NameFault.NoLetterOrDigit => OwnText.Of(OwnKeys.Name.NoLetter),
        NameFault.LineBreak => OwnText.Of(OwnKeys.Name.OneLine),
        NameFault.StackedMarks => OwnText.Of(OwnKeys.Name.StackedMarks),
        NameFault.NoAgreedShape => OwnText.Of(OwnKeys.Name.NoShape),
        NameFault.Undrawable => OwnText.Of(OwnKeys.Name.CannotDraw),
        NameFault.None or NameFault.TooShort or NameFault.TooLong => null,
    };
}
