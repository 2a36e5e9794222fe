using System.Diagnostics.CodeAnalysis;

namespace Quillocks.Backend;

/// <summary>Checks on what a caller sent. Each refuses the request when it fails.</summary>
static class Require
{
    const int MaxKeyLength = 64;
    const int MaxKeys = 128;
    const int MaxSecretLength = 512;

    public static void That([DoesNotReturnIf(false)] bool condition, ErrorCode otherwise, string message)
    {
        if (!condition)
        {
            throw new RefusalException(otherwise, message);
        }
    }

    public static string Length(string? text, int min, int max, string what)
    {
        That(text is not null && text.Length >= min && text.Length <= max,
            ErrorCode.BadRequest, $"The {what} must have {min} to {max} characters.");
        return text;
    }

    public static string Key(string? text, string what = "key") => Length(text, 1, MaxKeyLength, what);

    public static string Secret(string text, string what) => Length(text, 1, MaxSecretLength, what);

    public static string[] Keys(IReadOnlyList<string> keys)
    {
        That(keys.Count <= MaxKeys, ErrorCode.BadRequest, $"A request can name at most {MaxKeys} keys.");
        return [.. keys.Select(key => Key(key)).Distinct()];
    }

    /// <summary>A name that other people will see, in the form in which it is stored: normalised, without the blanks around it.</summary>
    public static string Name(string text, int min, int max)
    {
        string name = Names.Normalize(text);
        var fault = Names.Check(name, min, max);
        That(fault == NameFault.None, ErrorCode.BadRequest, fault switch
        {
            NameFault.Hidden => "The name has characters that cannot be shown.",
            NameFault.NoLetterOrDigit => "The name needs a letter or a digit.",
            NameFault.LineBreak => "The name must stay on one line.",
            NameFault.StackedMarks => $"The name has more than {Names.MostMarksInARow} marks on a letter, or one mark twice.",
            NameFault.NoAgreedShape => "The name has private, unassigned or placeholder characters.",
            // A name that the game cannot draw is the game's to refuse; the backend does not know its fonts.
            NameFault.TooShort or NameFault.TooLong or NameFault.Undrawable or NameFault.None =>
                $"The name must have {min} to {max} characters.",
        });
        return name;
    }

    public static void Own(Session session, string playerId) =>
        That(playerId == session.PlayerId, ErrorCode.Forbidden, "That belongs to another player.");
}
