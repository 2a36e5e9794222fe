namespace Quillocks.Backend;

/// <summary>Who is calling.</summary>
/// <param name="PreviousPlayerId">The account whose valid token came with this session's login, if any.</param>
sealed record Session(string PlayerId, string? PreviousPlayerId);
