using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>
/// What the account leaves to the game above it, handed over by the composition root: the account knows no screen and no
/// feature. Each does nothing unless given.
/// </summary>
sealed class AccountHooks
{
    /// <summary>A login has been answered, either way.</summary>
    public Action Answered { get; init; } = () => { };

    /// <summary>A login has succeeded; given the id of the player logged in before it, if any.</summary>
    public Action<string?> LoggedIn { get; init; } = _ => { };

    /// <summary>Tells the player why a login failed.</summary>
    public Action<string> Refused { get; init; } = _ => { };

    /// <summary>Opens the sign-in sheet, which answers with the profile signed in to, or null; false where there is none.</summary>
    public Func<Action<ProfileSession?>, bool> OpenSignIn { get; init; } = _ => false;
}
