using System.Diagnostics.CodeAnalysis;
using System.Globalization;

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

    /// <summary>A name that other people will see, without the blanks around it.</summary>
    public static string Name(string text, int min, int max)
    {
        That(!text.Any(IsHidden), ErrorCode.BadRequest, "The name has characters that cannot be shown.");
        return Length(text.Trim(), min, max, "name");
    }

    /// <summary>
    /// Controls, and the invisible format characters: zero-width ones and the marks that turn text around, with which
    /// a name could pass for another or reverse what follows it on a leaderboard.
    /// </summary>
    static bool IsHidden(char character) =>
        char.IsControl(character) || char.GetUnicodeCategory(character) == UnicodeCategory.Format;

    public static void Own(Session session, string playerId) =>
        That(playerId == session.PlayerId, ErrorCode.Forbidden, "That belongs to another player.");
}
