using Quillocks.Protocol;

namespace Quillocks.Core.Text;

/// <summary>Why a name cannot be shown, told before the backend is asked, in the player's language.</summary>
public static class NameTexts
{
    /// <summary>The text for a name's fault, or null when the name shows or only its length is wrong.</summary>
    public static string? Of(NameFault fault) => fault switch
    {
        NameFault.Hidden => OwnText.Of("Name.Hidden"),
        NameFault.NoLetterOrDigit => OwnText.Of("Name.NoLetter"),
        _ => null,
    };
}
